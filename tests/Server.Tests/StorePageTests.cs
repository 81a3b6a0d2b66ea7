using System.Net;

namespace Spider.Server.Tests;

/// <summary>The store page and subscriptions page the game's store page setting may point at.</summary>
public sealed class StorePageTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Theory]
    [InlineData("store/apps/details?id=spider.patience", "spider.patience")]
    [InlineData("store/account/subscriptions?sku=&package=spider.patience", "spider.patience")]
    // The app id comes from the address: it is shown as text, never as markup.
    [InlineData("store/apps/details?id=%3Cscript%3Ealert(1)%3C%2Fscript%3E", "&lt;script&gt;alert(1)&lt;/script&gt;")]
    [InlineData("store/apps/details", "(no app id)")]
    public async Task Each_page_answers_with_a_small_html_page_naming_the_app(string path, string shown)
    {
        var page = await server.Client.SendAsync(HttpMethod.Get, path, null);

        Assert.Equal(HttpStatusCode.OK, page.Status);
        Assert.StartsWith("<!DOCTYPE html>", page.Text, StringComparison.Ordinal);
        Assert.Contains(shown, page.Text, StringComparison.Ordinal);
        Assert.DoesNotContain("<script>", page.Text, StringComparison.Ordinal);
    }
}
