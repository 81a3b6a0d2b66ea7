namespace Spider.Game.Ui;

/// <summary>A plain colour over the node's rectangle.</summary>
public sealed class FillGraphic : Graphic
{
    protected override void OnDraw(DrawContext context) => context.FillRect(Transform.Rect, Color);
}
