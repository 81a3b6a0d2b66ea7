/*
 * Clicks with quick set, so press and release share a frame, on a card, the stock and a button,
 * and checks that each click has its usual effect. Every test first opens the same stored one-suit
 * deal.
 */
using Spider.Game.Solitaire;

namespace Spider.Game.Tests.Solitaire.Screens;

/// <summary>A click whose press and release land in the same frame, as a touchpad tap's do, acts like a slower one.</summary>
[Collection(GameStatics.Name)]
public sealed class QuickClickTests : IDisposable
{
    private readonly GameScreenScope screen = new();

    public void Dispose() => screen.Dispose();

    [Fact]
    public void OnAMovableCardItSendsTheCardToItsBestTarget()
    {
        Open();
        var card = screen.Columns.Select(c => c.GetLastCard()!).First(c => HintMgr.Instance.GetHintInfoByCard(c).Count > 0);
        // The target is read before the click, because the move changes which hints the table
        // offers.
        var target = HintMgr.Instance.GetHintInfoByCard(card)[0].target;
        screen.Click(card, quick: true);
        Assert.Same(target, card.curHolder);
    }

    [Fact]
    public void OnTheStockItDealsARow()
    {
        Open();
        // The last stock pile that still holds cards is the one clicked, by its top card.
        var top = screen.Mgr.helpHolderList.Last(p => p.cardList.Count > 0).GetLastCard()!;
        screen.Click(top, quick: true);
        // The deal starts with 54 cards in the columns, and a dealt row adds one to each of the
        // ten, giving 64.
        Assert.Equal(54 + 10, screen.Columns.Sum(c => c.cardList.Count));
    }

    [Fact]
    public void OnAButtonItPresses()
    {
        Open();
        screen.Click(screen.Windows.GameUI.BottomUI.PauseButton.Node, quick: true);
        Assert.Equal(SpiderGameState.Pause, screen.Mgr.gameState);
    }

    private void Open() => screen.Open(StoredLevels.Table(SuitHardType.OneSuit)[0].SpeedStr);
}
