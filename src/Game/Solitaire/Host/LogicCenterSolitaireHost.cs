using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Ui;

namespace Spider.Game.Solitaire;

/// <summary>
/// The host of the running game, used when the data services run: the screen, the input lock,
/// tables, global configuration, texts, sounds, saves, items, the player record and level, the
/// settings and VIP come from the window layer, the data services and the controllers of
/// <see cref="LogicCenter"/>; the app's <paramref name="deal"/> answers only while no settings record exists.
/// What no subsystem offers yet is answered as a game without it would (<see cref="NotYetBuiltFeatures"/>);
/// analytics events go to the analytics sender. The windows are opened by the screen host wrapped
/// around this one.
/// </summary>
public sealed class LogicCenterSolitaireHost(SolitaireDealSettings deal) : NotYetBuiltFeatures, ISolitaireHost
{
    private static LogicCenter Hub => LogicCenter.Instance;

    // Before the hub has made its back door controller, the deal fields are kept here.
    private readonly BackDoorSeed detachedBackDoor = new();

    public IBackDoorSeed BackDoor => Hub.backdoorCtrl ?? (IBackDoorSeed)detachedBackDoor;

    public float AspectRation => ScreenAdaptInfo.AspectRation();
    public float RootCanvasScale => ScreenAdaptInfo.RootCanvasScale;
    public float LogicScreenHeight => ScreenAdaptInfo.LogicScreenHeight;
    public bool IsRaycastBlocked => InputBlockMgr.Instance.IsRaycastBlocked;
    public void AddLockToView() => InputBlockMgr.Instance.AddLockToView();
    public void RemoveLockFromView() => InputBlockMgr.Instance.RemoveLockFromView();
    public void LockFewSeconds(float seconds) => InputBlockMgr.Instance.LockFewSeconds(seconds);

    public void PlayAudio(string sound)
    {
        if (Enum.TryParse<SoundName>(sound, out var name)) SoundConfigMgr.Instance.PlayAudio(name);
    }

    public string GetText(string key) => TextConfigMgr.Instance.GetText(key);
    public List<SuitLevelConfig> LoadSuitTable(string address) => AllConfigs.GetConfigData<SuitLevelConfig>(address) ?? [];
    public List<ChallengeLevelConfig> LoadChallengeTable(string address) => AllConfigs.GetConfigData<ChallengeLevelConfig>(address) ?? [];

    public int GetGlobalInt(GlobalConfigName key) => GlobalConfigMgr.GetValueByKey<int>(key);

    public List<int> GetGlobalIntList(GlobalConfigName key) => GlobalConfigMgr.GetValueListByKey<int>(key);

    public SuitHardType GetGameSuitHardType() => Hub.settingCtrl?.GetGameSuitHardType() ?? deal.Suits;
    public bool IsAutoHints => Hub.settingCtrl?.IsAutoHints() ?? deal.AutoHints;
    public bool IsSkipWinningAnimations => Hub.settingCtrl?.IsSkipWinningAnimations() ?? deal.SkipWinningAnimations;
    public void AddExpOfCache(int exp) => Hub.playerLevelCtrl?.AddExpOfCache(exp);
    public bool CanLevelUp() => Hub.playerLevelCtrl?.CanLevelUp() ?? false;
    public bool IsGardenEnabled() => Hub.gardenCtrl?.CheckIsEnabled() ?? false;

    public int GetTeeUpGameLvTotalCount() => Player.GetTeeUpGameLvTotalCount();
    public void AddTeeUpGameLvTotalCount(int count) => Player.AddTeeUpGameLvTotalCount(count);
    public List<int> GetTeeUpGameLvList() => Player.GetTeeUpGameLvList();
    public void DelTeeUpGameLvFromList(int row) => Player.DelTeeUpGameLvFromList(row);
    public void OnLevelStart(GameMode mode, GameFrom from)
    {
        Player.OnLevelStart(mode, from);
        Hub.dailyTaskCtrl?.OnLevelStart(mode, from);
    }

