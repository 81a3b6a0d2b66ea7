using System.Collections;
using System.Numerics;
using Spider.Engine.Core;
using Spider.Engine.Input;
using Spider.Engine.Scene;
using Spider.Engine.Ui;
using Spider.Game.Foundation;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// The window in which a deal is played: the felt, the table, the top and bottom bars and the
/// skip button of the win animation. It owns no game state: the controller holds the cards,
/// state, score, clock and moves. It lays the piles out for the screen and the hand setting,
/// starts the columns' intro, relays background taps, the hint key and the skip button, and stops the clock
/// while a window over it wants the clock stopped.
/// </summary>
public sealed class SolitaireGameUI : Behaviour, IPointerClickHandler
{
    public const string ViewName = "SolitaireGameUI(Clone)";
    public const int SortingLayer = 100;

    private bool _isOpen;
    private EventBindings? _afterOpen;

    public GameTableView Table { get; private set; } = null!;

    public GameTopUI TopUI { get; private set; } = null!;

    public GameBottomUI BottomUI { get; private set; } = null!;

    public Button SkipWinAniBtn { get; private set; } = null!;

    /// <summary>The parent of the win animation's figure points.</summary>
    public Node NoCircleWinAniCards { get; private set; } = null!;

    public bool IsOpen => _isOpen;

    /// <summary>Makes the window once, under its own canvas; it stays closed until <see cref="Open"/>.</summary>
    public static SolitaireGameUI Create(Node sceneRoot, CardArt art)
    {
        var node = sceneRoot.CreateChild(ViewName);
        node.AddComponent<Canvas>().SortOrder = SortingLayer;
        var window = node.AddComponent<SolitaireGameUI>();
        window.Build(node, art);
        node.SetActive(false);
        return window;
    }

    /// <summary>Opens the window for the chosen deal: bars in, cards valued, piles placed, then the intro and the deal.</summary>
    public void Open()
    {
        Node.SetActive(true);
        if (_isOpen) return;
        _isOpen = true;
        AfterOpenListeners().Bind();
        GameEventDispatcher.Instance.Broadcast(GameEventType.GameUIDoInAnimation, true);
        HolderMgr.Instance.SetAllCardValue();
        Table.LeftHand = GameBottomUI.IsLeftHand();
        Table.UpdateHolderLeftOrRightWithoutCards();
        DealHolderAnim(false);
    }

    /// <summary>Closes the window: listeners off, state <see cref="SpiderGameState.None"/>.</summary>
    public void Close()
    {
        if (!_isOpen) return;
        _isOpen = false;
        AfterOpenListeners().Unbind();
        HolderMgr.Instance.gameState = SpiderGameState.None;
        Node.SetActive(false);
    }

    /// <summary>The columns' intro (all at once for a replay), then the controller deals.</summary>
    public void DealHolderAnim(bool isReplay)
    {
        DelayCallMgr.Instance.StartTask(Table.PlayHolderAnim(isReplay));
        HolderMgr.Instance.StartGame();
    }

    /// <summary>Stops the clock while the window is shown.</summary>
    public void StopAddTime()
    {
        if (Node.ActiveInHierarchy) HolderMgr.Instance.canAddTime = false;
    }

    /// <summary>Lets the clock run again while the window is shown and the deal is being played.</summary>
    public void ResumeAddTime()
    {
        if (Node.ActiveInHierarchy && HolderMgr.Instance.gameState == SpiderGameState.Playing) HolderMgr.Instance.canAddTime = true;
    }

    public void ShowSkipWinAniBtn(bool show) => SkipWinAniBtn.Node.SetActive(show);

    /// <summary>Unlocks (true) or locks (false) the window's buttons; the bars follow.</summary>
    public void DoAnimation(bool isIn)
    {
        GameEventDispatcher.Instance.Broadcast(isIn ? GameEventType.GameUIunLockBtn : GameEventType.GameUILockBtn);
    }

    public void UpdateHolderLeftOrRightWithCards()
    {
        Table.LeftHand = GameBottomUI.IsLeftHand();
        Table.UpdateHolderLeftOrRightWithCards();
    }

    /// <summary>Each frame while open: the H key gives a hint when no window covers this one and the buttons may be used.</summary>
    protected override void Update()
    {
        if (!_isOpen || GameHost.Input?.WasKeyPressed(Key.H) != true) return;
        if (IsTopWindow() && HolderMgr.Instance.CanTouchButton()) HintMgr.Instance.DoHint();
    }

    private bool IsTopWindow() =>
        Node.Parent is not { } root || !root.Children.Any(c => c.ActiveSelf && c.Components.Any(part => part is GamePopup));

    /// <summary>A tap on the felt: the hint stops; unless the toolbar is stabilised the bottom bar flips.</summary>
    public void OnPointerClick(PointerEventData eventData)
    {
        HintMgr.Instance.StopHint();
        if (!GameBottomUI.IsToolbarStabilized()) GameEventDispatcher.Instance.Broadcast(GameEventType.BgClickChangeToolbar);
    }

    private void Build(Node node, CardArt art)
    {
        var felt = ScreenParts.Fill(node, "GameBackground");
        ScreenParts.Panel(felt, art.TableBackground is null ? Color.FromHex("#1f5e3b") : Color.White, art.TableBackground);
        Table = GameTableView.Create(node, art);
        NoCircleWinAniCards = ScreenParts.Place(ScreenParts.Fill(node, "NoCircleWinAni"), "Cards", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        for (var i = 0; i < Cross.PointCount; i++) ScreenParts.Place(NoCircleWinAniCards, "Point", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        TopUI = GameTopUI.Create(node);
        BottomUI = GameBottomUI.Create(node, art);
        SkipWinAniBtn = ScreenParts.TextButton(node, "SkipWinAniBtn", new Vector2(1, 0), new Vector2(-40, 40), new Vector2(220, 90), ScreenTexts.Get("game_skip"));
        SkipWinAniBtn.Clicked += WinAniCardMgr.Instance.Exit;
        ShowSkipWinAniBtn(false);
        HolderMgr.Instance.solitaireGameUI = node;
    }

    private EventBindings AfterOpenListeners() => _afterOpen ??= new EventBindings()
        .On<bool>(GameEventType.GameRestart, DealHolderAnim)
        .On<bool>(GameEventType.GameUIDoInAnimation, DoAnimation)
        .On<bool>(GameEventType.GameUIDoOutAnimation, DoAnimation)
        .On(GameEventType.SettingLeftHandMode, UpdateHolderLeftOrRightWithCards)
        .On<bool>(GameEventType.ShowWinAniBtn, ShowSkipWinAniBtn);
}
