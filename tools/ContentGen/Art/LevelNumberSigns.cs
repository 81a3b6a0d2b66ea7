using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>The digits of the player level badge, by sprite name "level_num_D": the gold signs' strokes in a cool silver-blue over a deep blue rim.</summary>
internal static class LevelNumberSigns
{
    private static readonly SKColor Rim = new(0x12, 0x2e, 0x6a);
    private static readonly SKColor[] Ramp = [new(0xff, 0xff, 0xff), new(0xbf, 0xe4, 0xff), new(0x5a, 0x9c, 0xe8)];

    public static IEnumerable<(string Name, Action<SKCanvas> Draw)> All =>
        Enumerable.Range(0, 10).Select(d => ($"level_num_{d}", (Action<SKCanvas>)(canvas => GoldNumberSigns.Draw(canvas, RankGlyphs.Digit(d), Rim, Ramp))));
}
