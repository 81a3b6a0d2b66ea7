namespace Spider.Engine.Input;

/// <summary>
/// Typed text, editing keys and the clipboard, for a focused text field. A source of input that
/// can type implements it beside <see cref="IInputSource"/>; between two polls it answers the same.
/// </summary>
public interface ITextInputSource
{
    /// <summary>The characters typed since the previous poll, in order, control characters left out.</summary>
    string TypedText { get; }

    /// <summary>The editing keys pressed (or repeated while held) since the previous poll, in order.</summary>
    IReadOnlyList<TextEditKey> EditKeys { get; }

    /// <summary>The clipboard's text; empty when it holds none.</summary>
    string GetClipboardText();

    void SetClipboardText(string text);
}
