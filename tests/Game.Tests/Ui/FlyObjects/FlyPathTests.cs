/*
 * Checks the mover that carries flying icons along a path, and the curve record that yields a
 * control point and a duration. Path builds a mover with marker nodes for its start, end and
 * control points and an interval of 0.5 s. A test adjusts its fields, calls Play and steps the
 * clock with Run. Settings must be in place before Play, since a later change of the end has no
 * effect on the running path.
 */
using System.Numerics;

namespace Spider.Game.Tests.Ui.FlyObjects;

/// <summary>Bezier paths: end points, straight and curved lines, scale and turn over the interval.</summary>
[Collection(GameStatics.Name)]
public sealed class FlyPathTests : IDisposable
{
    private readonly GameScope scope = new(showDebugLog: false);
    private readonly Node root = new("Paths");

    public void Dispose()
    {
        root.Destroy();
        scope.Dispose();
    }

    /// <summary>
    /// The component moves its own node. The number of controls decides the curve: none, one or two
    /// in these tests.
    /// </summary>
    private FlyObjectBeizer Path(Vector2 start, Vector2 end, params Vector2[] controls)
    {
        var path = root.CreateChild("Mover").AddComponent<FlyObjectBeizer>();
        path.movePoint = path.Transform;
        path.startPoint = Marker("Start", start);
        path.endPoint = Marker("End", end);
        path.controlPointList = controls.Select((c, i) => Marker($"Control{i}", c)).ToList();
        path.interval = 0.5f;
        return path;
    }

    private Spider.Engine.Ui.RectTransform Marker(string name, Vector2 at)
    {
        var node = root.CreateChild(name);
        node.Transform.AnchoredPosition = at;
        return node.Transform;
    }

    /// <summary>
    /// Rounds up to whole frames: 0.25 s is exactly 16, while 0.3 s becomes 20.
    /// </summary>
    private void Run(double seconds)
    {
        for (var t = 0.0; t < seconds - 1e-9; t += 1.0 / 64) scope.Frame(1.0 / 64);
    }

    /// <summary>
    /// The cubic case weighs its points 1/8, 3/8, 3/8 and 1/8 at half time. From (0, 0) to (100,
    /// 200) that gives x = 37.5 + 12.5 = 50 and y = 150 + 150 + 25 = 325.
    /// </summary>
    public static TheoryData<Vector2[], Vector2> MidPoints => new()
    {
        // No control point: a straight line, half way at half time.
        { [], new Vector2(50, 100) },
        // One control point: a quadratic curve, 1/4 start + 1/2 control + 1/4 end at half time.
        { [new Vector2(0, 400)], new Vector2(25, 250) },
        // Two control points: a cubic curve.
        { [new Vector2(0, 400), new Vector2(100, 400)], new Vector2(50, 325) },
    };

    [Theory]
    [MemberData(nameof(MidPoints))]
    public void A_path_starts_on_its_start_passes_its_curve_and_ends_on_its_end(Vector2[] controls, Vector2 middle)
    {
        var path = Path(new Vector2(0, 0), new Vector2(100, 200), controls);
        path.Play();
        // Play places the mover on its start before the first frame.
        Assert.Equal(Vector2.Zero, path.Transform.Position);
        Run(0.25);
        Assert.True(Vector2.Distance(middle, path.Transform.Position) < 0.01f, $"{path.Transform.Position} is not {middle}");
        // Runs past the interval, so the mover must stop exactly on the end.
        Run(0.3);
        Assert.Equal(new Vector2(100, 200), path.Transform.Position);
    }

    [Theory]
    [InlineData(EaseType.Linear)]
    [InlineData(EaseType.InOutBack)]
    public void Scale_runs_from_origin_to_target_over_exactly_the_interval_whatever_the_speed_ease(EaseType speedEase)
    {
        var path = Path(Vector2.Zero, new Vector2(300, 0));
        (path.originScale, path.targetScale, path.speedEase) = (1f, 0.5f, speedEase);
        path.Play();
        Run(0.25);
        // Half way from 1 to 0.5 is 0.75. The speed ease shapes the movement and must not reach
        // the scale.
        Assert.Equal(0.75f, path.Transform.LocalScale.X, 3);
        Run(0.25);
        Assert.Equal(new Vector2(0.5f), path.Transform.LocalScale);
    }

    [Theory]
    [InlineData(false, 15f, 15f)]
    [InlineData(true, 15f, 90f)]
    public void The_turn_is_applied_only_when_asked(bool turn, float before, float after)
    {
        var path = Path(Vector2.Zero, new Vector2(0, 300));
        // Differs from both the origin of 0 and the target of 90, so an unwanted turn would show.
        path.Transform.Rotation = before;
        (path.isUseRotationZ, path.originZRoation, path.targetZRation) = (turn, 0f, 90f);
        path.Play();
        Run(0.6);
        Assert.Equal(after, path.Transform.Rotation);
    }

    [Fact]
    public void Reset_puts_the_mover_on_the_start_at_scale_one_and_a_moved_end_is_read_when_the_path_starts()
    {
        var path = Path(new Vector2(-40, 10), new Vector2(100, 100));
        path.Transform.LocalScale = new Vector2(3);
        path.ResetMovePoint();
        Assert.Equal((new Vector2(-40, 10), Vector2.One), (path.Transform.Position, path.Transform.LocalScale));
        path.SetEndPos(new Vector2(7, 9));
        path.Play();
        // Comes after Play, so the running path must ignore it and still end on (7, 9).
        path.SetEndPos(new Vector2(500, 500));
        Run(0.6);
        Assert.Equal(new Vector2(7, 9), path.Transform.Position);
    }

    [Fact]
    public void The_curve_record_offsets_the_control_point_by_direction_and_clamps_its_duration()
    {
        var curve = new FlyObjCurve { upOffsetX = 0.2f, upOffsetY = 0.8f, downOffsetX = 0.6f, downOffsetY = 0.1f, speed = 1 };
        // With y growing from 0 to 100 the down offsets apply: 0.6 and 0.1 of the 100 units give
        // (60, 10).
        Assert.True(Vector2.Distance(new Vector2(60, 10), curve.ControlPoint(Vector2.Zero, new Vector2(100, 100))) < 1e-3);
        // With y falling from 100 to 0 the up offsets apply: x = 0.2 * 100 = 20 and y = 100 - 0.8
        // * 100 = 20.
        Assert.True(Vector2.Distance(new Vector2(20, 20), curve.ControlPoint(new Vector2(0, 100), new Vector2(100, 0))) < 1e-3);
        // At speed 1, 10 units are raised to the minimum of 0.35 s and 5000 are cut to the maximum
        // of 0.7 s; 500 units fall between the limits.
        Assert.Equal(0.35f, curve.Duration(Vector2.Zero, new Vector2(10, 0)));
        Assert.Equal(0.5f, curve.Duration(Vector2.Zero, new Vector2(500, 0)), 4);
        Assert.Equal(0.7f, curve.Duration(Vector2.Zero, new Vector2(5000, 0)));
    }
}
