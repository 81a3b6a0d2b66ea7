namespace Spider.Engine.Text;

/// <summary>A stretch of text that shares one <see cref="SpanStyle"/>.</summary>
public readonly record struct StyledSpan(string Text, SpanStyle Style);
