using Spider.Engine.Backends.Headless;
using Spider.Engine.Settings;
using Spider.Engine.Text;
using Spider.Game.Boot;
using Spider.Game.Services;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Tests.Boot;

/// <summary>An outside service that counts its starts.</summary>
internal sealed class CountingService : IOutsideService
{
    public int Starts { get; private set; }
    public void Start(bool normal, bool testMode) => Starts++;
}

/// <summary>
/// The game launched on the headless backend with the shipped content, from the launcher's first
/// frame on; optionally with a window asked for by name over the first screen.
/// </summary>
internal sealed class Launch : IDisposable
{
    private readonly LaunchScope scope = new();

    // Over the system's fonts until the launch loads the shipped ones; given back at the end.
    private readonly TextEngine systemTexts = new(new FontLibrary([]));

    // The analytics service is counted in place of its stand-in unless the test watches the stand-ins themselves.
    // With skipUnchangedFrames, frames are drawn only when they change, as in a real-time window.
    public Launch(bool agreed, bool countAnalytics = true, string? openWindow = null, bool quick = false, bool skipUnchangedFrames = false)
    {
        TextEngine.Default = systemTexts;
        if (agreed) scope.Data.Prefs.SetInt(AppServiceController.AgreePolicyKey, 1);
        App = new HeadlessHost(skipUnchangedFrames: skipUnchangedFrames);
        var settings = new SettingsStore(quick ? new Dictionary<string, string> { [SettingKeys.QuickLaunch] = "true" } : null);
        GameBoot.Start(App.Loop, new BootSettings(settings, LaunchScope.ContentRoot, scope.Data.DataDirectory, null) { OpenWindow = openWindow });
        // The folder's preferences are the test's own, so the agreement above is what the boot reads.
        PrefsUtil.Store = scope.Data.Prefs;
        if (countAnalytics) SdkInitMgr.Register(OutsideServiceKind.Analytics, Analytics);
    }

    /// <summary>The log's messages so far.</summary>
    public IEnumerable<string> Messages => scope.Data.Messages;

    public string EventLog => Path.Combine(scope.Data.DataDirectory, LocalEventLog.FileName);

    public HeadlessHost App { get; }

    public CountingService Analytics { get; } = new();

    public LaunchLoadingUI? Window => GameLaunchMgr.Instance.launchLoadingUI;

    // The game window is made ahead, parked out of sight, while loading; a deal is open once it is shown.
    public bool DealOpen => HolderMgr.Instance.solitaireGameUI is { ActiveInHierarchy: true };

    // The deal is let finish dealing and its window closed, so the card game's singletons are at rest for the next test.
    public void Dispose()
    {
        if (DealOpen) App.RunFor(3);
        AppServiceHelper.instance?.OnApplicationQuit();
        WinAniCardMgr.Instance.Exit();
        UIMgr.Instance?.CloseViewImmediately(ViewId.SolitaireGameUI);
        foreach (var node in App.Loop.Scene.Root.Children.ToArray())
        {
            if (node == UIMgr.Instance?.Node || node.GetComponent<Launcher>() != null) node.Destroy();
        }
        scope.Dispose();
        systemTexts.Dispose();
    }
}
