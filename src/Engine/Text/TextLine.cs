namespace Spider.Engine.Text;

/// <summary>One laid-out line: its runs in visual order, left to right, and its vertical extent.</summary>
public sealed class TextLine
{
    internal TextLine(IReadOnlyList<GlyphRun> runs, float width, float top, float baseline, float height)
    {
        Runs = runs;
        Width = width;
        Top = top;
        Baseline = baseline;
        Height = height;
    }

    public IReadOnlyList<GlyphRun> Runs { get; }

    public float Width { get; }

    public float Top { get; }

    /// <summary>Distance of the baseline from the top of the whole text.</summary>
    public float Baseline { get; }

    public float Height { get; }

    /// <summary>Left edge of the line inside the text's width, set by alignment.</summary>
    public float X { get; internal set; }
}
