/*
 * Runs a won deal from the opening of its result window to the return home. Show checks the ads
 * and opens the view with the reward data, and InitExternalData then picks the coin multiple,
 * fills in the texts that Compose left blank or provisional, and stores new personal bests.
 * BeforeOpen arranges the reward cells and chooses between the free and the video button;
 * AfterOpen handles the interstitial, the guide flag and the button's pulse. The claim, free and
 * video buttons all finish in FlyStarAndGoHome, the latter two after claiming the extra coins.
 */
using Spider.Engine.Animation;
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Services;
using Spider.Game.Ui;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// The win screen: the deal's score, time and moves with marks for new bests, the rewards of
/// the deal, and the ways to take them home: claim, or claim a multiple of the coins for free
/// (first win) or for a rewarded video (later wins). A star flies home and the game goes home.
/// </summary>
public sealed class WinUI : GameDialogWindow
{
    public const float CloseViewAniTime = 0.24f;
    public const float DelayBeforeFlyStar = 0.26f;
    public const string VideoPosition = "V_WU";
    public const string InterstitialPlacement = "I_WU";
    public const string PulseClip = "ZoomInOut";
    /// <summary>
    /// Set in AfterOpen and cleared by SolitaireStartup.Reset; the navigation bar reads it through
    /// NavigationBarHooks.JustWin, so it outlives the window that set it.
    /// </summary>
    public static bool JustWin;

    private static readonly PlayerInfoCtrl StandInPlayer = new();

    /// <summary>
    /// The whole multiple as printed on the buttons. OnFree and OnVideo claim one less than this as
    /// the extra, so 1 means no extra at all.
    /// </summary>
    public int multiple = 1;
    public WinUIParam? uiData;

    public BaseButtonWithTextController ClaimButton { get; private set; } = null!;
    public BaseButtonWithTextController VideoButton { get; private set; } = null!;
    public BaseButtonWithTextController freeButton { get; private set; } = null!;
    public ClipPlayer rvBtnIdleAnimator { get; private set; } = null!;
    public Label dropExpText { get; private set; } = null!;
    public Label dropCoinText { get; private set; } = null!;
    public Label dropSunText { get; private set; } = null!;
    public Label scoreText { get; private set; } = null!;
    public Label timeText { get; private set; } = null!;
    public Label stepText { get; private set; } = null!;
    public Node scoreBestMark { get; private set; } = null!;
    public Node timeBestMark { get; private set; } = null!;
    public Node stepBestMark { get; private set; } = null!;
    public Node flyStarPos { get; private set; } = null!;
    public Node vipTipImage { get; private set; } = null!;
    public RectTransform expRect { get; private set; } = null!;
    public RectTransform coinRect { get; private set; } = null!;
    public RectTransform sunshineRect { get; private set; } = null!;

    /// <summary>The multiple on the free button and on the video button.</summary>
    public Label multipleText => freeButton.text!;

    public Label graymultipleText => VideoButton.text!;

    /// <summary>The player statistics: the hub's, or a stand-in kept for the run while the hub has none.</summary>
    public static PlayerInfoCtrl Player => LogicCenter.Instance.playerInfoCtrl ?? StandInPlayer;

    /// <summary>Opens the win screen with the rewards of the deal just won.</summary>
    public static void Show()
    {
        var host = SolitaireHost.Current;
        // The win sequence asks for the ads that a second win makes due, interstitial first.
        AdShowCtrl.CheckLoadInterstitial();
        AdShowCtrl.CheckLoadBanner();
        UIMgr.Instance?.ShowView(ViewId.WinUI, new WinUIParam(host.GameLevelReward));
        host.PlayAudio("au_coreplay_settlement");
        // The comparison with true also covers a missing property controller: null is not true, so
        // nothing is logged.
        if (LogicCenter.Instance.playerPropertyCtrl?.IsAppInstallTimeInOneDay() == true) host.LogEvent("P_F_T", ("AddWinNum", 1));
    }

    public static Node Build() => Build<WinUI>(nameof(WinUI), "win_title", 0);

