namespace Spider.Game.Ui;

/// <summary>
/// A full-screen loading mask the window manager makes once under its loading-mask root. The
/// feature that owns the mask's template puts this behaviour on it, so the window manager
/// names no feature.
/// </summary>
public interface ILoadingMask
{
    /// <summary>Hides the mask and stretches it over its parent.</summary>
    void Init();
}
