using Spider.ContentGen.Solitaire;
using Spider.Game.Solitaire;

namespace Spider.Game.Tests.Solitaire.Screens;

/// <summary>A saved deal opened on the game screen, then played on with the pointer.</summary>
[Collection(GameStatics.Name)]
public sealed class SavedDealScreenTests
{
    [Fact]
    public void ASavedDealOpensWithEveryCardOnItsPileAndPlaysOnByMouse()
    {
        var row = StoredLevels.Table(SuitHardType.OneSuit)[0];
        DealSnapshot saved;
        using (var screen = new GameScreenScope())
        {
            screen.Open(row.SpeedStr);
            foreach (var move in SolverMove.ParseAll(row.Solution).TakeWhile(_ => screen.Mgr.GetResultFillCount() < 1)) screen.Play(move);
            screen.Settle();
            saved = screen.Mgr.CaptureSnapshot()!;
        }
        using var fresh = new GameScreenScope();
        LevelSeedMgr.Instance.ShowSavedGame(saved);
        fresh.Settle();

        Assert.Equal(JsonUtil.SerializeObject(saved), JsonUtil.SerializeObject(fresh.Mgr.CaptureSnapshot()));
        foreach (var pile in fresh.Mgr.AllPiles())
            Assert.All(pile.cardList, card => Assert.Equal(pile.GetTargetPosByIndex(card.indexOfHolder), card.Position));
        var stock = fresh.Mgr.GetHelpFillCount();
        fresh.ClickStock();
        Assert.Equal(stock - 1, fresh.Mgr.GetHelpFillCount());
        fresh.Click(fresh.Windows.GameUI.BottomUI.UndoButton.Node);
        fresh.Settle();
        Assert.Equal(saved.piles, fresh.Mgr.CaptureSnapshot()!.piles);
    }
}
