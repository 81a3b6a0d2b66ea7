using Spider.Engine.Core;
using Spider.Game.Boot;

namespace Spider.Game.Tests.Foundation;

/// <summary>
/// A fresh frame clock, a manual wall clock, build settings and a captured log for one test;
/// <see cref="Frame"/> steps a whole frame the way the engine loop does. The outermost scope
/// puts every static slot start-up fills back before and after; a scope inside another shares them.
/// </summary>
public sealed class GameScope : IDisposable
{
    private readonly FrameClock savedFrame = EngineTime.Frame;
    private readonly IClock savedWall = EngineTime.Wall;
    private readonly Func<string, string?> savedReader = BuildSettings.ResourceReader;
    private static int depth;

    public GameScope(bool showDebugLog = true, DateTime? utcNow = null, string zone = "UTC")
    {
        if (depth == 0) GameBoot.Reset();
        depth++;
        GameHost.Loop = null;
        EngineTime.Frame = new FrameClock();
        Wall = new ManualClock(utcNow ?? new DateTime(2024, 3, 15, 12, 0, 0), TimeZoneInfo.FindSystemTimeZoneById(zone));
        EngineTime.Wall = Wall;
        BuildSettings.ResourceReader = _ => $"{{\"isShowDebugLog\": {(showDebugLog ? "true" : "false")}}}";
        BuildSettings.Reset();
        TaskRunner.SharedHost.StopAll();
        TaskRunner.SharedHost.Tick();
    }

    public ManualClock Wall { get; }

    public CapturedLog Log { get; } = new();

    /// <summary>One frame: the clock moves on, the managed singletons tick, then the stepwise tasks run.</summary>
    public void Frame(double seconds = 1.0 / 64)
    {
        EngineTime.Frame.Advance(seconds);
        ManagedSingletonBase.BasicUpdate();
        TaskRunner.SharedHost.Tick();
    }

    public void Frames(int count, double seconds = 1.0 / 64)
    {
        for (var i = 0; i < count; i++) Frame(seconds);
    }

    public void Dispose()
    {
        Log.Dispose();
        TaskRunner.SharedHost.StopAll();
        EngineTime.Frame = savedFrame;
        EngineTime.Wall = savedWall;
        BuildSettings.ResourceReader = savedReader;
        BuildSettings.Reset();
        if (--depth == 0) GameBoot.Reset();
    }
}
