namespace Spider.Engine.Input;

/// <summary>The few keys the game listens to.</summary>
public enum Key
{
    /// <summary>The back key: closes the top window.</summary>
    Escape,
    Enter,
    Space,
    Backspace,
    /// <summary>The hint key of the game screen.</summary>
    H,
    /// <summary>Opens the remote content test window in a developer build.</summary>
    F9,
    /// <summary>The developer keys of the home screen, answered only in a developer build.</summary>
    E,
    Q,
    T,
    U,
    W,
    Y,
    /// <summary>Plays the win animation of the remote content test window.</summary>
    R,
}
