/*
 * Opens the dialogs of a deal over a running game screen, clicks their buttons and checks what
 * follows: the game state and clock, the analytics line, the wands and coins held by the host, and
 * which windows remain. The constructor installs the player info, listens for GameDoMagic and
 * deals a stored one-suit table; Dispose takes the static parts back. Wins are simulated by
 * calling OnLevelPass on the host, since the number of wins decides which pause window or win
 * offer appears. Tests that need a video or an interstitial install the fake ad provider first;
 * the others run without one.
 */
using Spider.Engine.Animation;
using Spider.Engine.Input;
using Spider.ContentGen.Solitaire;
using Spider.Game.Boot;
using Spider.Game.Services;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Tests.Services;
using Spider.Game.Tests.Ui;

namespace Spider.Game.Tests.Solitaire.Screens;

/// <summary>The pause, lose, wand offer and win windows over a deal on the game screen, clicked like a player would.</summary>
[Collection(GameStatics.Name)]
public sealed class GameWindowsTests : IDisposable
{
    private readonly GameScreenScope screen = new();
    private readonly FakeAdProvider ads = new();
    /// <summary>
    /// Collects the kind of each wand use broadcast as GameDoMagic, in order, so a test can check
    /// both that it happened and how it was paid for.
    /// </summary>
    private readonly List<MagicType> magic = [];

    public GameWindowsTests()
    {
        LogicCenter.Instance.playerInfoCtrl = new PlayerInfoCtrl();
        EventMgr<GameEventType>.Instance.AddListener<MagicType>(GameEventType.GameDoMagic, magic.Add);
        screen.Open(StoredLevels.Table(SuitHardType.OneSuit)[0].SpeedStr);
    }

    public void Dispose()
    {
        // This magic.Add is a new delegate, yet it equals the one registered because target and
        // method are the same; that holds only while the field keeps the same list.
        EventMgr<GameEventType>.Instance.RemoveListener<MagicType>(GameEventType.GameDoMagic, magic.Add);
        MgrAD.Provider = new NoAdProvider();
        LogicCenter.Instance.playerInfoCtrl = null;
        screen.Dispose();
    }

    private InMemorySolitaireHost Host => screen.Host;

    /// <summary>
    /// Button, whether the pause was opened from a dead deal, and the expected end way. Each button
    /// is listed twice because the same click reports a different way after a dead deal.
    /// </summary>
    public static TheoryData<string, bool, GameEndWay> WaysOut => new()
    {
        { "newDealBtn", false, GameEndWay.DewDeal },
        { "replayBtn", false, GameEndWay.Replay },
        { "randomBtn", false, GameEndWay.Random },
        { "homeBtn", false, GameEndWay.Home },
        { "newDealBtn", true, GameEndWay.DeadDewDeal },
        { "replayBtn", true, GameEndWay.DeadReplay },
        { "randomBtn", true, GameEndWay.DeadRandom },
        { "homeBtn", true, GameEndWay.DeadHome },
    };

    /// <summary>The deal-end event carries the figures of the deal left, not those of the deal that follows it.</summary>
    [Theory]
    [MemberData(nameof(WaysOut))]
    public void EachWayOutOfThePauseReportsItsEndWayAndStartsPlayAgain(string button, bool isFromDead, GameEndWay way)
    {
        ads.Install();
        // Gives the deal distinct figures to recognise in the event: 7 steps must come out as
        // Moves=7 and 12.3 seconds as Time=12.3.
        var result = screen.Mgr.levelResultData;
        (result.gameStep, result.playTime, result.undoCount, result.hintCount, result.MagicStick) = (7, 12.3f, 2, 3, 1);
        // Read before the click, because the deal that follows may carry another id.
        var dealLeft = LevelSeedMgr.Instance.gameId;
        // The queue is static and may already hold lines, so only those added after this point are
        // examined.
        var eventsBefore = AnalyticsEventMgr.Queued.Count;
        var pause = Open<PauseUI>(() => PauseUI.Show(isFromDead));
        Assert.Equal((SpiderGameState.Pause, false), (screen.Mgr.gameState, screen.Mgr.canAddTime));
        // The rows spell the button with a small first letter while Buttons is keyed with a
        // capital one: newDealBtn becomes NewDealBtn.
        screen.Click(pause.Buttons[char.ToUpperInvariant(button[0]) + button[1..]].Node);
        screen.App.RunFor(1);
        screen.Settle();
        var end = Assert.Single(AnalyticsEventMgr.Queued.Skip(eventsBefore), l => l.StartsWith("G_O ", StringComparison.Ordinal));
        Assert.StartsWith($"G_O GameId={dealLeft},GameSuit=0,GameType=0,EndWay={(int)way},PlayBag_BgId=", end);
        Assert.EndsWith(",Moves=7,Time=12.3,Score=0,Undo=2,Hint=3,NoMoves=0,HelpCard=0,intResultCard=0,Crown=0,MagicStick=1,MagicStickNoMoves=0,MagicStickCoin=0,MagicStickAd=0", end);
        // Only the home button leaves to the host, yet that way out also ends with a fresh deal of
        // 54 cards in the columns, as the last check shows.
        Assert.Equal(button == "homeBtn" ? 1 : 0, Host.LeftCount);
        Assert.Equal(button == "homeBtn", BannerAdCtrl.lifeState == BannerLifeState.PrepareToHide);
        Assert.Null(screen.Shown<PauseUI>());
        Assert.Equal((SpiderGameState.Playing, 54), (screen.Mgr.gameState, screen.Columns.Sum(c => c.cardList.Count)));
    }

