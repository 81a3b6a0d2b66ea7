namespace Spider.Engine.Text;

/// <summary>The base look of a text; rich-text tags change size, colour and weight inside it.</summary>
public sealed record TextStyle
{
    public float FontSize { get; init; } = 32f;

    public Color Color { get; init; } = Color.White;

    public bool Bold { get; init; }

    public TextAlignment Alignment { get; init; } = TextAlignment.Start;

    /// <summary>Distance between lines as a multiple of the fonts' natural line height.</summary>
    public float LineSpacing { get; init; } = 1f;

    /// <summary>When false, tags such as &lt;b&gt; are shown as typed.</summary>
    public bool RichText { get; init; } = true;

    internal SpanStyle BaseSpan => new(FontSize, Color, Bold);
}
