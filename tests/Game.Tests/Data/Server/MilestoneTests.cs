/*
 * Checks which milestone events reach the analytics queue and which go on to the attribution log.
 * The constructor rebuilds shared static state in order: a settings text with made-up tokens, the
 * resets that drop values read earlier, a server that answers requests, and then the handlers the
 * tests call through RetentionDotHelper.
 */
namespace Spider.Game.Tests.Data.Server;

[Collection(GameStatics.Name)]
public sealed class MilestoneTests : IDisposable
{
    private readonly DataScope scope = new();

    public MilestoneTests()
    {
        // A token is "tok" plus the code's length in three digits, so GD_3 gets tok004 and codes
        // of equal length share one.
        var tokens = string.Join(",", AttributionData.TokenCodes.Select(c => $"\"{c}\": \"tok{c.Length:000}\""));
        BuildSettings.ResourceReader = _ => $"{{\"isShowDebugLog\": true, \"attributionEventTokens\": {{{tokens}}}}}";
        BuildSettings.Reset();
        AttributionData.Reset();
        _ = new FakeGameServer();
        RetentionDotHelper.Init();
    }

    public void Dispose() => scope.Dispose();

    private IEnumerable<string> Logged => AnalyticsEventMgr.Queued;

    [Fact]
    public void TheTokenTableHoldsEveryMilestoneCodeOnce()
    {
        Assert.Equal(102, AttributionData.TokenCodes.Distinct().Count());
        Assert.Equal(102, AttributionData.EventTokenMap.Count);
        Assert.False(AttributionData.HasToken("G_O"));
    }

    [Fact]
    public void EachListedRetentionDayIsLoggedOnceAtItsFirstPauseOrResume()
    {
        RetentionDotHelper.CheckRetentionDot(true);
        RetentionDotHelper.CheckRetentionDot(false);
        // The clock now stands on day 9, which logs nothing; one more day makes it day 10.
        scope.Game.Wall.Advance(TimeSpan.FromDays(8));
        RetentionDotHelper.CheckRetentionDot(true);
        scope.Game.Wall.Advance(TimeSpan.FromDays(1));
        RetentionDotHelper.CheckRetentionDot(true);
        Assert.Equal(["RT_1", "RT_10"], Logged);
    }

    [Theory]
    [InlineData(11, 0)]
    [InlineData(15, 1)]
    public void AWinCountIsLoggedOnlyWhenItHasAToken(int wins, int logged)
    {
        RetentionDotHelper.WinDeal!(wins);
        Assert.Equal(logged, Logged.Count(e => e == "WW_" + wins));
    }

    [Fact]
    public void ABackgroundCountRaisedTwiceIsLoggedTwiceAndAStartAgainDoesNotDoubleIt()
    {
        // The constructor has already called Init, so handlers added a second time would show as
        // four entries instead of two.
        RetentionDotHelper.Init();
        RetentionDotHelper.Get_Background!(12);
        RetentionDotHelper.Get_Background!(12);
        Assert.Equal(["BG_12", "BG_12"], Logged);
    }

    [Fact]
    public void OnlyEventsWithATokenReachTheAttributionServiceAndOnlyOnceItStarted()
    {
        LocalEventLog.FilePath = Path.Combine(scope.DataDirectory, LocalEventLog.FileName);
        AnalyticsEventMgr.LogEvent("GD_2", null, false);
        // GD_2 was logged before this switch and G_O has no token, which leaves GD_3. The 13 below
        // is the length of " attribution " with both spaces.
        AttributionEventLog.Ready = true;
        AnalyticsEventMgr.LogEvent("G_O", null, false);
        AnalyticsEventMgr.LogEvent("GD_3", null, false);
        var attribution = File.ReadAllLines(LocalEventLog.FilePath).Where(l => l.Contains(" attribution ") && !l.Contains("stands in")).ToList();
        Assert.Equal(["GD_3 token=tok004"], attribution.Select(l => l[(l.IndexOf(" attribution ", StringComparison.Ordinal) + 13)..]));
    }
}
