using Spider.Engine.Scene;
using Spider.Engine.Rendering;

namespace Spider.Engine.Ui;

/// <summary>Draws any texture (a render target's picture, a blurred background) over its rectangle.</summary>
public sealed class RawImage : Graphic
{
    public ITexture? Texture { get; set => SetShown(ref field, value); }

    /// <summary>The part of the texture shown, normalised, y down.</summary>
    public Rect UvRect { get; set => SetShown(ref field, value); } = new(0, 0, 1, 1);

    protected internal override void OnDraw(DrawContext context)
    {
        if (Texture is { IsDisposed: false } texture) context.DrawRect(texture, Transform.Rect, UvRect, Color);
    }
}
