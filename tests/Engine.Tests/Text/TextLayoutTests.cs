/*
 * Lays out text in many scripts and checks the lines and runs that come back: the face of each
 * run, the order of runs, where lines break and what they measure. A line holds its runs from left
 * to right as drawn, and each run names its stretch of the source by TextStart and TextLength. In
 * right-to-left text the first run need not come first in the source, so the tests find a line's
 * stretch by the smallest start and the largest end. The engine comes from the shared fixture.
 */
using System.Globalization;

namespace Spider.Engine.Tests.Text;

public class TextLayoutTests(TextFixture fixture) : IClassFixture<TextFixture>
{
    private static readonly TextStyle Style = new() { FontSize = 32 };

    private TextEngine Engine => fixture.Engine;

    [Theory]
    [InlineData("Hello, world", "NotoSans-Regular")]
    [InlineData("Привет, мир", "NotoSans-Regular")]
    [InlineData("Xin chào thế giới", "NotoSans-Regular")]
    [InlineData("مرحبا بالعالم", "NotoSansArabic-Regular")]
    [InlineData("สวัสดีครับ", "NotoSansThai-Regular")]
    [InlineData("こんにちは世界", "NotoSansCJKjp-Regular.subset")]
    [InlineData("안녕하세요", "NotoSansCJKkr-Regular.subset")]
    public void Each_script_is_drawn_by_the_face_that_has_it(string text, string face)
    {
        var layout = Engine.Layout(text, Style);

        Assert.All(layout.Runs, run => Assert.Equal(face, run.Face.Name));
        // Glyph 0 is what a font uses for a character it lacks, so none may appear.
        Assert.All(layout.Runs, run => Assert.DoesNotContain((ushort)0, run.Glyphs));
    }

    [Fact]
    public void Bold_text_uses_the_bold_face()
    {
        var run = Assert.Single(Engine.Layout("<b>Bold</b>", Style).Runs);

        Assert.Equal("NotoSans-Bold", run.Face.Name);
    }

    [Fact]
    public void Arabic_letters_join_into_their_contextual_forms()
    {
        const string word = "عربي";
        var joined = Assert.Single(Engine.Layout(word, Style).Runs).Glyphs;
        // Each letter laid out alone gives its unjoined shape. The list is reversed because a
        // right-to-left run holds its glyphs in drawing order, which leaves the shapes as the
        // difference being tested.
        var isolated = word.Select(c => Assert.Single(Engine.Layout(c.ToString(), Style).Runs).Glyphs.Single()).Reverse();

        // One glyph for each letter, so the two lists can be compared place by place.
        Assert.Equal(word.Length, joined.Length);
        Assert.NotEqual(isolated, joined);
    }

    [Fact]
    public void A_right_to_left_paragraph_puts_its_first_word_rightmost()
    {
        var layout = Engine.Layout("مرحبا Spider", Style);

        Assert.True(layout.RightToLeft);
        var line = Assert.Single(layout.Lines);
        // The Latin word comes second in the text and so stands leftmost, as the first run of the
        // line.
        Assert.Equal("NotoSans-Regular", line.Runs[0].Face.Name);
        Assert.Equal("NotoSansArabic-Regular", line.Runs[^1].Face.Name);
        Assert.True(line.Runs[0].X < line.Runs[^1].X);
    }

    [Fact]
    public void An_arabic_word_inside_latin_text_stays_in_reading_order()
    {
        var layout = Engine.Layout("one عربي two", Style);

        Assert.False(layout.RightToLeft);
        var faces = Assert.Single(layout.Lines).Runs.Select(r => r.Face.Name).ToArray();
        Assert.Equal("NotoSans-Regular", faces[0]);
        Assert.Equal("NotoSansArabic-Regular", faces[2]);
        Assert.Equal("NotoSans-Regular", faces[^1]);
    }

    [Theory]
    [InlineData("مرحبا بالعالم هذه لعبة الورق الجميلة جدا", true)]
    [InlineData("This is a longer sentence that wraps over lines", false)]
    public void Start_alignment_follows_the_paragraph_direction(string text, bool rtl)
    {
        var layout = Engine.Layout(text, Style, maxWidth: 300);

        Assert.True(layout.Lines.Count > 1);
        foreach (var line in layout.Lines)
        {
            // A right-to-left line ends at the layout's right edge, so a shorter line starts
            // further in by the difference in width.
            var expectedX = rtl ? layout.Width - line.Width : 0;
            Assert.Equal(expectedX, line.X, 3);
        }
    }

    [Theory]
    [InlineData("The quick brown fox jumps over the lazy dog again and again", 250)]
    [InlineData("Съешь же ещё этих мягких французских булок да выпей чаю", 250)]
    [InlineData("日本語の長い文章が枠の中で正しく折り返されるかどうかを確かめます。", 200)]
    [InlineData("스파이더 카드 놀이는 카드를 정리하는 재미있는 게임입니다", 200)]
    [InlineData("เกมไพ่แมงมุมเป็นเกมที่สนุกมากสำหรับทุกคนในครอบครัว", 150)]
    public void Wrapped_lines_fit_the_width_and_keep_every_character(string text, float maxWidth)
    {
        var layout = Engine.Layout(text, Style, maxWidth);

        Assert.True(layout.Lines.Count > 1);
        Assert.All(layout.Lines, line => Assert.True(line.Width <= maxWidth + 0.5f, $"line of {line.Width} in {maxWidth}"));
        var kept = layout.Runs.Sum(r => r.TextLength);
        // Spaces at a line break belong to no run, while those inside a line do. For "ab cd ef"
        // broken after "cd" that is 8 characters - 2 spaces + 1 inside a line = 7 kept.
        Assert.Equal(text.Length - text.Count(c => c == ' ') + SpacesInsideLines(layout, text), kept);
    }

