/*
 * Runs the tweens made by TweenShortcuts against a real node and checks the values they write
 * halfway and at the end. The constructor opens a GameScope and passes one frame. A test then
 * starts a tween, moves time on with Half and Finish, and reads the transform or component. xUnit
 * builds a new instance for every test, so neither node nor scope carries over. Some tests call
 * DoUpdate directly to examine a formula without passing frames.
 */
using System.Numerics;
using Spider.Engine.Ui;

namespace Spider.Game.Tests.Foundation;

[Collection(GameStatics.Name)]
public sealed class TweenKindsTests : IDisposable
{
    /// <summary>
    /// A sixteenth is exact in binary, so eight steps add up to exactly 0.5 and midpoints can be
    /// compared without tolerance.
    /// </summary>
    private const double Step = 1.0 / 16;
    private readonly GameScope scope = new();
    private readonly Node node = new("moved");

    public TweenKindsTests() => scope.Frame(Step);

    public void Dispose()
    {
        // The order matters: the node is destroyed first, the next frame lets the manager drop
        // tweens still tied to it, and only then does the scope close.
        node.Destroy();
        scope.Frame(Step);
        scope.Dispose();
    }

    private RectTransform T => node.Transform;

    private void Half() => scope.Frames(8, Step);

    /// <summary>
    /// One frame more than the second half of a one-second tween needs. Without a preceding Half it
    /// must be called twice to reach the end.
    /// </summary>
    private void Finish() => scope.Frames(9, Step);

    [Fact]
    public void Moves_step_by_whole_units_and_land_exactly()
    {
        TweenShortcuts.DoMove(T, new Vector3(10.8f, -5.6f, 3), 1);
        Half();
        // The midpoint (5.4, -2.8) is cut toward zero to whole units, while the end value is
        // written unrounded.
        Assert.Equal(new Vector2(5, -2), T.Position);
        Finish();
        Assert.Equal(new Vector2(10.8f, -5.6f), T.Position);
        TweenShortcuts.DoAnchorMove(T, new Vector2(0.8f, 4.4f), 1);
        Half();
        // From (10.8, -5.6) to (0.8, 4.4) the midpoint is (5.8, -0.6), which is cut to (5, 0).
        Assert.Equal((5f, 0f), (T.Position.X, T.Position.Y));
        Finish();
        Assert.Equal(new Vector2(0.8f, 4.4f), T.Position);
    }

    [Fact]
    public void Single_axis_kinds_leave_the_other_axis_to_whoever_sets_it()
    {
        T.Position = new Vector2(0, 7);
        T.LocalScale = new Vector2(1, 2);
        TweenShortcuts.DoAnchorXMove(T, 100, 1);
        TweenShortcuts.DoScaleX(T, 3, 1);
        scope.Frames(4, Step);
        // Changed in mid-flight: a tween that wrote back a whole vector remembered from its start
        // would undo these values in the next frame.
        T.Position = T.Position with { Y = 9 };
        T.LocalScale = T.LocalScale with { Y = 5 };
        scope.Frames(4, Step);
        Assert.Equal(new Vector2(50, 9), T.Position);
        Assert.Equal(new Vector2(2, 5), T.LocalScale);
    }

