using System.Numerics;
using BenchmarkDotNet.Attributes;
using Spider.Engine.Core;
using Spider.Engine.Scene;
using Spider.Game.Foundation;

namespace Spider.Bench.Foundation;

/// <summary>
/// One frame of the game's own per-frame machinery at a heavy load: 1,000 managed singletons
/// ticked (with their frame- and time-interval ticks) and 10,000 running tweens driven by the
/// tween manager. The baseline does the same work by hand (a virtual call per object, a linear
/// move per node), so the ratio is what the tick and the tween library add. Goal: under 2 ms a frame.
/// </summary>
[MemoryDiagnoser]
public class FrameTickBench
{
    private const int Singletons = 1_000;
    private const int Tweens = 10_000;
    private const double FrameSeconds = 1.0 / 60;

    private readonly List<BenchSingleton> handTicked = [];
    private Node[] nodes = [];
    private float handTime;

    [GlobalSetup]
    public void Setup()
    {
        EngineTime.Frame = new FrameClock();
        for (var i = 0; i < Singletons; i++) handTicked.Add(BenchSingleton.Register(i));
        nodes = [.. Enumerable.Range(0, Tweens).Select(i => new Node($"n{i}"))];
        foreach (var node in nodes)
            TweenShortcuts.DoAnchorXMove(node.Transform, 1_000, 1_000_000).SetEase(EaseUtil.GetEase(EaseType.InOutSine));
        NextFrame();
    }

    [Benchmark(Baseline = true)]
    public void ByHand()
    {
        handTime += (float)FrameSeconds;
        foreach (var single in handTicked) single.Update();
        var x = 1_000 * handTime / 1_000_000;
        foreach (var node in nodes) node.Transform.Position = node.Transform.Position with { X = x };
    }

    [Benchmark]
    public void NextFrame()
    {
        EngineTime.Frame.Advance(FrameSeconds);
        ManagedSingletonBase.BasicUpdate();
    }

    /// <summary>A managed singleton with a little state, ticked every frame, every 60 frames and every second.</summary>
    private sealed class BenchSingleton : ManagedSingletonBase
    {
        private int frames;

        public static BenchSingleton Register(int index)
        {
            var single = new BenchSingleton();
            single.SetUpdateInterval(60, 1f + index % 7);
            ManagedSingletonBase.Register(single);
            return single;
        }

        public override void Update() => frames++;

        public override void Update_FrameInterval() => frames += 2;

        public override void Update_TimeInterval() => frames += 3;
    }
}
