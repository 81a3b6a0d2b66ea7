/*
 * Checks when background thumbnails start to download and how many one pass takes, by counting the
 * log lines written at each start. The constructor sets a server address and replaces the bag's
 * tables with three backgrounds; Dispose resets the bag and the connection, which are static,
 * before it ends the scope.
 */
using Spider.Engine.Net;
using Spider.Game.Boot;

namespace Spider.Game.Tests.Data.Resources;

/// <summary>The background passes with a server set (one that never answers) and a bag of backgrounds whose thumbnails are not at hand.</summary>
[Collection(GameStatics.Name)]
public sealed class BackgroundPassTests : IDisposable
{
    private readonly ContentScope scope = new();

    public BackgroundPassTests()
    {
        RemoteContent.Connect(new HttpOptions { BaseAddress = new Uri("http://127.0.0.1:9/") });
        var tables = new Spider.Game.Tests.Data.PlayerBag.BagTables();
        // The tables are emptied first, so 91, 92 and 93 are the only candidates, in that order.
        tables.Backgrounds.Clear();
        tables.CardBacks.Clear();
        tables.Faces.Clear();
        tables.Backgrounds.AddRange(new[] { 91, 92, 93 }.Select(id => Spider.Game.Tests.Data.PlayerBag.BagTables.Background(id, ItemSourceType.Common)));
        tables.Fresh();
    }

    public void Dispose()
    {
        PlayerBagModel.Reset();
        RemoteContent.Connect(null);
        scope.Dispose();
    }

    /// <summary>
    /// The limit is strict: 10 wins start nothing, 11 start one pass of two downloads.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(11, 2)]
    public void Only_a_player_past_ten_won_deals_gets_background_downloads_when_loading_ends(int wins, int started)
    {
        var info = new PlayerInfoCtrl();
        info.Init(LogicCenter.Instance);
        info.saveData.totalWinCountMainLevel = wins;
        LogicCenter.Instance.playerInfoCtrl = info;

        RemoteResDownloadMgr.TryToDownloadMoreOnLoadingFinished();

        Assert.Equal(started, Started());
    }

    /// <summary>
    /// After exactly 60 seconds the second pass is still held back, leaving 2 starts; at 61 it runs
    /// and makes 2 + 2 = 4.
    /// </summary>
    [Theory]
    [InlineData(60, 2)]
    [InlineData(61, 4)]
    public void A_kind_gets_one_pass_a_minute_and_each_pass_takes_its_first_two_uncached_thumbnails(int secondsLater, int started)
    {
        RemoteResDownloadMgr.TryToDownloadsMoreGameBackgroundThumbs();
        // Once cancelled, 91 and 92 are neither cached nor under way, so the second pass can pick
        // them again and 93 is never reached.
        RemoteResDownloadMgr.CancelDownloadByAddress(RemoteResDownloadMgr.GameBackgroundThumbAddress(91));
        RemoteResDownloadMgr.CancelDownloadByAddress(RemoteResDownloadMgr.GameBackgroundThumbAddress(92));
        // The test moves the clock by hand, so no real time passes.
        scope.Data.Game.Wall.Advance(TimeSpan.FromSeconds(secondsLater));

        RemoteResDownloadMgr.TryToDownloadsMoreGameBackgroundThumbs();

        Assert.Equal(started, Started());
        Assert.Contains("[Address] start downloading " + RemoteResDownloadMgr.GameBackgroundThumbAddress(92), scope.Data.Messages);
        Assert.DoesNotContain("[Address] start downloading " + RemoteResDownloadMgr.GameBackgroundThumbAddress(93), scope.Data.Messages);
    }

    /// <summary>
    /// Counts starts, not finished downloads, so a thumbnail started twice counts twice.
    /// </summary>
    private int Started() => scope.Data.Messages.Count(m => m.StartsWith("[Address] start downloading ", StringComparison.Ordinal));
}
