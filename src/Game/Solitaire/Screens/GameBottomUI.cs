using System.Collections;
using Spider.Engine.Animation;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// The game window's bottom bar: hint, undo, pause and magic wand (with the wand count and its
/// badge), and the collect button offered when the deal can be finished by itself. It slides
/// in and out by the rules of the toolbar setting and the collect offer, and follows the
/// left-hand setting.
/// </summary>
public sealed class GameBottomUI : Behaviour
{
    public static readonly float[] NormalX = [-324, 324, -108, 108];

    private Button hintBtn = null!;
    private Button undoBtn = null!;
    private Button pauseBtn = null!;
    private Button magicBtn = null!;
    private Button collectBtn = null!;
    private Label magicCountText = null!;
    private Node badge = null!;
    private Node collectTransform = null!;
    private CanvasGroup tipCanvasGroup = null!;
    private Label draw3TipText = null!;
    private BarSlide inOutAnimation = null!;
    private StepTask? noHintTipCoroutine;
    private bool locked;
    private EventBindings? events;

    public bool isAutoCollectShowing { get; private set; }

    public bool isShowBottonBar => inOutAnimation.IsIn;

    /// <summary>Whether the toolbar stays put on background taps; the settings decide (stabilised until they exist).</summary>
    public static Func<bool> IsToolbarStabilized { get; set; } = () => true;

    /// <summary>Whether the player plays left-handed; the settings decide.</summary>
    public static Func<bool> IsLeftHand { get; set; } = () => false;

    /// <summary>Runs when the pause button is pressed; the game window opens the pause windows through it.</summary>
    public Action? OpenPause { get; set; }

    public string MagicCountText => magicCountText.Text;

    public bool BadgeShown => badge.ActiveSelf;

    public float TipAlpha => tipCanvasGroup.Alpha;

    public string TipText => draw3TipText.Text;

    /// <summary>0 while the tool bar is in, 1 once it is out.</summary>
    public float BarProgress => inOutAnimation.Progress;

    public Button HintButton => hintBtn;

    public Button UndoButton => undoBtn;

    public Button PauseButton => pauseBtn;

    public Button MagicButton => magicBtn;

    public Button CollectButton => collectBtn;

    public static GameBottomUI Create(Node window, CardArt art)
    {
        var node = ScreenParts.Place(window, "BottomUI", new Vector2(0.5f, 0), Vector2.Zero, new Vector2(1080, GameTableLayout.BottomBarHeight));
        node.SetActive(false);
        var bar = node.AddComponent<GameBottomUI>();
        bar.Build(node, art);
        node.SetActive(true);
        return bar;
    }

    /// <summary>Refreshes the wand count (temporary grants included) and its badge.</summary>
    public void RefreshMagicCount()
    {
        var count = SolitaireHost.Current.GetItemCount(ItemIds.MagicWand);
        magicCountText.Text = count.ToString(CultureInfo.InvariantCulture);
        badge.SetActive(count > 0);
    }

    /// <summary>The bar's width (the game window's on a wide window); its buttons stay in its middle.</summary>
    public void SetWidth(float width) => Transform.SizeDelta = Transform.SizeDelta with { X = width };

    /// <summary>Places the four tool buttons for the hand setting: mirrored in left-hand mode.</summary>
    public void UpdateLeftHand()
    {
        var mirror = IsLeftHand() ? -1 : 1;
        Button[] buttons = [hintBtn, undoBtn, pauseBtn, magicBtn];
        for (var i = 0; i < buttons.Length; i++) buttons[i].Transform.AnchoredPosition = new Vector2(NormalX[i] * mirror, buttons[i].Transform.AnchoredPosition.Y);
    }

    /// <summary>Offers or withdraws the collect button; offering it slides the bar out and sets the state to <see cref="SpiderGameState.CanWin"/>.</summary>
    public void ShowCollect(bool flag)
    {
        if (flag == isAutoCollectShowing) return;
        isAutoCollectShowing = flag;
        collectTransform.SetActive(flag);
        collectBtn.Interactable = flag;
        if (!flag) return;
        if (isShowBottonBar) RealHideOrShowBottomBar(false);
        HolderMgr.Instance.gameState = SpiderGameState.CanWin;
        SolitaireHost.Current.PlayAudio("au_coreplay_collectshow");
    }

