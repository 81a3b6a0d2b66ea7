/*
 * Feeds markup to RichTextParser.Parse and checks the spans it returns, each with its text, its
 * style and, for a sprite, a name. Base is the style outside all tags; tags nest and change it for
 * what they enclose. Describe flattens a span into one string so that expected spans fit in the
 * test data.
 */
namespace Spider.Engine.Tests.Text;

public class RichTextParserTests
{
    private static readonly SpanStyle Base = new(20, Color.White, false);

    // Each span written as text|size|bold|#rrggbb
    [Theory]
    [InlineData("plain", "plain|20|False|#ffffff")]
    [InlineData("a <b>bold</b> c", "a |20|False|#ffffff", "bold|20|True|#ffffff", " c|20|False|#ffffff")]
    [InlineData("<size=40>big <color=#ff0000>red</color></size>", "big |40|False|#ffffff", "red|40|False|#ff0000")]
    [InlineData("<b><size=30>x</size>y</b>", "x|30|True|#ffffff", "y|20|True|#ffffff")]
    [InlineData("<b>open to the end", "open to the end|20|True|#ffffff")]
    public void Tags_style_their_spans(string markup, params string[] expected)
    {
        Assert.Equal(expected, RichTextParser.Parse(markup, Base).Select(Describe));
    }

    [Theory]
    [InlineData("<sprite name=gold_num_2>", "gold_num_2")]
    [InlineData("<sprite name=\"score_1\">", "score_1")]
    public void A_sprite_tag_becomes_one_placeholder_span_with_its_name(string markup, string name)
    {
        // The tag is doubled to show that two equal neighbours stay two spans instead of merging.
        var spans = RichTextParser.Parse("x" + markup + markup + "y", Base);

        Assert.Equal(["x", "\uFFFC", "\uFFFC", "y"], spans.Select(s => s.Text));
        Assert.Equal([null, name, name, null], spans.Select(s => s.Sprite));
    }

    [Theory]
    [InlineData("<sprite>")]
    [InlineData("<sprite name=>")]
    [InlineData("<sprite name=a b>")]
    [InlineData("<i>unknown</i>")]
    [InlineData("<color=red>named colour</color>")]
    [InlineData("<color=#12>short hex</color>")]
    [InlineData("<size=0>zero</size>")]
    [InlineData("<size=abc>words</size>")]
    [InlineData("<b=1>valued bold")]
    [InlineData("a < b > c")]
    [InlineData("</b>close without open")]
    public void Malformed_tags_stay_as_literal_text(string markup)
    {
        var spans = RichTextParser.Parse(markup, Base);

        // Only the joined text is compared, so the parser may split it into any number of spans as
        // long as no character is lost.
        Assert.Equal(markup, string.Concat(spans.Select(s => s.Text)));
    }

    [Fact]
    public void A_closing_tag_of_another_kind_does_not_close_the_open_one()
    {
        // No size tag is open, so the stray closing tag becomes text and bold lasts until its own
        // closing tag.
        var spans = RichTextParser.Parse("<b>x</size>y</b>", Base);

        Assert.Equal(["x</size>y|20|True|#ffffff"], spans.Select(Describe));
    }

    private static string Describe(StyledSpan span)
    {
        var c = span.Style.Color;
        // The casts cut fractions off, which is exact for the channels of 0 and 1 used here.
        return $"{span.Text}|{span.Style.Size}|{span.Style.Bold}|#{(int)(c.R * 255):x2}{(int)(c.G * 255):x2}{(int)(c.B * 255):x2}";
    }
}
