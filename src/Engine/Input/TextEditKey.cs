namespace Spider.Engine.Input;

/// <summary>The editing keys a focused text field acts on; the backend maps keys and shortcuts to them.</summary>
public enum TextEditKey
{
    Left,
    Right,
    Home,
    End,
    /// <summary>Shift held with the arrow and line-end keys: the selection grows instead of the caret moving alone.</summary>
    SelectLeft,
    SelectRight,
    SelectHome,
    SelectEnd,
    SelectAll,
    Backspace,
    Delete,
    Copy,
    Cut,
    Paste,
}
