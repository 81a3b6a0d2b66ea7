using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Spider.Engine.Text;

/// <summary>Shapes one run with HarfBuzz: contextual forms (Arabic joining, Thai marks), ligatures and kerning.</summary>
internal static class TextShaper
{
    public static GlyphRun Shape(string text, int start, int length, FontFace face, SpanStyle style, bool rightToLeft)
    {
        if (face.Shaper is not { } shaper) return new GlyphRun(face, style, rightToLeft, [], [], 0, start, length);
        using var buffer = new Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.GuessSegmentProperties();
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        using var font = face.CreateFont(style.Size, style.Bold);
        var result = shaper.Shape(buffer, font);
        var glyphs = new ushort[result.Codepoints.Length];
        for (var i = 0; i < glyphs.Length; i++) glyphs[i] = (ushort)result.Codepoints[i];
        return new GlyphRun(face, style, rightToLeft, glyphs, result.Points, result.Width, start, length);
    }

    /// <summary>
    /// Ascent (above the baseline, positive) and descent of <paramref name="face"/> at <paramref name="size"/>;
    /// a face without metrics (no font data) gets the usual proportions so lines keep their height.
    /// </summary>
    public static (float Ascent, float Descent) Metrics(FontFace face, float size)
    {
        using var font = face.CreateFont(size, false);
        var metrics = font.Metrics;
        return -metrics.Ascent + metrics.Descent > 0 ? (-metrics.Ascent, metrics.Descent) : (size * 0.8f, size * 0.2f);
    }
}
