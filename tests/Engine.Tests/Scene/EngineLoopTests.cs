/*
 * Checks the order of work inside a frame and the ways a loop comes to an end. A frame runs the
 * FrameStarted handlers, updates, scheduled tasks and late updates, then draws. Quitting first
 * settles: frames go on without services or drawing until WorkInFlight is false or the time limit
 * passes, and then the quit hooks run. The hooks write into one shared list, so most tests compare
 * that list.
 */
namespace Spider.Engine.Tests.Scene;

[Collection(EngineCollection.Name)]
public class EngineLoopTests
{
    private readonly List<string> log = [];
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Runs the first frame here and clears the log, so Enable and Start do not show up in the
    /// tests. That frame still counts in the backend's FramesEnded.
    /// </summary>
    public EngineLoopTests()
    {
        host.Loop.Scene.Root.CreateChild("a").AddComponent(new HookLog { Log = log, Tag = "a" });
        host.Step();
        log.Clear();
    }

    [Fact]
    public void One_frame_runs_update_scheduler_late_update_and_draws_once()
    {
        var node = host.Loop.Scene.Root.Children[^1];
        node.Scheduler.After(0, () => log.Add("task"));
        host.Loop.FrameStarted += () => log.Add("services");

        host.Step();

        Assert.Equal(["services", "a.Update", "task", "a.Late"], log);
        // One frame from the constructor and one from this test.
        Assert.Equal(2, host.Backend.FramesEnded);
    }

    [Fact]
    public void Window_events_become_focus_and_pause_broadcasts_once_per_change()
    {
        host.Input.SetFocus(false);
        host.Input.SetMinimized(true);
        host.Step(2);
        host.Input.SetMinimized(false);
        host.Step();

        // The second frame of Step(2) must not repeat either broadcast. Update and late entries
        // are filtered out because they appear in between.
        Assert.Equal(["a.Focus(False)", "a.Pause(True)"], log.Where(e => !e.EndsWith("Update") && !e.EndsWith("Late")).Take(2));
        Assert.Contains("a.Pause(False)", log);
        Assert.Single(log, e => e == "a.Focus(False)");
    }

    [Fact]
    public void Closing_the_window_finishes_the_frame_then_quits_once()
    {
        host.Input.RequestClose();

        host.Step(3);

        // Three steps were asked for, yet only the first leaves entries: the frame completes, the
        // quit hook runs once and the later steps do nothing.
        Assert.Equal(["a.Update", "a.Late", "a.Quit"], log);
        Assert.True(host.Loop.HasQuit);
    }

    [Fact]
    public void A_quit_lets_work_in_flight_finish_in_frames_without_services_or_drawing_then_runs_the_quit_hooks()
    {
        var landed = false;
        host.Loop.Scene.Root.Children[^1].Scheduler.After(0.5, () =>
        {
            landed = true;
            log.Add("landed");
        });
        host.Loop.WorkInFlight = () => !landed;
        host.Loop.FrameStarted += () => log.Add("services");
        var start = host.Clock.Time;
        host.Loop.Quit();

        // A single Step runs all the settling frames, enough for the task due after 0.5 seconds to
        // land.
        host.Step();

        Assert.Equal(["landed", "a.Late", "a.Quit"], log[^3..]);
        Assert.DoesNotContain("services", log);
        // Still the constructor's one frame, which proves that settling drew nothing.
        Assert.Equal(1, host.Backend.FramesEnded);
        Assert.InRange(host.Clock.Time - start, 0.5, 0.55);
    }

    [Fact]
    public void Work_that_never_ends_holds_the_quit_no_longer_than_the_limit()
    {
        host.Loop.WorkInFlight = () => true;
        var start = host.Clock.Time;

        host.Input.RequestClose();
        host.Step(2);

        Assert.True(host.Loop.HasQuit);
        Assert.Equal("a.Quit", log[^1]);
        // Work is reported forever, so the limit alone ends the wait; the extra 0.1 allows for
        // whole frames overshooting it.
        Assert.InRange(host.Clock.Time - start, EngineLoop.MaxSettleSeconds, EngineLoop.MaxSettleSeconds + 0.1);
    }

    [Fact]
    public void StopNow_inside_a_frame_settles_and_runs_the_quit_hooks_at_once()
    {
        var landed = false;
        host.Loop.WorkInFlight = () => !landed;
        host.Loop.Scene.Root.Children[^1].Scheduler.After(0.2, () => landed = true);
        host.Loop.FrameStarted += () =>
        {
            // StopNow returns only after settling and the quit hooks are done, even though a frame
            // is under way, so "stopped" must follow "a.Quit".
            host.Loop.StopNow();
            log.Add(landed && host.Loop.HasQuit ? "stopped" : "not stopped");
        };

        host.Step();

        Assert.Equal(["a.Quit", "stopped"], log.Where(e => !e.EndsWith("Update") && !e.EndsWith("Late")));
    }

    [Fact]
    public void Run_with_a_frame_limit_stops_by_itself_after_that_many_frames()
    {
        var before = host.Backend.FramesEnded;

        host.Loop.Run(frameLimit: 5);

        Assert.Equal(5, host.Backend.FramesEnded - before);
        Assert.Equal("a.Quit", log[^1]);
    }
}
