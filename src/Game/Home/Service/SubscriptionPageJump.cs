using System.Web;

namespace Spider.Game.Home;

/// <summary>
/// The store's page where a player manages the game's subscription, opened in the browser. It lies
/// on the host of the game's store page setting, for the app id that page names; without a store
/// page set (or one naming no app) the player is told there is none.
/// </summary>
public static class SubscriptionPageJump
{
    public const string PagePath = "/store/account/subscriptions";

    public static void Jump() => StorePage.Open(Address(StorePage.Address));

    /// <summary>The subscriptions page beside <paramref name="storePage"/> (an http or https address whose query names the app as "id"); null for anything else.</summary>
    public static string? Address(string? storePage)
    {
        if (!Uri.TryCreate(storePage, UriKind.Absolute, out var page) || page.Scheme is not ("https" or "http")) return null;
        var id = HttpUtility.ParseQueryString(page.Query)["id"];
        if (string.IsNullOrWhiteSpace(id)) return null;
        var address = new UriBuilder(page.Scheme, page.Host, page.Port, PagePath) { Query = "sku=&package=" + Uri.EscapeDataString(id) };
        return address.Uri.AbsoluteUri;
    }
}
