/*
 * Covers how singletons are created, registered and ticked once per frame, using small probe types
 * that record the frames of their ticks. A probe's Instance registers it, GameScope then advances
 * frames, and the test compares the recorded frame numbers. Update runs each frame, while the
 * frame and time ticks wait for their own intervals. Time and the singleton registry are static,
 * so the class joins the shared GameStatics collection, whose tests do not run in parallel with
 * each other.
 */
using System.Collections;
using Spider.Engine.Core;

namespace Spider.Game.Tests.Foundation;

[Collection(GameStatics.Name)]
public sealed class SingletonTests
{
    /// <summary>
    /// Separate types give the tests separate singletons, so intervals set on one probe do not
    /// carry over to another.
    /// </summary>
    private sealed class Once : TickProbe<Once>;
    private sealed class Intervals : TickProbe<Intervals>;
    private sealed class Backlog : TickProbe<Backlog>;
    private sealed class Defaults : TickProbe<Defaults>;
    private sealed class Outer : TickProbe<Outer>;
    private sealed class Inner : TickProbe<Inner>;
    private sealed class Thrower : TickProbe<Thrower>;
    private sealed class AfterThrower : TickProbe<AfterThrower>;
    private sealed class Stopper : TickProbe<Stopper>;
    private sealed class Flags : TickProbe<Flags>;

    /// <summary>
    /// Derives from Singleton, not ManagedSingleton, so its Update merely shares the name of a
    /// tick; the counter would reveal a call.
    /// </summary>
    private sealed class Plain : Singleton<Plain>
    {
        public int Updates { get; private set; }

        public void Update() => Updates++;
    }

    [Fact]
    public void Instance_is_made_once_and_registered_once()
    {
        var before = ManagedSingletonBase.RegisteredCount;
        var first = Once.Instance;
        var second = Once.CreateInstance();
        Assert.Same(first, second);
        Assert.Equal(before + 1, ManagedSingletonBase.RegisteredCount);
        Assert.Same(Plain.Instance, Plain.Instance);
    }

    [Fact]
    public void Slow_ticks_run_every_interval_plus_one_frame_and_carry_the_excess_time()
    {
        using var scope = new GameScope();
        var probe = Intervals.Instance;
        probe.SetUpdateInterval(60, 20f);
        // 1/64 is exact in binary, so the sums have no rounding error and the frame numbers can be
        // asserted exactly.
        scope.Frames(2600, 1.0 / 64);
        // Subtracting the first Update's frame and adding 1 numbers the probe's own frames from 1.
        // With an interval of 60 the tick comes on every 61st.
        Assert.Equal([61, 122, 183], probe.FrameTicks.Take(3).Select(frame => frame - probe.Updates[0] + 1));
        // 20 s is 1280 frames of 1/64 s; the tick needs strictly more, and the remainder counts on.
        Assert.Equal([1281, 2561], probe.TimeTicks.Select(frame => frame - probe.Updates[0] + 1));
    }

    [Fact]
    public void A_long_frame_runs_the_time_tick_once_per_frame_until_the_backlog_is_used()
    {
        using var scope = new GameScope();
        var probe = Backlog.Instance;
        probe.SetUpdateInterval(0, 1f / 64);
        // Three intervals arrive at once. This frame's tick leaves 2/64 and the next leaves 1/64,
        // which is not above the interval, so two ticks run and 1/64 remains in curTime.
        scope.Frame(3.0 / 64);
        // Stops scaled time, so later frames can just use up the backlog.
        EngineTime.TimeScale = 0;
        scope.Frames(3);
        Assert.Equal(2, probe.TimeTicks.Count);
        Assert.Equal(4, probe.FrameTicks.Count);
        Assert.Equal(1f / 64, probe.curTime);
    }

    /// <summary>
    /// Frame ticks count frames whatever the time scale; time ticks need scaled time to pass, and
    /// at scale zero none does.
    /// </summary>
    [Fact]
    public void With_default_intervals_all_ticks_run_each_frame_but_time_ticks_stop_at_scale_zero()
    {
        using var scope = new GameScope();
        var probe = Defaults.Instance;
        scope.Frames(3);
        EngineTime.TimeScale = 0;
        scope.Frames(2);
        Assert.Equal(5, probe.Updates.Count);
        Assert.Equal(5, probe.FrameTicks.Count);
        Assert.Equal(3, probe.TimeTicks.Count);
    }

    [Fact]
    public void A_singleton_first_touched_inside_a_tick_is_ticked_later_in_the_same_frame()
    {
        using var scope = new GameScope();
        var outer = Outer.Instance;
        // The first use of Inner registers it while the pass is running, so the pass has to cope
        // with the list growing under it.
        outer.OnNextUpdate = () => _ = Inner.Instance;
        scope.Frame();
        Assert.Equal([EngineTime.FrameCount], Inner.Instance.Updates);
        Assert.Equal(0, Inner.Instance.curFrame);
    }

    [Fact]
    public void A_failing_tick_ends_the_pass_and_the_next_frame_starts_again()
    {
        using var scope = new GameScope();
        var thrower = Thrower.Instance;
        var after = AfterThrower.Instance;
        scope.Frame();
        // The probe records the frame and clears this action before invoking it. The failing frame
        // thus counts for thrower, giving 3, but not for after, giving 2, and the next frame does
        // not throw.
        thrower.OnNextUpdate = () => throw new InvalidOperationException("boom");
        Assert.Throws<InvalidOperationException>(() => scope.Frame());
        TaskRunner.SharedHost.Tick();
        scope.Frame();
        Assert.Equal(3, thrower.Updates.Count);
        Assert.Equal(2, after.Updates.Count);
    }

    [Fact]
    public void Stopping_all_tasks_through_one_runner_stops_those_of_every_runner()
    {
        using var scope = new GameScope();
        var ran = false;
        // Started through one singleton and stopped through another: StopAllTasks reaches beyond
        // its caller's own tasks.
        Once.Instance.StartTask(WaitThen(() => ran = true));
        Stopper.Instance.StopAllTasks();
        scope.Frames(3);
        Assert.False(ran);
    }

    [Fact]
    public void Plain_singletons_are_never_ticked()
    {
        using var scope = new GameScope();
        scope.Frames(2);
        Assert.Equal(0, Plain.Instance.Updates);
    }

    [Fact]
    public void Init_and_Dispose_set_the_flags_and_never_call_back()
    {
        var probe = Flags.Instance;
        var called = false;
        // The base Init sets initializing and nothing more. A derived class has to set initialized
        // and invoke the callback itself.
        probe.Init(() => called = true);
        Assert.Equal((true, false), (probe.initializing, probe.initialized));
        // Set by hand so that Dispose has a flag to clear.
        probe.initialized = true;
        probe.Dispose();
        Assert.Equal((false, false), (probe.initializing, probe.initialized));
        Assert.False(called);
    }

    /// <summary>
    /// The yield puts the action in a later step, which leaves time to stop the task first.
    /// </summary>
    private static IEnumerator WaitThen(Action action)
    {
        yield return null;
        action();
    }
}