    [Fact]
    public void ClosingThePausePlaysOnWithTheClockRunning()
    {
        var pause = Open<PauseUI>(() => PauseUI.Show(false));
        screen.Click(pause.closeBtn.Node);
        Assert.Null(screen.Shown<PauseUI>());
        Assert.Equal((SpiderGameState.Playing, true), (screen.Mgr.gameState, screen.Mgr.canAddTime));
        Assert.DoesNotContain(AnalyticsEventMgr.Queued, l => l.StartsWith("G_O", StringComparison.Ordinal));
    }

    /// <summary>Only the pause windows stop the clock; a wand offer and the settings leave it running.</summary>
    [Theory]
    [InlineData("PauseButton", typeof(PauseUIForFirstDeal), false)]
    [InlineData("MagicButton", typeof(MagicPopUI), true)]
    [InlineData("SettingButton", typeof(TestWindow), true)]
    public void TheClockStandsUnderAPauseWindowAndRunsUnderTheOtherWindowsOfTheDeal(string button, Type window, bool runs)
    {
        // Puts a plain test window behind the settings id, so the settings button has something to
        // open.
        TestWindow.RegisterAs(ViewId.SettingUI, []);
        // Starts the clock first; otherwise the play time would stand still under every window.
        screen.ClickStock();
        var game = screen.Windows.GameUI;
        var node = button == "SettingButton" ? game.TopUI.SettingButton.Node
            : button == "MagicButton" ? game.BottomUI.MagicButton.Node : game.BottomUI.PauseButton.Node;
        screen.Click(node);
        Assert.Contains(screen.WindowManager.GetAllView(), w => w.GetType() == window && w.ViewLifeState.IsActive());
        var before = screen.Mgr.levelResultData.playTime;
        screen.App.RunFor(3);
        // Three seconds are run but only two are demanded, which leaves room for opening effects.
        // The next check is strict: under a pause the play time must not move at all.
        Assert.Equal(runs, screen.Mgr.levelResultData.playTime >= before + 2);
        Assert.Equal(!runs, screen.Mgr.levelResultData.playTime == before);
    }

    [Theory]
    [InlineData(0, typeof(PauseUIForFirstDeal))]
    [InlineData(1, typeof(PauseUI))]
    public void TheBackKeyClosesEitherPauseWindowAndPlaysOnWithTheClockRunning(int wins, Type pauseWindow)
    {
        // The host's win count picks the window: no win gives PauseUIForFirstDeal, one win gives
        // PauseUI.
        for (var i = 0; i < wins; i++) Host.OnLevelPass(GameMode.Normal, GameFrom.Play, new LevelResultData());
        screen.Click(screen.Windows.GameUI.BottomUI.PauseButton.Node);
        var pause = screen.WindowManager.GetAllView().Single(w => w is PauseUI or PauseUIForFirstDeal);
        Assert.IsType(pauseWindow, pause);
        screen.App.Input.PressKey(Key.Escape);
        screen.Settle();
        // Looks among active windows only, so a closed window that is still listed does not count
        // as open.
        Assert.DoesNotContain(pause, screen.WindowManager.GetAllView().Where(w => w.ViewLifeState.IsActive()));
        Assert.Equal((SpiderGameState.Playing, true), (screen.Mgr.gameState, screen.Mgr.canAddTime));
    }

