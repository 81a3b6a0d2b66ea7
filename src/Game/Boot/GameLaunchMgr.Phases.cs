using System.Collections;
using Spider.Engine.Logging;
using Spider.Engine.Platform;
using Spider.Game.Solitaire;
using Spider.Game.Ui;

namespace Spider.Game.Boot;

// The launch in the order it runs: each of the boot manager's three tasks is its list of named
// phases, read top to bottom. A task runs its phases back to back within its own frames, so a
// phase costs no frame of its own: only the waits inside it do.
public sealed partial class GameLaunchMgr
{
    // Shared by the phases of one loading: the hub, whether the policy was agreed at its start, and the bar's percentage.
    private sealed class Loading(LogicCenter hub, bool agreed)
    {
        public LogicCenter Hub { get; } = hub;
        public bool Agreed { get; } = agreed;
        public int Percentage { get; set; }
    }

    private IEnumerator StarInitBeforeLoading() => RunPhases(
    [
        ("remote config check", RemoteConfigCheck),
        ("config tables", ConfigTables),
        ("window manager", WindowManager),
        ("loading window", ShowLoadingWindow),
    ]);

    private IEnumerator StartLoading()
    {
        var loading = new Loading(logicCenterCtrl ?? LogicCenter.Instance, AppServiceController.GetAgreePolicy());
        return RunPhases(
        [
            ("outside services before the bar", () => ServicesBeforeTheBar(loading)),
            ("fake loading", () => FakeLoading(loading)),
            ("necessary data", () => NecessaryData(loading)),
            ("update check and controllers", () => Controllers(loading)),
            ("services after the bar and the input lock", () => ServicesAfterTheBar(loading)),
            ("furniture", Furniture),
            ("app config", AppConfig),
            ("progress to the end", () => Progress(loading)),
            ("app resume and downloads", () => ResumeAndDownloads(loading)),
            ("install and cold-start records", () => ColdStart(loading)),
            ("privacy gate", () => PrivacyGate(loading)),
        ]);
    }

    private IEnumerator EndLoading() => RunPhases(
    [
        ("first screen", FirstScreen),
        ("loading window closes", CloseLoadingWindow),
    ]);

    private static IEnumerator RunPhases((string Name, Func<IEnumerator> Run)[] phases)
    {
        foreach (var (name, run) in phases)
        {
            // Always written: with their times the lines show where a slow launch spends its time.
            EngineLog.Log("Launch phase: " + name);
            var steps = Inline(run());
            while (steps.MoveNext()) yield return steps.Current;
        }
    }

    // A phase's nested sequences (its waits, the hub's tasks) run inline, step for step: handed to
    // the task runner, each would hold its phase a frame past its end, so that even a wait whose
    // answer was already there cost a frame. Their own frame waits and timers stay as they are.
    private static IEnumerator Inline(IEnumerator steps)
    {
        var running = new Stack<IEnumerator>([steps]);
        while (running.TryPeek(out var current))
        {
            if (!current.MoveNext()) running.Pop();
            else if (current.Current is IEnumerator nested) running.Push(nested);
            else yield return current.Current;
        }
    }

    private IEnumerator RemoteConfigCheck()
    {
        yield return null;
        GameLogger.Log("CheckRemoteConfig...");
        yield return BoundedWait(() => IsAllRemoteConfigCheckOver(), "1101 remote config check");
        yield return null;
    }

    private static IEnumerator ConfigTables()
    {
        AllConfigs.LoadAllConfig();
        yield return BoundedWait(AllConfigs.IsLoadOver, "1102 config tables");
        GameLogger.Log("AllConfigMgr LoadAllConfig Over");
    }

    private static IEnumerator WindowManager()
    {
        // The loading window speaks the player's language from its first frame.
        GlobalConfigMgr.Init();
        TextConfigMgr.Instance.Init(LogicCenter.Instance);
        if (GameHost.Loop is { } loop) UiStartup.StartWindowManager(loop.Scene.Root);
        yield return BoundedWait(() => UIMgr.Instance is not null, "1103 window manager");
        GameLogger.Log("UIMgr Instance Over");
    }

    private static IEnumerator ShowLoadingWindow()
    {
        LaunchLoadingUI.Show();
        yield break;
    }

