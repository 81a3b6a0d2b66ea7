using System.Diagnostics;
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
        var run = AppRunner.Run(leave.Arguments(LeaveAfterMove.FramesAfterMove(0.1)), XDisplay.Name, environment: AgreedLaunch.With(null));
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
        using var app = AppRunner.Start(leave.Arguments(), XDisplay.Name, environment: AgreedLaunch.With(null));
        Assert.True(app.WaitForFile(leave.MovedShot), "the app quit before the move");
        app.Signal(signal);
        var run = app.WaitForExit();
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}:\n{run.AllText}");
        AssertMoveKeptOverRestart(leave);
    }

    /// <summary>Ways the window goes away under the game; the last two need xdotool and are left out without it.</summary>
    public static TheoryData<string> WindowLosses =>
        [.. new[] { "the X server stops", "the window is destroyed", "the client is cut off" }.Where(w => w == "the X server stops" || XDisplay.OnPath("xdotool") is not null)];

    [XvfbTheory(OwnServer = true)]
    [MemberData(nameof(WindowLosses))]
    public void ALostWindowSavesTheMoveThenQuits(string loss)
    {
        using var leave = new LeaveAfterMove();
        using (var server = XvfbServer.Start(XDisplay.ScreenSize))
        {
            using var app = AppRunner.Start(leave.Arguments(), server.Name, environment: AgreedLaunch.With(null));
            Assert.True(app.WaitForFile(leave.MovedShot), "the app quit before the move");
            Lose(loss, server);
            var run = app.WaitForExit();
            Assert.True(run.ExitCode == ExitCodes.DisplayLost, $"exit {run.ExitCode}:\n{run.AllText}");
        }
        AssertMoveKeptOverRestart(leave);
    }

    private static void Lose(string loss, XvfbServer server)
    {
        if (loss == "the X server stops")
        {
            server.Stop();
            return;
        }
        var info = new ProcessStartInfo("xdotool") { ArgumentList = { "search", "--name", "Spider patience", loss == "the window is destroyed" ? "windowclose" : "windowkill" } };
        info.Environment["DISPLAY"] = server.Name;
        using var xdotool = Process.Start(info)!;
        xdotool.WaitForExit();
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
