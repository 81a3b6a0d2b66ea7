using System.Text;

namespace Spider.Engine.Text;

/// <summary>One paragraph of flattened rich text: its characters, each one's style and sprite name, and its bidi levels.</summary>
internal sealed class Paragraph
{
    private Paragraph(string text, SpanStyle[] styles, string?[] sprites, SpanStyle emptyStyle)
    {
        Text = text;
        Styles = styles;
        Sprites = sprites;
        EmptyStyle = emptyStyle;
        (Levels, RightToLeft) = BidiResolver.Resolve(text);
    }

    public string Text { get; }

    public SpanStyle[] Styles { get; }

    /// <summary>The sprite each character stands for, or null for ordinary characters.</summary>
    public string?[] Sprites { get; }

    public byte[] Levels { get; }

    public bool RightToLeft { get; }

    /// <summary>The style that sizes the paragraph when it holds no character.</summary>
    public SpanStyle EmptyStyle { get; }

    /// <summary>Flattens <paramref name="spans"/> and cuts the result at line feeds.</summary>
    public static IEnumerable<Paragraph> Split(IReadOnlyList<StyledSpan> spans, SpanStyle baseStyle)
    {
        var text = new StringBuilder();
        var styles = new List<SpanStyle>();
        var sprites = new List<string?>();
        foreach (var span in spans)
        {
            text.Append(span.Text);
            styles.AddRange(Enumerable.Repeat(span.Style, span.Text.Length));
            sprites.AddRange(Enumerable.Repeat(span.Sprite, span.Text.Length));
        }
        var start = 0;
        foreach (var piece in text.ToString().Split('\n'))
        {
            var emptyStyle = start < styles.Count ? styles[start] : baseStyle;
            yield return new Paragraph(piece, styles.GetRange(start, piece.Length).ToArray(), sprites.GetRange(start, piece.Length).ToArray(), emptyStyle);
            start += piece.Length + 1;
        }
    }
}