    /// <summary>The player statistics, then the daily tasks, then the calendar's medal and the result's crown.</summary>
    public void OnLevelPass(GameMode mode, GameFrom from, LevelResultData result)
    {
        Player.OnLevelPass(mode, from, result);
        Hub.dailyTaskCtrl?.OnLevelPass(mode, from);
        Hub.challengeCalendarCtrl?.OnLevelPass(mode);
    }

    public void OnLevelStuck(GameMode mode, LevelResultData result) => Player.OnLevelStuck(mode, result);
    public void OnExitLevelHalfWay(GameMode mode, LevelResultData result) => Player.OnExitLevelHalfWay(mode, result);
    public int GetAllWinCount() => Player.GetAllWinCount();
    public LevelRewardData GameLevelReward => Player.GameLevelReward;

    public bool IsJustLevelPass
    {
        get => Player.IsJustLevelPass;
        set => Player.IsJustLevelPass = value;
    }

    public int GetItemCount(int itemId) => Items.GetItemCount(itemId, true);
    public bool UseItem(int itemId, int count, ItemCostType cost = ItemCostType.InLevel, bool canUseTemp = true) =>
        Items.UseItem(itemId, count, cost, canUseTemp);
    public void AddItem(int itemId, int count, ItemSourceType source) => Items.AddItem(itemId, count, source, false);

    public void ForeachSave() => SaveLoadMgr.Instance.ForeachSave();
    public bool IsVip() => Hub.shopVipCtrl?.CheckIsVip() ?? false;
    public bool IsPassportCorePlayGuide() => Hub.passportActivityCtrl?.IsCorePlayGuide() ?? false;
    public bool CanPlacePassportBadge() => Hub.passportActivityCtrl?.CanPlaceBadge() ?? false;
    public void PassportOnLevelPass(int points) => Hub.passportActivityCtrl?.OnLevelPass(points);

    public bool NeedShowJigsawGuideInGame() => Hub.jigsawCtrl?.NeedShowGuideInGame() ?? false;
    public int GetJigsawPieceCountOnEnterLevel() => Hub.jigsawCtrl?.GetPieceCountOnEnterLevel() ?? 0;
    public void AddJigsawPiece(int count) => Hub.jigsawCtrl?.AddPiece(count, false, true);

    public int GetCurYearDay() => Hub.challengeCalendarCtrl?.GetCurYearDay() ?? 1;
    public int GetFinishedTaskConfigJustNow(GameMode mode) => Hub.dailyTaskCtrl?.GetFinishedTaskConfigJustNow(mode) ?? 0;
    public void LogEvent(string code, params (string Name, int Value)[] parameters) =>
        AnalyticsEventMgr.LogEvent(code, [.. parameters.Select(p => new AnalyticsParam(p.Name, p.Value))], false);
    public void ShowDailyTaskTip(string text, int from, int to) => GlobalTipItem.Instance?.ShowDailyTaskTip(text, from, to);
    public void ShowGameScreen() => throw NoWindows();
    public void ShowHome() => throw NoWindows();
    public void ShowLoseUI() => throw NoWindows();
    public void ShowWinUI(LevelRewardData reward) => throw NoWindows();
    public void ShowMagicPopUI() => throw NoWindows();
    public void ShowOpenDealMagicUI() => throw NoWindows();
    public void ShowGameRuleUI() => throw NoWindows();

    private static PlayerInfoCtrl Player => Hub.playerInfoCtrl ?? throw NotStarted("player record");

    private static PlayerPropertyCtrl Items => Hub.playerPropertyCtrl ?? throw NotStarted("wallet");

    private static InvalidOperationException NotStarted(string what) =>
        new($"LogicCenterSolitaireHost: the {what} is asked for before the data services started its controller");

    private static InvalidOperationException NoWindows() =>
        new("LogicCenterSolitaireHost: the windows are opened by the screen host wrapped around this one");
}
