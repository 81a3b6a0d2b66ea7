using System.Collections;
using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Solitaire;

public sealed partial class HolderMgr
{
    private bool loseWindowOpened;

    /// <summary>Every result pile holds a whole run.</summary>
    public bool isWin => resultHolderList.Count > 0 && resultHolderList.TrueForAll(r => r.cardList.Count == 13);

    public bool Has8FullResultHolder() => isWin;

    /// <summary>The stock is empty and every column is empty or one face-up run of one suit.</summary>
    public bool isAutoWin => helpHolderList.TrueForAll(h => h.cardList.Count == 0)
        && playHolderList.TrueForAll(p => p.cardList.TrueForAll(c => c.canMove));

    public bool HasNegativeLastCard() => playHolderList.Exists(p => p.GetLastCard() is { positive: false });

    public bool HasReadyBingoPlayHolder() => playHolderList.Exists(p => p.canMoveCardCount == 13);

    public bool HasOnlyFullPlayHolder() => playHolderList.TrueForAll(p =>
        (p.cardList.Count == 0 || p.cardList.Count == 13) && p.cardList.TrueForAll(c => c.canMove));

    /// <summary>True when no worthwhile move is left; never while a card waits to turn, a run waits or the stock holds cards.</summary>
    public bool CheckIsLose()
    {
        if (Has8FullResultHolder() || HasNegativeLastCard() || HasReadyBingoPlayHolder()) return false;
        return HintMgr.Instance.GetAllHint().Count == 0;
    }

    /// <summary>Runs when a King lands on a result pile: the win, else the loss, else the collect offer.</summary>
    public void CheckGameState()
    {
        if (isWin)
        {
            isLose = false;
            SolitaireHost.Current.RemoveLockFromView();
            canAddTime = false;
            GameWinActions();
            TryShowDailyTaskTip();
            if (SolitaireHost.Current.IsSkipWinningAnimations) TryToSettlement(0.8f);
            else WinAniCardMgr.Instance.Prepare();
        }
        else if (CheckIsLose())
        {
            isLose = true;
            TrackTask(DelayCallMgr.Instance.StartTask(LoseAnim(0.3f)));
        }
        else
        {
            isLose = false;
            CheckAutoCollect();
        }
    }

    /// <summary>Runs after cards land on a column without completing a run.</summary>
    public void JudgmentAndDealLose()
    {
        if (AutoCollecting) return;
        isLose = CheckIsLose();
        if (isLose) TrackTask(DelayCallMgr.Instance.StartTask(LoseAnim(0.3f)));
    }

    /// <summary>The hint button's check: a lost deal opens the lose window at once.</summary>
    public void CheckShowLoseUI()
    {
        isLose = CheckIsLose();
        if (isLose) TrackTask(DelayCallMgr.Instance.StartTask(LoseAnim(0)));
    }

