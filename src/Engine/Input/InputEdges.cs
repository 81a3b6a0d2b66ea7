namespace Spider.Engine.Input;

/// <summary>
/// The presses and releases of pointer buttons or keys gathered between two polls, from the
/// one-by-one changes a window or a script reports. A press and a release reported before the
/// same poll both count, so a quick click or key stroke (a touchpad tap, a synthetic click or
/// key) is never lost the way it is when only the state at each poll is compared.
/// </summary>
public sealed class InputEdges<T> where T : notnull
{
    private readonly HashSet<T> _down = [];
    private readonly HashSet<T> _pressing = [];
    private readonly HashSet<T> _releasing = [];
    private readonly HashSet<T> _pressed = [];
    private readonly HashSet<T> _released = [];

    /// <summary>The button went down (<paramref name="down"/>) or up; a repeat of the state it is in changes nothing.</summary>
    public void Report(T button, bool down)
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

    public bool IsDown(T button) => _down.Contains(button);

    public bool WasPressed(T button) => _pressed.Contains(button);

    public bool WasReleased(T button) => _released.Contains(button);

    private static void Publish(HashSet<T> gathered, HashSet<T> published)
    {
        published.Clear();
        published.UnionWith(gathered);
        gathered.Clear();
    }
}
