using Spider.Engine.Scene;

namespace Spider.Engine.Ui;

/// <summary>
/// Clips the node's children to its rectangle, for drawing (a scissor of the rectangle's window
/// bounds, so a turned mask clips to its upright bounds) and for the pointer.
/// </summary>
public sealed class RectMask : Component, IChildDrawScope, IChildClip
{
    public void BeginChildren(DrawContext context) => context.PushClip(context.ToWindowPixels(Transform.Rect));

    public void EndChildren(DrawContext context) => context.PopClip();

    public bool AllowsChildHit(Vector2 canvasPoint) => Transform.ContainsWorldPoint(canvasPoint);
}
