/*
 * Runs a Label in a headless host and compares what it draws and measures with the text engine's
 * own answers for the same text. Build makes the host and the label and steps once, after which
 * the backend's quads and the label's fitted style can be read. Label and expectations use the
 * same fixture engine, so both rest on the same fonts. Drawn positions are in window pixels, while
 * sizes and fitting are in canvas units, twice as fine.
 */
using Spider.Engine.Rendering;

namespace Spider.Engine.Tests.Text;

[Collection(EngineCollection.Name)]
public class LabelTests(TextFixture fixture) : IClassFixture<TextFixture>
{
    /// <summary>A 540 x 960 window shows the 1080 x 1920 canvas at half size; the label is 600 x 200 units at the centre.</summary>
    private (HeadlessHost Host, Label Label) Build(string text, TextAlignment alignment = TextAlignment.Left, TextVerticalAlignment vertical = TextVerticalAlignment.Middle)
    {
        var host = new HeadlessHost();
        var node = host.CanvasNode.CreateChild("label");
        node.Transform.SizeDelta = new Vector2(600, 200);
        var label = node.AddComponent<Label>();
        label.Engine = fixture.Engine;
        label.Text = text;
        label.Style = new TextStyle { FontSize = 40, Alignment = alignment };
        label.VerticalAlignment = vertical;
        // Draws one frame, so the quads are there to inspect when Build returns.
        host.Step();
        return (host, label);
    }

    [Fact]
    public void The_text_is_rasterised_at_window_pixels_and_uploaded_once()
    {
        var (host, _) = Build("Spider");
        // The width of 600 canvas units and the scale of 0.5 have to match what the label works
        // with, or the pixels below would differ.
        var expected = fixture.Engine.Render("Spider", new TextStyle { FontSize = 40, Alignment = TextAlignment.Left }, 600, 0.5f);

        var (texture, _) = Assert.Single(host.Backend.Quads);
        var uploaded = Assert.IsType<HeadlessTexture>(texture);
        Assert.Equal((expected.Width, expected.Height), (uploaded.Width, uploaded.Height));
        Assert.Equal(expected.Pixels, uploaded.Pixels);

        host.Step();
        // The same texture object after a second frame shows that unchanged text is not uploaded
        // again.
        Assert.Same(texture, Assert.Single(host.Backend.Quads).Texture);
    }

    // The label spans window x 120..420 and y 430..530.
    [Theory]
    [InlineData(TextAlignment.Left, TextVerticalAlignment.Top, 120f, 430f)]
    [InlineData(TextAlignment.Right, TextVerticalAlignment.Bottom, 420f, 530f)]
    [InlineData(TextAlignment.Center, TextVerticalAlignment.Middle, 270f, 480f)]
    public void Alignment_places_the_ink_against_the_chosen_edges(TextAlignment alignment, TextVerticalAlignment vertical, float x, float y)
    {
        // The window's centre is 270, 480 and the label measures 300 x 100 pixels there, hence the
        // edges 120, 420, 430 and 530 in the cases.
        var (host, _) = Build("Spider", alignment, vertical);

        var (texture, quad) = Assert.Single(host.Backend.Quads);
        var bounds = quad.Bounds;
        var pad = TextRasterizer.Padding;
        // The quad is larger than the text by the padding on each side, so that margin comes off
        // before the edges are compared.
        var ink = Rect(bounds.Left + pad, bounds.Top + pad, bounds.Right - pad, bounds.Bottom - pad);
        // Equal widths mean one texel per window pixel, so the text is not stretched when drawn.
        Assert.Equal(texture!.Width, bounds.Width, 1);
        var edgeX = alignment switch { TextAlignment.Left => ink.Left, TextAlignment.Right => ink.Right, _ => (ink.Left + ink.Right) / 2 };
        var edgeY = vertical switch { TextVerticalAlignment.Top => ink.Top, TextVerticalAlignment.Bottom => ink.Bottom, _ => (ink.Top + ink.Bottom) / 2 };
        Assert.Equal(x, edgeX, 1);
        Assert.Equal(y, edgeY, 1);
    }