    private IEnumerator ServicesBeforeTheBar(Loading loading)
    {
        InitSDK(loading.Agreed ? SdkInitType.NormalLaunchBeforeLoadingBar : SdkInitType.FirstLaunchBeforeLoadingBar);
        // Ready by the hub's deal-seed step, read meanwhile on a worker thread.
        LevelSeedMgr.Instance.StartReadingTables();
        yield break;
    }

    private IEnumerator FakeLoading(Loading loading)
    {
        if (!loading.Agreed || launchLoadingUI is not { } window) yield break;
        // The fake loading is a wait the player watches: its frames keep the frame rate (unless it ends at once).
        FramePacing.Hurried = LaunchLoadingUI.FakeLoadingEndsAtOnce;
        yield return window.StartFakeLoadingOnNormalLaunch(SlidePercentage);
        FramePacing.Hurried = true;
        loading.Percentage = SlidePercentage;
    }

    private static IEnumerator NecessaryData(Loading loading)
    {
        yield return loading.Hub.InitNecessaryData();
    }

    private static IEnumerator Controllers(Loading loading)
    {
        ScreenAdaptInfo.Init();
        loading.Hub.resDownloadCtrl?.RequestForCheckUpdate();
        LaunchMarker.Pass("1111", "update check asked, the controllers come next");
        yield return loading.Hub.InitOthersOneByOne();
    }

    private IEnumerator ServicesAfterTheBar(Loading loading)
    {
        if (loading.Agreed) InitSDK(SdkInitType.NormalLaunchAfterLoadingBar);
        LaunchMarker.Pass("1113", "every controller made");
        InputBlockMgr.Instance.Init(null);
        yield return null;
    }

    // The window manager's furniture: the garden loading mask and the fly-to layer (the navigation
    // bar and the game background come with the home screen and the collection).
    // It runs as a task of its own, whose end the loading waits a frame for.
    private static IEnumerator Furniture()
    {
        yield return Furnish();
    }

    private static IEnumerator Furnish()
    {
        if (UIMgr.Instance is { GardenLoadingMask: null } windows) windows.CreateGardenLoadingMask();
        UIMgr.Instance?.CreateFlyObjects();
        // After the bag's own check at the end of the controllers, so the first background is one the player may use.
        UIMgr.Instance?.GameBackgroundItem?.Init(PlayerBagModel.Instance);
        yield return BoundedWait(() => UIMgr.Instance?.FlyObjects is not null, "1117 fly-to layer");
    }

    private static IEnumerator AppConfig()
    {
        AppConfigFetcher.DoFetchConfig();
        yield break;
    }

    private static IEnumerator Progress(Loading loading)
    {
        while (loading.Agreed && loading.Percentage <= 100)
        {
            EventMgr<GameEventType>.Instance.Broadcast(GameEventType.LaunchLoadingUpdate, loading.Percentage / 100f);
            loading.Percentage += 2;
            yield return null;
        }
    }

    private static IEnumerator ResumeAndDownloads(Loading loading)
    {
        UIMgr.Instance?.Node.AddComponent<AppResumeItem>().Init(loading.Hub);
        LaunchMarker.Pass("1122", "app-resume item ready");
        RemoteResDownloadMgr.TryToDownloadMoreOnLoadingFinished();
        LaunchMarker.Pass("1123", "end-of-loading downloads started");
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.LaunchLoadingUpdate, 1f);
        yield return null;
    }

    private static IEnumerator ColdStart(Loading loading)
    {
        if (loading.Hub.playerPropertyCtrl is { } property) ColdStartRecords.Keep(property);
        yield break;
    }

    private IEnumerator PrivacyGate(Loading loading)
    {
        DealEndLoading(false);
        LaunchMarker.Pass("1130", "loading handed to the privacy gate");
        // A first launch now waits for the player at the agreement panel.
        if (loading.Agreed) yield break;
        FramePacing.Hurried = false;
        StartUpMemory.LaunchEnded(ForgetTableAhead);
    }

    private static IEnumerator FirstScreen()
    {
        // The in-app review controller comes with the rate-us feature.
        ShowFirstScreen();
        yield return null;
    }

    private IEnumerator CloseLoadingWindow()
    {
        isInLoading = false;
        UIMgr.Close(ViewId.LaunchLoadingUI);
        FramePacing.Hurried = false;
        StartUpMemory.LaunchEnded(ForgetTableAhead);
        yield break;
    }
}
