using System.Numerics;
using BenchmarkDotNet.Attributes;
using Spider.Engine.Core;
using Spider.Engine.Scene;
using Spider.Game.Foundation;
using Spider.Game.Ui;

namespace Spider.Bench.UiFly;

/// <summary>
/// One frame with 100 reward icons in flight at once, each moving along a cubic Bezier path while
/// it scales and turns (three tweens per icon, driven by the game's tick). The baseline moves,
/// scales and turns the same nodes by hand with the same curve, so the ratio is what the paths
/// and the tween library add. Goal: under 1 ms of CPU a frame.
/// </summary>
[MemoryDiagnoser]
public class FlyIconsBench
{
    private const int Icons = 100;
    private const double FrameSeconds = 1.0 / 60;
    private const float Interval = 1_000_000f;

    private readonly Node root = new("Bench");
    private FlyObjectBeizer[] paths = [];
    private (Vector2 A, Vector2 B, Vector2 C, Vector2 D)[] curves = [];
    private float handTime;

    [GlobalSetup]
    public void Setup()
    {
        EngineTime.Frame = new FrameClock();
        paths = [.. Enumerable.Range(0, Icons).Select(Path)];
        curves = [.. paths.Select(p => (p.startPoint!.Position, p.controlPointList[0].Position, p.controlPointList[1].Position, p.endPoint!.Position))];
        foreach (var path in paths) path.Play();
        NextFrame();
    }

    [Benchmark(Baseline = true)]
    public void ByHand()
    {
        handTime += (float)FrameSeconds;
        var t = handTime / Interval;
        for (var i = 0; i < paths.Length; i++)
        {
            var mover = paths[i].movePoint!;
            var (a, b, c, d) = curves[i];
            var u = 1 - t;
            mover.Position = u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d;
            mover.LocalScale = new Vector2(1.3f + (0.6f - 1.3f) * t * t);
            mover.Rotation = 360 * (1 - u * u);
        }
    }

    [Benchmark]
    public void NextFrame()
    {
        EngineTime.Frame.Advance(FrameSeconds);
        ManagedSingletonBase.BasicUpdate();
        TaskRunner.SharedHost.Tick();
    }

    private FlyObjectBeizer Path(int index)
    {
        var icon = root.CreateChild($"Icon{index}");
        var path = icon.AddComponent<FlyObjectBeizer>();
        path.movePoint = icon.Transform;
        path.startPoint = Marker($"Start{index}", new Vector2(index * 3 - 150, -400));
        path.controlPointList = [Marker($"C1_{index}", new Vector2(-300, 200)), Marker($"C2_{index}", new Vector2(300, 500))];
        path.endPoint = Marker($"End{index}", new Vector2(-320, 860));
        (path.interval, path.speedEase, path.originScale, path.targetScale, path.scaleEase) = (Interval, EaseType.InOutQuad, 1.3f, 0.6f, EaseType.InQuad);
        (path.isUseRotationZ, path.targetZRation, path.rotaionEase) = (true, 360, EaseType.OutQuad);
        return path;
    }

    private Spider.Engine.Ui.RectTransform Marker(string name, Vector2 at)
    {
        var node = root.CreateChild(name);
        node.Transform.AnchoredPosition = at;
        return node.Transform;
    }
}
