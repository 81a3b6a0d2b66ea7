using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Spider.Server.Store;

/// <summary>The game's store and subscriptions pages for a desktop without an app store: the store page setting can point here; the app id is shown escaped.</summary>
internal static class StorePageEndpoints
{
    public static void Map(WebApplication app)
    {
        app.MapGet("/store/apps/details", (string? id) => Page("Spider patience",
            $"This game server stands in for the store page of the app <b>{Escaped(id)}</b>. Thank you for rating the game!"));
        app.MapGet("/store/account/subscriptions", (string? package) => Page("Subscriptions",
            $"This game server stands in for the store's subscriptions page of the app <b>{Escaped(package)}</b>. " +
            "VIP is bought in the game's own test store, where no money moves; it ends by itself when its time is up."));
    }

    private static string Escaped(string? text) => WebUtility.HtmlEncode(string.IsNullOrWhiteSpace(text) ? "(no app id)" : text);

    private static IResult Page(string title, string body) => Results.Content(
        $"<!DOCTYPE html><html><head><meta charset=\"utf-8\"><title>{title}</title></head><body><h1>{title}</h1><p>{body}</p></body></html>",
        "text/html; charset=utf-8");
}