    /// <summary>The coin multiple offered: the configured maximum, or drawn between minimum and maximum once the player has played enough and this is not the run's first deal.</summary>
    public static int ChooseMultiple(HolderMgr mgr, int gameTotalCount, Func<int, int, int> draw)
    {
        // A configured maximum of zero or less counts as 1, which also keeps the clamp below
        // valid, since Math.Clamp throws when its lower bound exceeds its upper one.
        var max = Math.Max(1, mgr.maxMultipleTimesByRvInConfig);
        if (gameTotalCount <= mgr.dropLevelCountInConfig || mgr.coldBootGameNum == 1) return max;
        var min = Math.Clamp(mgr.minMultipleTimesByRvInConfig, 1, max);
        // The upper bound of the draw is exclusive, hence the added 1: with a minimum of 2 and a
        // maximum of 5 the call is draw(2, 6), which can give 2, 3, 4 or 5.
        return draw(min, max + 1);
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = data as WinUIParam;
        StopPulse();
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameShowCollection, false);
        // Has to come before ShowRewards, which prints the multiple on both buttons.
        multiple = ChooseMultiple(HolderMgr.Instance, Player.GetGameTotalCount(), RandomUtil.GetIntRange);
        ShowRewards(uiData?.levelRewardData ?? new LevelRewardData());
        ShowResult(HolderMgr.Instance.levelResultData);
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameUIDoOutAnimation, false);
    }

    public override void BeforeOpen()
    {
        Guide?.TryGuide(GuideStep.FreeMultipleCoin, freeButton.Node.Parent!, 1f);
        var garden = SolitaireHost.Current.IsGardenEnabled();
        // Cells are 240 wide. With the garden three of them stand 248 apart, leaving gaps of 8;
        // without it the sunshine cell is hidden and the other two stand 300 apart, at -150 and
        // 150.
        sunshineRect.Node.SetActive(garden);
        expRect.AnchoredPosition = new Vector2(garden ? -248 : -150, 32);
        coinRect.AnchoredPosition = new Vector2(garden ? 0 : 150, 32);
        sunshineRect.AnchoredPosition = new Vector2(248, 32);
        // Exactly one of the two buttons shows: counts 0 and 1 give the free one, 2 and up the
        // video one. OnVideo repeats the same limit, so the two must change together.
        var firstWins = SolitaireHost.Current.GetAllWinCount() < 2;
        freeButton.Node.SetActive(firstWins);
        VideoButton.Node.SetActive(!firstWins);
    }

    public override void AfterOpen()
    {
        // Starts one win later than the video button: a count of 2 shows that button but no
        // interstitial, a count of 3 can bring both.
        if (SolitaireHost.Current.GetAllWinCount() > 2 && AdShowCtrl.HasInterstitial)
            AdShowCtrl.ShowInterstitial(InterstitialPlacement, null, null, null);
        // Without a guide controller the comparison with null is false, so neither the flag nor
        // the jump happens. The flag is set first so that a listener to the broadcast already
        // finds it true.
        if (Guide?.CurStep > 5)
        {
            JustWin = true;
            EventMgr<GameEventType>.Instance.Broadcast(GameEventType.PlayJump, 1);
        }
        DelayCallMgr.Instance.DelayCall(1f, () =>
        {
            // StopPulse leaves the speed at 0, so it must be raised again for the clip to move.
            rvBtnIdleAnimator.Speed = 1;
            rvBtnIdleAnimator.Play(PulseClip);
        });
    }

    protected override void Compose()
    {
        closeBtn.Node.SetActive(false);
        Buttons.Remove(closeBtn.Node.Name);
        var results = AddBlock("Results", 190);
        (scoreText, scoreBestMark) = ResultRow(results, "Score", 0, "game_score");
        (timeText, timeBestMark) = ResultRow(results, "Time", 1, "game_time");
        (stepText, stepBestMark) = ResultRow(results, "Moves", 2, "game_moves");
        var rewards = AddBlock("Rewards", 230);
        (expRect, dropExpText) = RewardCell(rewards, "Exp", "item_name_exp");
        (coinRect, dropCoinText) = RewardCell(rewards, "Coin", "item_name_gold");
        (sunshineRect, dropSunText) = RewardCell(rewards, "Sunshine", "item_name_sun");
        vipTipImage = UiBuilder.Place(rewards, "VipTip", new Vector2(0, -82), new Vector2(400, 50));
        UiBuilder.Text(vipTipImage, "Text", Vector2.Zero, new Vector2(400, 50), UiStyle.SmallSize, UiStyle.Title, bold: true).Text = ScreenTexts.Get("item_name_vip");
        flyStarPos = UiBuilder.Place(rewards, "FlyStarPos", new Vector2(0, 32), Vector2.Zero);
        ClaimButton = AddButton("ClaimButton", ScreenTexts.Get("win_claim"), UiStyle.ButtonGreen, FlyStarAndGoHome);
        var extra = AddBlock("Extra", UiStyle.ButtonHeight);
        // Both captions start empty because the multiple is not chosen yet; ShowRewards writes
        // them.
        freeButton = RowButton(extra, "freeButton", "", UiStyle.ButtonOrange, OnFree);
        VideoButton = RowButton(extra, "VideoButton", "", UiStyle.ButtonBlue, OnVideo);
        AdButtonState.AddTo(VideoButton, false);
        rvBtnIdleAnimator = VideoButton.Node.AddComponent<ClipPlayer>();
        // Swells from 1 to 1.06 and back within 0.9 s. The first and last keys are equal, so the
        // loop has no jump, and sharing the keys between both axes keeps the button's proportions.
        var pulse = new[] { new Keyframe(0, 1), new Keyframe(0.45f, 1.06f), new Keyframe(0.9f, 1) };
        rvBtnIdleAnimator.Add(new AnimationClip(PulseClip) { Loop = true }.Curve("", AnimatedProperty.ScaleX, pulse).Curve("", AnimatedProperty.ScaleY, pulse));
    }

    private static NewPlayerGuideCtrl? Guide => LogicCenter.Instance.newPlayerGuideCtrl;

    private void StopPulse()
    {
        rvBtnIdleAnimator.Stop();
        rvBtnIdleAnimator.Speed = 0;
        // Stopping mid-pulse could leave the button enlarged, so its scale is put back by hand.
        VideoButton.Node.Transform.LocalScale = Vector2.One;
    }

    private void ShowRewards(LevelRewardData reward)
    {
        vipTipImage.SetActive(SolitaireHost.Current.IsVip());
        dropExpText.Text = Plus(reward.exp);
        dropCoinText.Text = Plus(reward.gold);
        dropSunText.Text = Plus(reward.sunShine);
        freeButton.RefreshText(ScreenTexts.Format("win_free", multiple));
        VideoButton.RefreshText(ScreenTexts.Format("win_video", multiple));
    }

    private void ShowResult(LevelResultData result)
    {
        // This stores as well as compares, so it should run once per deal: a score of 500 against
        // a best of 400 is marked and saved, but a second call would compare 500 with 500 and hide
        // the mark.
        var bests = WinBests.Apply(Player, result);
        scoreText.Text = ScreenTexts.Get("game_score") + ": " + result.score.ToString(CultureInfo.InvariantCulture);
        timeText.Text = ScreenTexts.Get("game_time") + ": " + GameTopUI.FormatTime(result.playTime);
        stepText.Text = ScreenTexts.Get("game_moves") + ": " + result.gameStep.ToString(CultureInfo.InvariantCulture);
        scoreBestMark.SetActive(bests.Score);
        timeBestMark.SetActive(bests.Time);
        stepBestMark.SetActive(bests.Moves);
    }

    private static string Plus(int value) => "+" + value.ToString(CultureInfo.InvariantCulture);

    private void OnFree()
    {
        Guide?.TryFinish(GuideStep.FreeMultipleCoin);
        // The multiple counts the deal's own reward as one share, so a button reading 3 claims 2
        // more.
        HolderMgr.Instance.ClaimLevelExtraRvReward(multiple - 1);
        FlyStarAndGoHome();
    }

    private void OnVideo()
    {
        if (SolitaireHost.Current.GetAllWinCount() <= 1) return;
        // Coins are claimed and the window left only in the reward callback; until that runs the
        // window stays, with the plain claim still on offer.
        AdShowCtrl.ShowVideo(VideoPosition, null, () =>
        {
            HolderMgr.Instance.ClaimLevelExtraRvReward(multiple - 1);
            FlyStarAndGoHome();
        }, null, true);
    }

    private void FlyStarAndGoHome()
    {
        AdShowCtrl.HideBanner();
        CloseView();
        FlyObjects.Instance?.FlyStar(flyStarPos.Transform.Position, DelayBeforeFlyStar, false, true);
        // The sound follows the number of reward kinds on show: three with the garden's sunshine,
        // otherwise two.
        SolitaireHost.Current.PlayAudio(SolitaireHost.Current.IsGardenEnabled() ? "au_fly_winreward_three" : "au_fly_winreward_two");
        // Going home waits 0.24 s for the closing window. The star is given 0.26 s, slightly
        // longer, so keep the two delays in step when changing either.
        DelayCallMgr.Instance.DelayCall(CloseViewAniTime, HolderMgr.Instance.Back2Main);
    }

    private static (Label Value, Node Mark) ResultRow(Node block, string name, int row, string captionKey)
    {
        // Rows 0, 1 and 2 land at y 60, 0 and -60; being 56 tall, they leave 4 between them.
        var line = UiBuilder.Place(block, name, new Vector2(0, 60 - row * 60), new Vector2(PanelWidth - 100, 56));
        var value = UiBuilder.Text(line, "Text", Vector2.Zero, new Vector2(520, 56), UiStyle.BodySize, UiStyle.Ink);
        value.Text = ScreenTexts.Get(captionKey);
        var mark = UiBuilder.Text(line, "BestMark", new Vector2(300, 0), new Vector2(160, 56), UiStyle.SmallSize, UiStyle.ButtonOrange, bold: true);
        mark.Text = ScreenTexts.Get("win_best");
        return (value, mark.Node);
    }

    private static (RectTransform Cell, Label Value) RewardCell(Node block, string name, string captionKey)
    {
        // Each cell starts at x 0, on top of the others, until BeforeOpen spreads them out.
        var cell = UiBuilder.Place(block, name, new Vector2(0, 32), new Vector2(240, 150));
        UiBuilder.Sliced(cell, UiArt.Bubble);
        UiBuilder.Text(cell, "Caption", new Vector2(0, 36), new Vector2(230, 50), UiStyle.SmallSize, UiStyle.InkSoft).Text = ScreenTexts.Get(captionKey);
        var value = UiBuilder.Text(cell, "Text", new Vector2(0, -24), new Vector2(230, 64), UiStyle.TitleSize, UiStyle.Title, bold: true);
        return (cell.Transform, value);
    }
}
