namespace Spider.App.Tests;

/// <summary>Rewards flying into their counters in the real window, checked through screenshots.</summary>
/// <remarks>Runs alone, after the parallel tests: two app windows starting together on one display can crash the GL driver.</remarks>
[Collection(RewardFlyRun.CollectionName)]
public sealed class RewardFlyRunTests(RewardFlyRun fly) : IClassFixture<RewardFlyRun>
{
    [XvfbFact]
    public void Icons_are_under_way_mid_flight_and_gone_once_landed()
    {
        Assert.True(fly.Flying.DifferenceShare(fly.Landed, RewardFlyRun.FlightArea) > 0.02, "nothing is flying between the counters and the button");
        Assert.True(fly.Landed.DifferenceShare(fly.Settled, RewardFlyRun.FlightArea) < 0.002, "something still moves after the rewards landed");
    }

    [XvfbFact]
    public void The_coin_counter_changes_only_by_the_landing_and_the_navigation_bar_shows()
    {
        Assert.True(fly.Flying.DifferenceShare(fly.Landed, RewardFlyRun.CoinCount) > 0.02, "the coin count did not change when the coins landed");
        Assert.True(fly.Landed.DifferenceShare(fly.Settled, RewardFlyRun.CoinCount) < 0.002, "the coin count still changes after landing");
        Assert.True(fly.Landed.DistinctColours(RewardFlyRun.Strip) > 6, "the navigation bar's strip is blank");
    }
}
