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
    /// <summary>Opens the challenge calendar over the table.</summary>
    C,
    /// <summary>Opens the daily tasks over the table.</summary>
    T,
    /// <summary>Opens the star chest over the table.</summary>
    S,
}
