namespace Spider.Engine.Input;

/// <summary>
/// Input played from a list of timed events: every event due by the loop's unscaled time is
/// applied at the next poll, in the order queued. Used by tests and for scripted runs of the
/// app. Events queued without a time are due at once.
/// </summary>
public sealed class ScriptedInput : IInputSource, ITextInputSource
{
    private readonly List<InputEvent> _pending = [];
    private readonly InputEdges<PointerButton> _buttons = new();
    private readonly HashSet<Key> _keys = [];
    private readonly System.Text.StringBuilder _typed = new();
    private readonly List<TextEditKey> _edits = [];
    private string _clipboard = "";

    public Vector2 PointerPosition { get; private set; }

    public Vector2 Wheel { get; private set; }

    public bool CloseRequested { get; private set; }

    public bool HasFocus { get; private set; } = true;

    public bool IsMinimized { get; private set; }

    public string TypedText { get; private set; } = "";

    public IReadOnlyList<TextEditKey> EditKeys => _edits;

    /// <summary>Events not played yet.</summary>
    public int PendingCount => _pending.Count;

    public void Enqueue(InputEvent e) => _pending.Add(e);

    public void Enqueue(IEnumerable<InputEvent> events) => _pending.AddRange(events);

    public void Move(Vector2 position, double at = double.NegativeInfinity) => Enqueue(new InputEvent(at, InputEventKind.Move, position));

    public void Down(Vector2 position, double at = double.NegativeInfinity, PointerButton button = PointerButton.Left) =>
        Enqueue(new InputEvent(at, InputEventKind.Down, position, button));

    public void Up(Vector2 position, double at = double.NegativeInfinity, PointerButton button = PointerButton.Left) =>
        Enqueue(new InputEvent(at, InputEventKind.Up, position, button));

    public void Scroll(Vector2 notches, double at = double.NegativeInfinity) => Enqueue(new InputEvent(at, InputEventKind.Wheel, Amount: notches));

    public void PressKey(Key key, double at = double.NegativeInfinity) => Enqueue(new InputEvent(at, InputEventKind.Key, Key: key));

    public void Type(string text, double at = double.NegativeInfinity) => Enqueue(new InputEvent(at, InputEventKind.Text, Text: text));

    public void PressEdit(TextEditKey key, double at = double.NegativeInfinity) => Enqueue(new InputEvent(at, InputEventKind.Edit, Edit: key));

    public string GetClipboardText() => _clipboard;

    public void SetClipboardText(string text) => _clipboard = text;

    public void RequestClose(double at = double.NegativeInfinity) => Enqueue(new InputEvent(at, InputEventKind.Close));

    public void SetFocus(bool focused, double at = double.NegativeInfinity) =>
        Enqueue(new InputEvent(at, InputEventKind.Focus, Amount: new Vector2(focused ? 1 : 0, 0)));

    public void SetMinimized(bool minimized, double at = double.NegativeInfinity) =>
        Enqueue(new InputEvent(at, InputEventKind.Minimize, Amount: new Vector2(minimized ? 1 : 0, 0)));

    public void Poll(double unscaledTime)
    {
        _keys.Clear();
        _typed.Clear();
        _edits.Clear();
        Wheel = Vector2.Zero;
        var due = 0;
        while (due < _pending.Count && _pending[due].Time <= unscaledTime) Apply(_pending[due++]);
        _pending.RemoveRange(0, due);
        TypedText = _typed.ToString();
        _buttons.Poll();
    }

    public bool IsDown(PointerButton button) => _buttons.IsDown(button);

    public bool WasPressed(PointerButton button) => _buttons.WasPressed(button);

    public bool WasReleased(PointerButton button) => _buttons.WasReleased(button);

    public bool WasKeyPressed(Key key) => _keys.Contains(key);

    /// <summary>A scripted key is a tap: it goes up in the same poll it went down.</summary>
    public bool WasKeyReleased(Key key) => _keys.Contains(key);

    private void Apply(InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.Move:
                PointerPosition = e.Position;
                break;
            case InputEventKind.Down:
                PointerPosition = e.Position;
                _buttons.Report(e.Button, down: true);
                break;
            case InputEventKind.Up:
                PointerPosition = e.Position;
                _buttons.Report(e.Button, down: false);
                break;
            case InputEventKind.Wheel:
                Wheel += e.Amount;
                break;
            case InputEventKind.Key:
                _keys.Add(e.Key);
                break;
            case InputEventKind.Text:
                _typed.Append(e.Text);
                break;
            case InputEventKind.Edit:
                _edits.Add(e.Edit);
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
