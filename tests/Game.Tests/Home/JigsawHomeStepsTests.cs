/*
 * Runs two steps of the home queue, the event step and the flight step, against a puzzle prepared
 * by JigsawFixture. Each test sets the puzzle's state, asks CheckWillTriggerEventOneByOne whether
 * the step has work, then processes or passes the step and reads what was opened, booked or sent.
 * The window openers are static delegates, so NoteOpenedWindows swaps them for ones that write a
 * name into a list. xUnit builds a new instance for each case, so that list starts empty.
 */
using Spider.Game.Home;
using Spider.Game.Tests.Events;

namespace Spider.Game.Tests.Home;

/// <summary>The home queue's jigsaw steps: which window the event step opens for the puzzle's state, and what the flight step books and sends.</summary>
[Collection(GameStatics.Name)]
public sealed class JigsawHomeStepsTests : IDisposable
{
    private readonly List<string> opened = [];
    private JigsawFixture? fixture;

    public void Dispose() => fixture?.Dispose();

    // After the fixture's start, whose reset puts the openers back; its end puts them back again.
    private void NoteOpenedWindows()
    {
        HomeJigsawWindows.ShowPuzzle = (_, auto) => opened.Add(auto ? "puzzle by itself" : "puzzle");
        HomeJigsawWindows.ShowLock = _ => opened.Add("lock");
        HomeJigsawWindows.ShowGuidance = _ => opened.Add("guidance");
        HomeJigsawWindows.ShowDownload = _ => opened.Add("download");
    }

    private static HomeUI Home() => new Spider.Engine.Scene.Node("HomeUI").AddComponent(new HomeUI());

    /// <summary>
    /// Each row gives the situation, what isBuilt answers for a window, and the name expected in
    /// the opened list, where null means that nothing opens. The test body matches on the start of
    /// these texts, so rewording one changes its setup.
    /// </summary>
    public static TheoryData<string, bool, string?> Situations => new()
    {
        { "a new puzzle", true, "guidance" },
        { "a new puzzle, no guidance window", false, null },
        { "a new puzzle not downloaded", true, "download" },
        { "a chest reached", true, "puzzle by itself" },
        { "a chest reached, no puzzle window", false, null },
        { "pieces of a puzzle run out", true, "puzzle by itself" },
        { "locked", true, null },
    };

    [Theory]
    [MemberData(nameof(Situations))]
    public void TheEventStepOpensTheWindowThePuzzleNeedsOnlyWhenItIsBuilt(string situation, bool built, string? window)
    {
        fixture = new JigsawFixture(wins: situation == "locked" ? 10 : 50, downloaded: situation != "a new puzzle not downloaded");
        NoteOpenedWindows();
        var step = new JigsawHomeEventStep { isBuilt = _ => built };
        // The first puzzle ships with the game: done, the next one must be downloaded first.
        if (situation == "a new puzzle not downloaded") fixture.Jigsaw.CompletePuzzle(80001);
        if (situation.StartsWith("a chest", StringComparison.Ordinal) || situation.StartsWith("pieces", StringComparison.Ordinal))
        {
            // The unlock guide is marked as shown first, since a new puzzle would otherwise ask
            // for the guidance window instead of the puzzle's own.
            fixture.Started().SetUnlockGuideShowed();
            // 24 cached pieces reach a chest. 20 do not, so that situation needs the puzzle's
            // whole duration to pass before its window opens.
            fixture.Record.gotPieceCountCache = situation.StartsWith("a chest", StringComparison.Ordinal) ? 24 : 20;
            if (situation.StartsWith("pieces", StringComparison.Ordinal)) fixture.WaitSeconds(fixture.Jigsaw.config.DurationInConfig);
        }

        Assert.Equal(window is not null, step.CheckWillTriggerEventOneByOne(null));
        // Processed even when the check said no, so the empty list also proves that the step opens
        // nothing by itself.
        step.TryProcessEventOneByOne(Home());

        Assert.Equal(window is null ? [] : [window], opened);
        Assert.Equal(situation switch { "locked" => -1, "a new puzzle not downloaded" => 80002, _ => 80001 }, fixture.Record.activityId);
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(50, false)]
    public void PassingTheEventStepMarksTheGuideShownOnlyWhenNoWindowCouldShowIt(int wins, bool marked)
    {
        fixture = new JigsawFixture(wins);
        var step = new JigsawHomeEventStep { isBuilt = _ => false };

        Assert.False(step.CheckWillTriggerEventOneByOne(null));
        step.PassedOneByOne(Home());

        // isBuilt answers false in both rows, so only the wins differ: after the pass the guide is
        // no longer needed at 10 wins, but still is at 50.
        Assert.Equal(marked, !fixture.Jigsaw.NeedShowUnlockGuide());
    }

    [Fact]
    public void TheFlightStepPaysTheRepeatsAndSendsTheDealsPieces()
    {
        fixture = new JigsawFixture();
        var jigsaw = fixture.Started();
        var step = new JigsawPieceFlyHomeStep();
        Assert.False(step.CheckWillTriggerEventOneByOne(null));
        (fixture.Record.gotPieceCount, jigsaw.config.NewPieceBeforeCountInConfig, fixture.Record.IsRepeatPieceGuideShowed) = (48, 0, true);
        // With 48 pieces already held, both added pieces count as repeats, which gives the step
        // its work: 0 new and 2 repeated.
        jigsaw.AddPiece(2, false, true);
        var sent = new List<(int, int)>();
        Action<int, int> listen = (n, r) => sent.Add((n, r));
        EventMgr<GameEventType>.Instance.AddListener(GameEventType.FlyJigsawPieceStageOne, listen);
        var home = Home();
        home.jigsawPuzzleItem = home.Node.AddComponent(new HomeJigsawPuzzleItem());
        var coins = fixture.Wallet.GetTempItemCount(ItemIds.GoldID);
        try
        {
            Assert.True(step.CheckWillTriggerEventOneByOne(null));
            step.TryProcessEventOneByOne(home);
        }
        finally
        {
            // The event manager is a shared instance, so the listener must go even when an
            // assertion fails, or later tests would still call it.
            EventMgr<GameEventType>.Instance.RemoveListener(GameEventType.FlyJigsawPieceStageOne, listen);
        }

        Assert.Equal([(0, 2)], sent);
        // Two repeats pay twice the configured gold, and the cached repeat count returns to 0 so
        // that they are not paid again.
        Assert.Equal(coins + 2 * jigsaw.RepeatPieceGoldRewardInConfig(), fixture.Wallet.GetTempItemCount(ItemIds.GoldID));
        Assert.Equal(0, fixture.Record.gotPieceRepeatCountCache);
    }
}
