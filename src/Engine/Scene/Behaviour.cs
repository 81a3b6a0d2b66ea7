namespace Spider.Engine.Scene;

/// <summary>
/// A component with per-frame hooks. The engine loop calls them for every live behaviour of the
/// scene tree, in tree order (parent before children, siblings in order, components in the order
/// they were added). Behaviours on nodes outside the tree get no frame hooks.
/// </summary>
public abstract class Behaviour : Component
{
    internal bool Started { get; set; }

    /// <summary>Runs once, just before the first <see cref="Update"/> of the first frame the behaviour is live in the tree.</summary>
    protected internal virtual void Start()
    {
    }

    /// <summary>Runs every frame while live, after input has been dispatched and before the node schedulers.</summary>
    protected internal virtual void Update()
    {
    }

    /// <summary>Runs every frame while live, after every <see cref="Update"/> and every scheduled task of the frame, before layout.</summary>
    protected internal virtual void LateUpdate()
    {
    }

    /// <summary>Runs when the game is paused (window minimised: true) or resumed (false).</summary>
    protected internal virtual void OnPause(bool paused)
    {
    }

    /// <summary>Runs when the window gains (true) or loses (false) focus.</summary>
    protected internal virtual void OnFocus(bool focused)
    {
    }

    /// <summary>Runs once when the loop is about to stop, before anything is destroyed.</summary>
    protected internal virtual void OnQuit()
    {
    }
}
