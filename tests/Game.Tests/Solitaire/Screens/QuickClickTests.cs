using Spider.Game.Solitaire;

namespace Spider.Game.Tests.Solitaire.Screens;

/// <summary>A click whose press and release land in the same frame, as a touchpad tap's do, acts like a slower one.</summary>
[Collection(GameStatics.Name)]
public sealed class QuickClickTests : IDisposable
{
    private readonly GameScreenScope _screen = new();

    public void Dispose() => _screen.Dispose();

    [Fact]
    public void OnAMovableCardItSendsTheCardToItsBestTarget()
    {
        Open();
        var card = _screen.Columns.Select(c => c.GetLastCard()!).First(c => HintMgr.Instance.GetHintInfoByCard(c).Count > 0);
        var target = HintMgr.Instance.GetHintInfoByCard(card)[0].target;
        _screen.Click(card, quick: true);
        Assert.Same(target, card.curHolder);
    }

    [Fact]
    public void OnTheStockItDealsARow()
    {
        Open();
        var top = _screen.Mgr.helpHolderList.Last(p => p.cardList.Count > 0).GetLastCard()!;
        _screen.Click(top, quick: true);
        Assert.Equal(54 + 10, _screen.Columns.Sum(c => c.cardList.Count));
    }

    [Fact]
    public void OnAButtonItPresses()
    {
        Open();
        _screen.Click(_screen.Windows.GameUI.BottomUI.PauseButton.Node, quick: true);
        Assert.Equal(SpiderGameState.Pause, _screen.Mgr.gameState);
    }

    private void Open() => _screen.Open(StoredLevels.Table(SuitHardType.OneSuit)[0].SpeedStr);
}
