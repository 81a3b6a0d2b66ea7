/*
 * Checks how a tween sequence places its entries in time and what it does when it completes,
 * driving time by hand instead of waiting for a real clock. A test builds a sequence on the anchor
 * node, runs frames through the scope and then compares positions and the shared event list, whose
 * order proves what happened first. MoveX supplies the tweens that log their own end, and
 * RunSeconds turns seconds into frames. The runner makes a new instance for each test, so nodes
 * and events start fresh.
 */
using System.Numerics;

namespace Spider.Game.Tests.Foundation;

/// <summary>
/// Tests in one collection do not run in parallel with each other, which matters because the scope
/// drives state that other tests share.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class TweenSequenceTests : IDisposable
{
    /// <summary>
    /// A sixteenth of a second is exact in binary, so repeated steps add up without drift and a
    /// test can stop right on a boundary such as 0.5 or 2.9375.
    /// </summary>
    private const double Step = 1.0 / 16;
    private readonly GameScope scope = new();
    private readonly Node anchor = new("sequence");
    private readonly Node target = new("target");
    private readonly List<string> events = [];

    public TweenSequenceTests() => scope.Frame(Step);

    /// <summary>
    /// The last frame needs a living scope, so it runs after the nodes are destroyed and before the
    /// scope is disposed.
    /// </summary>
    public void Dispose()
    {
        anchor.Destroy();
        target.Destroy();
        scope.Frame(Step);
        scope.Dispose();
    }

    /// <summary>
    /// The position is read inside the callback, not when the tween is made, so the logged number
    /// shows where the target stood at completion. Setting onComplete replaces the handler, so a
    /// test that assigns its own loses this log entry.
    /// </summary>
    private BaseTween MoveX(float x, float seconds, string name)
    {
        var tween = TweenShortcuts.DoAnchorXMove(target.Transform, x, seconds);
        tween.onComplete = () => events.Add($"{name} done at {target.Transform.Position.X}");
        return tween;
    }

    /// <summary>
    /// Rounds to a whole number of frames: 0.5 seconds is 8 frames and 2.9375 is 47. A time that is
    /// not a multiple of Step would run slightly short or long.
    /// </summary>
    private void RunSeconds(double seconds) => scope.Frames((int)Math.Round(seconds / Step), Step);

    [Fact]
    public void Appended_tweens_play_in_turn_and_an_inserted_callback_fires_once_at_its_time()
    {
        var sequence = TweenShortcuts.Sequence_G(anchor)
            .AppendTween(MoveX(100, 1, "a"))
            .AppendTween(MoveX(200, 1, "b"))
            .InsertCallback(0.5f, () => events.Add($"call at {target.Transform.Position.X}"));
        sequence.onComplete = () => events.Add("sequence done");
        // The inserted callback at 0.5 lies within the two seconds of the chain, so it does not
        // lengthen the sequence.
        Assert.Equal(2f, sequence.interval);
        RunSeconds(0.5);
        Assert.Equal(["call at 50"], events);
        RunSeconds(1.0);
        // One and a half seconds in, b is halfway from 100 to 200.
        Assert.Equal(150, target.Transform.Position.X);
        RunSeconds(0.5);
        Assert.Equal(["call at 50", "a done at 100", "b done at 200", "sequence done"], events);
    }

    [Fact]
    public void A_chained_tween_starts_from_where_the_one_before_left_the_target()
    {
        target.Transform.Position = new Vector2(0, 0);
        TweenShortcuts.Sequence_G(anchor).AppendTween(MoveX(100, 1, "a")).AppendTween(MoveX(300, 1, "b"));
        RunSeconds(1.5);
        // Had b started from 0, where the target stood when the tween was made, halfway would read
        // 150; 200 shows that it started from 100.
        Assert.Equal(200, target.Transform.Position.X, 3);
    }

    [Fact]
    public void A_joined_tween_starts_with_the_last_appended_one()
    {
        var sequence = TweenShortcuts.Sequence_G(anchor).AppendTween(MoveX(100, 1, "a"));
        var other = new Node("other");
        sequence.JoinTween(TweenShortcuts.DoScaleX(other.Transform, 3, 0.5f));
        // The joined half second runs beside the one second of a, so the length stays 1.
        Assert.Equal(1f, sequence.interval);
        RunSeconds(0.25);
        // After 0.25 of its 0.5 seconds the scale is halfway from 1 to 3, while the move has done
        // a quarter of its way.
        Assert.Equal(2f, other.Transform.LocalScale.X, 3);
        Assert.Equal(25, target.Transform.Position.X, 3);
    }

    [Fact]
    public void A_prepended_tween_delays_the_append_chain_but_not_inserted_entries()
    {
        var sequence = TweenShortcuts.Sequence_G(anchor)
            .AppendTween(MoveX(100, 1, "a"))
            .InsertCallback(0.2f, () => events.Add("inserted"));
        sequence.PrependTween(TweenShortcuts.DoRoateZ(new Node("p").Transform, 90, 0.5f));
        // The prepended half second moves the end of the chain from 1 to 1.5, but the callback
        // keeps its time of 0.2 and fires by the fourth frame, at 0.25.
        Assert.Equal((1.5f, 1.5f), (sequence.interval, sequence.appendInterval));
        RunSeconds(0.25);
        Assert.Equal(["inserted"], events);
        Assert.Equal(0, target.Transform.Position.X);
        RunSeconds(0.5);
        // At 0.75 seconds the move has run for 0.25, as it began at 0.5.
        Assert.Equal(25, target.Transform.Position.X, 3);
    }

    [Fact]
    public void An_entry_appended_after_a_longer_insert_only_jumps_to_its_end_at_completion()
    {
        var sequence = TweenShortcuts.Sequence_G(anchor).InsertTween(2, TweenShortcuts.DoScaleX(new Node("t").Transform, 2, 1));
        sequence.AppendTween(MoveX(100, 1, "a"));
        // The insert ends at 2 + 1 = 3 and sets the whole length, while the append chain counts
        // only its own second.
        Assert.Equal((3f, 1f), (sequence.interval, sequence.appendInterval));
        // 47 frames stop one step before the end, so the next frame is the one that completes the
        // sequence.
        RunSeconds(2.9375);
        Assert.Equal(0, target.Transform.Position.X);
        RunSeconds(0.0625);
        Assert.Equal(["a done at 100"], events);
    }

    [Fact]
    public void Joining_to_an_empty_chain_drops_the_tween()
    {
        var dropped = MoveX(100, 0.5f, "dropped");
        var sequence = TweenShortcuts.Sequence_G(anchor).JoinTween(dropped).InsertCallback(1, () => events.Add("end"));
        RunSeconds(1.5);
        Assert.Equal(["end"], events);
        Assert.Equal(0, target.Transform.Position.X);
        // The length of 1 comes from the callback alone; the dropped tween adds nothing and its
        // onComplete is not called.
        Assert.Equal(1f, sequence.interval);
    }

    [Fact]
    public void Completing_a_sequence_finishes_its_entries_in_list_order()
    {
        var sequence = TweenShortcuts.Sequence_G(anchor)
            .InsertCallback(0.1f, () => events.Add("inserted early"))
            .AppendCallback(() => events.Add("appended first"))
            .AppendTween(MoveX(50, 1, "a"))
            .AppendCallback(() => events.Add("appended last"))
            .PrependCallback(() => events.Add("prepended"))
            .PrependInterval(2);
        sequence.onComplete = () => events.Add("sequence done");
        // One frame reaches 0.0625, short of the callback at 0.1, so DoComplete still has every
        // entry to finish.
        scope.Frame(Step);
        TweenShortcuts.DoComplete(sequence);
        // List order wins over time here: the callback inserted at 0.1 comes after the appended
        // ones, although the prepended interval moved those to 2 seconds and later.
        Assert.Equal(["prepended", "appended first", "a done at 50", "appended last", "inserted early", "sequence done"], events);
        Assert.Equal(3f, sequence.interval);
    }

    [Fact]
    public void An_empty_sequence_completes_at_its_first_tick()
    {
        var sequence = TweenShortcuts.Sequence_G(anchor);
        sequence.onComplete = () => events.Add("done");
        scope.Frame(Step);
        Assert.Equal(["done"], events);
    }
}
