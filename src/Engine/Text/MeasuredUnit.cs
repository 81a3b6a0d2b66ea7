namespace Spider.Engine.Text;

/// <summary>A break unit after shaping: its runs in logical order, each with its bidi level.</summary>
internal sealed record MeasuredUnit(BreakUnit Unit, IReadOnlyList<GlyphRun> Runs, IReadOnlyList<byte> Levels)
{
    public float Width { get; } = Runs.Sum(run => run.Width);

    public bool IsSpace => Unit.IsSpace;
}
