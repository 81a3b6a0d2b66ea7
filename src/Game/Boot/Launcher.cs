using Spider.Engine;
using Spider.Game.Ui;

namespace Spider.Game.Boot;

/// <summary>
/// The start-up object of the first scene. On its first frame it starts the boot manager's launch
/// sequence (when it has one to run); its per-frame hook is the only driver of the managed-singleton tick.
/// </summary>
public sealed class Launcher : Behaviour
{
    public const string NodeName = "Launcher";

    /// <summary>The culture every number and date of the game is written in, whatever the desktop's locale.</summary>
    public const string GameCulture = "en-US";

    /// <summary>True when the first frame starts the launch sequence; runs without content or a data folder deal at once instead.</summary>
    public bool runsLaunchSequence;

    /// <summary>The static splash shown from the first frame until the hub starts.</summary>
    public Node? splashGoBeforeLoading;

    /// <summary>
    /// Puts the launcher first under the loop's scene root and makes the loop the game's host, so
    /// the managed singletons tick before every other behaviour of a frame; from then on released
    /// keys reach the game bus.
    /// </summary>
    public static Launcher Create(EngineLoop loop)
    {
        UseGameCulture();
        var node = new Node(NodeName);
        loop.Scene.Root.AddChild(node, 0);
        GameHost.Loop = loop;
        KeyUpBroadcaster.CreateInstance();
        // The first scene's launcher object carries the screen's safe-area adapter.
        node.AddComponent<SafeAdapt>();
        return node.AddComponent<Launcher>();
    }

    /// <summary>
    /// Makes <see cref="GameCulture"/> the culture of this thread and of every thread started after,
    /// so counters, prices and times read the same under a German or Arabic desktop as under an English one.
    /// </summary>
    public static void UseGameCulture()
    {
        var culture = CultureInfo.GetCultureInfo(GameCulture);
        CultureInfo.DefaultThreadCurrentCulture = culture;
        CultureInfo.DefaultThreadCurrentUICulture = culture;
        CultureInfo.CurrentCulture = culture;
        CultureInfo.CurrentUICulture = culture;
    }

    /// <summary>Runs at the first frame: the launch sequence, then the safe-area component of the launcher's object to the screen adaptation.</summary>
    protected override void Start()
    {
        if (runsLaunchSequence)
        {
            GameLaunchMgr.Instance.Init(splashGoBeforeLoading);
            GameLaunchMgr.Instance.InitContentBeforeLoadingStart();
        }
        InitSplashScale();
    }

    // The splash is the loading window's picture, which scales itself; here the screen adaptation starts.
    private void InitSplashScale()
    {
        if (Node.GetComponent<SafeAdapt>() is { } safeAdapt) ScreenAdaptInfo.SetSafeAdapt(safeAdapt, false);
        else GameLogger.Log("Error in InitScreen in Launcher safeAdapter is null", LogLevel.Error, LogTag.Default);
        ScreenAdaptInfo.Init();
    }

    /// <summary>Runs once per frame: the managed-singleton tick.</summary>
    protected override void Update() => ManagedSingletonBase.BasicUpdate();
}
