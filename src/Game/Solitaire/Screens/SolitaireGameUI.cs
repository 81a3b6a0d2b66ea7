using System.Numerics;
using Spider.Engine.Core;
using Spider.Engine.Scene;
using Spider.Engine.Ui;
using Spider.Game.Foundation;
using Spider.Game.Services;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// The window in which a deal is played: the felt, the table, the top and bottom bars, the
/// skip button of the win animation and the collect-item guide. It owns no game state: the
/// controller holds the cards, state, score, clock and moves. It lays the piles out for the
/// screen and the hand setting, starts the columns' intro, relays background taps, the hint key
/// and the skip button, and stops the clock while a window over it wants the clock stopped.
/// </summary>
public sealed partial class SolitaireGameUI : Behaviour
{
    public const string ViewName = "SolitaireGameUI(Clone)";
    public const int SortingLayer = 100;
    public const float BannerDelaySeconds = 0.5f;

    private bool _isOpen;
    private EventBindings? _afterOpen;
    private EventBindings? _forLife;
    private Canvas _canvas = null!;

    public GameTableView Table { get; private set; } = null!;

    public GameTopUI TopUI { get; private set; } = null!;

    public GameBottomUI BottomUI { get; private set; } = null!;

    public Button SkipWinAniBtn { get; private set; } = null!;

    /// <summary>The parent of the win animation's figure points.</summary>
    public Node NoCircleWinAniCards { get; private set; } = null!;

    public bool IsOpen => _isOpen;

    /// <summary>Makes the window once, under its own canvas, with its lifelong listeners; it stays closed until <see cref="Open"/>.</summary>
    public static SolitaireGameUI Create(Node sceneRoot, CardArt art)
    {
        var node = sceneRoot.CreateChild(ViewName);
        var window = node.AddComponent<SolitaireGameUI>();
        window.Build(node, art);
        window.LifeListeners().Bind();
        node.SetActive(false);
        return window;
    }

    /// <summary>Opens the window for the chosen deal: bars in, cards valued, piles placed, then the intro, the deal and the banner.</summary>
    public void Open()
    {
        Node.SetActive(true);
        if (_isOpen) return;
        _isOpen = true;
        AfterOpenListeners().Bind();
        GameEventDispatcher.Instance.Broadcast(GameEventType.GameUIDoInAnimation, true);
        HolderMgr.Instance.SetAllCardValue();
        SetBackgroundTap(true);
        Table.LeftHand = GameBottomUI.IsLeftHand();
        Table.UpdateHolderLeftOrRightWithoutCards();
        DealHolderAnim(false);
        DelayCallMgr.Instance.DelayCall(BannerDelaySeconds, AdShowCtrl.TryShowBanner);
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

    public void ShowSkipWinAniBtn(bool show) => SkipWinAniBtn.Node.SetActive(show);

    public void UpdateHolderLeftOrRightWithCards()
    {
        Table.LeftHand = GameBottomUI.IsLeftHand();
        Table.UpdateHolderLeftOrRightWithCards();
    }

    /// <summary>Runs when the window object goes: the lifelong listeners go with it.</summary>
    protected override void OnDestroy() => _forLife?.Unbind();

    private void Build(Node node, CardArt art)
    {
        _canvas = node.AddComponent<Canvas>();
        _canvas.SortOrder = SortingLayer;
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
        BuildCollectGuide(node);
        BuildInOutAnimation(node);
        HolderMgr.Instance.solitaireGameUI = node;
    }
}
