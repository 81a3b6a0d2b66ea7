namespace Spider.Engine.Scene;

/// <summary>
/// A component that draws (or places itself) from state the engine does not see being set, such
/// as a game model's plain fields or the clock. While it is live the loop asks it once a frame,
/// before layout, and a yes marks the frame as changed (<see cref="SceneChanges"/>).
/// </summary>
public interface IOutsideState
{
    /// <summary>True when what the component shows differs from when it was last asked; keep the cost to a few comparisons.</summary>
    bool ChangedSinceAsked();
}
