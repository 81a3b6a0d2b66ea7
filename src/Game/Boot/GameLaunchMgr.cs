using Spider.Engine.Scene;
using Spider.Game.Data;
using Spider.Game.Foundation;

namespace Spider.Game.Boot;

/// <summary>
/// The boot manager. So far it only keeps its two flags and its 20-second tick, which runs the
/// application hub's day check; the launch sequence itself comes with the boot subsystem.
/// </summary>
public sealed class GameLaunchMgr : ManagedSingleton<GameLaunchMgr>
{
    private const int FrameInterval = 60;
    private const float DayCheckSeconds = 20f;

    public bool isInLoading;
    public bool isColdStarting;

    /// <summary>Starts the boot: marks the loading and sets the 60-frame and 20-second ticks.</summary>
    public void Init(Node? goBeforeLoading)
    {
        base.Init(null);
        isInLoading = true;
        SetUpdateInterval(FrameInterval, DayCheckSeconds);
    }

    /// <summary>Every 20 seconds of game time: the app-wide day-change check.</summary>
    public override void Update_TimeInterval() => AppServiceHelper.OnTimeTick();
}
