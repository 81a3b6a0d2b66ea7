using Spider.Engine.Rendering;

namespace Spider.Game.Ui;

/// <summary>
/// Draws the game background's picture over its rectangle and hands the same picture to the blur
/// layer after drawing it: the background camera's rendered-frame hook.
/// </summary>
public sealed class BlurCapture : Graphic
{
    public ITexture? picture { get; set => SetShown(ref field, value); }

    public UIGaussianBlurLayer? layer { get; set => SetShown(ref field, value); }

    public BlurCapture() => RaycastTarget = false;

    protected override void OnDraw(DrawContext context)
    {
        if (picture is not { IsDisposed: false } texture) return;
        context.DrawRect(texture, Transform.Rect, new Rect(0, 0, 1, 1), Color);
        layer?.RenderImageFromCamera(texture, context);
    }
}
