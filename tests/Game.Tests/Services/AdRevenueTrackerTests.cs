/*
 * Feeds ad impressions to the revenue tracker and checks the two places where it leaves results:
 * the analytics queue and the running totals in the preferences. Dispose puts the static readiness
 * check back to "not ready".
 */
using Spider.Game.Services;
using Spider.Game.Tests.Data;

namespace Spider.Game.Tests.Services;

[Collection(GameStatics.Name)]
public sealed class AdRevenueTrackerTests : IDisposable
{
    private readonly DataScope data = new();
    /// <summary>
    /// The queue is static and may hold events of earlier tests, so Sent starts counting from here.
    /// </summary>
    private readonly int before = AnalyticsEventMgr.Queued.Count;

    public void Dispose()
    {
        AdRevenueTracker.AnalyticsServiceReady = () => false;
        data.Dispose();
    }

    private IEnumerable<string> Sent => AnalyticsEventMgr.Queued.Skip(before);

    private static void Impression(double? revenue) =>
        AdRevenueTracker.OnImpressionTrackedEvent(new AdImpression(revenue, "HouseAds", "rewarded_video", "HouseAds_rewarded_video", "V_LU"));

    [Theory]
    [InlineData(null, "")]
    [InlineData(0.0, "0")]
    public void An_impression_without_earnings_only_goes_to_the_server(double? revenue, string def)
    {
        Impression(revenue);

        var ipd = Assert.Single(Sent);
        Assert.StartsWith("IPD ", ipd, StringComparison.Ordinal);
        Assert.EndsWith("def=" + def, ipd, StringComparison.Ordinal);
        Assert.Equal(0f, PrefsUtil.GetFloat("IPD_001", 0));
    }

    [Fact]
    public void Small_revenues_add_up_until_the_first_threshold_is_passed_and_reported()
    {
        AdRevenueTracker.AnalyticsServiceReady = () => true;

        // Three times 0.004 makes 0.012: the first total is back at 0 after its one AIPD_001
        // event, while the other two still hold the sum.
        for (var i = 0; i < 3; i++) Impression(0.004);

        Assert.Single(Sent, e => e == "AIPD_001");
        Assert.Equal(0f, PrefsUtil.GetFloat("IPD_001", 0));
        Assert.Equal(0.012f, PrefsUtil.GetFloat("IPD_002", 0), 4);
        Assert.Equal(0.012f, PrefsUtil.GetFloat("IPD_003", 0), 4);
    }
}
