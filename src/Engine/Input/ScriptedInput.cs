/*
 * Replays queued events as if a player had made them. The helper methods only wrap their arguments
 * in an InputEvent and append it to one list; nothing shows in the properties until Poll takes the
 * due events off the front and passes them to Apply. Typed text, edit keys, key taps and wheel
 * describe the latest poll alone, while pointer position, focus, minimised state and held buttons
 * last until another event changes them. Press and release edges come from InputEdges, which Poll
 * advances last.
 */
namespace Spider.Engine.Input;

/// <summary>
/// Input played from a list of timed events: every event due by the loop's unscaled time is
/// applied at the next poll, in the order queued. Used by tests and for scripted runs of the
/// app. Events queued without a time are due at once.
/// </summary>
public sealed class ScriptedInput : IInputSource, ITextInputSource
{
    private readonly List<InputEvent> pending = [];
    private readonly InputEdges<PointerButton> buttons = new();
    private readonly HashSet<Key> keys = [];
    private readonly System.Text.StringBuilder typed = new();
    private readonly List<TextEditKey> edits = [];
    private string clipboard = "";

    public Vector2 PointerPosition { get; private set; }

    public Vector2 Wheel { get; private set; }

    /// <summary>
    /// Stays true once a Close event has played, since Poll does not reset it.
    /// </summary>
    public bool CloseRequested { get; private set; }

    public bool HasFocus { get; private set; } = true;

    public bool IsMinimized { get; private set; }

    public string TypedText { get; private set; } = "";

    /// <summary>
    /// Exposes the live list that the next Poll clears and refills, so copy it to keep the keys
    /// longer.
    /// </summary>
    public IReadOnlyList<TextEditKey> EditKeys => edits;

    /// <summary>Events not played yet.</summary>
    public int PendingCount => pending.Count;

    public void Enqueue(InputEvent e) => pending.Add(e);

    public void Enqueue(IEnumerable<InputEvent> events) => pending.AddRange(events);

    /// <summary>
    /// Negative infinity is below every finite loop time, so an event without a time passes the due
    /// check whatever the clock says.
    /// </summary>
    public void Move(Vector2 position, double at = double.NegativeInfinity) => Enqueue(new InputEvent(at, InputEventKind.Move, position));

    public void Down(Vector2 position, double at = double.NegativeInfinity, PointerButton button = PointerButton.Left) =>
        Enqueue(new InputEvent(at, InputEventKind.Down, position, button));

    public void Up(Vector2 position, double at = double.NegativeInfinity, PointerButton button = PointerButton.Left) =>
        Enqueue(new InputEvent(at, InputEventKind.Up, position, button));

    public void Scroll(Vector2 notches, double at = double.NegativeInfinity) => Enqueue(new InputEvent(at, InputEventKind.Wheel, Amount: notches));

    public void PressKey(Key key, double at = double.NegativeInfinity) => Enqueue(new InputEvent(at, InputEventKind.Key, Key: key));

    public void Type(string text, double at = double.NegativeInfinity) => Enqueue(new InputEvent(at, InputEventKind.Text, Text: text));

    public void PressEdit(TextEditKey key, double at = double.NegativeInfinity) => Enqueue(new InputEvent(at, InputEventKind.Edit, Edit: key));

    public string GetClipboardText() => clipboard;

    /// <summary>
    /// Takes effect at once rather than through the queue, and stays within this instance, apart
    /// from the system clipboard.
    /// </summary>
    public void SetClipboardText(string text) => clipboard = text;

    public void RequestClose(double at = double.NegativeInfinity) => Enqueue(new InputEvent(at, InputEventKind.Close));

    /// <summary>
    /// The flag travels as 1 or 0 in Amount.X, which Apply turns back into a bool by testing for
    /// above zero.
    /// </summary>
    public void SetFocus(bool focused, double at = double.NegativeInfinity) =>
        Enqueue(new InputEvent(at, InputEventKind.Focus, Amount: new Vector2(focused ? 1 : 0, 0)));

    public void SetMinimized(bool minimized, double at = double.NegativeInfinity) =>
        Enqueue(new InputEvent(at, InputEventKind.Minimize, Amount: new Vector2(minimized ? 1 : 0, 0)));

    public void Poll(double unscaledTime)
    {
        keys.Clear();
        typed.Clear();
        edits.Clear();
        Wheel = Vector2.Zero;
        // Counts events from the front and stops at the first one not yet due, which holds back
        // those behind it: with times 1, 3, 2, a poll at 2 plays only the first.
        var due = 0;
        while (due < pending.Count && pending[due].Time <= unscaledTime) Apply(pending[due++]);
        pending.RemoveRange(0, due);
        TypedText = typed.ToString();
        // Must follow the Apply loop, or the presses and releases just reported would show one
        // poll late.
        buttons.Poll();
    }

    public bool IsDown(PointerButton button) => buttons.IsDown(button);

    public bool WasPressed(PointerButton button) => buttons.WasPressed(button);

    public bool WasReleased(PointerButton button) => buttons.WasReleased(button);

    public bool WasKeyPressed(Key key) => keys.Contains(key);

    /// <summary>A scripted key is a tap: it goes up in the same poll it went down.</summary>
    public bool WasKeyReleased(Key key) => keys.Contains(key);

    private void Apply(InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.Move:
                PointerPosition = e.Position;
                break;
            case InputEventKind.Down:
                PointerPosition = e.Position;
                // Down and Up in one poll leave IsDown false but WasPressed and WasReleased both
                // true.
                buttons.Report(e.Button, down: true);
                break;
            case InputEventKind.Up:
                PointerPosition = e.Position;
                buttons.Report(e.Button, down: false);
                break;
            case InputEventKind.Wheel:
                // Adds up within a poll: notches of 1 and 2 give 3.
                Wheel += e.Amount;
                break;
            case InputEventKind.Key:
                keys.Add(e.Key);
                break;
            case InputEventKind.Text:
                typed.Append(e.Text);
                break;
            case InputEventKind.Edit:
                edits.Add(e.Edit);
                break;
            case InputEventKind.Close:
                CloseRequested = true;
                break;
            case InputEventKind.Focus:
                HasFocus = e.Amount.X > 0;
                break;
            case InputEventKind.Minimize:
                IsMinimized = e.Amount.X > 0;
                break;
        }
    }
}
