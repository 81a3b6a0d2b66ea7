namespace Spider.Game.Ui;

/// <summary>An element root with an icon, a text and a count.</summary>
public sealed record UIIconTextAndTimesAndItem(RectTransform nodeTransform, Image icon, Label infoText, Label timesText);
