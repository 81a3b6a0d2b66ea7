using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>
/// The golden number signs rich text shows for coin amounts, by sprite name: the digits and the
/// four arithmetic signs, each stroked in a gold ramp over a dark rim, centred in the same box so
/// a number sets evenly.
/// </summary>
internal static class GoldNumberSigns
{
    public const int Width = 72, Height = 96;
    private const float GlyphHeight = 64f, RimUnits = 12f;

    private static readonly SKColor Rim = new(0x5a, 0x2e, 0x06);
    private static readonly SKColor[] Ramp = [new(0xff, 0xf6, 0xb0), new(0xff, 0xc8, 0x2a), new(0xd0, 0x7a, 0x08)];

    private static readonly (string Name, StrokeGlyph Glyph)[] Signs =
    [
        ("plus", new(60, p => { StrokeGlyph.Line(p, (4, 50), (56, 50)); StrokeGlyph.Line(p, (30, 24), (30, 76)); })),
        ("minus", new(60, p => StrokeGlyph.Line(p, (4, 50), (56, 50)))),
        ("divide", new(60, p => { StrokeGlyph.Line(p, (4, 50), (56, 50)); Dot(p, 30, 22); Dot(p, 30, 78); })),
        ("equals", new(60, p => { StrokeGlyph.Line(p, (4, 36), (56, 36)); StrokeGlyph.Line(p, (4, 64), (56, 64)); })),
    ];

    /// <summary>Every sign by its sprite name, with the drawing of its picture.</summary>
    public static IEnumerable<(string Name, Action<SKCanvas> Draw)> All =>
        Enumerable.Range(0, 10).Select(d => ($"gold_num_{d}", RankGlyphs.Digit(d)))
            .Concat(Signs.Select(s => ($"gold_num_{s.Name}", s.Glyph)))
            .Select(s => (s.Item1, (Action<SKCanvas>)(canvas => Draw(canvas, s.Item2, Rim, Ramp))));

    /// <summary>Draws a sign centred in the box, stroked in a vertical ramp of three colours over a rim.</summary>
    public static void Draw(SKCanvas canvas, StrokeGlyph glyph, SKColor rimColour, SKColor[] rampColours)
    {
        using var rim = ArtImage.Stroke(rimColour, RankGlyphs.StrokeUnits + RimUnits);
        using var gold = ArtImage.Stroke(SKColors.White, RankGlyphs.StrokeUnits);
        using var ramp = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 100), rampColours, [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        gold.Shader = ramp;
        glyph.DrawCentred(canvas, Width / 2f, Height / 2f, GlyphHeight, rim);
        glyph.DrawCentred(canvas, Width / 2f, Height / 2f, GlyphHeight, gold);
    }

    private static void Dot(SKPathBuilder path, float x, float y) => path.AddOval(new SKRect(x - 1, y - 1, x + 1, y + 1));
}