    /// <summary>Tells the bottom bar to offer (or withdraw) the collect button; the bar sets <see cref="SpiderGameState.CanWin"/> when it offers it.</summary>
    public void CheckAutoCollect()
    {
        if (!AutoCollecting) EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameShowCollection, isAutoWin);
    }

    public void OnLevelStart()
    {
        coldBootGameNum += 1;
        var seeds = LevelSeedMgr.Instance;
        var host = SolitaireHost.Current;
        host.OnLevelStart(seeds.gameMode, seeds.gameFrom);
        AddGameTotalCount();
        if (!seeds.isRePlay) levelResultData.suit = LevelSeedMgr.IsDailyChallengeMode() ? SuitHardType.OneSuit : host.GetGameSuitHardType();
        List<(string Name, int Value)> start =
            [("GameId", seeds.gameId), ("GameSuit", (int)host.GetGameSuitHardType()), ("GameEntry", (int)seeds.gameFrom), ("GameMode", (int)seeds.gameMode)];
        PlayBagAnalyticsParams.AppendPlayerBagParams("PlayBag_", start);
        SettingsContent.AppendSetContentParams("SetContent_", start);
        host.LogEvent("G_S", [.. start]);
        RetentionDotHelper.BeginDeal?.Invoke();
    }

    /// <summary>A starter deal raises the player's starter counter.</summary>
    public void AddGameTotalCount()
    {
        if (LevelSeedMgr.Instance.IsTeeUpGameLv() || LevelSeedMgr.Instance.IsTeeUpGameLv2())
            SolitaireHost.Current.AddTeeUpGameLvTotalCount(1);
    }

    public void GameWinActions()
    {
        AddOtherScore();
        OnLevelPass();
        ClaimLevelReward();
    }

    /// <summary>The end bonus: m x (2000 - 4 x moves (at most 500) + 2 x the seconds left of 900 x m), m the suit count.</summary>
    public static int EndBonus(SuitHardType suit, float playTime, int gameStep)
    {
        var m = suit switch
        {
            SuitHardType.FourSuit => 4,
            SuitHardType.TwoSuit => 2,
            _ => 1,
        };
        var seconds = (int)playTime;
        var steps = Math.Min(gameStep, 500);
        return m * (2000 - 4 * steps + 2 * Math.Max(0, 900 * m - seconds));
    }

    public void AddOtherScore()
    {
        var before = levelResultData.score;
        var bonus = EndBonus(levelResultData.suit, levelResultData.playTime, levelResultData.gameStep);
        ChangeScore(bonus, true);
        TrackTask(DelayCallMgr.Instance.StartTask(CountUpBonus(before, bonus)));
    }

    public void OnLevelPass()
    {
        var seeds = LevelSeedMgr.Instance;
        var host = SolitaireHost.Current;
        host.OnLevelPass(seeds.gameMode, seeds.gameFrom, levelResultData);
        host.ForeachSave();
        GameEndLogData.LogGameEnd(GameEndWay.Win);
        host.PassportOnLevelPass(curDealPassportANum);
        host.AddJigsawPiece(curDealJigsawNum);
    }

    public void ClaimLevelReward()
    {
        var host = SolitaireHost.Current;
        var suit = (int)levelResultData.suit;
        var exp = levelRewardExpListInConfig.ElementAtOrDefault(suit);
        var coins = levelRewardGoldListInConfig.ElementAtOrDefault(suit) * VipFactor();
        host.AddExpOfCache(exp);
        host.AddItem(ItemIds.GoldID, coins, ItemSourceType.LevelPass);
        var garden = host.IsGardenEnabled();
        if (garden) host.AddItem(ItemIds.SunShine, levelRewardSunInConfig, ItemSourceType.LevelPass);
        host.AddItem(ItemIds.Star, levelRewardStarInConfig, ItemSourceType.LevelPass);
        var reward = host.GameLevelReward;
        reward.ClearData();
        reward.star = levelRewardStarInConfig;
        reward.exp = exp;
        reward.isLevelUp = host.CanLevelUp();
        reward.gold = coins;
        if (garden) reward.sunShine = levelRewardSunInConfig;
        host.IsJustLevelPass = true;
    }

    /// <summary>The win window's extra coins: the level's coins times <paramref name="multiple"/>.</summary>
    public void ClaimLevelExtraRvReward(int multiple)
    {
        var coins = levelRewardGoldListInConfig.ElementAtOrDefault((int)levelResultData.suit) * VipFactor() * multiple;
        SolitaireHost.Current.AddItem(ItemIds.GoldID, coins, ItemSourceType.RvLevelPass);
    }

    /// <summary>Shows the daily-task tip when this result has just completed some task targets.</summary>
    public void TryShowDailyTaskTip()
    {
        var seeds = LevelSeedMgr.Instance;
        var finished = SolitaireHost.Current.GetFinishedTaskConfigJustNow(seeds.gameMode);
        if (finished <= 0) return;
        var key = seeds.gameMode == GameMode.Normal ? "dailytask_levelpass_task2" : "dailytask_levelpass_task1";
        SolitaireHost.Current.ShowDailyTaskTip(TextConfigMgr.Instance.GetCountText(key, finished), finished, finished);
    }

    /// <summary>
    /// A prompt the meta-game may put between a won deal and its window (a rating or reminder
    /// request). Given the way on to the win window, it answers whether it opened one; that prompt
    /// then takes the way on when it closes. Filled by the home subsystem at start.
    /// </summary>
    public static Func<Action, bool>? WinPrompt { get; set; }

    /// <summary>
    /// Settles a won deal: state <see cref="SpiderGameState.GameWin"/>, then a prompt when one is
    /// due (the win animation's cards fade out at once) and the win window when it closes, else the
    /// win window after <paramref name="delay"/> seconds.
    /// </summary>
    public void TryToSettlement(float delay)
    {
        gameState = SpiderGameState.GameWin;
        GameLogger.Log($"Total Win Count {SolitaireHost.Current.GetAllWinCount()}");
        if (WinPrompt?.Invoke(ContinueSettlementAfterPrompt) == true)
        {
            WinAniCardMgr.Instance.FadeOutCardsImmediately();
            return;
        }
        TrackTask(DelayCallMgr.Instance.StartTask(ToSettlement(delay)));
    }

    // Only while the deal is still the won one the prompt was opened for.
    private void ContinueSettlementAfterPrompt()
    {
        if (gameState == SpiderGameState.GameWin) TrackTask(DelayCallMgr.Instance.StartTask(ToSettlement(0)));
    }

    public IEnumerator ToSettlement(float delay)
    {
        var host = SolitaireHost.Current;
        host.AddLockToView();
        yield return DelayCallMgr.Instance.GetWaitTimer(delay);
        host.ShowWinUI(host.GameLevelReward);
        host.RemoveLockFromView();
        yield return DelayCallMgr.Instance.GetWaitTimer(1f);
        host.HideBalloon();
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.HideFish);
    }

    /// <summary>The back door's rapid pass: the deal counts as won at once.</summary>
    public void BetaModeWin()
    {
        isLose = false;
        canAddTime = false;
        GameWinActions();
        TryShowDailyTaskTip();
        TryToSettlement(0.8f);
    }

    /// <summary>Opens the lose window after <paramref name="delay"/> seconds; a second request within 0.1 s is ignored.</summary>
    public IEnumerator LoseAnim(float delay)
    {
        if (loseWindowOpened) yield break;
        loseWindowOpened = true;
        TrackTask(DelayCallMgr.Instance.DelayCall(0.1f, () => loseWindowOpened = false));
        var host = SolitaireHost.Current;
        host.AddLockToView();
        host.OnLevelStuck(LevelSeedMgr.Instance.gameMode, levelResultData);
        yield return DelayCallMgr.Instance.GetWaitTimer(delay);
        host.ShowLoseUI();
        gameState = SpiderGameState.GameOver;
        host.RemoveLockFromView();
    }

    private static int VipFactor() => SolitaireHost.Current.IsVip()
        ? Math.Max(1, SolitaireHost.Current.GetGlobalInt(GlobalConfigName.Vip_GameLevelGoldCoinRewardTimes)) : 1;

    private IEnumerator CountUpBonus(int before, int bonus)
    {
        BroadcastScore(before);
        for (var step = 1; step <= AddOtherScoreCount; step++)
        {
            yield return DelayCallMgr.Instance.GetWaitTimer(0.016f);
            BroadcastScore(before + step * (bonus / AddOtherScoreCount));
        }
        BroadcastScore(levelResultData.score);
    }
}
