using Spider.Game.Foundation;

namespace Spider.Game.Services;

/// <summary>The VIP shop window. Not built yet: asking to open it only logs that it is missing.</summary>
public static class VIPShopUI
{
    public static void Show(VipEnterType enterType, int sourceItemId) =>
        GameLogger.Log($"VIPShopUI is not built yet (asked with {enterType})", LogLevel.Warning, LogTag.Default);
}
