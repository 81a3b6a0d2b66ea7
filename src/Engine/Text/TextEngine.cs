namespace Spider.Engine.Text;

/// <summary>
/// Measures and rasterises text, caching layouts and images so a text that does not change is
/// shaped once. Runs without a GPU; a graphic uploads the <see cref="TextImage"/> it gets back
/// as a texture. Used from the main thread only.
/// </summary>
public sealed class TextEngine : IDisposable
{
    public const int DefaultCapacity = 512;

    /// <summary>Pixel bytes of cached images kept at most (the newest image always stays).</summary>
    public const long ImageBudgetBytes = 64L << 20;

    /// <summary>How long a layout or image nobody asked for is kept (see <see cref="ForgetUnused"/>).</summary>
    public const double UnusedSeconds = 30;

    private static TextEngine? defaultEngine;

    // The default this class made itself (none was set), which only it gives back.
    private static TextEngine? madeDefault;

    private readonly TextLayouter layouter;
    private readonly LruCache<TextKey, TextLayout> layouts;
    private readonly LruCache<TextKey, TextImage> images;

    /// <param name="sprites">Where &lt;sprite name=...&gt; tags find their pictures; without one such tags take no room.</param>
    public TextEngine(FontLibrary fonts, int capacity = DefaultCapacity, ITextSpriteSource? sprites = null)
    {
        Fonts = fonts;
        layouter = new TextLayouter(fonts, sprites);
        layouts = new LruCache<TextKey, TextLayout>(capacity, clock: UnscaledTime);
        images = new LruCache<TextKey, TextImage>(capacity, weigh: image => image.Pixels.LongLength, maxWeight: ImageBudgetBytes, clock: UnscaledTime);
    }

    public FontLibrary Fonts { get; }

    /// <summary>
    /// The engine labels use unless given their own. The app sets it at start-up to one over the
    /// shipped fonts; until then it is one over the system's fonts only.
    /// </summary>
    public static TextEngine Default
    {
        get => defaultEngine ??= madeDefault = new TextEngine(new FontLibrary([]));
        set => defaultEngine = value;
    }

    /// <summary>Goes back to the engine over the system's fonts only, made on next use; the one made before is given back.</summary>
    public static void ResetDefault()
    {
        // Its typefaces keep their files mapped and its shapers a copy of each font outside the
        // managed heap, which a collection does not give back.
        madeDefault?.Dispose();
        madeDefault = null;
        defaultEngine = null;
    }

    /// <summary>Lays out <paramref name="text"/> in design pixels, wrapping at <paramref name="maxWidth"/> (infinite: one line per paragraph).</summary>
    public TextLayout Layout(string text, TextStyle style, float maxWidth = float.PositiveInfinity, float scale = 1f)
    {
        ArgumentNullException.ThrowIfNull(text);
        return layouts.GetOrAdd(new TextKey(text, style, maxWidth, scale), LayoutUncached);
    }

    public Vector2 Measure(string text, TextStyle style, float maxWidth = float.PositiveInfinity) => Layout(text, style, maxWidth).Size;

    /// <summary>
    /// The text drawn at <paramref name="scale"/> screen pixels per design pixel (so it stays sharp
    /// when the canvas is scaled); the same request returns the same image until it is evicted.
    /// </summary>
    public TextImage Render(string text, TextStyle style, float maxWidth = float.PositiveInfinity, float scale = 1f)
    {
        ArgumentNullException.ThrowIfNull(text);
        return images.GetOrAdd(new TextKey(text, style, maxWidth, scale), key => TextRasterizer.Rasterize(Layout(key.Text, key.Style, key.MaxWidth, key.Scale)));
    }

    /// <summary>Forgets every cached layout and image (after fonts change, or to measure a first layout).</summary>
    public void ClearCache()
    {
        layouts.Clear();
        images.Clear();
    }

    /// <summary>
    /// Lets go of the layouts and images not asked for in the last <see cref="UnusedSeconds"/>
    /// of the game's clock: the texts of closed windows, a timer's past seconds. The drawing calls
    /// it after each drawn frame, when every text on screen has just been asked for.
    /// </summary>
    public void ForgetUnused()
    {
        layouts.ForgetUnusedFor(UnusedSeconds);
        images.ForgetUnusedFor(UnusedSeconds);
    }

    internal static double UnscaledTime() => EngineTime.UnscaledTime;

    private TextLayout LayoutUncached(TextKey key)
    {
        var baseSpan = key.Style.BaseSpan;
        var spans = key.Style.RichText ? RichTextParser.Parse(key.Text, baseSpan) : RichTextParser.Plain(key.Text, baseSpan);
        if (key.Scale != 1f) spans = [.. spans.Select(s => s with { Style = s.Style with { Size = s.Style.Size * key.Scale } })];
        return layouter.Layout(spans, key.Style, key.MaxWidth * key.Scale);
    }

    public void Dispose()
    {
        ClearCache();
        Fonts.Dispose();
    }
}
