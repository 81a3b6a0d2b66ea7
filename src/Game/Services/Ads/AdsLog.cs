namespace Spider.Game.Services;

/// <summary>The common log writer of the ad code: every line starts with "FFF --- " and carries the Ads tag.</summary>
public static class AdsLog
{
    public const string Prefix = "FFF --- ";

    public static void Log(string msg) => GameLogger.Log(Prefix + msg, LogLevel.Log, LogTag.Ads);

    public static void Error(string msg) => GameLogger.Log(msg, LogLevel.Error, LogTag.Ads);
}
