/*
 * Gathers the window's input once per frame in Poll, which must run before the frame's reads. Poll
 * stores the pointer, wheel, window state, typed text and editing keys, and advances the button
 * and key edges. Button and key queries ask those edges, or Raylib's current states where
 * listening was refused. Text and editing keys come from Raylib in either case.
 */
using System.Text;
using Raylib_cs;
using Spider.Engine.Input;
using RL = Raylib_cs.Raylib;

namespace Spider.Engine.Backends.Raylib;

/// <summary>
/// The window's mouse, keys and window events. Raylib samples them when a frame is shown, so every
/// read between polls agrees. The buttons and keys come from every change the window delivered, so
/// a press and a release between two frames both count; where that cannot be heard, from Raylib's states.
/// </summary>
public sealed class RaylibInput : IInputSource, ITextInputSource
{
    /// <summary>
    /// Shift picks the third column; Backspace and Delete repeat the plain key there, so Shift
    /// changes nothing for them.
    /// </summary>
    private static readonly (KeyboardKey Key, TextEditKey Plain, TextEditKey Shifted)[] MovingKeys =
    [
        (KeyboardKey.Left, TextEditKey.Left, TextEditKey.SelectLeft),
        (KeyboardKey.Right, TextEditKey.Right, TextEditKey.SelectRight),
        (KeyboardKey.Home, TextEditKey.Home, TextEditKey.SelectHome),
        (KeyboardKey.End, TextEditKey.End, TextEditKey.SelectEnd),
        (KeyboardKey.Backspace, TextEditKey.Backspace, TextEditKey.Backspace),
        (KeyboardKey.Delete, TextEditKey.Delete, TextEditKey.Delete),
    ];

    private static readonly (KeyboardKey Key, TextEditKey Edit)[] ControlKeys =
    [
        (KeyboardKey.A, TextEditKey.SelectAll),
        (KeyboardKey.C, TextEditKey.Copy),
        (KeyboardKey.X, TextEditKey.Cut),
        (KeyboardKey.V, TextEditKey.Paste),
    ];

    private readonly StringBuilder typed = new();
    private readonly List<TextEditKey> edits = [];

    /// <summary>
    /// Null when Listen refuses; each query below then falls through its ?? to Raylib's own state.
    /// </summary>
    private readonly InputEdges<PointerButton>? buttons = WindowMouseButtons.Listen() ? WindowMouseButtons.Edges : null;
    private readonly InputEdges<Key>? keys = WindowKeys.Listen() ? WindowKeys.Edges : null;

    private readonly WindowPresence? presence = WindowPresence.ForCurrentWindow();

    public Vector2 PointerPosition { get; private set; }

    public Vector2 Wheel { get; private set; }

    public bool CloseRequested { get; private set; }

    public bool HasFocus { get; private set; } = true;

    public bool IsMinimized { get; private set; }

    public string TypedText { get; private set; } = "";

    /// <summary>
    /// The same list is handed out each time and refilled by the next Poll, so a caller that needs
    /// the keys longer must copy them.
    /// </summary>
    public IReadOnlyList<TextEditKey> EditKeys => edits;

    public void Poll(double unscaledTime)
    {
        PointerPosition = RL.GetMousePosition();
        Wheel = RL.GetMouseWheelMoveV();
        // Latched: once a close was requested it stays true, even if Raylib reports it for a
        // single frame.
        CloseRequested |= RL.WindowShouldClose();
        presence?.Check(unscaledTime);
        HasFocus = RL.IsWindowFocused();
        // Read after Check above, so that Viewable is this poll's. With no presence the pattern
        // does not match and Raylib's answer stands alone.
        IsMinimized = RL.IsWindowMinimized() || presence is { Viewable: false };
        buttons?.Poll();
        keys?.Poll();
        PollText();
    }

    public string GetClipboardText() => RL.GetClipboardText_() ?? "";

    public void SetClipboardText(string text) => RL.SetClipboardText(text);

    // Raylib queues the characters the window was sent, already composed by the desktop's keyboard
    // layout; a held Control turns letters into shortcuts, so those are not typed.
    private void PollText()
    {
        typed.Clear();
        edits.Clear();
        var control = RL.IsKeyDown(KeyboardKey.LeftControl) || RL.IsKeyDown(KeyboardKey.RightControl);
        var shift = RL.IsKeyDown(KeyboardKey.LeftShift) || RL.IsKeyDown(KeyboardKey.RightShift);
        // Each call takes one character off Raylib's queue and 0 means it is empty. The queue is
        // drained even while Control is held, or the skipped characters would turn up as text in a
        // later poll.
        for (var codepoint = RL.GetCharPressed(); codepoint != 0; codepoint = RL.GetCharPressed())
        {
            // Leaves out control characters and Delete (0x7F), and surrogate values, on which
            // ConvertFromUtf32 would throw. A codepoint above 0xFFFF is appended as two chars.
            if (!control && codepoint >= 0x20 && codepoint != 0x7F && Rune.IsValid(codepoint)) typed.Append(char.ConvertFromUtf32(codepoint));
        }
        TypedText = typed.ToString();
        foreach (var (key, plain, shifted) in MovingKeys)
        {
            // Counts the keyboard's repeats too, so a held arrow or Backspace keeps working. This
            // runs before the Control check, so these keys are reported with Control held as well.
            if (RL.IsKeyPressed(key) || RL.IsKeyPressedRepeat(key)) edits.Add(shift ? shifted : plain);
        }
        if (!control) return;
        foreach (var (key, edit) in ControlKeys)
        {
            // Repeats are not asked for here: holding Control+V pastes once.
            if (RL.IsKeyPressed(key)) edits.Add(edit);
        }
    }

    public bool IsDown(PointerButton button) => buttons?.IsDown(button) ?? RL.IsMouseButtonDown(ToRaylib(button));

    public bool WasPressed(PointerButton button) => buttons?.WasPressed(button) ?? RL.IsMouseButtonPressed(ToRaylib(button));

    public bool WasReleased(PointerButton button) => buttons?.WasReleased(button) ?? RL.IsMouseButtonReleased(ToRaylib(button));

    public bool WasKeyPressed(Key key) => keys?.WasPressed(key) ?? (RL.IsKeyPressed(ToRaylib(key)) && ControlAsNeeded(key));

    public bool WasKeyReleased(Key key) => keys?.WasReleased(key) ?? (RL.IsKeyReleased(ToRaylib(key)) && ControlAsNeeded(key));

    private static KeyboardKey ToRaylib(Key key) => Array.Find(WindowKeys.Map, m => m.Key == key).Window;

    /// <summary>
    /// Must match both ways: a key mapped with Control needs it held, and one mapped without it
    /// does not count while Control is down. Either Control key will do.
    /// </summary>
    private static bool ControlAsNeeded(Key key) =>
        Array.Find(WindowKeys.Map, m => m.Key == key).Control == (RL.IsKeyDown(KeyboardKey.LeftControl) || RL.IsKeyDown(KeyboardKey.RightControl));

    private static MouseButton ToRaylib(PointerButton button) => button switch
    {
        PointerButton.Right => MouseButton.Right,
        PointerButton.Middle => MouseButton.Middle,
        _ => MouseButton.Left,
    };
}