    [Fact]
    public void Start_alignment_puts_arabic_against_the_right_edge()
    {
        var (host, _) = Build("مرحبا بالعالم", TextAlignment.Start);

        var bounds = Assert.Single(host.Backend.Quads).Quad.Bounds;
        Assert.Equal(420f, bounds.Right - TextRasterizer.Padding, 1);
    }

    [Fact]
    public void Preferred_size_is_the_measure_in_canvas_units_and_wraps_at_the_width()
    {
        var (_, label) = Build("A sentence long enough to need more than one line inside six hundred units");
        // Measured with no width limit: the preferred width is that of the unwrapped line, though
        // the label is only 600 wide, and wrapping shows in the preferred height alone.
        var oneLine = fixture.Engine.Measure(label.Text, label.Style);

        Assert.Equal(oneLine.X, label.PreferredWidth, 3);
        Assert.True(label.PreferredHeight > oneLine.Y * 1.5f);
    }

    private static Engine.Core.Rect Rect(float left, float top, float right, float bottom) => Engine.Core.Rect.FromEdges(left, top, right, bottom);
    // The label's box is 600 x 200 units; its own font is 40.
    [Theory]
    [InlineData("Spider", 40f, false)]
    [InlineData("Tagesaufgaben Gratismünzen Herausforderungen", 40f, false)]
    [InlineData("Donaudampfschifffahrtsgesellschaftskapitänsmützenabzeichen", 0f, true)]
    [InlineData("Rechtsschutzversicherungsgesellschaften und Datenschutzerklärungen", 0f, true)]
    [InlineData("one two three four five six seven eight nine ten eleven twelve thirteen fourteen fifteen sixteen seventeen eighteen nineteen twenty twenty-one twenty-two", 0f, true)]
    public void A_label_keeps_its_words_whole_and_its_lines_inside_its_box_by_shrinking(string text, float size, bool shrinks)
    {
        var (_, label) = Build(text);
        var style = label.FittedStyle;
        var layout = fixture.Engine.Layout(text, style, 600);

        Assert.False(layout.CutsWords, $"\"{text}\" is cut at {style.FontSize}");
        // The extra half unit allows for rounding in the measured size.
        Assert.True(layout.Width <= 600.5f && layout.Height <= 200.5f, $"\"{text}\" is {layout.Size} at {style.FontSize}");
        Assert.Equal(shrinks, style.FontSize < 40);
        // The expected size is read only for texts that do not shrink; the 0 in the other cases is
        // never compared.
        if (!shrinks) Assert.Equal(size, style.FontSize);
        // As large as fits: a little larger would no longer.
        if (shrinks)
        {
            var larger = fixture.Engine.Layout(text, style with { FontSize = style.FontSize * 1.02f }, 600);
            // Too much width needs no check of its own, since the layout wraps at 600 and the
            // excess turns up as a cut word or as more height.
            Assert.True(larger.CutsWords || larger.Height > 200.5f, $"\"{text}\" would fit at {style.FontSize * 1.02f}");
        }
    }

    [Fact]
    public void A_word_too_long_even_at_the_least_size_is_cut_as_a_last_resort_and_the_full_size_comes_back_for_a_short_text()
    {
        // Eighty letters without a space offer no place to break, so shrinking goes down to its
        // floor, LeastFitShare of the style's 40, and the word is still cut.
        var (host, label) = Build(string.Concat(Enumerable.Repeat("W", 80)));
        Assert.Equal(40 * Label.LeastFitShare, label.FittedStyle.FontSize, 1);
        Assert.True(fixture.Engine.Layout(label.Text, label.FittedStyle, 600).CutsWords);

        label.Text = "Spider";
        host.Step();
        // Fitting starts again from the style's own size for each text, not from the size the last
        // text was shrunk to.
        Assert.Equal(40, label.FittedStyle.FontSize);
    }
}
