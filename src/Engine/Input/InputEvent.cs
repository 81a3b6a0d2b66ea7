using System.Numerics;

namespace Spider.Engine.Input;

/// <summary>One scripted input event, due at <paramref name="Time"/> seconds of unscaled loop time.</summary>
/// <param name="Amount">Wheel notches for <see cref="InputEventKind.Wheel"/>; x &gt; 0 means "on" for focus and minimise.</param>
public readonly record struct InputEvent(
    double Time,
    InputEventKind Kind,
    Vector2 Position = default,
    PointerButton Button = PointerButton.Left,
    Vector2 Amount = default,
    Key Key = Key.Escape);
