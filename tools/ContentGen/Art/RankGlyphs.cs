using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>
/// Rank signs (A, 2 to 10, J, Q, K) and the digits drawn as thick rounded strokes, so no font is
/// involved and every machine draws the same letters. Each glyph is a centre line in a box 100 units high.
/// </summary>
internal static class RankGlyphs
{
    /// <summary>Stroke width in glyph units; the ink reaches half of it outside the box.</summary>
    public const float StrokeUnits = 17f;

    private static readonly StrokeGlyph One = new(22, p => OneStroke(p, 0));
    private static readonly StrokeGlyph Zero = new(56, p => ZeroOval(p, 0, 56));

    private static readonly StrokeGlyph[] Glyphs =
    [
        new(72, p => { Line(p, (0, 100), (36, 0), (72, 100)); Line(p, (15, 64), (57, 64)); }),
        new(64, p =>
        {
            p.MoveTo(4, 24); p.CubicTo(6, 8, 18, 0, 33, 0); p.CubicTo(50, 0, 62, 11, 62, 27);
            p.CubicTo(62, 44, 48, 56, 2, 100); p.LineTo(64, 100);
        }),
        new(63, p =>
        {
            p.MoveTo(4, 14); p.CubicTo(12, 4, 22, 0, 32, 0); p.CubicTo(49, 0, 60, 10, 60, 25);
            p.CubicTo(60, 39, 49, 47, 28, 47); p.MoveTo(28, 47); p.CubicTo(52, 47, 63, 58, 63, 73);
            p.CubicTo(63, 90, 50, 100, 32, 100); p.CubicTo(19, 100, 9, 95, 2, 86);
        }),
        new(66, p => Line(p, (48, 100), (48, 0), (2, 68), (66, 68))),
        new(62, p =>
        {
            p.MoveTo(58, 0); p.LineTo(14, 0); p.LineTo(8, 46); p.CubicTo(16, 40, 25, 37, 33, 37);
            p.CubicTo(50, 37, 62, 50, 62, 68); p.CubicTo(62, 88, 49, 100, 31, 100); p.CubicTo(19, 100, 9, 95, 3, 87);
        }),
        new(62, p =>
        {
            p.MoveTo(54, 5); p.CubicTo(47, 1, 41, 0, 35, 0); p.CubicTo(14, 0, 2, 24, 2, 68);
            p.AddOval(new SKRect(2, 41, 62, 100));
        }),
        new(62, p => Line(p, (0, 0), (62, 0), (22, 100))),
        new(62, p => { p.AddOval(new SKRect(8, 0, 54, 47)); p.AddOval(new SKRect(2, 45, 60, 100)); }),
        new(62, p =>
        {
            p.AddOval(new SKRect(1, 0, 61, 59));
            p.MoveTo(61, 32); p.CubicTo(60, 78, 47, 100, 27, 100); p.CubicTo(21, 100, 14, 98, 8, 95);
        }),
        new(86, p => { OneStroke(p, 0); ZeroOval(p, 42, 44); }),
        new(54, p => { p.MoveTo(52, 0); p.LineTo(52, 70); p.CubicTo(52, 89, 42, 100, 27, 100); p.CubicTo(12, 100, 3, 90, 2, 76); }),
        new(80, p => { p.AddOval(new SKRect(1, 0, 77, 100)); Line(p, (46, 70), (80, 104)); }),
        new(66, p => { Line(p, (4, 0), (4, 100)); Line(p, (64, 0), (4, 64)); Line(p, (25, 44), (66, 100)); }),
    ];

    /// <summary>
    /// Draws the rank sign centred on (centreX, centreY) with its box <paramref name="height"/> tall;
    /// a sign wider than <paramref name="maxWidthPerHeight"/> times its height (the 10) is narrowed to fit.
    /// </summary>
    public static void DrawCentred(SKCanvas canvas, int rank, float centreX, float centreY, float height, SKColor color, float maxWidthPerHeight = float.MaxValue)
    {
        var glyph = GlyphOf(rank);
        using var paint = ArtImage.Stroke(color, StrokeUnits);
        glyph.DrawCentred(canvas, centreX, centreY, height, paint, Math.Min(1f, maxWidthPerHeight * 100f / glyph.Width));
    }

    /// <summary>The sign of one decimal digit: the rank signs for 2 to 9, and a lone 1 and 0 shaped like those of the 10.</summary>
    public static StrokeGlyph Digit(int digit) => digit switch
    {
        0 => Zero,
        1 => One,
        >= 2 and <= 9 => Glyphs[digit - 1],
        _ => throw new ArgumentOutOfRangeException(nameof(digit), digit, "RankGlyphs: there is no sign for this digit"),
    };

    private static StrokeGlyph GlyphOf(int rank) => rank is >= 1 and <= 13
        ? Glyphs[rank - 1]
        : throw new ArgumentOutOfRangeException(nameof(rank), rank, "RankGlyphs: there is no sign for this rank");

    private static void Line(SKPathBuilder path, params (float X, float Y)[] points) => StrokeGlyph.Line(path, points);

    private static void OneStroke(SKPathBuilder path, float left) => Line(path, (left + 2, 16), (left + 20, 0), (left + 20, 100));

    private static void ZeroOval(SKPathBuilder path, float left, float width) => path.AddOval(new SKRect(left, 0, left + width, 100));
}
