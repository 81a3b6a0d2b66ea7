/*
 * Checks how TweenMgr drives tweens frame by frame: registration, progress, completion, pausing,
 * removal and lost anchors. A Probe stands in for a real tween and records the progress values and
 * completions it receives. Start registers one, GameScope frames move the time on, and the test
 * then compares the record. Registrations and removals take effect at the next tick, and many of
 * the expected values rest on that delay.
 */
using Spider.Engine.Animation;
using Spider.Engine.Core;

namespace Spider.Game.Tests.Foundation;

[Collection(GameStatics.Name)]
public sealed class TweenMgrTests : IDisposable
{
    /// <summary>
    /// Exact in binary, so progress values such as 0.0625 and 0.1875 can be compared for equality.
    /// </summary>
    private const double Step = 1.0 / 16;
    private readonly GameScope scope = new();
    /// <summary>
    /// Field initializers run in textual order, so the scope already exists when the manager is
    /// fetched.
    /// </summary>
    private readonly TweenMgr manager = TweenMgr.Instance;
    private readonly Node anchor = new("anchor");

    public TweenMgrTests() => scope.Frame(Step);

    public void Dispose()
    {
        // A test may fail while tweens are paused, so driving is resumed before the last frame,
        // which drops what still hangs on the destroyed anchor.
        manager.StartAllTweens();
        anchor.Destroy();
        scope.Frame(Step);
        scope.Dispose();
    }

    /// <summary>Notes every progress it is shown and whether its end value was applied.</summary>
    private sealed class Probe(object? self, float interval) : BaseTween(self, interval)
    {
        /// <summary>
        /// Completion is counted separately below, which shows that the end arrives through
        /// Complete and not as a last progress of 1.
        /// </summary>
        public List<float> Shown { get; } = [];

        public int Completions { get; private set; }

        public override void DoUpdate(float progress) => Shown.Add(progress);

        public override void Complete() => Completions++;

        public override void SetFromCurValueStart(bool on) => isFromCurValueStart = on;
    }

    private Probe Start(float interval)
    {
        // Nothing runs before the next frame, so a test can still set the ease or onComplete on
        // the returned probe.
        var probe = new Probe(anchor, interval);
        TweenShortcuts.StartTween(probe);
        return probe;
    }

    [Fact]
    public void A_tween_runs_from_the_tick_after_its_registration_and_lands_on_its_end()
    {
        var probe = Start(0.25f);
        var done = 0;
        probe.onComplete = () => done++;
        Assert.Empty(probe.Shown);
        scope.Frames(6, Step);
        // Each frame adds 0.0625 / 0.25 = 0.25. The fourth frame completes the tween, and the two
        // spare frames prove that nothing follows.
        Assert.Equal([0.25f, 0.5f, 0.75f], probe.Shown);
        Assert.Equal((1, 1), (probe.Completions, done));
    }

