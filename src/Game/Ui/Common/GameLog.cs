using LogLevel = Spider.Game.Foundation.LogLevel;

namespace Spider.Game.Ui;

/// <summary>The tagged logger's lines of the UI framework, all with the default tag.</summary>
internal static class GameLog
{
    public static void Error(string text) => GameLogger.Log(text, LogLevel.Error);

    public static void Warning(string text) => GameLogger.Log(text, LogLevel.Warning);

    public static void Log(string text) => GameLogger.Log(text);
}
