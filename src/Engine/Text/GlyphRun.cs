using SkiaSharp;

namespace Spider.Engine.Text;

/// <summary>
/// A shaped stretch of one style, one face and one direction: glyph ids with their pen
/// positions (already in visual order for right-to-left runs), placed at <see cref="X"/> on its line.
/// A run for an inline picture has no glyphs and its <see cref="Sprite"/> instead.
/// </summary>
public sealed class GlyphRun
{
    internal GlyphRun(FontFace face, SpanStyle style, bool rightToLeft, ushort[] glyphs, SKPoint[] positions, float width, int textStart, int textLength, TextSprite? sprite = null)
    {
        Sprite = sprite;
        Face = face;
        Style = style;
        RightToLeft = rightToLeft;
        Glyphs = glyphs;
        Positions = positions;
        Width = width;
        TextStart = textStart;
        TextLength = textLength;
    }

    public FontFace Face { get; }

    public TextSprite? Sprite { get; }

    public SpanStyle Style { get; }

    public bool RightToLeft { get; }

    internal ushort[] Glyphs { get; }

    public int GlyphCount => Glyphs.Length;

    internal SKPoint[] Positions { get; }

    public float Width { get; }

    /// <summary>Where the run's characters start in the paragraph it was cut from.</summary>
    public int TextStart { get; }

    public int TextLength { get; }

    /// <summary>Left edge of the run within its line, set when the line is laid out.</summary>
    public float X { get; internal set; }
}
