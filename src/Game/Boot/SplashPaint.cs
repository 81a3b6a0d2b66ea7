using Spider.Engine.Rendering;
using Spider.Game.Ui;

namespace Spider.Game.Boot;

/// <summary>
/// The splash's felt before the loading window: painted straight into the window as soon as it is
/// open, before anything is loaded, so the window is never seen empty; then kept on screen as the
/// launcher's static splash, under everything, until the hub starts. The loading window opens
/// over the same felt, so nothing jumps when it comes.
/// </summary>
public static class SplashPaint
{
    private const int UnderEverything = -1000;

    /// <summary>One frame of the felt over the whole window, shown at once.</summary>
    public static void Paint(IWindowPicture window) => window.ShowStretched(UiArt.SplashFeltWidth, UiArt.SplashFeltHeight, UiArt.SplashFeltPixels());

    /// <summary>The felt as a scene object under <paramref name="root"/>, drawn below every window.</summary>
    public static Node CreateStatic(Node root)
    {
        var splash = UiBuilder.WindowRoot("SplashBeforeLoading");
        splash.AddComponent<Canvas>().SortOrder = UnderEverything;
        splash.AddComponent(new Image { Sprite = UiArt.SplashFelt });
        root.AddChild(splash);
        return splash;
    }
}
