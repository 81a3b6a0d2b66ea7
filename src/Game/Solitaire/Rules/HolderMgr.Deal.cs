using System.Collections;

namespace Spider.Game.Solitaire;

public sealed partial class HolderMgr
{
    /// <summary>Gives the 104 cards the values of the chosen deal, in deal order, with their badges. Runs when the game screen opens and on a restart in place.</summary>
    public void SetAllCardValue()
    {
        var values = LevelSeedMgr.Instance.GetCardValueList();
        if (values.Count != SpiderConst.AllCardNum)
        {
            GameLogger.Log("HolderMgr SetAllCardValue::: Card count err", LogLevel.Error);
            return;
        }
        PrepareAllCardReward();
        for (var i = 0; i < SpiderConst.AllCardNum; i++)
        {
            var card = allCardList[i];
            card.SetValue(values[i]);
            card.CleanCardReward();
            var badge = cardIndexRewardTypeDic.GetValueOrDefault(i);
            card.ShowAwardA(badge == CardRewardType.Passport);
            card.ShowAwardJigsaw(badge == CardRewardType.Jigsaw);
        }
    }

    /// <summary>Starts the dealt game, or lays out <see cref="pendingRestore"/> when set; the game screen calls it after its entry animation.</summary>
    public void StartGame()
    {
        if (!isInit) Init();
        levelResultData.ResetData();
        ResetData();
        var resumed = pendingRestore;
        pendingRestore = null;
        if (resumed != null) RestoreSnapshot(resumed);
        var events = EventMgr<GameEventType>.Instance;
        events.Broadcast(GameEventType.GameUpdateTime, levelResultData.playTime);
        events.Broadcast(GameEventType.GameUpdateScore, levelResultData.score);
        events.Broadcast(GameEventType.GameUpdateStep, levelResultData.gameStep);
        if (resumed != null)
        {
            // A resumed deal is not a new one: no deal, no start counters; play goes on where it stopped.
            hasClear = false;
            gameState = SpiderGameState.Playing;
            CheckAutoCollect();
            return;
        }
        // A deal opened while the last one still lies on the table (its window closed by another
        // main window, not by going home) would deal its cards onto the old piles.
        Clear();
        gameState = SpiderGameState.Start;
        ResetAllCard();
        OnLevelStart();
    }

    /// <summary>Reads the reward settings from the global configuration, once.</summary>
    public void Init()
    {
        var host = SolitaireHost.Current;
        minMultipleTimesByRvInConfig = host.GetGlobalInt(GlobalConfigName.LeveReward_MinRvMultipleTimes);
        maxMultipleTimesByRvInConfig = host.GetGlobalInt(GlobalConfigName.LeveReward_MaxRvMultipleTimes);
        dropLevelCountInConfig = host.GetGlobalInt(GlobalConfigName.LeveReward_MaxRvMultipleLevelCount);
        levelRewardSunInConfig = host.GetGlobalInt(GlobalConfigName.LevelReward_Sun);
        levelRewardStarInConfig = host.GetGlobalInt(GlobalConfigName.LevelReward_Star);
        levelRewardExpListInConfig = host.GetGlobalIntList(GlobalConfigName.LevelReward_Exp);
        levelRewardGoldListInConfig = host.GetGlobalIntList(GlobalConfigName.LevelReward_Gold);
        isInit = true;
    }

    public void ResetAllCard()
    {
        MoveAllCardsToBegin();
        var count = beginHolder!.cardList.Count;
        if (count == SpiderConst.AllCardNum) TrackTask(DelayCallMgr.Instance.StartTask(DealCards()));
        else GameLogger.Log($"HolderMgr ResetAllCard::: Card count err. beginHoldCount {count}", LogLevel.Error);
        hasClear = false;
    }

    public void MoveAllCardsToBegin()
    {
        beginHolder!.cardList.Clear();
        foreach (var card in allCardList)
        {
            card.ResetData();
            beginHolder.AddCard(card, null, 0, EaseType.Linear, null);
        }
    }

