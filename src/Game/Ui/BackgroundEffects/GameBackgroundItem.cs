using Spider.Engine.Rendering;

namespace Spider.Game.Ui;

/// <summary>The background behind the card table; it owns the blur layer and hands its blurred picture to the windows.</summary>
public sealed class GameBackgroundItem : Behaviour
{
    public UIGaussianBlurLayer? gaussianBlurItem { get; set; }

    /// <summary>The id of the game background in use; 30001 is the plain one.</summary>
    public int usingGameBackgroundId { get; set; }

    public ITexture? GetBlurGameBackgroundTexture() => gaussianBlurItem?.GetBlurTexture();
}
