using BenchmarkDotNet.Attributes;
using Spider.Bench.Foundation;
using Spider.Engine.Backends.Headless;
using Spider.Engine.Scene;
using Spider.Game.Collection;

namespace Spider.Bench.Live;

/// <summary>
/// A game-screen frame with all 104 cards of a deal over each live background, against the same
/// table over its plain picture, on the headless backend (every draw call and quad kept, nothing
/// handed to a GPU driver). The creatures have swum for 40 s first, so each background is as full
/// as it gets. Goal: a live frame within a few times the plain one and well inside the 16.7 ms budget.
/// Met on the 15-core build machine (default job, busy with other builds): the plain frames took
/// 0.35 to 0.49 ms, the live ones 0.35 ms (the meadow, 30016, ratio 0.99) to 0.67 ms (the jellyfish,
/// 30014, ratio 1.97); layer fish 1.18, classic fish 1.35, koi 1.58, flower meadow 1.50.
/// </summary>
[MemoryDiagnoser]
public class LiveBackgroundFrameBench
{
    private const double FrameSeconds = 1.0 / 60;

    private HeadlessHost host = null!;
    private LiveTableScene scene = null!;

    [Params(LiveBackgrounds.LayerFish, LiveBackgrounds.ClassicFish, LiveBackgrounds.Jellyfish, LiveBackgrounds.Koi, LiveBackgrounds.Butterflies, LiveBackgrounds.FlowerButterflies)]
    public int Background { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        BenchState.Fresh();
        host = new HeadlessHost(drawChangesOnly: true);
        scene = LiveTableScene.Start(host.Loop, host.CanvasNode, Background);
        LiveTableScene.ShowThrough(host.Loop.Scene.Root, true);
        host.RunFor(40);
        BenchFrames.RequireDrawn(host.Backend, "the table over a live background");
    }

    [IterationSetup(Target = nameof(PlainTableFrame))]
    public void Plain()
    {
        scene.Background.SetActive(false);
        LiveTableScene.ShowThrough(host.Loop.Scene.Root, false);
    }

    [IterationSetup(Target = nameof(LiveTableFrame))]
    public void Live()
    {
        scene.Background.SetActive(true);
        LiveTableScene.ShowThrough(host.Loop.Scene.Root, true);
    }

    /// <summary>The table over its plain picture, drawn whole.</summary>
    [Benchmark(Baseline = true)]
    public void PlainTableFrame() => Frame();

    /// <summary>The table over the live background, the creatures moving, drawn whole.</summary>
    [Benchmark]
    public void LiveTableFrame() => Frame();

    private void Frame()
    {
        SceneChanges.Mark();
        host.Loop.Step(FrameSeconds);
    }
}
