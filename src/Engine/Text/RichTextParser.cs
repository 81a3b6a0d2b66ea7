/*
 * Turns a markup string into a flat list of styled spans in one left-to-right pass. Parse holds
 * the style in force, a stack of open tags and a buffer of pending text; at a '<' it tries the
 * style tags, then the sprite tag, and failing both appends the character as it stands. Flush
 * moves the buffer into the list, and has to run before the style changes or a picture is added,
 * so that text keeps the style it was read under. A tag never closed lasts to the end of the
 * markup.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Spider.Engine.Text;

/// <summary>
/// Splits rich text into styled spans. Understands &lt;color=#rrggbb&gt;, &lt;size=N&gt; and &lt;b&gt;
/// with their closing tags, nested, and inline pictures written &lt;sprite name=NAME&gt; or
/// &lt;sprite name="NAME"&gt;. Anything else that looks like a tag (unknown names, bad values,
/// a closing tag that does not match the open one) is kept as literal text, so a stray '&lt;' in a
/// translation still shows.
/// </summary>
public static partial class RichTextParser
{
    private enum TagKind { Bold, Color, Size }

    /// <summary>
    /// Outer is the style from before the tag opened, so closing restores it whole.
    /// </summary>
    private readonly record struct OpenTag(TagKind Kind, SpanStyle Outer);

    /// <summary>
    /// \G pins the match to the index given to Match, so a later tag is never picked up early.
    /// Group 3 succeeds on an empty value too, which keeps "&lt;b=&gt;" apart from "&lt;b&gt;".
    /// </summary>
    [GeneratedRegex(@"\G<(/?)(b|color|size)(?:=([^<>]*))?>", RegexOptions.CultureInvariant)]
    private static partial Regex TagPattern();

    [GeneratedRegex(@"\G<sprite name=(?:""([^""<>]+)""|([^""<>\s]+))>", RegexOptions.CultureInvariant)]
    private static partial Regex SpritePattern();

    public static IReadOnlyList<StyledSpan> Parse(string markup, SpanStyle baseStyle)
    {
        var spans = new List<StyledSpan>();
        var stack = new Stack<OpenTag>();
        var style = baseStyle;
        var text = new StringBuilder();
        var index = 0;
        while (index < markup.Length)
        {
            var match = markup[index] == '<' ? TagPattern().Match(markup, index) : Match.Empty;
            if (match.Success && TryApply(match, stack, ref style, out var next))
            {
                Flush(spans, text, style);
                style = next;
                index += match.Length;
                continue;
            }
            var sprite = markup[index] == '<' ? SpritePattern().Match(markup, index) : Match.Empty;
            if (sprite.Success)
            {
                Flush(spans, text, style);
                spans.Add(StyledSpan.ForSprite(sprite.Groups[1].Success ? sprite.Groups[1].Value : sprite.Groups[2].Value, style));
                index += sprite.Length;
                continue;
            }
            text.Append(markup[index++]);
        }
        Flush(spans, text, style);
        return spans;
    }

    /// <summary>Plain text as one span, for styles with rich text off.</summary>
    public static IReadOnlyList<StyledSpan> Plain(string text, SpanStyle style) => [new StyledSpan(text, style)];

    /// <summary>
    /// Only the innermost tag can close: in "&lt;b&gt;&lt;size=20&gt;x&lt;/b&gt;" the top of the
    /// stack is Size, so "&lt;/b&gt;" is refused, shows as text, and both styles stay in force.
    /// </summary>
    private static bool TryApply(Match match, Stack<OpenTag> stack, ref SpanStyle current, out SpanStyle next)
    {
        var kind = match.Groups[2].Value switch { "b" => TagKind.Bold, "color" => TagKind.Color, _ => TagKind.Size };
        next = current;
        if (match.Groups[1].Length > 0)
        {
            if (match.Groups[3].Success || stack.Count == 0 || stack.Peek().Kind != kind) return false;
            next = stack.Pop().Outer;
            return true;
        }
        if (!TryOpen(kind, match.Groups[3], current, out next)) return false;
        stack.Push(new OpenTag(kind, current));
        return true;
    }

    private static bool TryOpen(TagKind kind, Group value, SpanStyle current, out SpanStyle next)
    {
        next = current;
        switch (kind)
        {
            case TagKind.Bold when !value.Success:
                next = current with { Bold = true };
                return true;
            case TagKind.Color when value.Success && TryColor(value.Value, out var color):
                next = current with { Color = color };
                return true;
            // NaN fails the comparison with zero, but infinity passes it and needs the finite
            // check. Exponents are accepted: "1e2" gives 100.
            case TagKind.Size when value.Success && float.TryParse(value.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var size) && size > 0 && float.IsFinite(size):
                next = current with { Size = size };
                return true;
            default:
                return false;
        }
    }

    private static bool TryColor(string value, out Color color)
    {
        color = default;
        if (!value.StartsWith('#')) return false;
        try
        {
            color = Color.FromHex(value);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    private static void Flush(List<StyledSpan> spans, StringBuilder text, SpanStyle style)
    {
        if (text.Length == 0) return;
        // Text after an empty pair such as "a<b></b>b" joins the span before it, giving one span
        // "ab". A sprite span is never extended, since its name applies to each of its characters.
        if (spans.Count > 0 && spans[^1].Style == style && spans[^1].Sprite is null)
            spans[^1] = spans[^1] with { Text = spans[^1].Text + text };
        else
            spans.Add(new StyledSpan(text.ToString(), style));
        text.Clear();
    }
}
