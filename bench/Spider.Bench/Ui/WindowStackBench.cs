using BenchmarkDotNet.Attributes;
using Spider.Engine.Backends.Headless;
using Spider.Engine.Core;
using Spider.Engine.Scene;
using Spider.Game.Foundation;
using Spider.Game.Ui;

namespace Spider.Bench.Ui;

/// <summary>
/// The window manager's costs. Opening and closing a recycled window (it comes back from the pool
/// each time) against building and destroying the same window by hand; and one whole frame with ten
/// windows open through the manager against the same ten window trees placed by hand. Goal: under
/// 1 ms of CPU for each.
/// </summary>
[MemoryDiagnoser]
public class WindowStackBench
{
    private HeadlessHost managedFrame = null!;
    private HeadlessHost handFrame = null!;

    [GlobalSetup]
    public void Setup()
    {
        EngineTime.Frame = new FrameClock();
        handFrame = new HeadlessHost(540, 960);
        foreach (var _ in BenchWindows.Ids) handFrame.CanvasNode.AddChild(BenchWindows.Panel());
        managedFrame = new HeadlessHost(540, 960);
        var manager = BenchWindows.Create();
        manager.Node.SetParent(managedFrame.CanvasNode);
        foreach (var id in BenchWindows.Ids) UIMgr.Show(id);
        Tick();
        UIMgr.Close(ViewId.ShopUI);
        UIMgr.Show(ViewId.ShopUI);
    }

    [Benchmark(Baseline = true)]
    public void BuildAndDestroyByHand() => BenchWindows.Panel().Destroy();

    [Benchmark]
    public void OpenAndCloseCachedWindow()
    {
        UIMgr.Close(ViewId.SettingLanguageUI);
        UIMgr.Show(ViewId.SettingLanguageUI);
    }

    [Benchmark]
    public void FrameOfTenWindowsByHand() => handFrame.Step();

    [Benchmark]
    public void FrameOfTenManagedWindows()
    {
        managedFrame.Step();
        Tick();
    }

    private static void Tick()
    {
        ManagedSingletonBase.BasicUpdate();
        TaskRunner.SharedHost.Tick();
    }
}
