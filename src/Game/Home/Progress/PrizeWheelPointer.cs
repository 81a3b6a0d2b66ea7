/*
 * Draws a downward arrow as two triangles, a dark one filling the rect and a smaller bright one
 * over it, so that the dark one shows as an outline.
 */
using Spider.Engine.Rendering;

namespace Spider.Game.Home;

/// <summary>The wheel's pointer, drawn in code: a red arrow pointing down at the sector it picks.</summary>
public sealed class PrizeWheelPointer : Graphic
{
    private static readonly Color Edge = Color.FromHex("#7A1E14");
    private static readonly Color Face = Color.FromHex("#E5392F");

    public PrizeWheelPointer() => RaycastTarget = false;

    protected override void OnDraw(DrawContext context)
    {
        var r = Transform.Rect;
        Arrow(context, r, Edge);
        // Drawn second to lie on top, inset by 8 at each side, 12 at the tip and 6 along the flat
        // edge.
        Arrow(context, new Rect(r.X + 8, r.Y + 12, r.Width - 16, r.Height - 18), Face);
    }

    private static void Arrow(DrawContext context, Rect r, Color colour)
    {
        var tip = new QuadVertex(new Vector2(r.Center.X, r.Y), Vector2.Zero);
        var left = new QuadVertex(new Vector2(r.X, r.Bottom), Vector2.Zero);
        var right = new QuadVertex(new Vector2(r.Right, r.Bottom), Vector2.Zero);
        // Passing the left corner twice collapses the quad into a triangle.
        context.DrawQuad(null, tip, right, left, left, colour);
    }
}
