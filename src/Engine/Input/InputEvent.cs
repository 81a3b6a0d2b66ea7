namespace Spider.Engine.Input;

/// <summary>One scripted input event, due at <paramref name="Time"/> seconds of unscaled loop time.</summary>
/// <param name="Amount">Wheel notches for <see cref="InputEventKind.Wheel"/>; x &gt; 0 means "on" for focus and minimise.</param>
/// <param name="Text">The characters of <see cref="InputEventKind.Text"/>.</param>
/// <param name="Edit">The editing key of <see cref="InputEventKind.Edit"/>.</param>
public readonly record struct InputEvent(
    double Time,
    InputEventKind Kind,
    Vector2 Position = default,
    PointerButton Button = PointerButton.Left,
    Vector2 Amount = default,
    Key Key = Key.Escape,
    string Text = "",
    TextEditKey Edit = TextEditKey.Left);
