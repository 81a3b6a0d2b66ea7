/*
 * Checks the jigsaw entry of a built home screen against a prepared activity. Each test first
 * calls `Open`, which makes the fixture, switches to a headless backend, builds the home screen
 * and initialises its entry. The test then changes the activity's record through the fixture,
 * refreshes the entry or starts a flight, by event or by `FlyPieces`, and steps frames where an
 * animation has to finish. `Dispose` relies on the fixture from `Open` and puts the earlier
 * backend back.
 */
using Spider.Game.Home;
using Spider.Game.Tests.Events;

namespace Spider.Game.Tests.Home;

/// <summary>The home screen's jigsaw entry: what it shows for each state of the activity, and the flight of a deal's pieces into it.</summary>
[Collection(GameStatics.Name)]
public sealed class HomeJigsawPuzzleItemTests : IDisposable
{
    /// <summary>
    /// Captured before `Open` replaces the static backend, so that `Dispose` can restore it.
    /// </summary>
    private readonly Spider.Engine.Rendering.IRenderBackend? savedBackend = UiArt.Backend;
    private JigsawFixture fixture = null!;
    private HomeJigsawPuzzleItem item = null!;

    public void Dispose()
    {
        fixture.Dispose();
        UiArt.Backend = savedBackend;
    }

    private void Open(int wins = 50, bool downloaded = true)
    {
        fixture = new JigsawFixture(wins, downloaded);
        UiArt.Backend = new Spider.Engine.Backends.Headless.HeadlessBackend(540, 960);
        var home = HomeUI.Build().GetComponent<HomeUI>()!;
        item = home.jigsawPuzzleItem!;
        item.Init(home, () => { });
    }

    /// <summary>
    /// Turns seconds into frames at 64 a second; the extra one makes up for the cut fraction: 1.8
    /// seconds is 115.2, so 116 frames run.
    /// </summary>
    private void Frames(float seconds) => fixture.Launch.Data.Game.Frames((int)(seconds * 64) + 1);

    public static TheoryData<string, string, string> States => new()
    {
        { "locked", "lock", "home_activity_puzzle" },
        { "before the first puzzle", "lock", "home_activity_puzzle" },
        { "running", "count-down", "home_activity_puzzle" },
        { "cooling down", "count-down", "home_activity_next_puzzle" },
        { "waiting for its download", "download", "home_activity_puzzle" },
        { "every puzzle completed", "coming soon", "home_activity_puzzle" },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void TheEntryShowsTheSignAndTitleOfTheActivitysState(string situation, string sign, string title)
    {
        // Ten wins leave the activity locked; with 50 it is open, and "before the first puzzle"
        // differs from "running" only in that `Started` is not called.
        Open(situation == "locked" ? 10 : 50, situation != "waiting for its download");
        // The first puzzle ships with the game: done, the next one waits for its download.
        if (situation == "waiting for its download") fixture.Jigsaw.CompletePuzzle(80001);
        if (situation != "locked" && situation != "before the first puzzle") fixture.Started();
        // Waiting out just the puzzle's duration lands in the pause before the next one.
        if (situation == "cooling down") fixture.WaitSeconds(fixture.Jigsaw.config.DurationInConfig);
        if (situation == "every puzzle completed")
        {
            // With every id completed, and both the duration and the pause over, a next puzzle
            // would be due but none is left.
            fixture.Record.completedPuzzles.AddRange(fixture.Jigsaw.GetAllActivityIds().Select(id => new Spider.Game.Events.CompletedPuzzleData { id = id }));
            fixture.WaitSeconds(fixture.Jigsaw.config.DurationInConfig + fixture.Jigsaw.config.CdInConfig + 1);
        }

        item.UpdateContent();

        // Gathers all the signs that are active, so comparing with a single name also proves the
        // other three hidden.
        var shown = new Dictionary<string, Node?>
        {
            ["lock"] = item.lockItem, ["count-down"] = item.countDownItem?.Node, ["download"] = item.downloadIcon, ["coming soon"] = item.comingSoonItem,
        }.Where(pair => pair.Value!.ActiveSelf).Select(pair => pair.Key);
        Assert.Equal([sign], shown);
        Assert.Equal(TextConfigMgr.Instance.GetText(title), item.titleText!.Text);
    }

    [Fact]
    public void ANewPieceAppearsFliesInAndCountsOnTheDot()
    {
        Open();
        // The piece is in the record but still has to fly, so the dot stays dark until it lands.
        fixture.Started().AddPiece(1, false, true);
        item.UpdateContent();
        Assert.False(item.redPoint!.ActiveSelf);

        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.FlyJigsawPieceStageOne, 1, 0);

        var view = Assert.Single(item.newObjList);
        Assert.True(view.Node.ActiveSelf && view.NewMark!.ActiveSelf);
        // The piece is taken off the waiting count as soon as the event is handled, not when its
        // flight ends.
        Assert.Equal(0, fixture.Jigsaw.GetNeedToFlyNewPieceCount());
        Frames(1 + 0.7f + 0.1f);
        Assert.False(view.Node.ActiveSelf);
        Assert.Equal((true, "1"), (item.redPoint.ActiveSelf, item.redPointText!.Text));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARepeatPieceBurstsWithTheNewOneFlyingInUnlessTheRepeatGuideIsDueWhichHoldsBothForItsBubble(bool guideDue)
    {
        Open();
        fixture.Started();
        // In this setup an install version of 200 makes the repeat guide due and 100 does not.
        fixture.Hub.appService!.recordData!.installVer = guideDue ? 200 : 100;
        (fixture.Record.gotPieceCount, fixture.Record.gotPieceCountCache) = (5, 1);

        item.FlyPieces(1, 1);
        var (fresh, repeat) = (item.newObjList[0], item.repeatList[0]);
        Frames(2.5f);

        // After 2.5 seconds both views are gone in the plain case; with the guide due both are
        // still there, held for its bubble.
        Assert.Equal((guideDue, guideDue), (fresh.Node.ActiveSelf, repeat.Node.ActiveSelf));
        // The guide is marked as shown in both cases, even when it was not due.
        Assert.True(fixture.Record.IsRepeatPieceGuideShowed);
    }

    [Fact]
    public void MorePiecesThanViewsShowAsManyAsThereAreViews()
    {
        Open();
        fixture.Started();
        fixture.Record.gotPieceCountCache = 9;

        // Nine new and three repeat pieces are more than the views can show: the new ones take all
        // of them, and no repeat gets one.
        item.FlyPieces(9, 3);

        Assert.Equal(item.puzzleNewPieces.Count, item.newObjList.Count);
        Assert.Empty(item.repeatList);
        Assert.All(item.puzzleNewPieces, view => Assert.True(view.Node.ActiveSelf));
    }

    [Fact]
    public void ADestroyedEntryNoLongerListens()
    {
        Open();
        fixture.Started().AddPiece(1, false, true);

        item.Node.Destroy();
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.FlyJigsawPieceStageOne, 1, 0);

        // A live entry brings this count to 0 on the same event; it stays at 1 because the
        // destroyed one did not react.
        Assert.Equal(1, fixture.Jigsaw.GetNeedToFlyNewPieceCount());
    }
}
