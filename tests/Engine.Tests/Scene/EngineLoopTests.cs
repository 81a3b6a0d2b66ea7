namespace Spider.Engine.Tests.Scene;

[Collection(EngineCollection.Name)]
public class EngineLoopTests
{
    private readonly List<string> _log = [];
    private readonly HeadlessHost _host = new();

    public EngineLoopTests()
    {
        _host.Loop.Scene.Root.CreateChild("a").AddComponent(new HookLog { Log = _log, Tag = "a" });
        _host.Step();
        _log.Clear();
    }

    [Fact]
    public void One_frame_runs_update_scheduler_late_update_and_draws_once()
    {
        var node = _host.Loop.Scene.Root.Children[^1];
        node.Scheduler.After(0, () => _log.Add("task"));
        _host.Loop.FrameStarted += () => _log.Add("services");

        _host.Step();

        Assert.Equal(["services", "a.Update", "task", "a.Late"], _log);
        Assert.Equal(2, _host.Backend.FramesEnded);
    }

    [Fact]
    public void Window_events_become_focus_and_pause_broadcasts_once_per_change()
    {
        _host.Input.SetFocus(false);
        _host.Input.SetMinimized(true);
        _host.Step(2);
        _host.Input.SetMinimized(false);
        _host.Step();

        Assert.Equal(["a.Focus(False)", "a.Pause(True)"], _log.Where(e => !e.EndsWith("Update") && !e.EndsWith("Late")).Take(2));
        Assert.Contains("a.Pause(False)", _log);
        Assert.Single(_log, e => e == "a.Focus(False)");
    }

    [Fact]
    public void Closing_the_window_finishes_the_frame_then_quits_once()
    {
        _host.Input.RequestClose();

        _host.Step(3);

        Assert.Equal(["a.Update", "a.Late", "a.Quit"], _log);
        Assert.True(_host.Loop.HasQuit);
    }

    [Fact]
    public void A_quit_lets_work_in_flight_finish_in_frames_without_services_or_drawing_then_runs_the_quit_hooks()
    {
        var landed = false;
        _host.Loop.Scene.Root.Children[^1].Scheduler.After(0.5, () =>
        {
            landed = true;
            _log.Add("landed");
        });
        _host.Loop.WorkInFlight = () => !landed;
        _host.Loop.FrameStarted += () => _log.Add("services");
        var start = _host.Clock.Time;
        _host.Loop.Quit();

        _host.Step();

        Assert.Equal(["landed", "a.Late", "a.Quit"], _log[^3..]);
        Assert.DoesNotContain("services", _log);
        Assert.Equal(1, _host.Backend.FramesEnded);
        Assert.InRange(_host.Clock.Time - start, 0.5, 0.55);
    }

    [Fact]
    public void Work_that_never_ends_holds_the_quit_no_longer_than_the_limit()
    {
        _host.Loop.WorkInFlight = () => true;
        var start = _host.Clock.Time;

        _host.Input.RequestClose();
        _host.Step(2);

        Assert.True(_host.Loop.HasQuit);
        Assert.Equal("a.Quit", _log[^1]);
        Assert.InRange(_host.Clock.Time - start, EngineLoop.MaxSettleSeconds, EngineLoop.MaxSettleSeconds + 0.1);
    }

    [Fact]
    public void StopNow_inside_a_frame_settles_and_runs_the_quit_hooks_at_once()
    {
        var landed = false;
        _host.Loop.WorkInFlight = () => !landed;
        _host.Loop.Scene.Root.Children[^1].Scheduler.After(0.2, () => landed = true);
        _host.Loop.FrameStarted += () =>
        {
            _host.Loop.StopNow();
            _log.Add(landed && _host.Loop.HasQuit ? "stopped" : "not stopped");
        };

        _host.Step();

        Assert.Equal(["a.Quit", "stopped"], _log.Where(e => !e.EndsWith("Update") && !e.EndsWith("Late")));
    }

    [Fact]
    public void Run_with_a_frame_limit_stops_by_itself_after_that_many_frames()
    {
        var before = _host.Backend.FramesEnded;

        _host.Loop.Run(frameLimit: 5);

        Assert.Equal(5, _host.Backend.FramesEnded - before);
        Assert.Equal("a.Quit", _log[^1]);
    }
}
