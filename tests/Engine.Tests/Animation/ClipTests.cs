/*
 * Tests the animation clips and the two components that play them, ClipPlayer and
 * ClipStateMachine, on a headless host whose frames the tests step by hand. The constructor builds
 * one node with an image and a child with another, and the clips address them by path: "" is the
 * node itself, "child" the child. A test adds clips to a player or states to a machine, starts it,
 * steps a known time and reads the pose from the nodes. Step without a length runs frames of 1/60
 * s, so 30 of them make half a second.
 */
using Spider.Engine.Animation;

namespace Spider.Engine.Tests.Animation;

/// <summary>
/// xUnit does not run classes of one collection in parallel with each other.
/// </summary>
[Collection(EngineCollection.Name)]
public class ClipTests
{
    private readonly HeadlessHost host = new();
    private readonly Node node;
    /// <summary>
    /// Names of fired events in order; xUnit makes a new instance per test, so it starts empty each
    /// time.
    /// </summary>
    private readonly List<string> events = [];

    public ClipTests()
    {
        node = host.CanvasNode.CreateChild("animated");
        node.AddComponent<Image>();
        node.CreateChild("child").AddComponent<Image>();
    }

    /// <summary>
    /// The key at 1 holds, so 1.5 still gives 20 instead of the 25 a straight line to the key at 2
    /// would give. Before the first key the curve stays at its value, so -1 gives 10.
    /// </summary>
    [Theory]
    [InlineData(-1f, 10f)]
    [InlineData(0f, 10f)]
    [InlineData(0.5f, 15f)]
    [InlineData(1f, 20f)]
    [InlineData(1.5f, 20f)]
    [InlineData(2.5f, 30f)]
    public void A_curve_moves_linearly_between_keys_holds_where_told_and_clamps_outside(float time, float expected)
    {
        var curve = new AnimationCurve("", AnimatedProperty.PositionX, [new(0, 10), new(1, 20, Hold: true), new(2, 30), new(3, 30)]);

        Assert.Equal(expected, curve.Evaluate(time), 4);
    }

    [Fact]
    public void Playing_a_clip_drives_position_scale_colour_alpha_and_sprites_of_the_node_and_its_children()
    {
        var texture = new HeadlessTexture(4, 4, null);
        var (first, second) = (new Sprite(texture, name: "a"), new Sprite(texture, name: "b"));
        var clip = new AnimationClip("show")
            .Curve("", AnimatedProperty.PositionY, new(0, 0), new(1, 100))
            .Curve("", AnimatedProperty.ScaleX, new(0, 0.5f), new(1, 1))
            .Curve("", AnimatedProperty.Alpha, new(0, 0), new(1, 1))
            .Curve("child", AnimatedProperty.ColorG, new(0, 1), new(1, 0))
            .Sprites("child", (0, first), (0.5f, second));
        var player = node.AddComponent(new ClipPlayer()).Add(clip);

        player.Play("show");
        // Read before any frame has run, so Play itself must apply the pose at time 0; otherwise
        // the node would show its unanimated values until the next step.
        var atStart = (node.Transform.AnchoredPosition.Y, node.GetComponent<Image>()!.Color.A);
        // 30 steps of 1/60 s reach 0.5, the middle of the one-second curves and the moment of the
        // second sprite key. Scale X is then 0.5 + 0.5 * 0.5 = 0.75.
        host.Step(30, 1 / 60.0);

        var child = node.FindChild("child")!.GetComponent<Image>()!;
        Assert.Equal((0f, 0f), atStart);
        Assert.Equal(50, node.Transform.AnchoredPosition.Y, 2);
        Assert.Equal(0.75f, node.Transform.LocalScale.X, 3);
        Assert.Equal(0.5f, node.GetComponent<Image>()!.Color.A, 3);
        Assert.Equal(0.5f, child.Color.G, 3);
        Assert.Same(second, child.Sprite);
    }

    [Fact]
    public void A_clip_that_plays_once_stops_on_its_last_pose_fires_each_event_once_and_reports_the_end()
    {
        var clip = new AnimationClip("pop").Curve("", AnimatedProperty.Rotation, new(0, 0), new(0.5f, 90)).Event(0, "begin").Event(0.25f, "half").Event(0.5f, "end");
        var player = node.AddComponent(new ClipPlayer()).Add(clip);
        // Subscribed before Play, so that the event at time 0 cannot be missed.
        player.EventFired += e => events.Add(e.Name);
        var finished = 0;
        player.Finished += _ => finished++;

        player.Play("pop");
        // One second, twice the length of the clip: a second firing of an event or a second
        // Finished would show up in the half second after its end.
        host.Step(60);

        Assert.Equal(["begin", "half", "end"], events);
        Assert.Equal(1, finished);
        Assert.False(player.IsPlaying);
        Assert.Equal(90, node.Transform.Rotation);
    }

