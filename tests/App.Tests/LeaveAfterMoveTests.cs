using System.Runtime.InteropServices;
using Spider.Game.Solitaire;

namespace Spider.App.Tests;

/// <summary>However the window goes away right after a move, the next start finds that move made.</summary>
public sealed class LeaveAfterMoveTests
{
    [XvfbFact]
    public void AQuitWhileTheMovedCardsStillFlyLandsThemAndKeepsTheMove()
    {
        using var leave = new LeaveAfterMove();
        var run = AppRunner.Run(leave.Arguments(LeaveAfterMove.FramesAfterMove(0.1)), XDisplay.Name);
        Assert.True(run.ExitCode == 0, run.AllText);
        AssertMoveKeptOverRestart(leave);
    }

    /// <summary>
    /// The quit signals, less any this test run ignores: the app inherits that, and a process
    /// started ignoring SIGINT (a background job) keeps ignoring it, as a shell's job expects.
    /// </summary>
    public static TheoryData<PosixSignal> Signals =>
        [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Where(s => !RunningApp.IgnoredHere(s))];

    [XvfbTheory]
    [MemberData(nameof(Signals))]
    public void ASignalSavesTheMoveThenQuits(PosixSignal signal)
    {
        using var leave = new LeaveAfterMove();
        using var app = AppRunner.Start(leave.Arguments(), XDisplay.Name);
        Assert.True(app.WaitForFile(leave.MovedShot), "the app quit before the move");
        app.Signal(signal);
        var run = app.WaitForExit();
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}:\n{run.AllText}");
        AssertMoveKeptOverRestart(leave);
    }

    [XvfbFact(OwnServer = true)]
    public void ALostDisplaySavesTheMoveThenQuits()
    {
        using var leave = new LeaveAfterMove();
        var (server, display) = XDisplay.StartXvfb();
        using (server)
        {
            using var app = AppRunner.Start(leave.Arguments(), display);
            Assert.True(app.WaitForFile(leave.MovedShot), "the app quit before the move");
            server.Kill();
            server.WaitForExit();
            var run = app.WaitForExit();
            Assert.True(run.ExitCode == ExitCodes.DisplayLost, $"exit {run.ExitCode}:\n{run.AllText}");
        }
        AssertMoveKeptOverRestart(leave);
    }

    private static void AssertMoveKeptOverRestart(LeaveAfterMove leave)
    {
        var saved = leave.SavedDeal();
        AssertDealt(saved, "as saved at the quit");
        var restart = leave.Restart(XDisplay.Name);
        Assert.True(restart.ExitCode == 0, restart.AllText);
        var restored = leave.SavedDeal();
        AssertDealt(restored, "after a restart");
        Assert.Equal(saved!.piles, restored!.piles);
    }

    private static void AssertDealt(DealSnapshot? deal, string when)
    {
        Assert.True(deal is not null, $"no deal stored {when}");
        Assert.True(LeaveAfterMove.StockLeft(deal) == 4 && deal.moves == 1, $"{when}: {LeaveAfterMove.StockLeft(deal)} stock piles and {deal.moves} moves, not the row dealt (4 and 1)");
    }
}
