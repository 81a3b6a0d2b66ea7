using Spider.Game.Foundation;

namespace Spider.Game.Home;

/// <summary>The notification permission request. Not built yet: asking to open it only logs that it is missing.</summary>
public static class NotificationRequestPopUpUI
{
    public static void Show(int position, bool showExitButton) =>
        GameLogger.Log($"NotificationRequestPopUpUI is not built yet (asked at position {position})", LogLevel.Warning, LogTag.Default);
}
