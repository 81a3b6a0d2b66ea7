using System.Numerics;
using Spider.ContentGen.Solitaire;
using Spider.Engine.Backends.Headless;
using Spider.Engine.Core;
using Spider.Engine.Resources;
using Spider.Engine.Text;
using Spider.Game.Boot;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Tests.Solitaire.Screens;

/// <summary>
/// The game screen on the headless backend for one test: the real windows and table over the
/// in-memory host with the committed level tables, driven only through the pointer (press,
/// move, release at window pixels) with 60 frames a second.
/// </summary>
internal sealed class GameScreenScope : IDisposable
{
    private static readonly Lazy<TextEngine> Texts = new(() => new TextEngine(FontLibrary.LoadShipped(StoredLevels.ContentFile("fonts"), useSystemFonts: false)));
    private readonly GameScope game = new(showDebugLog: false);
    private readonly HashSet<StepTask> steadyTasks = [];

    public GameScreenScope(int width = 540, int height = 960, bool winAnimation = false, bool skipUnchangedFrames = false, string? bootedDataDirectory = null, bool drawChangesOnly = false)
    {
        TextEngine.Default = Texts.Value;
        WinAniCardMgr.Instance.Exit();
        Host = new InMemorySolitaireHost { ConfigFolder = StoredLevels.ContentFile("config"), IsAutoHints = false, IsSkipWinningAnimations = !winAnimation };
        Host.OneOffEvents.Add("ShowGameRulesOnFirstLevel");
        App = new HeadlessHost(width, height, skipUnchangedFrames, drawChangesOnly);
        if (bootedDataDirectory is not null)
        {
            try
            {
                (Windows, Art, WindowManager) = Boot(bootedDataDirectory);
            }
            catch
            {
                // A launch that failed must not leave its statics to the tests after this one.
                game.Dispose();
                throw;
            }
            // What runs when the launch ends (the app session's play-time count, the launch's own
            // wind-down) is the app at rest, not work under way. Kept by identity: those tasks end
            // over time, and a count of them would hide as many later ones, the table's own among them.
            steadyTasks.UnionWith(TaskRunner.SharedHost.Running);
            return;
        }
        Launcher.Create(App.Loop);
        SolitaireStartup.Register(new ScreenSolitaireHost(Host, App.Loop.Ui));
        Art = CardArt.FromContent(new ResourceLocator(StoredLevels.ContentFile("")), App.Loop.Backend);
        UiArt.Backend = App.Loop.Backend;
        UIConst.RowSource = UIViewConfigTable.All;
        WindowManager = SolitaireStartup.Start(App.Loop.Scene.Root, Art);
        Windows = new GameWindows();
        ((ScreenSolitaireHost)SolitaireHost.Current).Windows = Windows;
    }

    // The whole start-up as the app runs it, for a player who has agreed to the privacy terms and
    // without the fake loadings: the launch, the hub's controllers and the first screen. The launch
    // manager outlives a test, so the wait is for this launch to begin and then to end.
    private (GameWindows, CardArt, UIMgr) Boot(string dataDirectory)
    {
        var settings = new Spider.Engine.Settings.SettingsStore(new Dictionary<string, string> { [Spider.Engine.Settings.SettingKeys.QuickLaunch] = "true" });
        var windows = GameBoot.Start(App.Loop, new BootSettings(settings, StoredLevels.ContentFile(""), dataDirectory, null));
        PrefsUtil.SetInt(AppServiceController.AgreePolicyKey, 1);
        var art = CardArt.FromContent(new ResourceLocator(StoredLevels.ContentFile("")), App.Loop.Backend);
        if (!RunUntil(() => GameLaunchMgr.Existing is { IsInLoading: true }, 5) || !RunUntil(() => GameLaunchMgr.Existing is { IsInLoading: false }, 30))
            throw new InvalidOperationException("GameScreenScope: the launch did not end");
        return (windows, art, UIMgr.Instance ?? throw new InvalidOperationException("GameScreenScope: the launch made no window manager"));
    }

    public InMemorySolitaireHost Host { get; }

    public HeadlessHost App { get; }

    public CardArt Art { get; }

    public GameWindows Windows { get; }

    public UIMgr WindowManager { get; }

    /// <summary>The window of <typeparamref name="T"/> the window manager shows, if any.</summary>
    public T? Shown<T>() where T : UIWindowBase =>
        WindowManager.GetAllView().OfType<T>().FirstOrDefault(w => w.ViewLifeState.IsActive());

    public HolderMgr Mgr => HolderMgr.Instance;

    public List<PlayHolder> Columns => Mgr.playHolderList;

    /// <summary>Opens the game window on <paramref name="deal"/> as the deal chooser would, and waits for the opening deal unless told not to.</summary>
    public void Open(string deal, bool settle = true)
    {
        var seeds = LevelSeedMgr.Instance;
        seeds.seedStr = deal;
        seeds.ShowGame(new EnterGameLevelParam(GameMode.Normal, GameFrom.Play), true);
        if (settle) Settle();
    }

    /// <summary>Runs frames until nothing moves and no task of the table is left.</summary>
    public void Settle(double atMostSeconds = 60)
    {
        var end = App.Clock.UnscaledTime + atMostSeconds;
        do App.Step();
        while ((App.Input.PendingCount > 0 || Busy()) && App.Clock.UnscaledTime < end);
        if (Busy()) throw new TimeoutException("GameScreenScope: the table never came to rest");
    }

