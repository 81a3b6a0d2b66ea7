/*
 * Runs a dealt table frame by frame to check when play time counts, when the idle hint appears,
 * and that quick taps, card moves and state changes each act the right number of times. The
 * constructor lays out a small table, which some tests replace with their own; Seconds and
 * UntilClockShows then advance the frames.
 */
using Spider.Game.Solitaire;

namespace Spider.Game.Tests.Solitaire;

/// <summary>The deal clock, the idle hint and the stock's guard against a double tap.</summary>
[Collection(GameStatics.Name)]
public sealed class ClockTests : IDisposable
{
    private readonly TableScope table = new();

    public ClockTests() => table.Layout(["#a t", "u", "h"], stockRows: 2);

    public void Dispose() => table.Dispose();

    private float PlayTime => table.Mgr.levelResultData.playTime;

    /// <summary>
    /// Time is rounded to whole frames of 0.05 seconds: 3.01 becomes 60 frames, or three seconds.
    /// </summary>
    private void Seconds(double seconds) => table.Game.Frames((int)Math.Round(seconds / 0.05), 0.05);

    [Fact]
    public void TheClockRunsFromTheFirstTouchUntilItIsStopped()
    {
        Seconds(5);
        Assert.Equal(0, PlayTime);
        table.Columns[0].GetLastCard()!.OnPointerDown();
        Seconds(3.01);
        Assert.Equal(3, PlayTime);
        table.Mgr.canAddTime = false;
        Seconds(3);
        Assert.Equal(3, PlayTime);
    }

    [Theory]
    [InlineData("card")]
    [InlineData("stock")]
    [InlineData("hint")]
    [InlineData("wand")]
    public void AnyFirstActionStartsTheClock(string action)
    {
        table.Layout(["#a z y x w v u t s r q p o", "n", "h"], stockRows: 1);
        // Two idle seconds come first, so a clock already running before the action would be
        // noticed.
        Seconds(2);
        Assert.Equal(0, PlayTime);
        switch (action)
        {
            case "card": table.Columns[1].GetLastCard()!.OnPointerDown(); break;
            case "stock": table.Mgr.helpHolderList[0].OnPointerClick(); break;
            case "hint": HintMgr.Instance.DoHint(); break;
            case "wand":
                table.Host.AddItem(ItemIds.MagicWand, 1, ItemSourceType.RvInLevel);
                EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameDoMagic, MagicType.Nor);
                break;
        }
        Seconds(2.01);
        Assert.Equal(2, PlayTime);
    }

    [Theory]
    [InlineData(GameFrom.Play, true)]
    [InlineData(GameFrom.DailyChallenge3, false)]
    public void AnIdleHintComesOnTheTwentyFirstSecond(GameFrom from, bool hinted)
    {
        table.Host.IsAutoHints = true;
        LevelSeedMgr.Instance.gameFrom = from;
        // Starts the clock directly, without a touch, so no player action takes part in the test.
        table.Mgr.canAddTime = true;
        UntilClockShows(20);
        Assert.False(HintMgr.hinting);
        UntilClockShows(21);
        Assert.Equal(hinted, HintMgr.hinting);
    }

    /// <summary>
    /// Watches the play time itself instead of counting frames, so the clock must be running or the
    /// loop would not end.
    /// </summary>
    private void UntilClockShows(int seconds)
    {
        while (PlayTime < seconds) table.Game.Frame(0.05);
    }

    [Fact]
    public void TappingTheStockTwiceQuicklyDealsOneRow()
    {
        table.Mgr.helpHolderList[0].OnPointerClick();
        // No frame runs between the two taps, and the stock still has a second row that an
        // unguarded tap could deal.
        table.Mgr.helpHolderList[0].OnPointerClick();
        table.Settle();
        Assert.Equal(1, table.Mgr.GetHelpFillCount());
        Assert.Equal(1, table.Mgr.levelResultData.HelpCardCount);
    }

    [Fact]
    public void AListMoveRunsItsArriveActionOncePerCard()
    {
        table.Layout(["x w v u", "y"]);
        var arrived = 0;
        // Four cards move in one call, so the action is expected four times, not once for the
        // whole list.
        CardBehav.MoveCard(table.Columns[0].cardList.ToList(), table.Columns[1], () => arrived++);
        table.Settle();
        Assert.Equal(4, arrived);
    }

    [Fact]
    public void EveryStateChangeIsBroadcast()
    {
        var states = new List<SpiderGameState>();
        // Kept in a variable so that the same delegate can be removed afterwards; the finally
        // block does so even when the deal throws, because the event manager is shared.
        Action<SpiderGameState> listener = states.Add;
        EventMgr<GameEventType>.Instance.AddListener(GameEventType.GameStateChange, listener);
        try
        {
            table.Deal(DealGenerator.FallbackDeal);
        }
        finally
        {
            EventMgr<GameEventType>.Instance.RemoveListener(GameEventType.GameStateChange, listener);
        }
        Assert.Equal([SpiderGameState.Start, SpiderGameState.Dealing, SpiderGameState.Playing], states);
    }
}
