using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Spider.Server.Store;

/// <summary>
/// The game's store page and its subscriptions page, as small pages of this server: a desktop
/// build has no app store, so the game's store page setting can point here. Nothing is sold or
/// cancelled on them; the app id of the address is shown, escaped.
/// </summary>
internal static class StorePageEndpoints
{
    public const string DetailsPath = "/store/apps/details";
    public const string SubscriptionsPath = "/store/account/subscriptions";

    public static void Map(WebApplication app)
    {
        app.MapGet(DetailsPath, (string? id) => Page("Spider patience",
            $"This game server stands in for the store page of the app <b>{Escaped(id)}</b>. Thank you for rating the game!"));
        app.MapGet(SubscriptionsPath, (string? package) => Page("Subscriptions",
            $"This game server stands in for the store's subscriptions page of the app <b>{Escaped(package)}</b>. " +
            "VIP is bought in the game's own test store, where no money moves; it ends by itself when its time is up."));
    }

    private static string Escaped(string? text) => WebUtility.HtmlEncode(string.IsNullOrWhiteSpace(text) ? "(no app id)" : text);

    private static IResult Page(string title, string body) => Results.Content(
        $"<!DOCTYPE html><html><head><meta charset=\"utf-8\"><title>{title}</title></head><body><h1>{title}</h1><p>{body}</p></body></html>",
        "text/html; charset=utf-8");
}
