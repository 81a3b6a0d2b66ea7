namespace Spider.Game.Ui;

/// <summary>An invisible hit area for any button: draws nothing and catches every touch in its rectangle.</summary>
public sealed class TransparentButton : NonImageGraphic
{
    public TransparentButton() => Color = Color.White.WithAlpha(0);
}
