using Spider.Game.Foundation;

namespace Spider.Game.Boot;

/// <summary>The splash window with its interstitial. Not built yet: asking to open it only logs that it is missing.</summary>
public static class SplashUI
{
    public static void Show() => GameLogger.Log("SplashUI is not built yet", LogLevel.Warning, LogTag.Default);
}
