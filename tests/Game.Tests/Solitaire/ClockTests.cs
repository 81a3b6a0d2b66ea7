using Spider.Game.Solitaire;

namespace Spider.Game.Tests.Solitaire;

/// <summary>The deal clock, the idle hint and the stock's guard against a double tap.</summary>
[Collection(GameStatics.Name)]
public sealed class ClockTests : IDisposable
{
    private readonly TableScope _table = new();

    public ClockTests() => _table.Layout(["#a t", "u", "h"], stockRows: 2);

    public void Dispose() => _table.Dispose();

    private float PlayTime => _table.Mgr.levelResultData.playTime;

    private void Seconds(double seconds) => _table.Game.Frames((int)Math.Round(seconds / 0.05), 0.05);

    [Fact]
    public void TheClockRunsFromTheFirstTouchUntilItIsStopped()
    {
        Seconds(5);
        Assert.Equal(0, PlayTime);
        _table.Columns[0].GetLastCard()!.OnPointerDown();
        Seconds(3.01);
        Assert.Equal(3, PlayTime);
        _table.Mgr.canAddTime = false;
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
        _table.Layout(["#a z y x w v u t s r q p o", "n", "h"], stockRows: 1);
        Seconds(2);
        Assert.Equal(0, PlayTime);
        switch (action)
        {
            case "card": _table.Columns[1].GetLastCard()!.OnPointerDown(); break;
            case "stock": _table.Mgr.helpHolderList[0].OnPointerClick(); break;
            case "hint": HintMgr.Instance.DoHint(); break;
            case "wand":
                _table.Host.AddItem(ItemIds.MagicWand, 1, ItemSourceType.RvInLevel);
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
        _table.Host.IsAutoHints = true;
        LevelSeedMgr.Instance.gameFrom = from;
        _table.Mgr.canAddTime = true;
        UntilClockShows(20);
        Assert.False(HintMgr.hinting);
        UntilClockShows(21);
        Assert.Equal(hinted, HintMgr.hinting);
    }

    private void UntilClockShows(int seconds)
    {
        while (PlayTime < seconds) _table.Game.Frame(0.05);
    }

    [Fact]
    public void TappingTheStockTwiceQuicklyDealsOneRow()
    {
        _table.Mgr.helpHolderList[0].OnPointerClick();
        _table.Mgr.helpHolderList[0].OnPointerClick();
        _table.Settle();
        Assert.Equal(1, _table.Mgr.GetHelpFillCount());
        Assert.Equal(1, _table.Mgr.levelResultData.HelpCardCount);
    }

    [Fact]
    public void AListMoveRunsItsArriveActionOncePerCard()
    {
        _table.Layout(["x w v u", "y"]);
        var arrived = 0;
        CardBehav.MoveCard(_table.Columns[0].cardList.ToList(), _table.Columns[1], () => arrived++);
        _table.Settle();
        Assert.Equal(4, arrived);
    }

    [Fact]
    public void EveryStateChangeIsBroadcast()
    {
        var states = new List<SpiderGameState>();
        Action<SpiderGameState> listener = states.Add;
        EventMgr<GameEventType>.Instance.AddListener(GameEventType.GameStateChange, listener);
        try
        {
            _table.Deal(DealGenerator.FallbackDeal);
        }
        finally
        {
            EventMgr<GameEventType>.Instance.RemoveListener(GameEventType.GameStateChange, listener);
        }
        Assert.Equal([SpiderGameState.Start, SpiderGameState.Dealing, SpiderGameState.Playing], states);
    }
}
