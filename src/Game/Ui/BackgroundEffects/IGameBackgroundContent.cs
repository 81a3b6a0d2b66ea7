using Spider.Engine.Rendering;

namespace Spider.Game.Ui;

/// <summary>
/// What a game background object may tell the view that shows it: whether its art has arrived,
/// whether it never will, and the still picture the blurred backdrop is made from. An object
/// without this component counts as ready at once, with no picture to blur.
/// </summary>
public interface IGameBackgroundContent
{
    bool IsReady { get; }

    bool Failed { get; }

    ITexture? Picture { get; }

    /// <summary>The blur layer that copies the picture while this object is the one on show; none otherwise.</summary>
    UIGaussianBlurLayer? BlurLayer { get; set; }
}
