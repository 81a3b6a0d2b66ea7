using System.Collections;
using Spider.Game.Ui;

namespace Spider.Game.Boot;

/// <summary>
/// The boot manager: three stepwise tasks take the game from the launcher's first frame to the
/// first deal. <see cref="StarInitBeforeLoading"/> (remote config check, tables, window manager,
/// loading window), <see cref="StartLoading"/> (hub, outside services, furniture, progress,
/// install and cold-start records) and <see cref="EndLoading"/>, with the privacy gate between the
/// last two. Every wait is bounded: a wait that runs out logs its step and the boot goes on. It
/// then lives on, measuring frame rates and running the day check every 20 seconds.
/// </summary>
public sealed partial class GameLaunchMgr : ManagedSingleton<GameLaunchMgr>
{
    public const int SlidePercentage = 98;
    public const int TotalLastFrames = 10;
    private const int FrameInterval = 60;
    private const float DayCheckSeconds = 20f;

    /// <summary>How long, in real seconds, the boot waits for anything before it goes on without it.</summary>
    public const float WaitBoundSeconds = 5f;

    public Node? staticSplashGo;
    public LogicCenter? logicCenterCtrl;
    public LaunchLoadingUI? launchLoadingUI;
    public bool isInLoading;
    public bool isColdStarting = true;

    /// <summary>
    /// Whether the remote config check is over. The check comes with the remote content, which
    /// puts its answer here at start; until then there is nothing to wait for.
    /// </summary>
    public static Func<bool> IsAllRemoteConfigCheckOver = NoRemoteConfigCheck;

    /// <summary>What the end of loading opens: the game's first screen, registered at start.</summary>
    public static Action ShowFirstScreen = NoFirstScreen;

    /// <summary>
    /// Starts, on workers, the decoding of the first table's largest pictures, once the player's
    /// choices are known (at the bag's step), so the first frame of the deal need not decode them; registered at start.
    /// </summary>
    public static Action DecodeTableAhead = NothingAhead;

    /// <summary>
    /// Lets go of the first table's pictures decoded ahead that its first frames did not take (the
    /// felt, which the background view covers), with the memory the launch gives back; registered at start.
    /// </summary>
    public static Action ForgetTableAhead = NothingAhead;

    private static bool NoRemoteConfigCheck() => true;

    private static void NothingAhead()
    {
    }

    private static void NoFirstScreen() => GameLogger.Log("error in EndLoading: no first screen registered", LogLevel.Error, LogTag.Default);

    /// <summary>Forgets this run's boot: the window, the hub, the registrations, the flags, as before the first start.</summary>
    public void ResetLaunch()
    {
        StopAllTasks();
        FramePacing.Hurried = false;
        staticSplashGo = null;
        logicCenterCtrl = null;
        launchLoadingUI = null;
        isInLoading = false;
        isColdStarting = true;
        ResetRegistrations();
    }

    /// <summary>Forgets what the boot registered, whether or not a launch was made.</summary>
    public static void ResetRegistrations()
    {
        IsAllRemoteConfigCheckOver = NoRemoteConfigCheck;
        ShowFirstScreen = NoFirstScreen;
        DecodeTableAhead = NothingAhead;
        ForgetTableAhead = NothingAhead;
    }

    public LaunchLoadingUI? LaunchLoadingUI { get => launchLoadingUI; set => launchLoadingUI = value; }
    public bool IsInLoading => isInLoading;

    /// <summary>Starts the boot: keeps the splash, marks the loading, clears the frame ring, sets the 60-frame and 20-second ticks.</summary>
    public void Init(Node? goBeforeLoading)
    {
        base.Init(null);
        staticSplashGo = goBeforeLoading;
        isInLoading = true;
        ClearFrameRing();
        GameServerStartup.OnBoot();
        SetUpdateInterval(FrameInterval, DayCheckSeconds);
    }

    public void InitContentBeforeLoadingStart()
    {
        // The frames up to the loading window's fake loading are short steps of work, not waits the player is shown.
        FramePacing.Hurried = true;
        StartTask(StarInitBeforeLoading());
    }

    /// <summary>Every 20 seconds of game time: the app-wide day-change check.</summary>
    public override void Update_TimeInterval() => AppServiceHelper.OnTimeTick();

    public override void Update() => CountFrame(EngineTime.DeltaTime);

    /// <summary>Called once by the loading window: the splash goes, the hub is taken and the loading task starts.</summary>
    public void StartInitLogicCenter()
    {
        HideSplashNode();
        logicCenterCtrl = LogicCenter.Instance;
        logicCenterCtrl.Init();
        AdvertisingIdStore.RequestAdvertisingId();
        StartTask(StartLoading());
    }

    private void HideSplashNode()
    {
        if (staticSplashGo is not { IsDestroyed: false } splash) return;
        splash.SetActive(false);
        splash.Destroy();
        staticSplashGo = null;
    }

    /// <summary>The privacy gate: the agreement panel on a first launch, else the end of loading.</summary>
    public void DealEndLoading(bool isAfterAgreePolicy)
    {
        if (!AppServiceController.GetAgreePolicy())
        {
            launchLoadingUI?.ShowAgreeWithAni();
            return;
        }
        if (isAfterAgreePolicy) launchLoadingUI?.HideAgreeWithAni();
        else StartTask(EndLoading());
    }

    /// <summary>The first launch's fake loading is over: the loading ends.</summary>
    public void AfterFakeLoadingOnFistLaunch() => StartTask(EndLoading());

    // Polls each frame until done or until the bound runs out; a bound that runs out is logged with its step.
    // Frames spent waiting for an answer are no work: they keep the frame rate, hurried or not.
    private static IEnumerator BoundedWait(Func<bool> done, string step)
    {
        var start = EngineTime.UnscaledTime;
        var hurried = FramePacing.Hurried;
        try
        {
            while (!done())
            {
                if (EngineTime.UnscaledTime - start >= WaitBoundSeconds)
                {
                    GameLogger.Log($"{step}: no answer after {WaitBoundSeconds:0} s, going on", LogLevel.Error, LogTag.Default);
                    yield break;
                }
                FramePacing.Hurried = false;
                yield return null;
            }
        }
        finally
        {
            FramePacing.Hurried = hurried;
        }
    }
}
