using Spider.Engine.Logging;

namespace Spider.Game.Ui;

/// <summary>Lines of the UI framework with the default tag.</summary>
internal static class GameLog
{
    public static void Error(string text) => EngineLog.Error("[Default] " + text);

    public static void Warning(string text) => EngineLog.Warning("[Default] " + text);

    public static void Log(string text) => EngineLog.Log("[Default] " + text);
}
