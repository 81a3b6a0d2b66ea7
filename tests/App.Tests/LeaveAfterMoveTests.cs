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
    /// The quit signals, less any this test run ignores (the app inherits that, and a process started
    /// ignoring SIGINT, a background job, keeps ignoring it, as a shell's job expects), each told once
    /// and told twice at once: a stop of the process group reaches a `dotnet run` wrapper too, which
    /// forwards its copy.
    /// </summary>
    public static TheoryData<PosixSignal, int> SignalsTold()
    {
        var data = new TheoryData<PosixSignal, int>();
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Where(s => !RunningApp.IgnoredHere(s)))
        {
            data.Add(signal, 1);
            data.Add(signal, 2);
        }
        return data;
    }

    [XvfbTheory]
    [MemberData(nameof(SignalsTold))]
    public void ASignalSavesTheMoveThenQuits(PosixSignal signal, int times)
    {
        using var leave = new LeaveAfterMove();
        using var app = AppRunner.StartUntil(leave.MovedShot, leave.Arguments(), XDisplay.Name, environment: AgreedLaunch.With(null));
        app.Signal(signal);
        if (times == 2)
        {
            // The forwarded copy comes a moment later (two at the same instant would merge into one).
            Thread.Sleep(10);
            app.SignalUnlessGone(signal);
        }
        var run = app.WaitForExit();
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}:\n{run.AllText}");
        AssertMoveKeptOverRestart(leave);
    }

    /// <summary>Ways the window goes away under the game; the last two need xdotool and are left out without it.</summary>
    public static TheoryData<string> WindowLosses => [.. new[] { "the X server stops" }.Concat(LossesByTool)];

    /// <summary>The window taken from a display that goes on running; needs xdotool, none without it.</summary>
    public static TheoryData<string> WindowLossesByTool => [.. LossesByTool];

    private static IEnumerable<string> LossesByTool =>
        XDisplay.OnPath("xdotool") is null ? [] : ["the window is destroyed", "the client is cut off"];

    [XvfbTheory(OwnServer = true)]
    [MemberData(nameof(WindowLosses))]
    public void ALostWindowSavesTheMoveThenQuits(string loss)
    {
        using var leave = new LeaveAfterMove();
        using (var server = XvfbServer.Start(XDisplay.ScreenSize))
        {
            using var app = AppRunner.StartUntil(leave.MovedShot, leave.Arguments(), server.Name, environment: AgreedLaunch.With(null));
            Lose(loss, server);
            var run = app.WaitForExit();
            Assert.True(run.ExitCode == ExitCodes.DisplayLost, $"exit {run.ExitCode}:\n{run.AllText}");
        }
        AssertMoveKeptOverRestart(leave);
    }

    /// <summary>
    /// A game at rest draws nothing, so nothing it draws fails on a destroyed window: it must still
    /// notice, well before a player would give up on it (a normal close takes under 3 s).
    /// </summary>
    [XvfbTheory(OwnServer = true)]
    [MemberData(nameof(WindowLossesByTool))]
    public void AWindowLostWhileTheGameRestsIsNoticedAtOnceAndTheDealKept(string loss)
    {
        using var leave = new LeaveAfterMove();
        using var server = XvfbServer.Start(XDisplay.ScreenSize);
        using var app = AppRunner.Start(["--data-dir", AgreedLaunch.DataDir(leave.DataDir), "--suits", "1"], server.Name, environment: AgreedLaunch.With(null));
        Assert.True(XTool.WaitForWindow(server.Name, "Spider patience", TimeSpan.FromSeconds(30)) is not null, "no window showed");
        Thread.Sleep(TimeSpan.FromSeconds(8));
        Lose(loss, server);
        var run = app.WaitForExit(TimeSpan.FromSeconds(20));
        Assert.True(run.ExitCode == ExitCodes.DisplayLost, $"exit {run.ExitCode}:\n{run.AllText}");
        Assert.True(leave.SavedDeal() is not null, "the deal was not saved");
    }

    private static void Lose(string loss, XvfbServer server)
    {
        if (loss == "the X server stops")
        {
            server.Stop();
            return;
        }
        XTool.Run(server.Name, "xdotool", "search", "--name", "Spider patience", loss == "the window is destroyed" ? "windowclose" : "windowkill");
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
