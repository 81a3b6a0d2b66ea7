using Spider.Game.Foundation;

namespace Spider.Game.Boot;

/// <summary>
/// The start-up object of the first scene. Its per-frame hook is the only driver of the
/// managed-singleton tick and does nothing else.
/// </summary>
public sealed class Launcher
{
    /// <summary>Runs once per frame, from the engine loop.</summary>
    public void Update() => ManagedSingletonBase.BasicUpdate();
}
