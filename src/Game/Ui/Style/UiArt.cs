using Spider.Engine.Rendering;

namespace Spider.Game.Ui;

/// <summary>
/// The style's pictures, painted once per backend: the dialog panel, the buttons in their three
/// colours, the round close button, the bar track and fill, the toast, the bubble and its tip,
/// and the red dot. The app hands in its backend before the first window is built.
/// </summary>
public static class UiArt
{
    private const int BoxSize = 96;
    private const int SliceBorder = 40;

    private static readonly Dictionary<string, Sprite> cache = [];
    private static readonly Dictionary<string, Task<byte[]>> paintedAhead = [];
    private static IRenderBackend? backend;

    public static IRenderBackend? Backend
    {
        get => backend;
        set
        {
            if (backend == value) return;
            backend = value;
            cache.Clear();
        }
    }

    public static Sprite Panel => Box("panel", UiStyle.Panel, UiStyle.PanelEdge, 6, 10);

    public static Sprite Toast => Box("toast", UiStyle.ToastBack, UiStyle.ToastBack, 0, 0);

    public static Sprite Bubble => Box("bubble", UiStyle.Panel, UiStyle.PanelEdge, 4, 6);

    public static Sprite BarTrack => Box("track", UiStyle.BarTrack, Color.Lerp(UiStyle.BarTrack, Color.Black, 0.15f), 3, 0, 48, 22);

    public static Sprite BarFill => Box("fill", UiStyle.BarFill, Color.Lerp(UiStyle.BarFill, Color.Black, 0.1f), 3, 0, 48, 22);

    public static Sprite Button(Color colour) => Box("button" + colour, colour, Color.Lerp(colour, Color.Black, 0.25f), 4, 10);

    public static Sprite CloseButton => Get("close", () => UiPainter.Disc(72, UiStyle.ButtonOrange, Color.White, 5), 72, 72, default);

    public static Sprite RedDot => Get("reddot", () => UiPainter.Disc(40, UiStyle.RedDot, Color.White, 4), 40, 40, default);

    public static Sprite BubbleTip => Get("tip", () => UiPainter.Triangle(64, 40, UiStyle.Panel), 64, 40, default);

    /// <summary>The game's spider, seen from above.</summary>
    public static Sprite Spider => Get("spider", PaintSpider, 256, 256, default);

    /// <summary>
    /// Starts painting the loading window's spider on a worker thread, so that the window's first
    /// frame finds its pixels ready (painting it takes longer than anything else in that window);
    /// the picture is still made on the calling thread, when it is first asked for.
    /// </summary>
    public static void PaintAhead()
    {
        if (!cache.ContainsKey("spider")) paintedAhead.TryAdd("spider", Task.Run(PaintSpider));
    }

    private static byte[] PaintSpider() => SpiderPainter.Paint(256);

    /// <summary>The splash's felt: light in the middle, darker towards the edges, stretched over the window.</summary>
    public static Sprite SplashFelt => Get("splash", SplashFeltPixels, SplashFeltWidth, SplashFeltHeight, default);

    public const int SplashFeltWidth = 135, SplashFeltHeight = 240;

    /// <summary>The splash's felt, lighter in the middle; stretched over the whole window.</summary>
    public static byte[] SplashFeltPixels() => UiPainter.Vignette(SplashFeltWidth, SplashFeltHeight, UiStyle.Felt, UiStyle.FeltDark);

    private static Sprite Box(string name, Color fill, Color rim, float rimWidth, int shadow, int size = BoxSize, int border = SliceBorder) =>
        Get(name, () => UiPainter.RoundedBox(size, size * 0.3f, fill, rim, rimWidth, shadow), size, size, new Insets(border, border, border, border));

    private static Sprite Get(string name, Func<byte[]> paint, int width, int height, Insets border)
    {
        if (cache.TryGetValue(name, out var sprite)) return sprite;
        var target = backend ?? throw new InvalidOperationException("UiArt: cannot paint the style's pictures before a backend is set");
        var pixels = paintedAhead.Remove(name, out var painting) ? painting.Result : paint();
        sprite = new Sprite(target.CreateTexture(width, height, pixels), border: border, name: "ui-" + name);
        cache[name] = sprite;
        return sprite;
    }
}
