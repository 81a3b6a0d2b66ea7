/*
 * Builds the bubble and moves it between hidden, small and big. Init chooses texts, rows and a
 * starting state from the event's state; later the two buttons or the Play...Anim methods change
 * the size, and every change goes through Play, which turns a state name into alpha, scale and
 * visible parts. Init must come before ShowConvertItems and ShowCountDownItem are of use, because
 * it fetches the controller they read. The description's position follows from which row is
 * active, so rows are switched before it is refreshed.
 */
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Ui;

namespace Spider.Game.Events;

/// <summary>
/// The jigsaw window's speech bubble: congratulates on a finished picture, tells that an unfinished
/// one's pieces become coins, or counts down to the next puzzle. It sits small over the board and
/// opens big when touched or when it has news.
/// </summary>
public sealed class JigsawPuzzleUIBubble : Component
{
    /// <summary>
    /// These names are only compared inside Play, which tweens the scale itself; no animation clip
    /// is looked up by them here.
    /// </summary>
    public const string SmallShow = "JigsawConvertBtnSmallShow", SmallHide = "JigsawConvertBtnSmallHide", BigOpen = "JigsawConvertBtnBigOpen",
        BigToSmall = "JigsawConvertBtnBig_Small", SmallToBig = "JigsawConvertBtnSmall_Big";

    /// <summary>
    /// Longer than StateTime (0.6 against 0.25), so the conversion row pops only after the bubble
    /// has finished growing.
    /// </summary>
    public const float ConvertAnimDelay = 0.6f;
    private const float SmallScale = 0.6f, StateTime = 0.25f;

    /// <summary>
    /// Raises the description above the centre to leave room for the conversion row at -50 or the
    /// count-down at -60.
    /// </summary>
    public static readonly Vector2 DescribeCommonPos = new(0, 69);

    /// <summary>
    /// Null until Init finds a controller, then kept for later calls.
    /// </summary>
    private JigsawCtrl? jigsawCtrl;

    public Node bubble { get; private set; } = null!;
    public Label titleText { get; private set; } = null!;
    public Label describeText { get; private set; } = null!;
    public CanvasGroup rootCanvas { get; private set; } = null!;
    public Label convertPieceCount { get; private set; } = null!;
    public Label convertCoinCount { get; private set; } = null!;
    public SimpleCountDown countDownItem { get; private set; } = null!;
    public BaseButtonController closeBtn { get; private set; } = null!;
    public BaseButtonController openBtn { get; private set; } = null!;

    /// <summary>The state last played, one of the five state names.</summary>
    public string? bubbleState { get; private set; }

    /// <summary>
    /// Play sets alpha straight to 0 or 1 without fading, so this is true from the moment a visible
    /// state starts, even while the scale is still moving.
    /// </summary>
    public bool IsShown => rootCanvas.Alpha >= 1f;

    /// <summary>
    /// Found through the coin label's parent, so that label has to remain a direct child of the
    /// "Convert" node, or the wrong node would be switched and scaled.
    /// </summary>
    private Node ConvertGroup => convertCoinCount.Node.Parent!;