    [Fact]
    public void A_looping_clip_fires_its_events_again_on_every_pass_even_across_a_long_step()
    {
        var clip = new AnimationClip("spin") { Loop = true }.Curve("", AnimatedProperty.Rotation, new(0, 0), new(1, 360)).Event(0.5f, "half");
        var player = node.AddComponent(new ClipPlayer { PlayOnStart = "spin" }).Add(clip);
        player.EventFired += e => events.Add(e.Name);

        // A short first step lets PlayOnStart begin the clip, and the 25 long ones bring the total
        // to about 2.5 s. That passes the event at 0.5, 1.5 and 2.5, hence three firings, while
        // the player's time stays within the one-second clip.
        host.Step(1, 0.01);
        host.Step(25, 0.1);

        Assert.Equal(3, events.Count);
        Assert.True(player.IsPlaying);
        Assert.InRange(player.Time, 0, 1);
    }

    [Fact]
    public void Game_time_clips_wait_while_time_is_stopped_unless_they_run_on_real_time()
    {
        // One clip object serves both players, so playback time has to live in the player and not
        // in the clip.
        var clip = new AnimationClip("move").Curve("", AnimatedProperty.PositionX, new(0, 0), new(1, 100));
        var scaled = node.AddComponent(new ClipPlayer()).Add(clip);
        var other = node.FindChild("child")!;
        var unscaled = other.AddComponent(new ClipPlayer { UseUnscaledTime = true }).Add(clip);
        scaled.Play("move");
        unscaled.Play("move");
        // Set after both have started, so only the advance of time differs between them. The
        // unscaled player still covers 0.5 s of its one-second curve, which is 50.
        host.Clock.TimeScale = 0;

        host.Step(30);

        Assert.Equal(0, node.Transform.AnchoredPosition.X);
        Assert.Equal(50, other.Transform.AnchoredPosition.X, 1);
    }

    [Fact]
    public void Triggers_move_the_state_machine_and_wait_until_a_transition_uses_them()
    {
        var normal = new AnimationClip("normal") { Loop = true }.Curve("", AnimatedProperty.ScaleX, new(0, 1), new(1, 1));
        var pressed = new AnimationClip("pressed").Curve("", AnimatedProperty.ScaleX, new(0, 1), new(0.1f, 0.9f));
        var release = new AnimationClip("release").Curve("", AnimatedProperty.ScaleX, new(0, 0.9f), new(0.1f, 1));
        // The first state added is the one entered at the start. A transition with no trigger, as
        // from Release to Normal, is taken when the clip of its state has ended.
        var machine = node.AddComponent(new ClipStateMachine())
            .AddState("Normal", normal).AddState("Pressed", pressed).AddState("Release", release)
            .AddTransition("Normal", "Pressed", "ToPressed")
            .AddTransition("Pressed", "Release", "ToNormal")
            .AddTransition("Release", "Normal");
        var entered = new List<string>();
        machine.StateEntered += entered.Add;

        host.Step();
        // No transition out of Normal uses this trigger, so it stays set and the machine stays
        // put.
        machine.SetTrigger("ToNormal");
        host.Step();
        var stillNormal = machine.CurrentState;
        machine.SetTrigger("ToPressed");
        // About 0.33 s, more than the two 0.1 s clips together. ToPressed leads to Pressed, the
        // waiting ToNormal is used up there to reach Release, and the end of that clip leads back
        // to Normal.
        host.Step(20);

        Assert.Equal("Normal", stillNormal);
        Assert.Equal(["Normal", "Pressed", "Release", "Normal"], entered);
        Assert.False(machine.IsTriggerSet("ToNormal"));
        Assert.Equal(1, node.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void An_any_state_transition_interrupts_whatever_plays()
    {
        var idle = new AnimationClip("idle") { Loop = true }.Curve("", AnimatedProperty.PositionX, new(0, 0), new(1, 10));
        // Holds 50 throughout, a value idle (0 to 10) never reaches, so the position alone tells
        // which clip posed the node.
        var hit = new AnimationClip("hit").Curve("", AnimatedProperty.PositionX, new(0, 50), new(0.2f, 50));
        var machine = node.AddComponent(new ClipStateMachine())
            .AddState("Idle", idle).AddState("Hit", hit)
            .AddTransition(ClipStateMachine.AnyState, "Hit", "hit")
            .AddTransition("Hit", "Idle");

        host.Step(10);
        machine.SetTrigger("hit");
        // One frame must both change the state and apply the new pose. It is much shorter than the
        // 0.2 s hit clip, so the way back to Idle is not yet open.
        host.Step();

        Assert.Equal("Hit", machine.CurrentState);
        Assert.Equal(50, node.Transform.AnchoredPosition.X);
    }
}
