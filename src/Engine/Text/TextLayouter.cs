using System.Text;
using Spider.Engine.Logging;

namespace Spider.Engine.Text;

/// <summary>
/// Turns styled spans into a <see cref="TextLayout"/>: paragraphs at line feeds, bidi levels per
/// paragraph, break units shaped run by run (a run changes where style, face or direction
/// changes), greedy line filling within the wrap width, visual reordering and alignment.
/// </summary>
internal sealed class TextLayouter(FontLibrary fonts, ITextSpriteSource? sprites)
{
    private readonly Dictionary<(FontFace Face, float Size), (float Ascent, float Descent)> metrics = [];

    public TextLayout Layout(IReadOnlyList<StyledSpan> spans, TextStyle style, float maxWidth)
    {
        var lines = new List<(TextLine Line, bool RightToLeft)>();
        var top = 0f;
        bool? firstRtl = null;
        var cutsWords = false;
        foreach (var paragraph in Paragraph.Split(spans, style.BaseSpan))
        {
            firstRtl ??= paragraph.RightToLeft;
            foreach (var lineUnits in Fill(Measure(paragraph, maxWidth, ref cutsWords), maxWidth))
            {
                var line = BuildLine(lineUnits, top, style, paragraph.EmptyStyle);
                lines.Add((line, paragraph.RightToLeft));
                top += line.Height;
            }
        }
        var layout = new TextLayout([.. lines.Select(l => l.Line)], firstRtl ?? false, cutsWords);
        foreach (var (line, rtl) in lines) line.X = AlignOffset(style.Alignment, rtl, layout.Width - line.Width);
        return layout;
    }

    private List<MeasuredUnit> Measure(Paragraph paragraph, float maxWidth, ref bool cutsWords)
    {
        var measured = new List<MeasuredUnit>();
        foreach (var unit in LineBreaker.Units(paragraph.Text))
        {
            var carried = measured.Count > 0 && measured[^1].Runs.Count > 0 ? measured[^1].Runs[^1].Face : null;
            var whole = MeasureUnit(paragraph, unit, carried);
            if (whole.IsSpace || whole.Width <= maxWidth)
                measured.Add(whole);
            else
            {
                var letters = LineBreaker.Graphemes(paragraph.Text, unit).ToList();
                cutsWords |= letters.Count > 1;
                measured.AddRange(letters.Select(g => MeasureUnit(paragraph, g, carried)));
            }
        }
        return measured;
    }

    /// <summary>Shapes one unit; <paramref name="carried"/> is the face the previous unit ended in, kept for leading spaces and marks.</summary>
    private MeasuredUnit MeasureUnit(Paragraph paragraph, BreakUnit unit, FontFace? carried)
    {
        var (text, styles, levels) = (paragraph.Text, paragraph.Styles, paragraph.Levels);
        var runs = new List<GlyphRun>();
        var runLevels = new List<byte>();
        var runStart = unit.Start;
        FontFace? face = null;
        for (var i = unit.Start; i < unit.End;)
        {
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var length);
            if (paragraph.Sprites[i] is { } sprite)
            {
                if (face is not null) AddRun(runs, runLevels, paragraph, runStart, i - runStart, face);
                AddSprite(runs, runLevels, paragraph, i, sprite);
                (face, runStart) = (null, i + length);
                i += length;
                continue;
            }
            var next = PickFace(rune, face ?? carried, styles[i].Bold);
            if (face is not null && (next != face || styles[i] != styles[runStart] || levels[i] != levels[runStart]))
            {
                AddRun(runs, runLevels, paragraph, runStart, i - runStart, face);
                runStart = i;
            }
            face = next;
            i += length;
        }
        if (face is not null) AddRun(runs, runLevels, paragraph, runStart, unit.End - runStart, face);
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

    private static void AddRun(List<GlyphRun> runs, List<byte> levels, Paragraph paragraph, int start, int length, FontFace face)
    {
        var level = paragraph.Levels[start];
        runs.Add(TextShaper.Shape(paragraph.Text, start, length, face, paragraph.Styles[start], level % 2 == 1));
        levels.Add(level);
    }

    /// <summary>An inline picture one font size tall; an unknown name takes no room and is logged once.</summary>
    private void AddSprite(List<GlyphRun> runs, List<byte> levels, Paragraph paragraph, int index, string name)
    {
        var sprite = sprites?.Find(name);
        if (sprite is null)
        {
            EngineLog.Once($"text-sprite:{name}", LogLevel.Warning, $"TextLayouter: no sprite named \"{name}\"; it is left out of the text");
            return;
        }
        var style = paragraph.Styles[index];
        runs.Add(new GlyphRun(fonts.Primary.Pick(style.Bold), style, false, [], [], sprite.AdvanceAt(style.Size), index, 1, sprite));
        levels.Add(paragraph.Levels[index]);
    }

    // Greedy: a unit that would pass the width starts the next line. One that may not start a line
    // (closing punctuation, small kana) takes the last unit that may along with it, so the line
    // stays inside the width; only a line with no such unit runs over.
    private static IEnumerable<List<MeasuredUnit>> Fill(List<MeasuredUnit> units, float maxWidth)
    {
        var line = new List<MeasuredUnit>();
        var width = 0f;
        var wrapped = false;
        foreach (var unit in units)
        {
            if (!unit.IsSpace && width + unit.Width > maxWidth && line.Any(u => !u.IsSpace))
            {
                var cut = unit.Unit.BreakBefore ? line.Count : LastBreak(line);
                if (cut > 0)
                {
                    yield return line[..cut];
                    line = line[cut..];
                    (width, wrapped) = (line.Sum(u => u.Width), true);
                }
            }
            if (unit.IsSpace && wrapped && line.Count == 0) continue;
            line.Add(unit);
            width += unit.Width;
        }
        yield return line;
    }

    /// <summary>Where the line may break last with a word before it: the index of the unit that starts the next line, or 0 for none.</summary>
    private static int LastBreak(List<MeasuredUnit> line)
    {
        for (var i = line.Count - 1; i > 0; i--)
        {
            if (!line[i].IsSpace && line[i].Unit.BreakBefore && line.Take(i).Any(u => !u.IsSpace)) return i;
        }
        return 0;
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
        if (!this.metrics.TryGetValue((face, size), out var metrics))
            this.metrics[(face, size)] = metrics = TextShaper.Metrics(face, size);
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
