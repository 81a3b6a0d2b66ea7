using System.Text;
using Spider.Engine.Logging;

namespace Spider.Game.Foundation;

/// <summary>
/// The game's one logging entry point: "[Tag] text" lines at a level, written through the engine
/// log (console and log file). Informational lines are dropped before any text is built unless
/// the build setting <c>isShowDebugLog</c> is on. Logging never stops the caller.
/// </summary>
public static class GameLogger
{
    /// <summary>Longest piece of an informational line handed to the engine log at once.</summary>
    public const int MaxPieceLength = 1024;

    /// <summary>True only inside an editor; this game has none, so it stays false.</summary>
    public static readonly bool inEditor = false;

    // One builder per thread: lines from two threads can never mix.
    [ThreadStatic] private static StringBuilder? concatenater;

    public static void Log(string text, LogLevel level = LogLevel.Log, LogTag tag = LogTag.Default)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (level == LogLevel.Log && !ShowsInformation()) return;
        var builder = concatenater ??= new StringBuilder();
        builder.Append('[').Append(tag.ToString()).Append("] ").Append(text);
        var line = builder.ToString();
        builder.Clear();
        LogInner(line, level, tag);
    }

    /// <summary>Writes an already formatted line; the tag is not used.</summary>
    public static void LogInner(string line, LogLevel level, LogTag tag)
    {
        switch (level)
        {
            case LogLevel.Error:
                EngineLog.Error(line);
                break;
            case LogLevel.Warning:
                EngineLog.Warning(line);
                break;
            case LogLevel.Log:
                if (ShowsInformation()) WriteInPieces(line);
                break;
            default:
                if (inEditor) EngineLog.Log(line);
                break;
        }
    }

    private static bool ShowsInformation() => inEditor || BuildSettings.Instance.isShowDebugLog;

    private static void WriteInPieces(string line)
    {
        var start = 0;
        while (line.Length - start > MaxPieceLength)
        {
            EngineLog.Log(line.Substring(start, MaxPieceLength));
            start += MaxPieceLength;
        }
        EngineLog.Log(start == 0 ? line : line[start..]);
    }
}
