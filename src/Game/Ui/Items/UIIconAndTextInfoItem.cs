namespace Spider.Game.Ui;

/// <summary>An icon with a text.</summary>
public sealed record UIIconAndTextInfoItem(Image icon, Label infoText);
