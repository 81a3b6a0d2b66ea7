using Spider.Engine.Rendering;
using Spider.Engine.Scene;

namespace Spider.Engine.Ui;

/// <summary>
/// Fades the node's children by the alpha of <see cref="Mask"/> stretched over the node's
/// rectangle (soft edges, rounded corners). Inside another effect, where the mask shader cannot
/// run, it falls back to a hard rectangular clip. The pointer reaches children only inside the rectangle.
/// </summary>
public sealed class SoftMask : Component, IChildDrawScope, IChildClip
{
    private bool effectBegun;

    /// <summary>The mask picture; its whole texture is used. Without one, children are clipped to the rectangle.</summary>
    public ITexture? Mask { get; set => SetShown(ref field, value); }

    public void BeginChildren(DrawContext context)
    {
        var bounds = context.ToWindowPixels(Transform.Rect);
        effectBegun = Mask is not null
            && context.BeginEffect(ShaderEffect.SoftMask(Mask, new Core.Rect(bounds.X, bounds.Y, bounds.Width, bounds.Height)));
        if (!effectBegun) context.PushClip(bounds);
    }

    public void EndChildren(DrawContext context)
    {
        if (effectBegun) context.EndEffect();
        else context.PopClip();
        effectBegun = false;
    }

    public bool AllowsChildHit(Vector2 canvasPoint) => Transform.ContainsWorldPoint(canvasPoint);
}
