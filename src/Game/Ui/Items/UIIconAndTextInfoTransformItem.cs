namespace Spider.Game.Ui;

/// <summary>An element root with an icon and a text.</summary>
public sealed record UIIconAndTextInfoTransformItem(RectTransform nodeTransform, Image icon, Label infoText);