    public static JigsawPuzzleUIBubble Create(Node parent, Vector2 at)
    {
        var node = UiBuilder.Place(parent, "Bubble", at, new Vector2(760, 300));
        var plate = RewardParts.Plate(node, UiStyle.Panel, clickable: true);
        // The whole plate is the touch area for opening; the close button is a separate node on
        // top of it.
        var open = node.AddComponent(new BaseButtonController { clickArea = plate, animTarget = node.Transform });
        var convert = UiBuilder.Place(node, "Convert", new Vector2(0, -50), new Vector2(600, 80));
        RewardParts.Icon(convert, "Piece", new Vector2(-230, 0), 70, "Images_Home_icon_jigsaw");
        RewardParts.Icon(convert, "Coin", new Vector2(90, 0), 70, "Images_ItemIcon_item_icon_coin_stack");
        RewardParts.Caption(convert, "Arrow", new Vector2(-40, 0), new Vector2(80, 70), UiStyle.TitleSize, UiStyle.Title, "→", bold: true);
        var countNode = UiBuilder.Place(node, "CountDown", new Vector2(0, -60), new Vector2(500, 60));
        var bubble = node.AddComponent(new JigsawPuzzleUIBubble
        {
            bubble = node,
            rootCanvas = node.AddComponent(new CanvasGroup()),
            openBtn = open,
            closeBtn = UiBuilder.CloseButton(node),
            titleText = RewardParts.Caption(node, "Title", new Vector2(0, 105), new Vector2(680, 64), UiStyle.TitleSize, UiStyle.Title, bold: true),
            describeText = RewardParts.Caption(node, "Describe", Vector2.Zero, new Vector2(680, 120), UiStyle.SmallSize, UiStyle.Ink),
            convertPieceCount = RewardParts.Caption(convert, "PieceCount", new Vector2(-140, 0), new Vector2(110, 70), UiStyle.TitleSize, UiStyle.Ink, bold: true),
            convertCoinCount = RewardParts.Caption(convert, "CoinCount", new Vector2(200, 0), new Vector2(150, 70), UiStyle.TitleSize, UiStyle.Ink, bold: true),
            countDownItem = countNode.AddComponent(new SimpleCountDown
            {
                text = RewardParts.Caption(countNode, "Text", Vector2.Zero, new Vector2(500, 60), UiStyle.TitleSize, UiStyle.Title, bold: true),
            }),
        });
        // Invisible until a state is played, which also makes both click handlers return early.
        bubble.rootCanvas.Alpha = 0;
        return bubble;
    }

    /// <summary>
    /// May be called again whenever the event's state changes. Without a controller it only wires
    /// the buttons and leaves texts and state as they were; a state not listed in the switch does
    /// the same.
    /// </summary>
    public void Init(TimedActivityState state)
    {
        jigsawCtrl ??= LogicCenter.Instance?.jigsawCtrl;
        closeBtn.Init(OnCloseBtnCLick);
        openBtn.Init(OnOpenBtnClick);
        if (jigsawCtrl is not { } ctrl) return;
        var convertible = ctrl.CheckCanConvertPieceToCoin();
        switch (state)
        {
            case TimedActivityState.AllCompleted:
                Play(SmallHide);
                break;
            // The guarded case has to precede the plain InCD case, which then covers only a
            // cooldown with pieces still to convert.
            case TimedActivityState.InCD when !convertible:
                ShowNextTipText();
                ShowConvertItems(false);
                ShowCountDownItem(true);
                Play(SmallShow);
                break;
            // Prepares the conversion texts but keeps the bubble hidden; PlayConvertAnim is what
            // brings it up. The conversion row is not switched here, so it needs its own
            // ShowConvertItems call.
            case TimedActivityState.InCD:
                ShowRegretText();
                ShowCountDownItem(false);
                Play(SmallHide);
                break;
            // Shown small only once the current puzzle's rewards are all claimed; otherwise the
            // next case hides the bubble during play.
            case TimedActivityState.InProgress when ctrl.CheckCurPuzzleClaimedAllRewards():
                ShowCongratulationText();
                ShowConvertItems(false);
                ShowCountDownItem(false);
                Play(SmallShow);
                break;
            case TimedActivityState.InProgress:
                Play(SmallHide);
                break;
        }
    }

    public void ShowCongratulationText() => SetTexts("jigsawpuzzle_congratulations", "jigsawpuzzle_complete_des");

    public void ShowRegretText() => SetTexts("jigsawpuzzle_exchange_title", "jigsawpuzzle_exchange_des");

    public void ShowNextTipText() => SetTexts("home_activity_next_puzzle", "jigsawpuzzle_collect_all_des");

    private void SetTexts(string title, string describe)
    {
        titleText.Text = RewardParts.Text(title);
        describeText.Text = RewardParts.Text(describe);
    }