    /// <summary>True slides the bar in (when out); false slides it out a quarter of a second later (when in).</summary>
    public void DoAnimation(bool isIn)
    {
        if (isIn && !isShowBottonBar) RealHideOrShowBottomBar(true);
        else if (!isIn && isShowBottonBar) RealHideOrShowBottomBar(false, 0.25f);
    }

    public const string ToolbarBackTipKey = "game_toolbar_back_tip";

    /// <summary>
    /// A background tap flips the bar, except while the collect button shows, runs are collected or
    /// the deal is won. The tap that sends the bar away may not have been meant for it, so the tip
    /// says how it comes back; the tap that brings it back ends the tip.
    /// </summary>
    public void ClickBgMoveBottomBar()
    {
        var mgr = HolderMgr.Instance;
        if (isAutoCollectShowing || mgr.collectNum > 0 || mgr.isWin) return;
        var show = !isShowBottonBar;
        RealHideOrShowBottomBar(show);
        if (show) EndTip();
        else ShowTip(ToolbarBackTipKey);
    }

    public void ForceHideToolBar()
    {
        if (isShowBottonBar) RealHideOrShowBottomBar(false);
    }

    public void SettingChangeMoveBottomBar()
    {
        if (IsToolbarStabilized())
        {
            if (!isShowBottonBar) RealHideOrShowBottomBar(true);
        }
        else
        {
            RealHideOrShowBottomBar(!isShowBottonBar);
        }
    }

    public void RealHideOrShowBottomBar(bool show, float delay = 0f) => inOutAnimation.Slide(show, delay);

    /// <summary>Takes the tool buttons' clicks away; the collect button is not locked.</summary>
    public void LockAllButton() => locked = true;

    public void UnLockAllButton() => locked = false;

    protected override void OnEnable()
    {
        events ??= new EventBindings()
            .On(GameEventType.PropertyUpdateMagicWand, RefreshMagicCount)
            .On<bool>(GameEventType.GameShowCollection, ShowCollect)
            .On<bool>(GameEventType.GameUIDoInAnimation, DoAnimation)
            .On<bool>(GameEventType.GameUIDoOutAnimation, DoAnimation)
            .On(GameEventType.SettingStabilizeToolbarChange, SettingChangeMoveBottomBar)
            .On(GameEventType.SettingLeftHandMode, UpdateLeftHand)
            .On(GameEventType.BgClickChangeToolbar, ClickBgMoveBottomBar)
            .On(GameEventType.ForceHideToolBar, ForceHideToolBar)
            .On(GameEventType.GameUILockBtn, LockAllButton)
            .On(GameEventType.GameUIunLockBtn, UnLockAllButton);
        events.Bind();
        RefreshMagicCount();
        UpdateLeftHand();
    }

    protected override void OnDisable() => events?.Unbind();

    /// <summary>The wand badge's bounce when free wands land on the button.</summary>
    private static void AddCollectBounce(Node animLayer)
    {
        var bounce = new[] { new Keyframe(0, 1), new Keyframe(0.12f, 1.35f), new Keyframe(0.26f, 0.9f), new Keyframe(0.4f, 1) };
        animLayer.AddComponent<ClipPlayer>().Add(new AnimationClip(OpenDealMagicUI.BounceClip)
            .Curve("", AnimatedProperty.ScaleX, bounce).Curve("", AnimatedProperty.ScaleY, bounce));
    }

