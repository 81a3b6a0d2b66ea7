namespace Spider.Engine.Text;

/// <summary>
/// A stretch of text that shares one <see cref="SpanStyle"/>; or, when <see cref="Sprite"/> is set,
/// one inline picture standing as the object replacement character.
/// </summary>
public readonly record struct StyledSpan(string Text, SpanStyle Style, string? Sprite = null)
{
    public const char SpriteCharacter = '\uFFFC';

    public static StyledSpan ForSprite(string name, SpanStyle style) => new(SpriteCharacter.ToString(), style, name);
}
