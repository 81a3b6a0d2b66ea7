using Spider.Game.Ui;

namespace Spider.Game.Garden;

/// <summary>The garden's loading mask, made once by the window manager under its loading-mask root.</summary>
public sealed class GardenLoadingMask : Behaviour, ILoadingMask
{
    /// <summary>Hides the mask and stretches it over its parent.</summary>
    public void Init()
    {
        Node.Transform.Stretch();
        Node.SetActive(false);
    }
}
