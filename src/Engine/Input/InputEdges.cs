namespace Spider.Engine.Input;

/// <summary>
/// The presses and releases of pointer buttons or keys gathered between two polls, from the
/// one-by-one changes a window or a script reports. A press and a release reported before the
/// same poll both count, so a quick click or key stroke (a touchpad tap, a synthetic click or
/// key) is never lost the way it is when only the state at each poll is compared.
/// </summary>
public sealed class InputEdges<T> where T : notnull
{
    private readonly HashSet<T> down = [];
    private readonly HashSet<T> pressing = [];
    private readonly HashSet<T> releasing = [];
    private readonly HashSet<T> pressed = [];
    private readonly HashSet<T> released = [];

    /// <summary>The button went down (<paramref name="down"/>) or up; a repeat of the state it is in changes nothing.</summary>
    public void Report(T button, bool down)
    {
        if (down && this.down.Add(button)) pressing.Add(button);
        if (!down && this.down.Remove(button)) releasing.Add(button);
    }

    /// <summary>Starts a new poll: the changes reported since the last one become its presses and releases.</summary>
    public void Poll()
    {
        Publish(pressing, pressed);
        Publish(releasing, released);
    }

    public bool IsDown(T button) => down.Contains(button);

    public bool WasPressed(T button) => pressed.Contains(button);

    public bool WasReleased(T button) => released.Contains(button);

    private static void Publish(HashSet<T> gathered, HashSet<T> published)
    {
        published.Clear();
        published.UnionWith(gathered);
        gathered.Clear();
    }
}
