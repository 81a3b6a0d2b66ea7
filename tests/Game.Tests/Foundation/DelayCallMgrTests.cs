/*
 * Checks the frame in which DelayCallMgr runs its callbacks, whether they wait for game time, for
 * a number of frames or as steps passed to StartTask. Fire records the frame count, and a
 * GameScope advances the frames. Further tests cover the ways pending work ends early: a destroyed
 * owner node, a stop of one call or of all tasks, and a callback that throws.
 */
using Spider.Engine.Core;

namespace Spider.Game.Tests.Foundation;

[Collection(GameStatics.Name)]
public sealed class DelayCallMgrTests : IDisposable
{
    /// <summary>
    /// Sixteenths add up exactly, so due frames can be worked out by hand: 0.25 seconds is 4 steps.
    /// </summary>
    private const double Step = 1.0 / 16;
    private readonly GameScope scope = new();
    private readonly DelayCallMgr delays = DelayCallMgr.Instance;
    private readonly List<long> fired = [];

    public void Dispose() => scope.Dispose();

    private void Fire() => fired.Add(EngineTime.FrameCount);

    /// <summary>
    /// The scale multiplies each step: one second at half speed takes 32 frames, half a second at
    /// double speed takes 4. A zero delay still waits for the first frame instead of firing inside
    /// the call.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 16)]
    [InlineData(1f, 0.5f, 32)]
    [InlineData(0.5f, 2f, 4)]
    [InlineData(0f, 1f, 1)]
    public void A_delayed_call_fires_once_its_game_time_has_passed(float seconds, float scale, long frame)
    {
        EngineTime.TimeScale = scale;
        delays.DelayCall(seconds, Fire);
        Assert.Empty(fired);
        scope.Frames(40, Step);
        Assert.Equal([frame], fired);
    }

    [Fact]
    public void Delayed_calls_wait_while_game_time_stands_still()
    {
        delays.DelayCall(0.25f, Fire);
        EngineTime.TimeScale = 0;
        // Ten frames at scale 0 add no game time; the next four add the full 0.25, so the call
        // lands on frame 14.
        scope.Frames(10, Step);
        Assert.Empty(fired);
        EngineTime.TimeScale = 1;
        scope.Frames(4, Step);
        Assert.Equal([14], fired);
    }

    /// <summary>
    /// Zero or fewer frames fire inside the call, recorded as frame 0, whereas a time delay of zero
    /// waits until frame 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-3, 0)]
    [InlineData(1, 1)]
    [InlineData(5, 5)]
    public void A_frame_counted_call_fires_exactly_that_many_frames_later(int frames, long frame)
    {
        delays.DelayCallByFrame(frames, Fire);
        scope.Frames(8, Step);
        Assert.Equal([frame], fired);
    }

    [Theory]
    [InlineData(false, "time")]
    [InlineData(false, "frames")]
    [InlineData(false, "steps")]
    [InlineData(true, "time")]
    [InlineData(true, "frames")]
    [InlineData(true, "steps")]
    public void Work_owned_by_a_node_runs_on_time_while_it_lives_and_is_dropped_when_it_is_destroyed(bool destroy, string kind)
    {
        // Each kind is due on frame 4, so destroying the owner after frame 2 catches the work
        // halfway. The shared host must have nothing left running in either case.
        var owner = new Spider.Engine.Scene.Node("Owner");
        _ = kind switch
        {
            "time" => delays.DelayCall(owner, 0.25f, Fire),
            "frames" => delays.DelayCallByFrame(owner, 4, Fire),
            _ => delays.StartTask(owner, delays.DelayEnumerator(0.25f, Fire)),
        };
        scope.Frames(2, Step);
        if (destroy) owner.Destroy();
        scope.Frames(10, Step);
        Assert.Equal(destroy ? [] : [4L], fired);
        Assert.Equal(0, TaskRunner.SharedHost.RunningCount);
    }

    [Fact]
    public void Stopping_all_tasks_of_any_managed_singleton_cancels_pending_calls()
    {
        delays.DelayCall(0.1f, Fire);
        delays.DelayCallByFrame(2, Fire);
        // The stop is called on a different singleton than the one that started the work, so its
        // effect is not limited to its own tasks.
        GameTimeScaleMgr.Instance.StopAllTasks();
        scope.Frames(10, Step);
        Assert.Empty(fired);
    }

    [Fact]
    public void A_call_started_from_its_own_steps_can_be_stopped_by_them()
    {
        var steps = delays.DelayEnumerator(0.1f, Fire);
        var kept = delays.DelayEnumerator(0.1f, () => fired.Add(-1));
        delays.StartTask(steps);
        delays.StartTask(kept);
        // The enumerator object itself identifies the call. The second one has the same length but
        // survives and records -1.
        delays.StopDelayCall(steps);
        scope.Frames(4, Step);
        Assert.Equal([-1], fired);
    }

    [Fact]
    public void Waits_are_shared_per_exact_length_and_kind()
    {
        Assert.Same(delays.GetWaitTimer(0.3f), delays.GetWaitTimer(0.3f));
        Assert.NotSame(delays.GetWaitTimer(0.3f), delays.GetWaitTimer(0.31f));
        Assert.NotSame(delays.GetWaitTimer(0.3f), delays.GetWaitRealTimer(0.3f));
        Assert.True(delays.GetWaitRealTimer(0.3f).RealTime);
        Assert.False(delays.GetWaitTimer(0.3f).RealTime);
    }

    [Fact]
    public void A_failing_callback_ends_only_its_own_call()
    {
        // Both calls are due on frame 2, as 0.1 lies between one step and two. The exception ends
        // up in the log and does not keep the second callback from running.
        delays.DelayCall(0.1f, () => throw new InvalidOperationException("callback failed"));
        delays.DelayCall(0.1f, Fire);
        scope.Frames(4, Step);
        Assert.Equal([2], fired);
        Assert.Contains(scope.Log.Messages, line => line.Contains("callback failed"));
    }
}
