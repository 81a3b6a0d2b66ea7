using System.Text;

namespace Spider.Engine.Text;

/// <summary>
/// Turns styled spans into a <see cref="TextLayout"/>: paragraphs at line feeds, bidi levels per
/// paragraph, break units shaped run by run (a run changes where style, face or direction
/// changes), greedy line filling within the wrap width, visual reordering and alignment.
/// </summary>
internal sealed class TextLayouter(FontLibrary fonts)
{
    private readonly Dictionary<(FontFace Face, float Size), (float Ascent, float Descent)> _metrics = [];

    public TextLayout Layout(IReadOnlyList<StyledSpan> spans, TextStyle style, float maxWidth)
    {
        var (text, styles) = Flatten(spans);
        var lines = new List<(TextLine Line, bool RightToLeft)>();
        var top = 0f;
        bool? firstRtl = null;
        var start = 0;
        foreach (var paragraph in text.Split('\n'))
        {
            var paragraphStyles = styles.AsSpan(start, paragraph.Length).ToArray();
            var (levels, rtl) = BidiResolver.Resolve(paragraph);
            firstRtl ??= rtl;
            var units = Measure(paragraph, paragraphStyles, levels, maxWidth);
            foreach (var lineUnits in Fill(units, maxWidth))
            {
                var line = BuildLine(lineUnits, top, style, paragraphStyles.Length > 0 ? paragraphStyles[0] : style.BaseSpan);
                lines.Add((line, rtl));
                top += line.Height;
            }
            start += paragraph.Length + 1;
        }
        var layout = new TextLayout([.. lines.Select(l => l.Line)], firstRtl ?? false);
        foreach (var (line, rtl) in lines) line.X = AlignOffset(style.Alignment, rtl, layout.Width - line.Width);
        return layout;
    }

    private static (string Text, SpanStyle[] Styles) Flatten(IReadOnlyList<StyledSpan> spans)
    {
        var text = new StringBuilder();
        var styles = new List<SpanStyle>();
        foreach (var span in spans)
        {
            text.Append(span.Text);
            styles.AddRange(Enumerable.Repeat(span.Style, span.Text.Length));
        }
        return (text.ToString(), [.. styles]);
    }

    private List<MeasuredUnit> Measure(string text, SpanStyle[] styles, byte[] levels, float maxWidth)
    {
        var measured = new List<MeasuredUnit>();
        foreach (var unit in LineBreaker.Units(text))
        {
            var carried = measured.Count > 0 && measured[^1].Runs.Count > 0 ? measured[^1].Runs[^1].Face : null;
            var whole = MeasureUnit(text, unit, styles, levels, carried);
            if (whole.IsSpace || whole.Width <= maxWidth)
                measured.Add(whole);
            else
                measured.AddRange(LineBreaker.Graphemes(text, unit).Select(g => MeasureUnit(text, g, styles, levels, carried)));
        }
        return measured;
    }

    /// <summary>Shapes one unit; <paramref name="carried"/> is the face the previous unit ended in, kept for leading spaces and marks.</summary>
    private MeasuredUnit MeasureUnit(string text, BreakUnit unit, SpanStyle[] styles, byte[] levels, FontFace? carried)
    {
        var runs = new List<GlyphRun>();
        var runLevels = new List<byte>();
        var runStart = unit.Start;
        FontFace? face = null;
        for (var i = unit.Start; i < unit.End;)
        {
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var length);
            var next = PickFace(rune, face ?? carried, styles[i].Bold);
            if (face is not null && (next != face || styles[i] != styles[runStart] || levels[i] != levels[runStart]))
            {
                AddRun(runs, runLevels, text, runStart, i - runStart, face, styles[runStart], levels[runStart]);
                runStart = i;
            }
            face = next;
            i += length;
        }
        if (face is not null) AddRun(runs, runLevels, text, runStart, unit.End - runStart, face, styles[runStart], levels[runStart]);
        return new MeasuredUnit(unit, runs, runLevels);
    }

    /// <summary>Marks, joiners and spaces stay in the face of the run they are in when it can draw them.</summary>
    private FontFace PickFace(Rune rune, FontFace? current, bool bold)
    {
        if (current is not null && current.HasGlyph(rune.Value) && StaysInRun(rune)) return current;
        return fonts.FaceFor(rune.Value, bold);
    }

    private static bool StaysInRun(Rune rune) =>
        Rune.IsWhiteSpace(rune) || rune.Value is 0x200C or 0x200D
        || BidiResolver.ClassOf(rune) is BidiClass.Mark or BidiClass.Neutral;

    private static void AddRun(List<GlyphRun> runs, List<byte> levels, string text, int start, int length, FontFace face, SpanStyle style, byte level)
    {
        runs.Add(TextShaper.Shape(text, start, length, face, style, level % 2 == 1));
        levels.Add(level);
    }

    private static IEnumerable<List<MeasuredUnit>> Fill(List<MeasuredUnit> units, float maxWidth)
    {
        var line = new List<MeasuredUnit>();
        var width = 0f;
        var wrapped = false;
        foreach (var unit in units)
        {
            if (!unit.IsSpace && unit.Unit.BreakBefore && line.Any(u => !u.IsSpace) && width + unit.Width > maxWidth)
            {
                yield return line;
                (line, width, wrapped) = ([], 0f, true);
            }
            if (unit.IsSpace && wrapped && line.Count == 0) continue;
            line.Add(unit);
            width += unit.Width;
        }
        yield return line;
    }

    private TextLine BuildLine(List<MeasuredUnit> units, float top, TextStyle style, SpanStyle emptyStyle)
    {
        var kept = units.Count - units.AsEnumerable().Reverse().TakeWhile(u => u.IsSpace).Count();
        var runs = units.Take(kept).SelectMany(u => u.Runs).ToList();
        var levels = units.Take(kept).SelectMany(u => u.Levels).ToList();
        var visual = BidiResolver.VisualOrder(levels).Select(i => runs[i]).ToList();
        var x = 0f;
        foreach (var run in visual)
        {
            run.X = x;
            x += run.Width;
        }
        var (ascent, descent) = LineMetrics(visual, emptyStyle);
        var height = (ascent + descent) * style.LineSpacing;
        var baseline = top + (height - ascent - descent) / 2 + ascent;
        return new TextLine(visual, x, top, baseline, height);
    }

    private (float Ascent, float Descent) LineMetrics(List<GlyphRun> runs, SpanStyle emptyStyle)
    {
        if (runs.Count == 0) return MetricsOf(fonts.Primary.Regular, emptyStyle.Size);
        var ascent = 0f;
        var descent = 0f;
        foreach (var run in runs)
        {
            var (a, d) = MetricsOf(run.Face, run.Style.Size);
            ascent = Math.Max(ascent, a);
            descent = Math.Max(descent, d);
        }
        return (ascent, descent);
    }

    private (float Ascent, float Descent) MetricsOf(FontFace face, float size)
    {
        if (!_metrics.TryGetValue((face, size), out var metrics))
            _metrics[(face, size)] = metrics = TextShaper.Metrics(face, size);
        return metrics;
    }

    private static float AlignOffset(TextAlignment alignment, bool rtl, float spare) => alignment switch
    {
        TextAlignment.Center => spare / 2,
        TextAlignment.Right => spare,
        TextAlignment.Start when rtl => spare,
        _ => 0f,
    };
}
