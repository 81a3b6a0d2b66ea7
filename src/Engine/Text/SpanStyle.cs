namespace Spider.Engine.Text;

/// <summary>The look of one stretch of rich text after its tags are applied.</summary>
public readonly record struct SpanStyle(float Size, Color Color, bool Bold);
