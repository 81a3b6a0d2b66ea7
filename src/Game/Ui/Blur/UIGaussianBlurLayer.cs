using Spider.Engine.Rendering;
using Spider.Engine.Scene;

namespace Spider.Game.Ui;

/// <summary>Makes the blurred copy of the game background that popups show behind them.</summary>
public sealed class UIGaussianBlurLayer : Behaviour
{
    public ITexture? GetBlurTexture() => null;
}
