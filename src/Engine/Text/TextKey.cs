namespace Spider.Engine.Text;

/// <summary>What a cached layout or image depends on: the text, its style, the wrap width and the pixel scale.</summary>
public readonly record struct TextKey(string Text, TextStyle Style, float MaxWidth, float Scale);
