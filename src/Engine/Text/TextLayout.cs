namespace Spider.Engine.Text;

/// <summary>Shaped, wrapped and aligned text, in pixels; what measuring returns and rasterising draws.</summary>
public sealed class TextLayout
{
    internal TextLayout(IReadOnlyList<TextLine> lines, bool rightToLeft)
    {
        Lines = lines;
        RightToLeft = rightToLeft;
        Width = lines.Count == 0 ? 0 : lines.Max(line => line.Width);
        Height = lines.Sum(line => line.Height);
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
