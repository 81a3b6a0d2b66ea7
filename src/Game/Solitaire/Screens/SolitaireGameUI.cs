using Spider.Game.Services;
using Spider.Game.Ui;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// The window in which a deal is played: the felt, the table, the top and bottom bars, the
/// skip button of the win animation and the collect-item guide. It owns no game state: the
/// controller holds the cards, state, score, clock and moves. It lays the piles out for the
/// screen and the hand setting, starts the columns' intro, relays background taps, the hint key
/// and the skip button, and stops the clock while a window over it wants the clock stopped.
/// The window manager opens it for each deal and keeps it, closed, for the next one.
/// </summary>
public sealed partial class SolitaireGameUI : UIWindowBase
{
    public const string ViewName = "SolitaireGameUI(Clone)";
    public const float BannerDelaySeconds = 0.5f;

    private bool isOpen;
    private EventBindings? afterOpen;
    private EventBindings? forLife;
    private Canvas canvas = null!;
    private Node winFigure = null!;

    public GameTableView Table { get; private set; } = null!;

    public GameTopUI TopUI { get; private set; } = null!;

    public GameBottomUI BottomUI { get; private set; } = null!;

    public Button SkipWinAniBtn { get; private set; } = null!;

    /// <summary>The parent of the win animation's figure points.</summary>
    public Node NoCircleWinAniCards { get; private set; } = null!;

    public SolitaireGameUIData? uiData { get; private set; }

    /// <summary>From the end of the open to the close.</summary>
    public bool IsOpen => isOpen;

    /// <summary>Opens the window for the deal the deal chooser has set up.</summary>
    public static void Show() => UIMgr.Show(ViewId.SolitaireGameUI, new SolitaireGameUIData());

    /// <summary>Builds the window's object with the controller's piles and cards, under its own canvas; the window manager opens it.</summary>
    public static Node Build(CardArt art)
    {
        var node = new Node(ViewName);
        node.Transform.Stretch();
        var window = node.AddComponent<SolitaireGameUI>();
        window.Build(node, art);
        return node;
    }

    /// <summary>Once per window object: the listeners it keeps for its whole life.</summary>
    public override void UIAwake() => LifeListeners().Bind();

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = data as SolitaireGameUIData;
        if (uiData is null) GameLogger.Log("error in InitExternalData", LogLevel.Error);
    }

    /// <summary>The layers over this window start above its own layer and those of the cards lifted inside it.</summary>
    public override int GetOwnLayer() => UIConst.UI_GAME_LEVEL_OWN_LAYER;

    /// <summary>Bars in, cards valued, piles placed, then the intro, the deal and the banner.</summary>
    public override void AfterOpen()
    {
        isOpen = true;
        AfterOpenListeners().Bind();
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameUIDoInAnimation, true);
        HolderMgr.Instance.SetAllCardValue();
        SetBackgroundTap(true);
        Table.LeftHand = GameBottomUI.IsLeftHand();
        Table.UpdateHolderLeftOrRightWithoutCards();
        DealHolderAnim(false);
        DelayCallMgr.Instance.DelayCall(BannerDelaySeconds, AdShowCtrl.TryShowBanner);
    }

    /// <summary>Listeners off, state <see cref="SpiderGameState.None"/>.</summary>
    public override void AfterClose()
    {
        isOpen = false;
        AfterOpenListeners().Unbind();
        HolderMgr.Instance.gameState = SpiderGameState.None;
    }

    /// <summary>The columns' intro (all at once for a replay), then the controller deals.</summary>
    public void DealHolderAnim(bool isReplay)
    {
        DelayCallMgr.Instance.StartTask(Node, Table.PlayHolderAnim(isReplay));
        HolderMgr.Instance.StartGame();
    }

    private StepTask? skipAppears;

    /// <summary>
    /// Shows or hides the skip button. It shows once the tool bar, which leaves as the animation
    /// starts, has slid out of its corner, so the two are never drawn over each other.
    /// </summary>
    public void ShowSkipWinAniBtn(bool show)
    {
        if (skipAppears is { } pending) DelayCallMgr.Instance.StopTask(pending);
        skipAppears = null;
        if (!show)
        {
            SkipWinAniBtn.Node.SetActive(false);
            return;
        }
        skipAppears = DelayCallMgr.Instance.DelayCall(Node, SkipAfterBarSeconds, () =>
        {
            skipAppears = null;
            SkipWinAniBtn.Node.SetActive(true);
        });
    }

    /// <summary>The tool bar's slide out, which the animation's start sets off.</summary>
    public const float SkipAfterBarSeconds = BarSlide.Seconds;

    /// <summary>The skip button: the running win animation ends now.</summary>
    public static void SkipWinAni() => WinAniCardMgr.Instance.Exit();

    public void UpdateHolderLeftOrRightWithCards()
    {
        Table.LeftHand = GameBottomUI.IsLeftHand();
        Table.UpdateHolderLeftOrRightWithCards();
    }

    /// <summary>The bars take the layout's width; the win figure grows with the table, so its cards keep their room.</summary>
    private void FollowLayout(GameTableLayout layout)
    {
        TopUI.SetWidth(layout.BarWidth);
        BottomUI.SetWidth(layout.BarWidth);
        winFigure.Transform.LocalScale = new Vector2(layout.Scale);
    }

    /// <summary>Runs when the window object goes: the lifelong listeners go with it.</summary>
    protected override void OnDestroy() => forLife?.Unbind();

    private void Build(Node node, CardArt art)
    {
        canvas = node.AddComponent<Canvas>();
        node.AddComponent(new WideScreenColumn { ReachesSides = true });
        var felt = ScreenParts.Fill(node, "GameBackground");
        felt.AddComponent(new TableFelt(art));
        Table = GameTableView.Create(node, art);
        winFigure = ScreenParts.Fill(node, "NoCircleWinAni");
        NoCircleWinAniCards = ScreenParts.Place(winFigure, "Cards", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        for (var i = 0; i < Cross.PointCount; i++) ScreenParts.Place(NoCircleWinAniCards, "Point", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        TopUI = GameTopUI.Create(node, art);
        var aboveBanner = ScreenParts.Fill(node, "AboveBanner");
        aboveBanner.AddComponent(new AboveBanner());
        BottomUI = GameBottomUI.Create(aboveBanner, art);
        Table.LaidOut += FollowLayout;
        FollowLayout(Table.Layout);
        BottomUI.OpenPause = () => PauseUIForFirstDeal.ShowFor(false);
        SkipWinAniBtn = ScreenParts.TextButton(aboveBanner, "SkipWinAniBtn", new Vector2(1, 0), new Vector2(-40, 40), new Vector2(220, 90), ScreenTexts.Get("game_skip"));
        SkipWinAniBtn.Clicked += SkipWinAni;
        ShowSkipWinAniBtn(false);
        BuildCollectGuide(node);
        FlyJigsawCtrl.Create(node);
        BuildInOutAnimation(node);
        HolderMgr.Instance.solitaireGameUI = node;
    }
}
