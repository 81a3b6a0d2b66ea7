using Spider.Engine.Logging;

namespace Spider.App;

/// <summary>
/// Milestones of start-up in the log, each written (and flushed) as it is reached, so that a
/// start that dies inside a native library still shows how far it got.
/// </summary>
public static class StartUp
{
    public static void Reached(string milestone) => EngineLog.Log("Start-up: " + milestone + ".");
}