    [Theory]
    [InlineData(0, typeof(PauseUIForFirstDeal))]
    [InlineData(1, typeof(PauseUI))]
    public void ClosingTheLoseWindowOpensThePauseWindowThePlayerHasEarned(int wins, Type pauseWindow)
    {
        for (var i = 0; i < wins; i++) Host.OnLevelPass(GameMode.Normal, GameFrom.Play, new LevelResultData());
        var lose = Open<LoseUI>(LoseUI.Show);
        screen.Click(lose.closeBtn.Node);
        var pause = screen.WindowManager.GetAllView().Single(w => w is PauseUI or PauseUIForFirstDeal);
        Assert.IsType(pauseWindow, pause);
        // Checked only for PauseUI: the row without a win opens the first-deal window instead.
        if (pause is PauseUI fromLose) Assert.True(fromLose.isFromDead);
        Assert.Null(screen.Shown<LoseUI>());
    }

    [Theory]
    [InlineData(0, false, "")]
    [InlineData(2, true, "2")]
    public void TheLoseWindowOffersAnOwnedWandWithItsCountElseTheCoinPurchase(int wands, bool useShown, string count)
    {
        Host.AddItem(ItemIds.MagicWand, wands, ItemSourceType.Coin);
        var lose = Open<LoseUI>(LoseUI.Show);
        Assert.Equal((useShown, !useShown), (lose.useMagicBtn.Node.ActiveSelf, lose.useCoinBtn.Node.ActiveSelf));
        // The count label matters only when the use button is shown; with no wand the coin button
        // takes its place.
        if (useShown) Assert.Equal(count, lose.useMagicBtn.Node.Find(LoseUI.WandCountPath)?.GetComponent<Spider.Engine.Text.Label>()?.Text);
        // Opening the lose window once counts as one no-moves event in the deal's result.
        Assert.Equal(1, screen.Mgr.levelResultData.NoMovesCount);
    }