    [Theory]
    [InlineData(1.4f, 1f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(0.5f, 0.5f)]
    public void Fades_clamp_their_end_alpha(float end, float expected)
    {
        var group = node.AddComponent<CanvasGroup>();
        group.Alpha = 0.5f;
        TweenShortcuts.DoFade(group, end, 1);
        Finish();
        // Two calls make 18 frames, enough for the 16 of a full second.
        Finish();
        Assert.Equal(expected, group.Alpha);
    }

    [Fact]
    public void Fills_run_from_the_current_amount()
    {
        var image = node.AddComponent<Image>();
        image.FillAmount = 0.2f;
        TweenShortcuts.DoFillAmount(image, 1, 1);
        Half();
        // Halfway from 0.2 to 1 is 0.2 + 0.8 * 0.5 = 0.6; a start from zero would give 0.5.
        Assert.Equal(0.6f, image.FillAmount, 4);
        Finish();
        Assert.Equal(1, image.FillAmount);
    }

    [Fact]
    public void A_z_turn_runs_its_angle_without_wrapping()
    {
        T.Rotation = 90;
        TweenShortcuts.DoRoateZ(T, 360, 1);
        Half();
        // Plain interpolation of the angle: 90 + 270 * 0.5 = 225. The end stays 360 and isn't
        // reduced to 0.
        Assert.Equal(225, T.Rotation, 3);
        Finish();
        Assert.Equal(360, T.Rotation);
    }

    [Fact]
    public void A_quaternion_turn_takes_the_shorter_way()
    {
        T.Rotation = 350;
        TweenShortcuts.DoRoate(T, new Vector3(0, 0, 10), 1);
        Half();
        // From 350 to 10 the short way is 20 degrees through zero. The midpoint may read as 0 or
        // 360, and the cosine accepts both; the long way would pass 180 and give -1.
        Assert.Equal(1, MathF.Cos(T.Rotation * MathF.PI / 180), 4);
        Finish();
        Assert.Equal(10, T.Rotation, 3);
    }

    [Fact]
    public void A_bezier_flight_passes_the_curve_and_owns_the_caller_list()
    {
        List<Vector2> controls = [new(0, 100)];
        TweenShortcuts.DoBezier2D(T, Vector2.Zero, new Vector2(100, 100), controls, 1);
        // The caller's own list gains the start in front and the end behind. A list used for a
        // second flight would therefore already hold three points.
        Assert.Equal([Vector2.Zero, new Vector2(0, 100), new Vector2(100, 100)], controls);
        Half();
        // At one half the three points weigh 0.25, 0.5 and 0.25, so x = 25 and y = 50 + 25 = 75.
        Assert.Equal(new Vector2(25, 75), T.Position);
        Finish();
        Assert.Equal(new Vector2(100, 100), T.Position);
    }

    [Fact]
    public void A_3d_bezier_flight_shows_its_x_and_y()
    {
        List<Vector3> controls = [new(0, 100, 7), new(100, 100, 7)];
        var tween = (BezierTween3D)TweenShortcuts.DoBezier3D(T, Vector3.Zero, new Vector3(100, 0, 0), controls, 1);
        Half();
        // Four points weigh 1/8, 3/8, 3/8 and 1/8 at one half: x = 37.5 + 12.5 = 50 and y = 37.5 +
        // 37.5 = 75. The depth of 7 has no effect on the position.
        Assert.Equal(new Vector2(50, 75), T.Position);
        Assert.Equal(4, tween.pointList.Count);
    }

    [Fact]
    public void Overshooting_eases_are_clamped_on_scales_but_followed_along_curves()
    {
        var scaled = new Node("scaled");
        TweenShortcuts.DoScale(scaled.Transform, new Vector3(2, 2, 1), 1).SetEase(EaseUtil.GetEase(EaseType.OutBack));
        // The control point lies midway, so x is simply 100 times the eased progress, and any
        // overshoot of the ease shows directly.
        TweenShortcuts.DoBezier2D(T, Vector2.Zero, new Vector2(100, 0), [new(50, 0)], 1).SetEase(EaseUtil.EaseOutBack);
        var widest = 0f;
        var farthest = 0f;
        // Fifteen of sixteen frames stop short of the end, so the extremes come from running
        // updates and not from completion.
        for (var i = 0; i < 15; i++)
        {
            scope.Frame(Step);
            widest = Math.Max(widest, scaled.Transform.LocalScale.X);
            farthest = Math.Max(farthest, T.Position.X);
        }
        Assert.Equal(2, widest, 4);
        Assert.True(farthest > 105, $"the flight went only to {farthest}");
    }

    [Fact]
    public void Y_curves_keep_x_and_follow_their_formulas()
    {
        T.Position = new Vector2(40, 0);
        TweenShortcuts.DoXXCurveY(T, 0, 100, 1);
        Half();
        // A quarter of the height at half the time, as 0.5 squared gives; x keeps its 40.
        Assert.Equal(new Vector2(40, 25), T.Position);
        Finish();
        Assert.Equal(new Vector2(40, 100), T.Position);

        var swing = (SwingTween)TweenShortcuts.DoSineCurveY(T, 0, 100, 1);
        // Driven by hand. The earlier curve has finished, so nothing else writes y meanwhile.
        swing.DoUpdate(0);
        Assert.Equal(0, T.Position.Y, 4);
        swing.DoUpdate(0.5f);
        Assert.Equal(50, T.Position.Y, 3);
        swing.DoUpdate(0.25f);
        // The straight part gives 25 at a quarter of the way, and the swing adds its amplitude of
        // 20 divided by a power of the progress, about 74.9 in all. At 0 and 0.5 the swing adds
        // nothing.
        Assert.Equal(20 / MathF.Pow(0.25f, MathF.Pow(0.25f, 0.3f)) + 25, T.Position.Y, 3);
        Assert.Equal((20f, 100f), (swing.amplitude, swing.distance));
    }

    [Fact]
    public void A_vector_action_gets_every_value()
    {
        var receiver = node.AddComponent<Receiver>();
        var tween = (Vector2ActionTween)TweenShortcuts.DoMoveInVectorAction(receiver, new Vector2(0, 10), new Vector2(8, 10), 1);
        Half();
        Assert.Equal(new Vector2(4, 10), receiver.Values[^1]);
        tween.SetFromCurValueStart(true);
        // Setting the flag in mid-flight makes the value last handed out the new start.
        Assert.Equal(new Vector2(4, 10), tween.startValue);
        Finish();
        Assert.Equal(new Vector2(8, 10), receiver.Values[^1]);
    }

    [Fact]
    public void Starting_from_the_current_value_happens_once_per_change_of_the_flag()
    {
        T.Position = Vector2.Zero;
        var tween = (RectFloatTween)TweenShortcuts.DoAnchorXMove(T, 100, 1);
        T.Position = new Vector2(30, 0);
        tween.SetFromCurValueStart(true);
        T.Position = new Vector2(60, 0);
        // The flag is already set, so the position of 60 isn't taken and the start stays 30.
        // Clearing the flag then brings back the original start of 0.
        tween.SetFromCurValueStart(true);
        Assert.Equal(30, tween.startValue);
        tween.SetFromCurValueStart(false);
        Assert.Equal(0, tween.startValue);
        tween.endValue = 200;
        // The end value is read at update time: 0 + 200 * 0.5 = 100.
        tween.DoUpdate(0.5f);
        Assert.Equal(100, T.Position.X);
    }

    [Fact]
    public void Killing_leaves_the_last_frame_and_completing_lands_at_once()
    {
        var killed = TweenShortcuts.DoAnchorXMove(T, 100, 1);
        var called = 0;
        killed.onComplete = () => called++;
        scope.Frames(4, Step);
        TweenShortcuts.DoKill(killed);
        scope.Frames(20, Step);
        // Four of sixteen frames give 25; the kill neither moves the object on nor runs the
        // action.
        Assert.Equal((25f, 0), (T.Position.X, called));
        var completed = TweenShortcuts.DoScale(T, new Vector3(4, 4, 1), 1);
        completed.onComplete = () => called++;
        // No frame follows, so the end value and the action must both take effect inside this
        // call.
        TweenShortcuts.DoComplete(completed);
        Assert.Equal((new Vector2(4, 4), 1), (T.LocalScale, called));
    }

    private sealed class Receiver : BaseHasVector2Action
    {
        public List<Vector2> Values { get; } = [];

        public override void SetPos(Vector2 value) => Values.Add(value);
    }
}