    [Fact]
    public void A_frame_longer_than_what_is_left_completes_without_overshoot()
    {
        var probe = Start(0.1f);
        scope.Frame(0.0625);
        scope.Frame(0.0625);
        // The first frame gives 0.0625 / 0.1 = 0.625. The second would reach 1.25, so it completes
        // the tween instead of showing that value.
        Assert.Equal([0.625f], probe.Shown);
        Assert.Equal(1, probe.Completions);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void A_tween_without_length_completes_at_its_first_tick(float interval)
    {
        var probe = Start(interval);
        var done = false;
        probe.onComplete = () => done = true;
        scope.Frame(Step);
        // No progress is shown, since dividing by an interval of zero would have no usable result.
        Assert.Empty(probe.Shown);
        Assert.True(done);
    }

    [Fact]
    public void A_tween_killed_before_its_first_tick_never_runs()
    {
        var probe = Start(1f);
        TweenShortcuts.DoKill(probe);
        scope.Frames(3, Step);
        Assert.Empty(probe.Shown);
        Assert.Equal(0, probe.Completions);
    }

    [Fact]
    public void Pausing_freezes_tweens_but_still_applies_registrations_and_removals()
    {
        var running = Start(1f);
        scope.Frame(Step);
        manager.StopAllTweens();
        var added = Start(1f);
        TweenShortcuts.DoKill(running);
        var before = manager.DrivenCount;
        scope.Frames(3, Step);
        Assert.Equal([0.0625f], running.Shown);
        Assert.Empty(added.Shown);
        // The count stays equal because one tween leaves and one enters during the pause: the
        // killed one goes and the new one is taken in.
        Assert.Equal(before, manager.DrivenCount);
        manager.StartAllTweens();
        scope.Frame(Step);
        Assert.Equal([0.0625f], running.Shown);
        // The first progress is a single step, so the three paused frames aren't made up for.
        Assert.Equal([0.0625f], added.Shown);
    }

    [Fact]
    public void Tweens_stand_still_while_game_time_does()
    {
        var probe = Start(1f);
        EngineTime.TimeScale = 0;
        scope.Frames(3, Step);
        EngineTime.TimeScale = 2;
        scope.Frame(Step);
        // At scale 0 the tween is still updated, with its progress unchanged; at scale 2 one frame
        // counts double, 0.0625 * 2 = 0.125.
        Assert.Equal([0f, 0f, 0f, 0.125f], probe.Shown);
    }

    [Fact]
    public void A_tween_whose_anchor_is_destroyed_is_dropped_with_a_warning_and_no_completion()
    {
        var node = new Node("gone");
        var probe = new Probe(node, 1f);
        var done = false;
        probe.onComplete = () => done = true;
        TweenShortcuts.StartTween(probe);
        scope.Frame(Step);
        node.Destroy();
        scope.Frames(2, Step);
        Assert.Equal([0.0625f], probe.Shown);
        Assert.False(done);
        // Two frames pass after the destruction but one message is logged, so the tween is dropped
        // at the first tick that finds its anchor gone.
        Assert.Single(scope.Log.Messages, line => line == "TweenMgr: the animated object was destroyed; dropping Probe");
        // A tween without an anchor counts as destroyed, so every tween needs a live object to
        // run.
        Assert.True(new Probe(null, 1).CheckDestroyed());
    }

    [Fact]
    public void A_tween_started_from_a_completion_runs_from_the_next_tick()
    {
        // The interval equals one step, so the completion, and with it the start of the second
        // tween, happens inside the next tick.
        var first = Start(0.0625f);
        Probe? second = null;
        first.onComplete = () => second = Start(1f);
        scope.Frame(Step);
        Assert.NotNull(second);
        // The new tween waits for the following tick, so the list being driven doesn't take in a
        // tween halfway through the pass.
        Assert.Empty(second.Shown);
        scope.Frame(Step);
        Assert.Equal([0.0625f], second.Shown);
    }

    [Fact]
    public void Completing_at_once_applies_the_end_and_the_action_then_drops_the_tween()
    {
        var probe = Start(1f);
        var done = 0;
        probe.onComplete = () => done++;
        scope.Frame(Step);
        TweenShortcuts.DoComplete(probe);
        Assert.Equal((1, 1), (probe.Completions, done));
        scope.Frames(3, Step);
        Assert.Equal([0.0625f], probe.Shown);
        // Completing a tween that was already dropped runs its action again, so an action that may
        // be used this way must bear a second call.
        TweenShortcuts.DoComplete(probe);
        Assert.Equal(2, done);
    }

    [Fact]
    public void Eases_and_curves_shape_the_progress()
    {
        var eased = Start(1f).SetEase(EaseUtil.EaseInQuad);
        var curved = (Probe)Start(1f).SetEase(x => 1 - x);
        // A later ease replaces the earlier one: 0.0625 * 3 = 0.1875, with no squaring applied
        // first.
        var reset = (Probe)Start(1f).SetEase(EaseUtil.EaseInQuad).SetEase(x => x * 3);
        // The second key sits exactly at the progress after one frame, so the curve must return
        // its value of 0.5.
        var keyed = (Probe)Start(1f).SetEase(new AnimationCurve("", AnimatedProperty.Alpha, [new Keyframe(0, 0), new Keyframe(0.0625f, 0.5f)]));
        scope.Frame(Step);
        Assert.Equal([0.5f], keyed.Shown);
        Assert.Equal([0.0625f * 0.0625f], ((Probe)eased).Shown);
        Assert.Equal([1 - 0.0625f], curved.Shown);
        Assert.Equal([0.1875f], reset.Shown);
    }
}
