namespace Spider.Game.Ui;

/// <summary>An explanation bubble: where its arrow points from and to, its text, and what runs when it is dismissed.</summary>
public sealed class ArrowTipData
{
    public MoveDirection arrowDirection;
    public Vector2 arrowPosition;
    public string describeText = string.Empty;
    public Action? onClose;
}
