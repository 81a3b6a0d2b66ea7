namespace Spider.Game.Ui;

/// <summary>One line of a level summary: texts, an animator, a flag image and its two pictures.</summary>
public sealed record UILevelSummaryParamItem(
    RectTransform nodeTransform, Label contentText, Label recordText, Node animator, Image imageFlag, Sprite redFlag, Sprite blueFlag);
