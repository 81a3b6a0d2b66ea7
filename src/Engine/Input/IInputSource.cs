namespace Spider.Engine.Input;

/// <summary>
/// The mouse, the few keys and the window's own events, sampled once per frame. All members run on
/// the main thread. Between two <see cref="Poll"/> calls every member answers the same.
/// </summary>
public interface IInputSource
{
    /// <summary>
    /// Takes the state for the frame that starts now. The loop calls it once per frame, before
    /// anything reads input; <paramref name="unscaledTime"/> is the loop's unscaled time in seconds
    /// (scripted sources play their events by it; a live window may ignore it).
    /// </summary>
    void Poll(double unscaledTime);

    /// <summary>The pointer in window pixels, origin top-left, y down.</summary>
    Vector2 PointerPosition { get; }

    /// <summary>True while the button is held.</summary>
    bool IsDown(PointerButton button);

    /// <summary>True when the button went down since the previous poll.</summary>
    bool WasPressed(PointerButton button);

    /// <summary>True when the button went up since the previous poll (may be true together with <see cref="WasPressed"/>).</summary>
    bool WasReleased(PointerButton button);

    /// <summary>Wheel movement since the previous poll in notches; positive y = wheel turned away from the user (scroll up).</summary>
    Vector2 Wheel { get; }

    /// <summary>True when the key went down since the previous poll.</summary>
    bool WasKeyPressed(Key key);

    /// <summary>True when the key went up since the previous poll (may be true together with <see cref="WasKeyPressed"/>).</summary>
    bool WasKeyReleased(Key key);

    /// <summary>True once the user has asked to close the window (title-bar close, Alt+F4).</summary>
    bool CloseRequested { get; }

    /// <summary>True while the window has keyboard focus.</summary>
    bool HasFocus { get; }

    /// <summary>True while the window is minimised; the game counts as paused then.</summary>
    bool IsMinimized { get; }
}
