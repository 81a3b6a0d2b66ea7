/*
 * Checks the images that the text engine renders from tagged strings: colour, size, transparency
 * and reuse. The tests share one engine through the fixture, so an image cached by one test is
 * still there for the next. They read the raw RGBA bytes through Pixels or AlphaAt.
 */
namespace Spider.Engine.Tests.Text;

public class TextRenderTests(TextFixture fixture) : IClassFixture<TextFixture>
{
    private static readonly TextStyle Style = new() { FontSize = 40 };

    [Fact]
    public void Rendered_pixels_carry_the_tag_colour_with_straight_alpha()
    {
        var image = fixture.Engine.Render("<color=#ff0000>H</color><color=#0000ff>H</color>", Style);

        var inked = Pixels(image).Where(p => p.A == 255).ToList();
        Assert.Contains(inked, p => p is { R: 255, G: 0, B: 0 });
        Assert.Contains(inked, p => p is { R: 0, G: 0, B: 255 });
        // A half-covered edge pixel of the red letter must keep full red. With colour multiplied
        // by alpha it would hold about 128 at half coverage, which falls in this range.
        Assert.DoesNotContain(Pixels(image), p => p.A > 0 && p.A < 255 && p.R is > 0 and < 250 && p.B == 0);
    }

    [Fact]
    public void The_image_covers_the_layout_plus_padding_and_is_clear_around_the_ink()
    {
        var layout = fixture.Engine.Layout("Spider", Style);
        var image = fixture.Engine.Render("Spider", Style);

        Assert.Equal((int)MathF.Ceiling(layout.Width) + 2 * image.Padding, image.Width);
        Assert.Equal((int)MathF.Ceiling(layout.Height) + 2 * image.Padding, image.Height);
        Assert.All(Enumerable.Range(0, image.Width), x => Assert.Equal(0, image.AlphaAt(x, 0)));
        Assert.Contains(Enumerable.Range(0, image.Width), x => image.AlphaAt(x, image.Height / 2) > 128);
    }

    [Fact]
    public void The_same_request_is_served_from_the_cache_and_a_different_colour_is_not()
    {
        var first = fixture.Engine.Render("cached", Style);

        // The copy is another object with equal values, so the cache has to match the style by
        // value for the same image to come back.
        Assert.Same(first, fixture.Engine.Render("cached", Style with { }));
        Assert.NotSame(first, fixture.Engine.Render("cached", Style with { Color = Spider.Engine.Core.Color.Black }));
        Assert.NotSame(first, fixture.Engine.Render("cached", Style, scale: 2f));
    }

    [Fact]
    public void An_empty_text_renders_an_image_of_one_line_height()
    {
        var image = fixture.Engine.Render("", Style);

        Assert.True(image.Height > Style.FontSize);
        Assert.All(Enumerable.Range(0, image.Width * image.Height), i => Assert.Equal(0, image.Pixels[i * 4 + 3]));
    }

    /// <summary>
    /// Walks the pixels row by row, four bytes each, so pixel i starts at byte i * 4.
    /// </summary>
    private static IEnumerable<(byte R, byte G, byte B, byte A)> Pixels(TextImage image)
    {
        for (var i = 0; i < image.Width * image.Height; i++)
            yield return (image.Pixels[i * 4], image.Pixels[i * 4 + 1], image.Pixels[i * 4 + 2], image.Pixels[i * 4 + 3]);
    }
}
