/*
 * Plays a deal on one screen, captures a snapshot, disposes that screen and opens the snapshot on
 * a second one. Only the snapshot is handed from the first screen to the second. One test compares
 * cards, positions and further play; the other moves the computer's clock a day between the two
 * screens and follows the played time.
 */
using Spider.ContentGen.Solitaire;
using Spider.Engine.Core;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;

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
            // TakeWhile is lazy, so its condition is asked before each move with the earlier ones
            // already played. Play stops once a result pile is filled, which puts a finished run
            // into the snapshot.
            foreach (var move in SolverMove.ParseAll(row.Solution).TakeWhile(_ => screen.Mgr.GetResultFillCount() < 1)) screen.Play(move);
            screen.Settle();
            saved = screen.Mgr.CaptureSnapshot()!;
        }
        using var fresh = new GameScreenScope();
        LevelSeedMgr.Instance.ShowSavedGame(saved);
        fresh.Settle();

        // The snapshots are separate objects, so they are compared by their serialized content.
        Assert.Equal(JsonUtil.SerializeObject(saved), JsonUtil.SerializeObject(fresh.Mgr.CaptureSnapshot()));
        foreach (var pile in fresh.Mgr.AllPiles())
            Assert.All(pile.cardList, card => Assert.Equal(pile.GetTargetPosByIndex(card.indexOfHolder), card.Position));
        var stock = fresh.Mgr.GetHelpFillCount();
        fresh.ClickStock();
        Assert.Equal(stock - 1, fresh.Mgr.GetHelpFillCount());
        fresh.Click(fresh.Windows.GameUI.BottomUI.UndoButton.Node);
        fresh.Settle();
        // The undo must take back the row dealt after loading, bringing the piles back to exactly
        // what was saved.
        Assert.Equal(saved.piles, fresh.Mgr.CaptureSnapshot()!.piles);
    }

    /// <summary>
    /// A deal saved after some seconds of play and opened again a day later by the computer's clock
    /// shows its saved time, which runs on only while it is played: the time between the launches
    /// never counts.
    /// </summary>
    [Fact]
    public void AResumedDealsClockGoesOnFromItsSavedTimeWhateverTheComputersClockDid()
    {
        // The wall clock is static, so the finally restores it for whatever runs next.
        var wall = EngineTime.Wall;
        var clock = new ManualClock(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc));
        EngineTime.Wall = clock;
        try
        {
            DealSnapshot saved;
            using (var screen = new GameScreenScope())
            {
                screen.Open(StoredLevels.Table(SuitHardType.OneSuit)[0].SpeedStr);
                screen.ClickStock();
                screen.App.RunFor(5);
                saved = screen.Mgr.CaptureSnapshot()!;
            }
            // About five seconds were played; the range leaves one second either way.
            Assert.InRange(saved.playTime, 4, 6);
            // Moved while no screen is open: a played time taken from the wall clock would be
            // 86400 seconds too long.
            clock.Advance(TimeSpan.FromDays(1));

            using var fresh = new GameScreenScope();
            LevelSeedMgr.Instance.ShowSavedGame(saved);
            fresh.Settle();
            fresh.App.RunFor(2);
            // Two seconds without a move leave the time exactly as saved. The stock click below
            // sets it running again, and three more seconds must add between two and four.
            Assert.Equal(saved.playTime, fresh.Mgr.levelResultData.playTime);
            Assert.Equal(GameTopUI.FormatTime(saved.playTime), fresh.Windows.GameUI.TopUI.TimeText);
            fresh.ClickStock();
            fresh.App.RunFor(3);
            Assert.InRange(fresh.Mgr.levelResultData.playTime, saved.playTime + 2, saved.playTime + 4);
        }
        finally
        {
            EngineTime.Wall = wall;
        }
    }
}
