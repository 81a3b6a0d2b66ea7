using Spider.Engine.Core;
using Spider.Game.Boot;
using Spider.Game.Foundation;

namespace Spider.Bench.Foundation;

/// <summary>
/// Puts the game's process-wide state back before a benchmark's setup, as the tests' outermost
/// scope does: benchmarks run one after another in one process (in-process runs, and every
/// setup of one class), and a table, seed or task left by the one before must not reach the next.
/// </summary>
internal static class BenchState
{
    public static void Fresh()
    {
        GameBoot.Reset();
        TaskRunner.SharedHost.StopAll();
        TaskRunner.SharedHost.Tick();
        EngineTime.Frame = new FrameClock();
        BuildSettings.ResourceReader = _ => "{\"isShowDebugLog\": false}";
        BuildSettings.Reset();
    }
}