    private void Build(Node node, CardArt art)
    {
        var tools = ScreenParts.Fill(node, "Tools");
        hintBtn = Tool(tools, "HintBtn", art, "hint", "game_btn_hint", OnClickHint);
        undoBtn = Tool(tools, "UndoBtn", art, "undo", "game_btn_undo", OnClickUndo);
        pauseBtn = Tool(tools, "PauseBtn", art, "pause", "game_btn_pause", OnClickPause);
        magicBtn = Tool(tools, "MagicBtn", art, "magic", "game_btn_magic", OnClickMagic);
        var animLayer = ScreenParts.Fill(magicBtn.Node, "AnimLayer");
        badge = ScreenParts.Place(ScreenParts.Fill(animLayer, "Bg"), "RredPoint", new Vector2(1, 1), new Vector2(-18, -4), new Vector2(54, 54));
        AddCollectBounce(animLayer);
        ScreenParts.Panel(badge, Color.FromHex("#d8342c")).RaycastTarget = false;
        magicCountText = ScreenParts.Text(ScreenParts.Fill(badge, "Text"), "0", 34, bold: true);
        collectTransform = ScreenParts.Place(node, "Collect", new Vector2(0.5f, 0), new Vector2(0, 24), new Vector2(520, 130));
        collectBtn = ScreenParts.TextButton(collectTransform, "CollectBtn", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(520, 130), ScreenTexts.Get("game_btn_collect"));
        collectBtn.Clicked += OnClickCollect;
        collectTransform.SetActive(false);
        var tip = ScreenParts.Place(node, "NoHintTip", new Vector2(0.5f, 1), new Vector2(0, 90), new Vector2(900, 80));
        ScreenParts.Panel(tip, ScreenParts.Shade).RaycastTarget = false;
        tipCanvasGroup = tip.AddComponent<CanvasGroup>();
        tipCanvasGroup.Alpha = 0;
        tipCanvasGroup.BlocksRaycasts = false;
        draw3TipText = ScreenParts.Text(ScreenParts.Fill(tip, "Text"), "", 34);
        inOutAnimation = tools.AddComponent<BarSlide>();
        inOutAnimation.Setup(Vector2.Zero, new Vector2(0, -GameTableLayout.BottomBarHeight - 20));
    }

    private Button Tool(Node bar, string name, CardArt art, string icon, string captionKey, Action onClick)
    {
        var button = ScreenParts.IconButton(bar, name, new Vector2(0.5f, 0.5f), Vector2.Zero, art.Get("Images_Icons_" + icon), ScreenTexts.Get(captionKey));
        button.Clicked += () =>
        {
            if (!locked) onClick();
        };
        return button;
    }

    private static bool CanTouch() => HolderMgr.Instance.CanTouchButton();

    private void OnClickPause()
    {
        HintMgr.Instance.StopHint();
        OpenPause?.Invoke();
    }

    private void OnClickHint()
    {
        if (!CanTouch()) return;
        if (LevelSeedMgr.Instance.gameMode == GameMode.DailyChallenge3)
        {
            ShowTip("game_hint_tip_challenge");
            return;
        }
        HolderMgr.Instance.ResetAutoHintTime();
        HintMgr.Instance.DoHint();
        HolderMgr.Instance.AddGameHint();
    }

    public void OnClickUndo()
    {
        if (!CanTouch()) return;
        HintMgr.Instance.StopHint();
        HolderMgr.Instance.ResetAutoHintTime();
        HolderMgr.Instance.StartClock();
        UndoMgr.Instance.Undo(null, true);
    }

    private void OnClickMagic()
    {
        if (!CanTouch()) return;
        MagicUITrigger.Instance.Reset();
        HintMgr.Instance.StopHint();
        HolderMgr.Instance.ResetAutoHintTime();
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameDoMagic, MagicType.Nor);
    }

    private void OnClickCollect()
    {
        ShowCollect(false);
        SolitaireHost.Current.AddLockToView();
        HolderMgr.Instance.StartClock();
        HolderMgr.Instance.BeginAutoCollect();
    }

    /// <summary>Shows the tip over the bar with the text of <paramref name="key"/>, starting again when one shows.</summary>
    private void ShowTip(string key)
    {
        EndTip();
        noHintTipCoroutine = DelayCallMgr.Instance.StartTask(Node, NoHintTip(ScreenTexts.Get(key)));
    }

    private void EndTip()
    {
        if (noHintTipCoroutine == null) return;
        DelayCallMgr.Instance.StopTask(noHintTipCoroutine);
        noHintTipCoroutine = null;
        tipCanvasGroup.Alpha = 0;
    }

    private IEnumerator NoHintTip(string text)
    {
        draw3TipText.Text = text;
        yield return Fade(0, 1);
        yield return DelayCallMgr.Instance.GetWaitTimer(1.35f);
        yield return Fade(1, 0);
        noHintTipCoroutine = null;
    }

    private IEnumerator Fade(float from, float to)
    {
        for (var t = 0f; t < 0.25f; t += EngineTime.DeltaTime)
        {
            tipCanvasGroup.Alpha = from + (to - from) * t / 0.25f;
            yield return null;
        }
        tipCanvasGroup.Alpha = to;
    }
}
