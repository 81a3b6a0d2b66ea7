namespace Spider.App.Tests;

/// <summary>Against a server that answers in any broken way, every launch still ends its loading, plays and quits with the move kept.</summary>
public sealed class GarbageServerRunTests
{
    public static TheoryData<GarbageServer.Answer> Answers => [.. Enum.GetValues<GarbageServer.Answer>()];

    [XvfbTheory]
    [MemberData(nameof(Answers))]
    public void A_launch_against_a_misbehaving_server_finishes_and_keeps_the_move(GarbageServer.Answer answer)
    {
        using var server = new GarbageServer(answer);
        using var leave = new LeaveAfterMove();

        var run = AppRunner.Run([.. leave.Arguments(LeaveAfterMove.FramesAfterMove(0.5)), "--server", server.BaseAddress], XDisplay.Name, environment: AgreedLaunch.With(null));

        Assert.True(run.ExitCode == 0, $"{answer}: exit {run.ExitCode}\n{run.AllText}");
        Assert.True(leave.SavedDeal() is { moves: 1 }, $"{answer}: the move was not kept");
    }
}
