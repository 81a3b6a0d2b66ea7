using Spider.Engine.Scene;

namespace Spider.Engine.Ui;

/// <summary>
/// Base of everything the UI draws (images, text, particles, skeletons). A graphic draws its
/// node's rectangle in the canvas pass, after layout, and may take the pointer when it is a
/// raycast target. Drawing only reads state: nothing is started or changed in <see cref="OnDraw"/>.
/// </summary>
public abstract class Graphic : Behaviour
{
    public Color Color { get; set => SetShown(ref field, value); } = Color.White;

    /// <summary>True when the pointer can hit this graphic (and so its node and the nodes above it).</summary>
    public bool RaycastTarget { get; set => SetShown(ref field, value); } = true;

    /// <summary>
    /// Draws the graphic in its own space; runs once per frame for each live graphic of a drawn canvas,
    /// parent before children, in the draw pass after layout.
    /// </summary>
    protected internal abstract void OnDraw(DrawContext context);

    /// <summary>
    /// True when <paramref name="local"/> (a point in the node's own space) should hit this graphic.
    /// The default is the node's rectangle; shapes with holes may refine it.
    /// </summary>
    public virtual bool HitTest(Vector2 local) => Transform.Rect.Contains(local);
}