    [Fact]
    public void Lines_break_between_grapheme_clusters_only()
    {
        const string thai = "ที่สุดของที่สุดของที่สุดของที่สุด";
        // These are the indices where a grapheme cluster starts; a line starting anywhere else
        // would part a vowel sign or tone mark from its consonant.
        var starts = StringInfo.ParseCombiningCharacters(thai).ToHashSet();

        var layout = Engine.Layout(thai, Style, maxWidth: 80);

        Assert.True(layout.Lines.Count > 1);
        Assert.All(layout.Lines, line => Assert.Contains(line.Runs.Min(r => r.TextStart), starts));
    }

    [Fact]
    public void Thai_breaks_between_words_where_the_system_dictionary_says()
    {
        // Checked first, so that a machine without ICU fails with this message and not with a
        // puzzling difference in the breaks.
        Assert.True(IcuLineBreaks.IsAvailable, "ICU, which .NET needs on Linux, was not found");
        const string text = "สวัสดีครับ";
        var full = Engine.Measure(text, Style).X;

        // One unit less than the full width forces a break but leaves room for nearly the whole
        // text, so it is the word boundary, not the width, that decides where the break falls.
        var layout = Engine.Layout(text, Style, full - 1);

        Assert.Equal(["สวัสดี", "ครับ"], layout.Lines.Select(line => text[line.Runs.Min(r => r.TextStart)..line.Runs.Max(r => r.TextStart + r.TextLength)]));
    }

    [Fact]
    public void Japanese_closing_punctuation_never_starts_a_line()
    {
        const string text = "あいうえお。かきくけこ、さしすせそ。たちつてと」";

        // Steps through many widths so that the breaks fall in different places and the marks get
        // their chance to land at the start of a line.
        for (var width = 60f; width <= 300; width += 10)
        {
            var layout = Engine.Layout(text, Style, width);
            // The first line is left out, as it starts where the text does and not at a break.
            foreach (var line in layout.Lines.Skip(1))
                Assert.DoesNotContain(text[line.Runs.Min(r => r.TextStart)], "。、」");
        }
    }

    [Fact]
    public void Line_feeds_start_paragraphs_and_empty_ones_keep_their_height()
    {
        var layout = Engine.Layout("one\n\nthree", Style);

        Assert.Equal(3, layout.Lines.Count);
        Assert.Empty(layout.Lines[1].Runs);
        // The empty paragraph has no runs to take a height from, yet must be as tall as a line of
        // text.
        Assert.Equal(layout.Lines[0].Height, layout.Lines[1].Height, 3);
        Assert.Equal(layout.Height, layout.Lines.Sum(l => l.Height), 3);
    }

    [Fact]
    public void Size_tags_and_bold_change_the_measure()
    {
        var plain = Engine.Measure("Spider", Style);

        // 64 is twice the style's 32, so the width should about double; 1.8 leaves room for
        // rounding.
        Assert.True(Engine.Measure("<size=64>Spider</size>", Style).X > plain.X * 1.8f);
        Assert.True(Engine.Measure("<b>Spider</b>", Style).X > plain.X);
        Assert.Equal(plain, Engine.Measure("Spider", Style with { RichText = false }));
        // With rich text off the tags are drawn as letters, 7 more characters beside the 6 of the
        // word.
        Assert.True(Engine.Measure("<b>Spider</b>", Style with { RichText = false }).X > plain.X * 1.5f);
    }

    [Fact]
    public void Scaled_layout_measures_in_screen_pixels()
    {
        var design = Engine.Layout("Spider patience", Style);
        var half = Engine.Layout("Spider patience", Style, scale: 0.5f);

        // Compared to the nearest whole pixel, because the two scales need not round alike.
        Assert.Equal(design.Width / 2, half.Width, 0);
    }

    /// <summary>
    /// Counts the spaces between a line's first and last laid-out characters. A line without runs
    /// counts 0, since Min and Max would throw on an empty list.
    /// </summary>
    private static int SpacesInsideLines(TextLayout layout, string text) =>
        layout.Lines.Sum(line => line.Runs.Count == 0 ? 0 : CountSpaces(text, line.Runs.Min(r => r.TextStart), line.Runs.Max(r => r.TextStart + r.TextLength)));

    private static int CountSpaces(string text, int from, int to) => text[from..to].Count(c => c == ' ');
    [Theory]
    [InlineData("あいうえおかきくけこ", "。さしすせそ", '。')]
    [InlineData("あいうえおかきくけこ", "っさしすせそ", 'っ')]
    [InlineData("Bonjour tout le monde", "! Et vous", '!')]
    public void A_mark_that_may_not_start_a_line_takes_the_word_before_it_along_so_the_line_stays_inside_the_width(string head, string tail, char mark)
    {
        var text = head + tail;
        // Exactly the width of the head, so the head alone would fill the first line and leave the
        // mark to start the second. As the mark may not stand there, the end of the head has to
        // move down with it.
        var width = Engine.Measure(head, Style).X;

        var layout = Engine.Layout(text, Style, width);

        Assert.True(layout.Lines.Count >= 2);
        // Letting the mark hang over the edge would also keep it off the next line, so the width
        // is checked as well.
        Assert.All(layout.Lines, line => Assert.True(line.Width <= width + 0.5f, $"a line of {line.Width} in {width}"));
        Assert.All(layout.Lines.Skip(1), line => Assert.NotEqual(mark, text[line.Runs.Min(r => r.TextStart)]));
        Assert.False(layout.CutsWords);
    }
}
