using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// The game's page in the app store, from the store page setting, opened in the browser on the
/// player's tap; with no page set, a short notice tells the player so instead.
/// </summary>
public static class StorePage
{
    public const string NotSetTextKey = "store_page_not_set";

    /// <summary>The store page's address as set; null when none is.</summary>
    public static string? Address { get; private set; }

    /// <summary>Takes the setting's value; blank means no store page.</summary>
    public static void Configure(string? address) => Address = string.IsNullOrWhiteSpace(address) ? null : address.Trim();

    public static void Reset() => Address = null;

    /// <summary>Opens <paramref name="page"/> in the browser; null (no page to go to) shows the notice instead.</summary>
    public static void Open(string? page)
    {
        if (page is not null)
        {
            UrlOpener.Open(page);
            return;
        }
        var text = TextConfigMgr.Instance.GetText(NotSetTextKey);
        GameLogger.Log("StorePage: no store page is set; the player is told so", LogLevel.Log, LogTag.InAppReview);
        if (GlobalTipItem.Instance is { } tip) tip.ShowMessageTip(text, null, 1);
    }
}
