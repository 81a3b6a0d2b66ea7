namespace Spider.Engine.Input;

/// <summary>
/// The pointer buttons' presses and releases gathered between two polls, from the one-by-one
/// changes a window or a script reports. A press and a release reported before the same poll
/// both count, so a quick click (a touchpad tap, a synthetic click) is never lost the way it is
/// when only the button's state at each poll is compared.
/// </summary>
public sealed class ButtonEdges
{
    private readonly HashSet<PointerButton> _down = [];
    private readonly HashSet<PointerButton> _pressing = [];
    private readonly HashSet<PointerButton> _releasing = [];
    private readonly HashSet<PointerButton> _pressed = [];
    private readonly HashSet<PointerButton> _released = [];

    /// <summary>The button went down (<paramref name="down"/>) or up; a repeat of the state it is in changes nothing.</summary>
    public void Report(PointerButton button, bool down)
    {
        if (down && _down.Add(button)) _pressing.Add(button);
        if (!down && _down.Remove(button)) _releasing.Add(button);
    }

    /// <summary>Starts a new poll: the changes reported since the last one become its presses and releases.</summary>
    public void Poll()
    {
        Publish(_pressing, _pressed);
        Publish(_releasing, _released);
    }

    public bool IsDown(PointerButton button) => _down.Contains(button);

    public bool WasPressed(PointerButton button) => _pressed.Contains(button);

    public bool WasReleased(PointerButton button) => _released.Contains(button);

    private static void Publish(HashSet<PointerButton> gathered, HashSet<PointerButton> published)
    {
        published.Clear();
        published.UnionWith(gathered);
        gathered.Clear();
    }
}
