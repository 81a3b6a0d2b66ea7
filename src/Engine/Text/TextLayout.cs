using System.Numerics;

namespace Spider.Engine.Text;

/// <summary>Shaped, wrapped and aligned text, in pixels; what measuring returns and rasterising draws.</summary>
public sealed class TextLayout
{
    internal TextLayout(IReadOnlyList<TextLine> lines, float width, float height, bool rightToLeft)
    {
        Lines = lines;
        Width = width;
        Height = height;
        RightToLeft = rightToLeft;
    }

    public IReadOnlyList<TextLine> Lines { get; }

    /// <summary>Width of the longest line.</summary>
    public float Width { get; }

    public float Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>Whether the first paragraph runs right to left.</summary>
    public bool RightToLeft { get; }

    public IEnumerable<GlyphRun> Runs => Lines.SelectMany(line => line.Runs);
}
