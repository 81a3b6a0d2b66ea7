namespace Spider.Game.Ui;

/// <summary>
/// A screen's own backdrop, drawn only while the game background view has nothing on show (before
/// the first background arrives, or in a run without the view), so the screen never shows through.
/// </summary>
public sealed class GameBackgroundStandIn(Sprite? sprite) : Graphic
{
    protected override void OnDraw(DrawContext context)
    {
        if (GameBackgroundItem.IsShowing || sprite is null) return;
        context.DrawRect(sprite.Texture, Transform.Rect, sprite.Uv, Color);
    }
}
