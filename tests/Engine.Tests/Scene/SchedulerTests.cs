/*
 * Drives a node's scheduler through a headless host, frame by frame and without waiting in real
 * time. Each test schedules work, steps the host by a number of frames of a fixed length, and then
 * compares the clock times that Record added to runs. xUnit builds a new instance for each test,
 * so the host, the node and the list start fresh. The node hangs under the scene root, because
 * work of a node outside the tree does not run.
 */
namespace Spider.Engine.Tests.Scene;

[Collection(EngineCollection.Name)]
public class SchedulerTests
{
    private readonly HeadlessHost host = new();
    private readonly Node node;
    private readonly List<double> runs = [];

    public SchedulerTests() => node = host.Loop.Scene.Root.CreateChild("n");

    /// <summary>
    /// Frame lengths such as 0.025 add up inexactly in binary, so the time is rounded to let the
    /// tests compare with exact literals.
    /// </summary>
    private void Record() => runs.Add(Math.Round(host.Clock.Time, 3));

    [Fact]
    public void Delayed_work_runs_once_on_the_first_frame_at_or_after_its_time()
    {
        var task = node.Scheduler.After(0.1, Record);

        // Ten frames reach 0.25: the fourth lands on 0.1, and the six after it would expose a
        // second run.
        host.Step(10, 0.025);

        Assert.Equal([0.1], runs);
        Assert.True(task.IsCompleted);
        Assert.Equal(0, node.Scheduler.PendingCount);
    }

    [Fact]
    public void Repeating_work_keeps_its_rhythm_and_stops_when_cancelled()
    {
        var task = node.Scheduler.Every(0.1, Record);

        host.Step(8, 0.05);
        task.Cancel();
        // Without the cancel these eight frames would add runs at 0.5 to 0.8.
        host.Step(8, 0.05);

        Assert.Equal([0.1, 0.2, 0.3, 0.4], runs);
    }

    [Fact]
    public void Game_time_work_waits_while_time_is_stopped_but_unscaled_work_does_not()
    {
        var unscaled = new List<double>();
        node.Scheduler.After(0.1, Record);
        node.Scheduler.After(0.1, () => unscaled.Add(host.Clock.UnscaledTime), unscaled: true);
        host.Clock.TimeScale = 0;

        host.Step(10, 0.05);

        Assert.Empty(runs);
        Assert.Single(unscaled);
    }

    [Fact]
    public void Work_of_an_inactive_node_waits_until_it_is_active_again()
    {
        node.Scheduler.After(0.1, Record);
        node.SetActive(false);
        host.Step(4, 0.05);
        node.SetActive(true);
        // The work fell due at 0.1, but the node was inactive until 0.2, so it runs on the fifth
        // frame, at 0.25.
        host.Step(1, 0.05);

        Assert.Equal([0.25], runs);
    }

    [Fact]
    public void Work_scheduled_by_running_work_waits_for_the_next_frame()
    {
        node.Scheduler.After(0, () =>
        {
            Record();
            node.Scheduler.After(0, Record);
        });

        host.Step(1, 0.05);
        Assert.Single(runs);
        host.Step(1, 0.05);
        Assert.Equal([0.05, 0.1], runs);
    }

    [Theory]
    [InlineData(-1.0)]
    [InlineData(double.NaN)]
    public void A_negative_delay_is_refused(double delay)
    {
        // NaN is neither below nor above zero, so a plain test for a negative delay would let it
        // through.
        Assert.Throws<ArgumentOutOfRangeException>(() => node.Scheduler.After(delay, Record));
    }

    [Fact]
    public void A_zero_interval_is_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => node.Scheduler.Every(0, Record));
    }

    [Fact]
    public void Work_of_a_node_outside_the_tree_waits_until_it_joins()
    {
        var loose = new Node("loose");
        loose.Scheduler.After(0.05, Record);
        // Five frames pass the delay of 0.05 several times over, so only being outside the tree
        // holds the work back.
        host.Step(5, 0.05);
        var beforeJoining = runs.Count;

        loose.SetParent(node);
        host.Step(1, 0.05);

        Assert.Equal(0, beforeJoining);
        Assert.Single(runs);
    }
}
