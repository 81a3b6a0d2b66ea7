using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Reports;
using Spider.Engine.Text;

namespace Spider.Bench.Text;

/// <summary>
/// A first layout (shape, wrap, rasterise) against drawing the same text again from the cache.
/// Target: the cached draw at least 20 times cheaper; the Ratio column prints it as "N x faster".
/// </summary>
[MemoryDiagnoser]
[Config(typeof(SpeedupConfig))]
public class TextCacheBench
{
    private sealed class SpeedupConfig : ManualConfig
    {
        public SpeedupConfig() => SummaryStyle = SummaryStyle.Default.WithRatioStyle(RatioStyle.Trend);
    }

    private static readonly TextStyle Style = new() { FontSize = 40 };

    private TextEngine engine = null!;

    [Params(
        "Deal again? <b>Undo</b> costs <color=#ffcc00>20 coins</color>.",
        "مرحبا بك في لعبة الورق، اسحب البطاقات لترتيبها",
        "カードを並べて、すべての列を完成させましょう。")]
    public string Text { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        engine = new TextEngine(FontLibrary.LoadShipped(BenchPaths.Fonts));
        engine.Render(Text, Style, 600);
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark(Baseline = true)]
    public TextImage FirstLayout()
    {
        engine.ClearCache();
        return engine.Render(Text, Style, 600);
    }

    [Benchmark]
    public TextImage CachedDraw() => engine.Render(Text, Style, 600);
}
