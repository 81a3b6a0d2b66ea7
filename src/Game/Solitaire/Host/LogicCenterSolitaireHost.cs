using Spider.Game.Boot;
using Spider.Game.Data;
using Spider.Game.Home;
using Spider.Game.Ui;

namespace Spider.Game.Solitaire;

/// <summary>
/// The host of the running game: the screen, the input lock, tables, global configuration,
/// texts, sounds, saves, items, the player record, the suit setting and VIP come from the
/// window layer, the data services and the controllers of <see cref="LogicCenter"/>; what no
/// subsystem offers yet (or a controller not created) is answered by <paramref name="rest"/>.
/// </summary>
public sealed class LogicCenterSolitaireHost(InMemorySolitaireHost rest) : ISolitaireHost
{
    private static LogicCenter Hub => LogicCenter.Instance;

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

    public SuitHardType GetGameSuitHardType() => Hub.settingCtrl?.GetGameSuitHardType() ?? rest.GetGameSuitHardType();
    public bool IsAutoHints => rest.IsAutoHints;
    public bool IsSkipWinningAnimations => rest.IsSkipWinningAnimations;

    public int GetTeeUpGameLvTotalCount() => Player?.GetTeeUpGameLvTotalCount() ?? rest.GetTeeUpGameLvTotalCount();

    public void AddTeeUpGameLvTotalCount(int count)
    {
        if (Player is { } player) player.AddTeeUpGameLvTotalCount(count);
        else rest.AddTeeUpGameLvTotalCount(count);
    }

    public List<int> GetTeeUpGameLvList() => Player?.GetTeeUpGameLvList() ?? rest.GetTeeUpGameLvList();

    public void DelTeeUpGameLvFromList(int row)
    {
        if (Player is { } player) player.DelTeeUpGameLvFromList(row);
        else rest.DelTeeUpGameLvFromList(row);
    }

    public void OnLevelStart(GameMode mode, GameFrom from) => Player?.OnLevelStart(mode, from);
    public void OnLevelPass(GameMode mode, GameFrom from, LevelResultData result) => Player?.OnLevelPass(mode, from, result);
    public void OnLevelStuck(GameMode mode, LevelResultData result) => Player?.OnLevelStuck(mode, result);
    public void OnExitLevelHalfWay(GameMode mode, LevelResultData result) => Player?.OnExitLevelHalfWay(mode, result);
    public int GetAllWinCount() => Player?.GetAllWinCount() ?? rest.GetAllWinCount();
    public LevelRewardData GameLevelReward => Player?.GameLevelReward ?? rest.GameLevelReward;

    public bool IsJustLevelPass
    {
        get => Player?.IsJustLevelPass ?? rest.IsJustLevelPass;
        set
        {
            if (Player is { } player) player.IsJustLevelPass = value;
            else rest.IsJustLevelPass = value;
        }
    }

    public int GetItemCount(int itemId) => Items?.GetItemCount(itemId, true) ?? rest.GetItemCount(itemId);
    public bool UseItem(int itemId, int count, ItemCostType cost = ItemCostType.InLevel, bool canUseTemp = true) =>
        Items?.UseItem(itemId, count, cost, canUseTemp) ?? rest.UseItem(itemId, count, cost, canUseTemp);

    public void AddItem(int itemId, int count, ItemSourceType source)
    {
        if (Items is { } items) items.AddItem(itemId, count, source, false);
        else rest.AddItem(itemId, count, source);
    }

    public void ForeachSave() => SaveLoadMgr.Instance.ForeachSave();
    public bool IsVip() => Hub.shopVipCtrl?.CheckIsVip() ?? false;

    public int GetCurYearDay() => rest.GetCurYearDay();
    public int GetFinishedTaskConfigJustNow(GameMode mode) => rest.GetFinishedTaskConfigJustNow(mode);
    public void AddExpOfCache(int exp) => rest.AddExpOfCache(exp);
    public bool CanLevelUp() => rest.CanLevelUp();
    public IBackDoorSeed BackDoor => rest.BackDoor;
    public bool HasOneOffEvent(string name) => rest.HasOneOffEvent(name);
    public void RecordOneOffEvent(string name) => rest.RecordOneOffEvent(name);
    public bool NeedShowJigsawGuideInGame() => rest.NeedShowJigsawGuideInGame();
    public int GetJigsawPieceCountOnEnterLevel() => rest.GetJigsawPieceCountOnEnterLevel();
    public void AddJigsawPiece(int count) => rest.AddJigsawPiece(count);
    public bool IsPassportCorePlayGuide() => rest.IsPassportCorePlayGuide();
    public bool CanPlacePassportBadge() => rest.CanPlacePassportBadge();
    public void PassportOnLevelPass(int points) => rest.PassportOnLevelPass(points);
    public bool HasRewardedVideo() => rest.HasRewardedVideo();
    public bool IsGardenEnabled() => rest.IsGardenEnabled();
    public void LogEvent(string code, params (string Name, int Value)[] parameters) => rest.LogEvent(code, parameters);
    public void ResetBalloon() => rest.ResetBalloon();
    public void HideBalloon() => rest.HideBalloon();
    public void CheckBalloonFly() => rest.CheckBalloonFly();
    public void ClearJustWin() => rest.ClearJustWin();
    public void ShowDailyTaskTip(string text, int from, int to) => rest.ShowDailyTaskTip(text, from, to);
    public void ShowGameScreen() => rest.ShowGameScreen();
    public void ShowHome() => rest.ShowHome();
    public void ShowLoseUI() => rest.ShowLoseUI();
    public void ShowWinUI(LevelRewardData reward) => rest.ShowWinUI(reward);
    public void ShowMagicPopUI() => rest.ShowMagicPopUI();
    public void ShowOpenDealMagicUI() => rest.ShowOpenDealMagicUI();
    public void ShowGameRuleUI() => rest.ShowGameRuleUI();

    private static PlayerInfoCtrl? Player => Hub.playerInfoCtrl;

    private static PlayerPropertyCtrl? Items => Hub.playerPropertyCtrl;
}
