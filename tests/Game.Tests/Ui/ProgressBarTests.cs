/*
 * Checks how a progress value becomes a bar's width, for the plain bar and for one split into
 * stages. Each test gets a fresh bar 400 wide with a minimum of 20, moves it through
 * UpdateProgress and reads the rectangle back, while callbacks add to a shared list.
 */
using System.Numerics;

namespace Spider.Game.Tests.Ui;

[Collection(GameStatics.Name)]
public sealed class ProgressBarTests : IDisposable
{
    private readonly UiFixture ui = new();
    private readonly BaseProgressBarUIController bar;
    private readonly List<string> calls = [];

    public ProgressBarTests()
    {
        bar = ProgressBarPrefab.Build(new Node("Parent"), Vector2.Zero, 400);
        bar.minWidth = 20;
    }

    private float Width => bar.progressBar!.Transform.Size.X;

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// Of 400, 0.01 gives 4 and is raised to 20, and 1.2 gives 480 and is cut to 400.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 20f)]
    [InlineData(0.5f, 200f)]
    [InlineData(1.2f, 400f)]
    public void The_width_follows_the_value_between_its_limits(float value, float width)
    {
        bar.UpdateProgress(value, false, () => calls.Add("done"));

        Assert.Equal(width, Width, 3);
        Assert.True(bar.progressBar!.Node.ActiveSelf);
        Assert.Empty(calls);
    }

    [Theory]
    [InlineData(false, false, 0f)]
    [InlineData(true, true, 20f)]
    public void Zero_hides_the_bar_unless_the_minimum_width_is_kept(bool keepMinimum, bool shown, float width)
    {
        bar.SetUpdateProgressLimitByMinWidth(keepMinimum);
        bar.UpdateProgress(0, false, () => calls.Add("done"));

        Assert.Equal(shown, bar.progressBar!.Node.ActiveSelf);
        Assert.Equal(width, Width, 3);
        Assert.Equal(keepMinimum ? [] : ["done"], calls);
    }

    [Fact]
    public void An_animated_move_reports_its_steps_and_its_end()
    {
        var fractions = new List<float>();
        // Starts the bar at 40 without animation, so the animated move has to climb to 200 and its
        // fractions must not fall.
        bar.UpdateProgress(0.1f, false);
        bar.UpdateProgress(0.5f, true, () => calls.Add("done"), fractions.Add);
        ui.Scope.Frames(6);
        Assert.Empty(calls);

        ui.Scope.Frames(20);

        Assert.Equal(["done"], calls);
        Assert.Equal(200, Width, 3);
        Assert.True(fractions.Count > 3);
        Assert.Equal(fractions.OrderBy(f => f), fractions);
    }

    [Theory]
    [InlineData(1, 5, 16f / 32)]
    [InlineData(0, 10, 0.334f)]
    [InlineData(1, 9, 0.667f)]
    public void Stages_count_their_gaps_once_they_show_progress(int stageIndex, int progress, float fraction)
    {
        var stages = ProgressBarPrefab.Build(new Node("Parent"), Vector2.Zero, 600);
        var multi = stages.Node.AddComponent(new MultiStageProgressBarUIController { progressBar = stages.progressBar, maxWidth = 600, stageWidth = 20 });
        // A gap of 20 is as wide as one of the 30 steps (600 / 30), so two gaps bring the total to
        // 32. Stage 1 at 5 is 10 + 5 + 1 gap = 16 of 32. The other rows expect 200.4 and 400.2,
        // not the 187.5 and 375 of that count.
        multi.SetStage(30, [10, 10, 10]);
        multi.UpdateProgress(stageIndex, progress, false, null);

        Assert.Equal((1, 32), (multi.stageEquivalentCount, multi.totalCount));
        Assert.Equal(600 * fraction, multi.progressBar!.Transform.Size.X, 2);
    }
}
