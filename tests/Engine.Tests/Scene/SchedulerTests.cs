namespace Spider.Engine.Tests.Scene;

[Collection(EngineCollection.Name)]
public class SchedulerTests
{
    private readonly HeadlessHost _host = new();
    private readonly Node _node;
    private readonly List<double> _runs = [];

    public SchedulerTests() => _node = _host.Loop.Scene.Root.CreateChild("n");

    private void Record() => _runs.Add(Math.Round(_host.Clock.Time, 3));

    [Fact]
    public void Delayed_work_runs_once_on_the_first_frame_at_or_after_its_time()
    {
        var task = _node.Scheduler.After(0.1, Record);

        _host.Step(10, 0.025);

        Assert.Equal([0.1], _runs);
        Assert.True(task.IsCompleted);
        Assert.Equal(0, _node.Scheduler.PendingCount);
    }

    [Fact]
    public void Repeating_work_keeps_its_rhythm_and_stops_when_cancelled()
    {
        var task = _node.Scheduler.Every(0.1, Record);

        _host.Step(8, 0.05);
        task.Cancel();
        _host.Step(8, 0.05);

        Assert.Equal([0.1, 0.2, 0.3, 0.4], _runs);
    }

    [Fact]
    public void Game_time_work_waits_while_time_is_stopped_but_unscaled_work_does_not()
    {
        var unscaled = new List<double>();
        _node.Scheduler.After(0.1, Record);
        _node.Scheduler.After(0.1, () => unscaled.Add(_host.Clock.UnscaledTime), unscaled: true);
        _host.Clock.TimeScale = 0;

        _host.Step(10, 0.05);

        Assert.Empty(_runs);
        Assert.Single(unscaled);
    }

    [Fact]
    public void Work_of_an_inactive_node_waits_until_it_is_active_again()
    {
        _node.Scheduler.After(0.1, Record);
        _node.SetActive(false);
        _host.Step(4, 0.05);
        _node.SetActive(true);
        _host.Step(1, 0.05);

        Assert.Equal([0.25], _runs);
    }

    [Fact]
    public void Work_scheduled_by_running_work_waits_for_the_next_frame()
    {
        _node.Scheduler.After(0, () =>
        {
            Record();
            _node.Scheduler.After(0, Record);
        });

        _host.Step(1, 0.05);
        Assert.Single(_runs);
        _host.Step(1, 0.05);
        Assert.Equal([0.05, 0.1], _runs);
    }

    [Theory]
    [InlineData(-1.0)]
    [InlineData(double.NaN)]
    public void A_negative_delay_is_refused(double delay)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => _node.Scheduler.After(delay, Record));
    }

    [Fact]
    public void A_zero_interval_is_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => _node.Scheduler.Every(0, Record));
    }

    [Fact]
    public void Work_of_a_node_outside_the_tree_waits_until_it_joins()
    {
        var loose = new Node("loose");
        loose.Scheduler.After(0.05, Record);
        _host.Step(5, 0.05);
        var beforeJoining = _runs.Count;

        loose.SetParent(_node);
        _host.Step(1, 0.05);

        Assert.Equal(0, beforeJoining);
        Assert.Single(_runs);
    }
}
