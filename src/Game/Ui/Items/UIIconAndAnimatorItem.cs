namespace Spider.Game.Ui;

/// <summary>An element root with an icon and its animator.</summary>
public sealed record UIIconAndAnimatorItem(RectTransform nodeTransform, Image icon, Node animator);