    public Vector2 ToWindow(Vector2 canvas) => App.Loop.Ui.Screen.ToWindow(canvas);

    /// <summary>A point on the visible top strip of <paramref name="card"/>, in window pixels.</summary>
    public Vector2 Grip(CardBehav card) => ToWindow(card.Position + new Vector2(0, Windows.GameUI.Table.Layout.CardSize.Y / 2 - 8));

    /// <summary>Presses on <paramref name="card"/>, drags it in steps by <paramref name="canvasOffset"/> and lets go.</summary>
    public void Drag(CardBehav card, Vector2 canvasOffset, int steps = 6, bool settle = true)
    {
        var start = Grip(card);
        var end = ToWindow(card.Position + canvasOffset) + (start - ToWindow(card.Position));
        var t = NextFrame();
        App.Input.Move(start, t);
        App.Input.Down(start, t);
        for (var i = 1; i <= steps; i++) App.Input.Move(Vector2.Lerp(start, end, i / (float)steps), t + i * HeadlessHost.FrameSeconds);
        App.Input.Up(end, t + (steps + 1) * HeadlessHost.FrameSeconds);
        if (settle) Settle();
        else App.Step(steps + 3);
    }

    /// <summary>Drags the run starting at <paramref name="card"/> onto <paramref name="target"/>'s last card (or its empty place).</summary>
    public void DragTo(CardBehav card, PlayHolder target, bool settle = true)
    {
        var reference = target.GetLastCard()?.Position ?? target.Position;
        Drag(card, reference - card.Position, settle: settle);
    }

    /// <summary>Runs frames until <paramref name="done"/> holds; false when it never did within the time.</summary>
    public bool RunUntil(Func<bool> done, double atMostSeconds = 20)
    {
        var end = App.Clock.UnscaledTime + atMostSeconds;
        while (!done() && App.Clock.UnscaledTime < end) App.Step();
        return done();
    }

    /// <summary>
    /// Presses and releases on a window point without moving, the release a frame later or, for a
    /// quick click (a touchpad tap), in the same frame; then lets the table come to rest unless told not to.
    /// </summary>
    public void Click(Vector2 window, bool settle = true, bool quick = false)
    {
        var t = NextFrame();
        App.Input.Move(window, t);
        App.Input.Down(window, t);
        App.Input.Up(window, quick ? t : t + HeadlessHost.FrameSeconds);
        if (settle) Settle();
        else App.Step(3);
    }

    public void Click(CardBehav card, bool quick = false) => Click(Grip(card), quick: quick);

    /// <summary>Clicks the middle of a node's rectangle (a button).</summary>
    public void Click(Spider.Engine.Scene.Node node, bool settle = true, bool quick = false) => Click(ToWindow(node.Transform.LocalToWorld(node.Transform.Rect.Center)), settle, quick);

    /// <summary>Deals a row by clicking the stock's top card.</summary>
    public void ClickStock()
    {
        var top = Mgr.helpHolderList.LastOrDefault(p => p.cardList.Count > 0)?.GetLastCard()
            ?? throw new InvalidOperationException("GameScreenScope: the stock is empty");
        Click(Grip(top));
    }

    /// <summary>Plays one solver move with the pointer: a drag of the run, or a click on the stock.</summary>
    public void Play(SolverMove move)
    {
        if (move.IsDeal)
        {
            ClickStock();
            return;
        }
        var cards = Columns[move.Source].cardList;
        var card = cards[^move.Count];
        DragTo(card, Columns[move.Target]);
        if (card.curHolder != Columns[move.Target] && card.curHolder is not ResultHolder)
            throw new InvalidOperationException($"GameScreenScope: move {move} left {card.cardValue} in column {(card.curHolder as PlayHolder)?.holderIndex}");
    }

    /// <summary>Plays the dealt deal's stored winning line with the pointer (past the rules window of a first deal) and claims on the win screen.</summary>
    public void WinTheDealInPlay()
    {
        if (Shown<GameRuleUI>() is { okBtn: { } ok }) Click(ok.Node);
        var seed = LevelSeedMgr.Instance.seedStr;
        var row = new[] { SuitHardType.OneSuit, SuitHardType.TwoSuit, SuitHardType.FourSuit }
            .SelectMany(StoredLevels.Table).First(r => r.SpeedStr == seed);
        foreach (var move in SolverMove.ParseAll(row.Solution)) Play(move);
        Settle();
        var win = Assert.IsType<WinUI>(Shown<WinUI>());
        Click(win.ClaimButton.Node, settle: false);
    }

    /// <summary>The time the next frame polls input at: events due then land in that frame.</summary>
    private double NextFrame() => App.Clock.UnscaledTime + HeadlessHost.FrameSeconds;

    public void Dispose()
    {
        WinAniCardMgr.Instance.Exit();
        WindowManager.CloseViewImmediately(ViewId.SolitaireGameUI);
        foreach (var node in App.Loop.Scene.Root.Children.ToArray())
        {
            if (node == WindowManager.Node || node.GetComponent<Launcher>() != null) node.Destroy();
        }
        game.Dispose();
    }

    private bool Busy() =>
        TaskRunner.SharedHost.Running.Any(task => !steadyTasks.Contains(task)) || Mgr.allCardList.Exists(c => c.moveing) || Mgr.gameState is SpiderGameState.Start or SpiderGameState.Dealing
        || WindowManager.GetAllView().Exists(w => w.ViewLifeState is ViewLifeState.PlayInAnimation || w.ViewLifeState.IsClosing());
}
