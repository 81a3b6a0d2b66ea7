using Spider.Game.Home;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// The card game's host in a window: the screen's shape and the input lock come from the UI,
/// the windows from the game screens, and everything else (tables, settings, player records)
/// from the inner host.
/// </summary>
public sealed class ScreenSolitaireHost(ISolitaireHost inner, UiSystem ui) : ISolitaireHost
{
    private int locks;

    /// <summary>The windows to open; set once they are made (making them needs this host in place).</summary>
    public IGameWindows? Windows { get; set; }

    private IGameWindows Screens => Windows ?? throw new InvalidOperationException("ScreenSolitaireHost: cannot open a window before the game windows are set");

    public ISolitaireHost Inner => inner;

    /// <summary>The saved one-off events on the hub, once its first controllers are made; null before and without data services.</summary>
    public OneOffEventCtrl? OneOffs => Boot.LogicCenter.Instance.oneOffEventCtrl;

    public float AspectRation => ui.Screen.LogicalSize.Y / ui.Screen.LogicalSize.X;
    /// <summary>The game window's table scale: 1, or more on a wide window, where the cards and their spacing grow.</summary>
    public float RootCanvasScale => HolderMgr.Instance.solitaireGameUI?.GetComponent<SolitaireGameUI>()?.Table.Layout.Scale ?? 1f;
    public float LogicScreenHeight => ui.Screen.LogicalSize.Y;

    /// <summary>Counted: the pointer reaches nothing while any lock is held.</summary>
    public void AddLockToView() => SetLocks(locks + 1);
    public void RemoveLockFromView() => SetLocks(locks - 1);
    public void LockFewSeconds(float seconds)
    {
        AddLockToView();
        Foundation.DelayCallMgr.Instance.DelayCall(seconds, RemoveLockFromView);
    }
    public bool IsRaycastBlocked => locks > 0;

    public void ShowGameScreen() => Screens.ShowGameScreen();
    public void ShowHome() => Screens.ShowHome();
    public void ShowLoseUI() => Screens.ShowLoseUI();
    public void ShowWinUI(LevelRewardData reward) => Screens.ShowWinUI(reward);
    public void ShowMagicPopUI() => Screens.ShowMagicPopUI();
    public void ShowOpenDealMagicUI() => Screens.ShowOpenDealMagicUI();
    public void ShowGameRuleUI() => Screens.ShowGameRuleUI();

    public void PlayAudio(string sound) => inner.PlayAudio(sound);
    /// <summary>The text table's text of the key in the player's language when the table has it, else the inner host's.</summary>
    public string GetText(string key) =>
        TextConfigMgr.Instance.allTextDict.ContainsKey(key) ? TextConfigMgr.Instance.GetText(key) : inner.GetText(key);
    public List<SuitLevelConfig> LoadSuitTable(string address) => inner.LoadSuitTable(address);
    public List<ChallengeLevelConfig> LoadChallengeTable(string address) => inner.LoadChallengeTable(address);
    public int GetGlobalInt(GlobalConfigName key) => inner.GetGlobalInt(key);
    public List<int> GetGlobalIntList(GlobalConfigName key) => inner.GetGlobalIntList(key);
    public SuitHardType GetGameSuitHardType() => inner.GetGameSuitHardType();
    public bool IsAutoHints => inner.IsAutoHints;
    public bool IsSkipWinningAnimations => inner.IsSkipWinningAnimations;
    public int GetTeeUpGameLvTotalCount() => inner.GetTeeUpGameLvTotalCount();
    public void AddTeeUpGameLvTotalCount(int count) => inner.AddTeeUpGameLvTotalCount(count);
    public List<int> GetTeeUpGameLvList() => inner.GetTeeUpGameLvList();
    public void DelTeeUpGameLvFromList(int row) => inner.DelTeeUpGameLvFromList(row);
    public void OnLevelStart(GameMode mode, GameFrom from) => inner.OnLevelStart(mode, from);
    public void OnLevelPass(GameMode mode, GameFrom from, LevelResultData result) => inner.OnLevelPass(mode, from, result);
    public void OnLevelStuck(GameMode mode, LevelResultData result) => inner.OnLevelStuck(mode, result);
    public void OnExitLevelHalfWay(GameMode mode, LevelResultData result) => inner.OnExitLevelHalfWay(mode, result);
    public int GetAllWinCount() => inner.GetAllWinCount();
    public LevelRewardData GameLevelReward => inner.GameLevelReward;
    public bool IsJustLevelPass
    {
        get => inner.IsJustLevelPass;
        set => inner.IsJustLevelPass = value;
    }
    public int GetItemCount(int itemId) => inner.GetItemCount(itemId);
    public bool UseItem(int itemId, int count, ItemCostType cost = ItemCostType.InLevel, bool canUseTemp = true) => inner.UseItem(itemId, count, cost, canUseTemp);
    public void AddItem(int itemId, int count, ItemSourceType source) => inner.AddItem(itemId, count, source);
    public void ForeachSave() => inner.ForeachSave();
    public int GetCurYearDay() => inner.GetCurYearDay();
    public int GetFinishedTaskConfigJustNow(GameMode mode) => inner.GetFinishedTaskConfigJustNow(mode);
    public void AddExpOfCache(int exp) => inner.AddExpOfCache(exp);
    public bool CanLevelUp() => inner.CanLevelUp();
    public IBackDoorSeed BackDoor => inner.BackDoor;

    /// <summary>Kept in the save system once it runs, so a one-off stays done across app starts; the inner host's until then.</summary>
    public bool HasOneOffEvent(string name) => OneOffs?.Has(name) ?? inner.HasOneOffEvent(name);

    public void RecordOneOffEvent(string name)
    {
        if (OneOffs is { } saved) saved.Record(name);
        else inner.RecordOneOffEvent(name);
    }

    public bool NeedShowJigsawGuideInGame() => inner.NeedShowJigsawGuideInGame();
    public int GetJigsawPieceCountOnEnterLevel() => inner.GetJigsawPieceCountOnEnterLevel();
    public void AddJigsawPiece(int count) => inner.AddJigsawPiece(count);
    public bool IsPassportCorePlayGuide() => inner.IsPassportCorePlayGuide();
    public bool CanPlacePassportBadge() => inner.CanPlacePassportBadge();
    public void PassportOnLevelPass(int points) => inner.PassportOnLevelPass(points);
    public bool HasRewardedVideo() => inner.HasRewardedVideo();
    public bool IsGardenEnabled() => inner.IsGardenEnabled();
    public bool IsVip() => inner.IsVip();
    public void LogEvent(string code, params (string Name, int Value)[] parameters) => inner.LogEvent(code, parameters);
    public void ResetBalloon() => inner.ResetBalloon();
    public void HideBalloon() => inner.HideBalloon();
    public void CheckBalloonFly() => inner.CheckBalloonFly();
    public void ShowDailyTaskTip(string text, int from, int to) => inner.ShowDailyTaskTip(text, from, to);

    private void SetLocks(int count)
    {
        locks = Math.Max(0, count);
        ui.Events.PointerEnabled = locks == 0;
    }
}