    /// <summary>
    /// Each window is tried one coin short of the price and at exactly the price; a null magic
    /// means that no wand may be used.
    /// </summary>
    public static TheoryData<ViewId, int, MagicType?> Purchases => new()
    {
        { ViewId.LoseUI, WandPurchase.CoinPrice - 1, null },
        { ViewId.LoseUI, WandPurchase.CoinPrice, MagicType.NoMoveCoin },
        { ViewId.MagicPopUI, WandPurchase.CoinPrice - 1, null },
        { ViewId.MagicPopUI, WandPurchase.CoinPrice, MagicType.NorCoin },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void AWandForCoinsIsBoughtAtThePriceElseTheShopOpensOverTheWindowThatStays(ViewId view, int coins, MagicType? magic)
    {
        // Prefabs and services are set up before any window opens, as the rows one coin short end
        // in ShopUI.
        ServicesPrefabs.Register(AAGameobjectPool.Prefabs);
        ServicesStartup.Start();
        Host.AddItem(ItemIds.GoldID, coins, ItemSourceType.Coin);
        GameDialogWindow window = view == ViewId.LoseUI ? Open<LoseUI>(LoseUI.Show) : Open<MagicPopUI>(MagicPopUI.Show);
        screen.Click(window.Buttons[view == ViewId.LoseUI ? "UseCoinBtn" : "CoinPlayBtn"].Node);
        var bought = magic is not null;
        // Coins equal to the price leave 0, while a refused purchase leaves the balance untouched.
        Assert.Equal(bought ? 0 : coins, Host.GetItemCount(ItemIds.GoldID));
        Assert.Equal(bought ? [magic!.Value] : [], this.magic);
        Assert.Equal(!bought, screen.WindowManager.GetAllView().Contains(window));
        Assert.Equal(!bought, screen.Shown<ShopUI>() is not null);
    }

    [Theory]
    [InlineData(ViewId.LoseUI, "V_LU", MagicType.NoMoveAd)]
    [InlineData(ViewId.MagicPopUI, "V_MPU", MagicType.NorAd)]
    public void AWatchedVideoGivesOneWandAndUsesIt(ViewId view, string position, MagicType magic)
    {
        ads.Install();
        GameDialogWindow window = view == ViewId.LoseUI ? Open<LoseUI>(LoseUI.Show) : Open<MagicPopUI>(MagicPopUI.Show);
        screen.Click(window.Buttons[view == ViewId.LoseUI ? "WatchVideoBtn" : "ADPlayBtn"].Node);
        Assert.Equal(["video " + position], ads.Calls);
        // The click only starts the video. The wand is used after EndVideo reports success, so an
        // early GameDoMagic fails here.
        Assert.Empty(this.magic);
        ads.EndVideo(true);
        screen.Settle();
        Assert.Equal([magic], this.magic);
        Assert.DoesNotContain(window, screen.WindowManager.GetAllView());
    }

    [Fact]
    public void TheStartOfDealOfferWithoutAVideoTellsThePlayerAndStays()
    {
        // The fake provider is deliberately not installed, so the claim finds no video and must
        // end in the tip text without giving a wand.
        var offer = Open<OpenDealMagicUI>(OpenDealMagicUI.Show);
        screen.Click(offer.claimBtn.Node);
        Assert.Equal(ScreenTexts.Get(AdShowCtrl.NoAdTextKey), GlobalTipItem.Instance!.messageText!.Text);
        Assert.NotNull(screen.Shown<OpenDealMagicUI>());
        Assert.Equal(0, Host.GetItemCount(ItemIds.MagicWand));
    }

    [Fact]
    public void ClaimingTheStartOfDealOfferGivesTwoWands1Point2SecondsAfterTheReward()
    {
        ads.Install();
        var offer = Open<OpenDealMagicUI>(OpenDealMagicUI.Show);
        screen.Click(offer.claimBtn.Node);
        ads.EndVideo(true);
        // The two runs straddle the 1.2 second delay: at 1.1 seconds no wand has arrived and input
        // is blocked, at 1.3 both wands are there and the offer is gone.
        screen.App.RunFor(1.1);
        Assert.Equal(0, Host.GetItemCount(ItemIds.MagicWand));
        Assert.True(InputBlockMgr.Instance.IsRaycastBlocked);
        screen.App.RunFor(0.2);
        Assert.Equal(OpenDealMagicUI.Wands, Host.GetItemCount(ItemIds.MagicWand));
        Assert.Null(screen.Shown<OpenDealMagicUI>());
        var bounce = screen.Windows.GameUI.BottomUI.MagicButton.Node.Find(OpenDealMagicUI.MagicButtonAnimationPath)!.GetComponent<ClipPlayer>()!;
        Assert.True(bounce.IsPlayingClip(OpenDealMagicUI.BounceClip));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(5, false)]
    public void TheWinScreenOffersTheMultipleForFreeOnTheFirstWinsAndForAVideoLater(int winsBefore, bool free)
    {
        // Zero or one recorded win keeps the free button; from two on, the video button replaces
        // it.
        for (var i = 0; i < winsBefore; i++) Host.OnLevelPass(GameMode.Normal, GameFrom.Play, new LevelResultData());
        var win = Open<WinUI>(WinUI.Show);
        Assert.Equal((free, !free), (win.freeButton.Node.ActiveSelf, win.VideoButton.Node.ActiveSelf));
        Assert.False(win.sunshineRect.Node.ActiveSelf);
    }

    [Fact]
    public void TheWinScreensVideoClaimWithoutAVideoSaysSoPaysNothingAndStays()
    {
        // Two wins are needed to get the video button instead of the free one.
        for (var i = 0; i < 2; i++) Host.OnLevelPass(GameMode.Normal, GameFrom.Play, new LevelResultData());
        // Gives the deal a reward above zero, so that a wrongly paid claim would show in the coin
        // count.
        screen.Mgr.levelRewardGoldListInConfig = [100, 100, 100];
        var win = Open<WinUI>(WinUI.Show);
        screen.Click(win.VideoButton.Node);
        Assert.Equal(TextConfigMgr.Instance.GetText(AdShowCtrl.NoAdTextKey), GlobalTipItem.Instance!.messageText!.Text);
        Assert.Equal(0, Host.GetItemCount(ItemIds.GoldID));
        Assert.NotNull(screen.Shown<WinUI>());
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void TheWinScreenShowsAnInterstitialOnlyFromTheThirdWin(int wins, bool shown)
    {
        ads.Install();
        var result = new LevelResultData();
        // Each win goes to both the host and the player info, keeping their records in step before
        // the win screen opens.
        for (var i = 0; i < wins; i++)
        {
            Host.OnLevelPass(GameMode.Normal, GameFrom.Play, result);
            LogicCenter.Instance.playerInfoCtrl!.OnLevelPass(GameMode.Normal, GameFrom.Play, result);
        }
        Open<WinUI>(WinUI.Show);
        // Opening the win screen is enough to ask for the interstitial; no button is clicked.
        Assert.Equal(shown, ads.Calls.Contains("interstitial " + WinUI.InterstitialPlacement));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 200)]
    public void TheFreeClaimAddsTheMultipleLessOneOfTheDealsCoins(int multiple, int extra)
    {
        // The lowest and highest multiple are made equal, in the host's settings and in the
        // manager's own fields, so the multiple is fixed whether or not it is drawn.
        Host.GlobalInts[GlobalConfigName.LeveReward_MaxRvMultipleTimes] = multiple;
        Host.GlobalInts[GlobalConfigName.LeveReward_MinRvMultipleTimes] = multiple;
        screen.Mgr.maxMultipleTimesByRvInConfig = screen.Mgr.minMultipleTimesByRvInConfig = multiple;
        screen.Mgr.levelRewardGoldListInConfig = [100, 100, 100];
        var win = Open<WinUI>(WinUI.Show);
        Assert.Equal(multiple, win.multiple);
        screen.Click(win.freeButton.Node);
        // The claim adds (multiple - 1) * 100 coins: 0 for a multiple of 1, and 200 for 3.
        Assert.Equal(extra, Host.GetItemCount(ItemIds.GoldID));
        screen.App.RunFor(1);
        screen.Settle();
        Assert.Null(screen.Shown<WinUI>());
        Assert.Equal(SpiderGameState.Playing, screen.Mgr.gameState);
    }

    [Fact]
    public void TheFirstWinStoresAndMarksTheTimeAndMovesAndALaterSlowerWinMarksNoTime()
    {
        var player = LogicCenter.Instance.playerInfoCtrl!;
        // There is no earlier record, so all three figures count as best.
        Result(700, 300, 120);
        var first = Open<WinUI>(WinUI.Show);
        Assert.Equal((true, true, true), (first.scoreBestMark.ActiveSelf, first.timeBestMark.ActiveSelf, first.stepBestMark.ActiveSelf));
        Assert.Equal((700, 300f, 120), (player.GetBestScore(), player.GetBestTime(), player.GetBestMoveNum()));
        // Claims and lets the next deal start, so the second result is written to a new deal and
        // not over the first.
        screen.Click(first.ClaimButton.Node);
        screen.App.RunFor(1);
        screen.Settle();
        // A lower score and a longer time leave 700 and 300 standing, while 110 moves beat 120:
        // score is best when high, time and moves when low.
        Result(600, 400, 110);
        var later = Open<WinUI>(WinUI.Show);
        Assert.Equal((false, false, true), (later.scoreBestMark.ActiveSelf, later.timeBestMark.ActiveSelf, later.stepBestMark.ActiveSelf));
        Assert.Equal((700, 300f, 110), (player.GetBestScore(), player.GetBestTime(), player.GetBestMoveNum()));
    }

    [Theory]
    [InlineData(10, 2, false)]
    [InlineData(30, 1, false)]
    [InlineData(30, 2, true)]
    public void TheMultipleIsDrawnOnlyAfterEnoughDealsAndNotOnTheFirstDealOfARun(int played, int dealOfRun, bool draws)
    {
        // The tuple below sets a threshold of 20 deals and a range from 2 to 5; the rows fail on
        // too few deals (10), on the first deal of the run, or pass both.
        var mgr = screen.Mgr;
        (mgr.dropLevelCountInConfig, mgr.coldBootGameNum, mgr.minMultipleTimesByRvInConfig, mgr.maxMultipleTimesByRvInConfig) = (20, dealOfRun, 2, 5);
        var multiple = WinUI.ChooseMultiple(mgr, played, (from, toExcluded) => from * 10 + toExcluded);
        Assert.Equal(draws ? 26 : 5, multiple);
    }

    /// <summary>
    /// Writes to the result of the current deal, so it has to be called before the win screen opens
    /// and again for each new deal.
    /// </summary>
    private void Result(int score, float time, int moves) =>
        (screen.Mgr.levelResultData.score, screen.Mgr.levelResultData.playTime, screen.Mgr.levelResultData.gameStep) = (score, time, moves);

    /// <summary>
    /// Runs the show action, lets the screen settle and returns the window. IsType demands exactly
    /// T and fails on null, so a window that did not open stops the test here.
    /// </summary>
    private T Open<T>(Action show) where T : UIWindowBase
    {
        show();
        screen.Settle();
        return Assert.IsType<T>(screen.Shown<T>());
    }
}