    /// <summary>
    /// The coin figure is the piece count times the configured gold per piece: 7 pieces at 20 gold
    /// would read "×7" and "140". Hiding, or having no controller, leaves the old figures in the
    /// labels, and the row is switched either way.
    /// </summary>
    public void ShowConvertItems(bool show)
    {
        if (show && jigsawCtrl is { } ctrl)
        {
            var pieces = ctrl.GetPieceCount(true);
            convertPieceCount.Text = "×" + pieces.ToString(CultureInfo.InvariantCulture);
            convertCoinCount.Text = (pieces * ctrl.RepeatPieceGoldRewardInConfig()).ToString(CultureInfo.InvariantCulture);
        }
        ConvertGroup.SetActive(show);
    }

    /// <summary>
    /// The count-down is started only when shown, towards the controller's next activity start. The
    /// node's active flag also decides where the description sits.
    /// </summary>
    public void ShowCountDownItem(bool show)
    {
        countDownItem.Node.SetActive(show);
        if (show && jigsawCtrl is { } ctrl) countDownItem.Init(TimeUtil.SecToDateTime(ctrl.NextActivityStartTime()), null, 1, null, null);
    }

    public void OnOpenBtnClick()
    {
        if (!IsShown) return;
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_click);
        Play(SmallToBig);
        // The description becomes visible in the big state, and the active row may have changed
        // since it was last placed.
        RefreshDescribeTextPos();
    }

    public void OnCloseBtnCLick()
    {
        if (!IsShown) return;
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_click);
        Play(BigToSmall);
    }

    /// <summary>
    /// Shows whatever texts and rows were set last, so ShowCongratulationText or Init has to have
    /// run before.
    /// </summary>
    public void PlayCongratulationAnim()
    {
        RefreshDescribeTextPos();
        Play(BigOpen);
    }

    public void PlayConvertAnim()
    {
        RefreshDescribeTextPos();
        Play(BigOpen);
        // At 0.6 the row jumps to 1.3 times its size and settles back to 1 over 0.4, so the whole
        // sequence takes about 1.0.
        DelayCallMgr.Instance.DelayCall(Node, ConvertAnimDelay, () =>
        {
            ConvertGroup.Transform.LocalScale = new Vector2(1.3f);
            TweenShortcuts.DoScale(ConvertGroup.Transform, Vector3.One, 0.4f).SetEase(EaseUtil.EaseOutBack);
        });
    }

    /// <summary>
    /// One active row is enough to raise the text to 69; with both inactive it is centred.
    /// </summary>
    public void RefreshDescribeTextPos() =>
        describeText.Transform.AnchoredPosition = countDownItem.Node.ActiveSelf || ConvertGroup.ActiveSelf ? DescribeCommonPos : Vector2.Zero;

    /// <summary>Plays one of the bubble's states: hidden, small, big, or the change between small and big.</summary>
    public void Play(string state)
    {
        bubbleState = state;
        // SmallHide gives alpha 0 at scale 0.6, SmallShow and BigToSmall give 1 at 0.6. The
        // default serves BigOpen and SmallToBig, but a misspelt state name would also land there
        // and open the bubble big.
        var (alpha, scale) = state switch
        {
            SmallHide => (0f, SmallScale),
            SmallShow or BigToSmall => (1f, SmallScale),
            _ => (1f, 1f),
        };
        // Restarts from the small size so the opening is seen even if the bubble is already big;
        // the other states tween from the current scale.
        if (state == BigOpen) bubble.Transform.LocalScale = new Vector2(SmallScale);
        rootCanvas.Alpha = alpha;
        // A hidden bubble must let touches through, since its node stays active over the board.
        rootCanvas.BlocksRaycasts = alpha > 0;
        // Tested against the target scale, so the close button and description appear as growth
        // begins and vanish as shrinking begins, not when the tween ends.
        closeBtn.Node.SetActive(scale >= 1f);
        describeText.Node.SetActive(scale >= 1f);
        // EaseOutBack runs slightly past the target before settling, which gives the size change
        // its bounce.
        TweenShortcuts.DoScale(bubble.Transform, new Vector3(scale, scale, 1), StateTime).SetEase(EaseUtil.EaseOutBack);
    }
}
