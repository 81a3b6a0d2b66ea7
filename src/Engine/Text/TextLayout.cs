namespace Spider.Engine.Text;

/// <summary>Shaped, wrapped and aligned text, in pixels; what measuring returns and rasterising draws.</summary>
public sealed class TextLayout
{
    internal TextLayout(IReadOnlyList<TextLine> lines, bool rightToLeft, bool cutsWords = false)
    {
        Lines = lines;
        RightToLeft = rightToLeft;
        CutsWords = cutsWords;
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

    /// <summary>Whether a word was wider than the wrap width and had to be cut between its letters.</summary>
    public bool CutsWords { get; }

    public IEnumerable<GlyphRun> Runs => Lines.SelectMany(line => line.Runs);
}
