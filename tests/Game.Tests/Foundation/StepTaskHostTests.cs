/*
 * Tests the host that runs iterators as tasks, one step at a time across frames. Start runs a task
 * up to its first yield, and each Tick resumes the tasks whose wait is over. The host here is
 * ticked by hand, after the frame clock is advanced. Record writes entries such as "a1@1", step 1
 * of task a on frame 1, so one list shows both the order and the timing of steps.
 */
using System.Collections;
using Spider.Engine.Core;

namespace Spider.Game.Tests.Foundation;

[Collection(GameStatics.Name)]
public sealed class StepTaskHostTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the host and the list start empty and frames
    /// count from 0.
    /// </summary>
    private readonly GameScope scope = new();
    private readonly StepTaskHost host = new();
    private readonly List<string> steps = [];

    public void Dispose() => scope.Dispose();

    private void Frame(double seconds = 1.0 / 16)
    {
        // The clock must advance before the tick, or steps would be logged under the previous
        // frame's number.
        EngineTime.Frame.Advance(seconds);
        host.Tick();
    }

    /// <summary>
    /// An array of nulls is a list of waits of one frame each.
    /// </summary>
    private IEnumerator Record(string name, int frames) => Record(name, new object?[frames]);

    /// <summary>
    /// Yields each wait in turn. As an iterator, it runs none of its body until the host takes the
    /// first step, so building it logs nothing.
    /// </summary>
    private IEnumerator Record(string name, params object?[] waits)
    {
        steps.Add($"{name}0@{EngineTime.FrameCount}");
        for (var i = 0; i < waits.Length; i++)
        {
            yield return waits[i];
            steps.Add($"{name}{i + 1}@{EngineTime.FrameCount}");
        }
    }

    [Fact]
    public void The_first_step_runs_inside_start_and_each_later_step_on_a_later_frame()
    {
        var task = host.Start(Record("a", 2));
        Assert.Equal(["a0@0"], steps);
        Frame();
        Frame();
        // The task ended in the same step that logged a2; this extra frame shows that nothing
        // follows.
        Frame();
        Assert.Equal(["a0@0", "a1@1", "a2@2"], steps);
        Assert.True(task.IsDone);
        Assert.Equal(0, host.RunningCount);
    }

    [Fact]
    public void Game_time_waits_follow_the_time_scale_and_real_time_waits_do_not()
    {
        EngineTime.TimeScale = 0.5f;
        host.Start(Record("game", new WaitSeconds(0.5f)));
        host.Start(Record("real", new WaitSeconds(0.5f, realTime: true)));
        // At half scale a 1/16 s frame adds 1/32 s of game time, so 0.5 s takes 16 frames, against
        // 8 in real time.
        for (var i = 0; i < 16; i++) Frame(1.0 / 16);
        Assert.Equal(["game0@0", "real0@0", "real1@8", "game1@16"], steps);
    }

    [Fact]
    public void A_wait_of_zero_seconds_resumes_on_the_next_frame()
    {
        host.Start(Record("z", new WaitSeconds(0)));
        Assert.Single(steps);
        Frame();
        Assert.Equal(["z0@0", "z1@1"], steps);
    }

    [Fact]
    public void A_task_waits_for_the_end_of_a_nested_sequence_or_another_task()
    {
        var other = host.Start(Record("other", 2));
        // The inner sequence ends on frame 1 and outer resumes on frame 2. The other task is
        // finished by then, yet waiting for it still costs a frame, hence outer2@3.
        host.Start(Record("outer", Record("inner", 1), other));
        for (var i = 0; i < 4; i++) Frame();
        Assert.Equal(["other0@0", "outer0@0", "inner0@0", "other1@1", "inner1@1", "other2@2", "outer1@2", "outer2@3"], steps);
    }

    [Fact]
    public void A_failing_step_ends_only_its_own_task_and_is_logged()
    {
        // Started first, so the second task shows that the tick carries on after the failure.
        host.Start(Failing());
        host.Start(Record("ok", 1));
        Frame();
        Assert.Equal(["ok0@0", "ok1@1"], steps);
        Assert.Contains(scope.Log.Messages, line => line.StartsWith("StepTaskHost: a task failed", StringComparison.Ordinal));
    }

    [Fact]
    public void Tasks_stop_by_handle_by_sequence_or_all_at_once()
    {
        var byHandle = host.Start(Record("h", 1));
        var sequence = Record("s", 1);
        host.Start(sequence);
        host.Start(Record("kept", 1));
        host.Stop(byHandle);
        // The iterator object itself serves as the key, so the caller must keep the same instance
        // it started.
        host.Stop(sequence);
        Frame();
        Assert.Equal(["h0@0", "s0@0", "kept0@0", "kept1@1"], steps);
        host.Start(Record("late", 1));
        host.StopAll();
        Frame();
        Assert.DoesNotContain("late1@2", steps);
    }

    [Fact]
    public void A_task_started_during_a_tick_waits_for_the_next_frame()
    {
        // The child's first step runs at once, inside the tick of frame 1. That same tick must not
        // resume it, so child1 comes on frame 2.
        host.Start(StartsAnother());
        Frame();
        Assert.Equal(["child0@1"], steps);
        Frame();
        Assert.Equal(["child0@1", "child1@2"], steps);
    }

    private IEnumerator StartsAnother()
    {
        yield return null;
        host.Start(Record("child", 1));
    }

    private static IEnumerator Failing()
    {
        // Yielding first makes the exception arise in Tick instead of inside Start.
        yield return null;
        throw new InvalidOperationException("step failed");
    }
}
