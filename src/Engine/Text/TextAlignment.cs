namespace Spider.Engine.Text;

/// <summary>How lines sit across the text's width. <see cref="Start"/> follows the paragraph: left for left-to-right text, right for Arabic.</summary>
public enum TextAlignment
{
    Start,
    Left,
    Center,
    Right,
}