    /// <summary>Empties the table between games; a second call before the next deal does nothing.</summary>
    public void Clear()
    {
        if (hasClear) return;
        foreach (var pile in playHolderList) pile.Clear();
        foreach (var pile in resultHolderList) pile.Clear();
        foreach (var pile in helpHolderList) pile.Clear();
        collectNum = 0;
        magicing = false;
        drawing = false;
        foreach (var task in tasks) DelayCallMgr.Instance.StopTask(task);
        tasks.Clear();
        MoveAllCardsToBegin();
        UndoMgr.Instance.ClearUndo();
        hasClear = true;
    }

    public void Back2Main()
    {
        Clear();
        SolitaireHost.Current.ShowHome();
        gameState = SpiderGameState.None;
    }

    /// <summary>The opening deal: six passes over the columns, the stock rows, then the last card of each column turns up.</summary>
    public IEnumerator DealCards()
    {
        var host = SolitaireHost.Current;
        host.AddLockToView();
        gameState = SpiderGameState.Dealing;
        yield return DelayCallMgr.Instance.GetWaitTimer(LevelSeedMgr.Instance.playHolderAni ? 0.3f : 0.05f);
        while (playHolderList.Count < 10 || resultHolderList.Count < 8 || helpHolderList.Count < 5 || allCardList.Count < 104)
            yield return null;
        foreach (var card in beginHolder!.cardList) card.SetCanvasGroup(1);
        host.PlayAudio("au_coreplay_deal");
        for (var pass = 0; pass <= 5; pass++)
        {
            for (var c = 0; c < (pass == 5 ? 4 : 10) && beginHolder.cardList.Count > 0; c++)
            {
                var card = beginHolder.GetFirstCard()!;
                card.SetShadowActive(true);
                playHolderList[c].AddCard(card, null, SpiderConst.CardDealPlaySpeed, EaseType.OutSine, null);
                yield return DelayCallMgr.Instance.GetWaitTimer(SpiderConst.TwoFrameTime);
            }
        }
        yield return DelayCallMgr.Instance.GetWaitTimer(SpiderConst.CardDealPlayToHelpInterval);
        foreach (var pile in helpHolderList)
            pile.AddCardList(beginHolder.cardList.Take(SpiderConst.HelpHolderCardsNum).ToList(), null, SpiderConst.CardDealHelpSpeed, EaseType.InOutCubic, null);
        yield return DelayCallMgr.Instance.GetWaitTimer(SpiderConst.CardDealHelpToPlayInterval);
        foreach (var column in playHolderList)
        {
            column.FlipLastCard(true);
            column.GetLastCard()?.SetBigClickArea(true);
            yield return DelayCallMgr.Instance.GetWaitTimer(SpiderConst.TwoFrameTime);
        }
        yield return DelayCallMgr.Instance.GetWaitTimer(0.5f);
        gameState = SpiderGameState.Playing;
        host.RemoveLockFromView();
        if (host.BackDoor.isRapidPass) BetaModeWin();
        OnDealCardsOver();
    }

    /// <summary>
    /// Whether the very first deal opens the rules window. Off for a run that opens a window by name
    /// to look at it over the first deal: the rules would cover that window, and the player's first
    /// look at the rules stays for a normal launch.
    /// </summary>
    public static bool OffersRulesOnFirstDeal { get; set; } = true;

    /// <summary>After the deal, the first matching offer: the rules on the very first deal, a badge guide, or the opening wand offer.</summary>
    public void OnDealCardsOver()
    {
        var host = SolitaireHost.Current;
        if (!host.HasOneOffEvent("ShowGameRulesOnFirstLevel"))
        {
            if (!OffersRulesOnFirstDeal) return;
            host.ShowGameRuleUI();
            host.RecordOneOffEvent("ShowGameRulesOnFirstLevel");
        }
        else if (host.NeedShowJigsawGuideInGame() && collectItemGuideType == CardRewardType.Jigsaw)
        {
            EventMgr<GameEventType>.Instance.Broadcast(GameEventType.ShowCorePlayCollectItemGuideUI, CardRewardType.Jigsaw);
        }
        else if (host.IsPassportCorePlayGuide() && collectItemGuideType == CardRewardType.Passport)
        {
            EventMgr<GameEventType>.Instance.Broadcast(GameEventType.ShowCorePlayCollectItemGuideUI, CardRewardType.Passport);
        }
        else if (host.HasRewardedVideo() && LevelSeedMgr.Instance.gameFrom == GameFrom.DailyChallenge3)
        {
            host.ShowOpenDealMagicUI();
        }
    }
}
