/*
 * Checks how SubscriptionPageJump.Address builds the subscriptions address from a store page's
 * link, and that it gives null when the link is no web address or has no app id.
 */
using Spider.Game.Home;

namespace Spider.Game.Tests.Home;

public sealed class SubscriptionPageTests
{
    /// <summary>
    /// Scheme, host and port are kept and other parameters dropped. The id stays escaped: a decoded
    /// a%26b would split the query at its ampersand.
    /// </summary>
    [Theory]
    [InlineData("https://store.example/store/apps/details?id=com.example.spider", "https://store.example/store/account/subscriptions?sku=&package=com.example.spider")]
    [InlineData("http://127.0.0.1:8443/store/apps/details?hl=de&id=a%26b", "http://127.0.0.1:8443/store/account/subscriptions?sku=&package=a%26b")]
    [InlineData("https://store.example/store/apps/details", null)]
    [InlineData("https://store.example/store/apps/details?id=", null)]
    [InlineData("market://details?id=com.example.spider", null)]
    [InlineData("javascript:alert(1)?id=x", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void TheSubscriptionsPageLiesOnTheStorePagesHostForItsAppIdAndNothingElseIsOpened(string? storePage, string? expected) =>
        Assert.Equal(expected, SubscriptionPageJump.Address(storePage));
}
