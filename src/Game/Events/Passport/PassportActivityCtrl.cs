using Spider.Game.Boot;

namespace Spider.Game.Events;

/// <summary>
/// The passport: a level track that won deals climb, one activity at a time in a cycle of 33 days
/// (30 open, 3 closed), unlocked after enough won deals. Owns the "Passport" record; the rules of
/// the running activity are its <see cref="model"/>'s.
/// </summary>
public sealed partial class PassportActivityCtrl : BaseLogicCtrl
{
    public PassportSaveData saveData = new();

    public PassportActivityCtrl() => model = new PassportActivityLogic(this);

    public PassportActivityLogic model { get; }

    public override string SaveContentKey => SaveContentKeys.Passport;

    public int CurActivityId
    {
        get => saveData.curActivityId;
        set
        {
            saveData.curActivityId = value;
            IsNeedSave = true;
        }
    }

    public bool IsUnLock() => TimeUtil.GetLocalDtSec() >= saveData.lastOpenTime;

    /// <summary>Whole days since the cycle began, towards zero.</summary>
    public int DaysSinceOpen() => (int)(TimeUtil.LocalNow - TimeUtil.SecToDateTime(saveData.lastOpenTime)).TotalDays;

    /// <summary>Within the open days of the cycle; counted modulo the cycle, so a late check reads a stale activity as open again.</summary>
    public bool InOpenTime => DaysSinceOpen() % PassportConst.CycleDays < PassportConst.OpenDay;

    public List<int> EnteredActivityList() => saveData.enteredActivityIds;

    /// <summary>The running activity's progress; made empty on first ask once unlocked, none while locked.</summary>
    public PassportOneActivity? CurrActivityData()
    {
        if (saveData.currActivityData is null && IsUnLock())
        {
            saveData.currActivityData = new PassportOneActivity();
            IsNeedSave = true;
        }
        return saveData.currActivityData;
    }

    /// <summary>Starts the first activity now and leaves the unlock popup to the home screen.</summary>
    public void UnLock()
    {
        saveData.lastOpenTime = TimeUtil.GetLocalDtSec();
        model.StartNextActivity();
        saveData.unlockState = PassportUnlockState.UnlockButNotShowPop;
        saveData.showStartPosState = PassportPopState.StartAndNotOpenPop;
        saveData.showEndPosState = PassportPopState.StartAndNotOpenPop;
        IsNeedSave = true;
        CheckTime();
    }

    /// <summary>From the cycle's 33rd day on, the next activity starts now; the home button redraws either way.</summary>
    public void CheckTime()
    {
        if (IsUnLock() && DaysSinceOpen() >= PassportConst.CycleDays)
        {
            model.StartNextActivity();
            saveData.lastOpenTime = TimeUtil.GetLocalDtSec();
            IsNeedSave = true;
        }
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.UpdateHomeUIPassportBtn);
    }

    /// <summary>A won deal: the win that reaches the threshold unlocks, and while open its points count.</summary>
    public void OnLevelPass(int curDealPassportANum)
    {
        var wins = logicCenterCtrl?.playerInfoCtrl?.GetAllWinCount() ?? 0;
        if (!IsUnLock() && wins >= GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.Passport_EnableLevel)) UnLock();
        if (IsUnLock() && InOpenTime) model.AddA(curDealPassportANum);
    }

    /// <summary>
    /// The open time left in the cycle: days and hours, in its last day hours and minutes. The
    /// letters are the same in every language.
    /// </summary>
    public string GetLeaveTimeStr()
    {
        var elapsedSeconds = (long)TimeUtil.GetLocalDtSec() - saveData.lastOpenTime;
        var minutes = (int)(elapsedSeconds / 60 % (PassportConst.CycleDays * 1440L));
        var left = PassportConst.OpenDay * 1440 - 1 - minutes;
        var (hours, mins) = (Math.Max(0, left) / 60, Math.Max(0, left) % 60);
        // The open period's last minute reads as one minute left; the closed days read as none.
        if (left == 0 && elapsedSeconds >= 1) mins = 1;
        return left < 1440
            ? string.Create(CultureInfo.InvariantCulture, $"{hours}h {mins}m")
            : string.Create(CultureInfo.InvariantCulture, $"{hours / 24}d {hours % 24}h");
    }

    /// <summary>Whether the deal may carry the passport point: open, its start told, its theme at hand and its track not done.</summary>
    public bool CanPlaceBadge() =>
        IsUnLock() && InOpenTime && saveData.showStartPosState == PassportPopState.StartAndOpenPop
        && RemoteResDownloadMgr.CheckHasDownloadPassport(CurActivityId).isCached && CurrActivityData() is { reachMaxLevel: false };

    /// <summary>The passport card of the next deal is the fixed one the in-game guide points at.</summary>
    public bool IsCorePlayGuide() => saveData.unlockState == PassportUnlockState.CorePlayGuide;

    public PassportUnlockState GetUnlockState() => saveData.unlockState;

    public void SetUnlockState(PassportUnlockState state)
    {
        saveData.unlockState = state;
        IsNeedSave = true;
    }

    public PassportPopState GetHasShowedStartPopState() => saveData.showStartPosState;

    public void SetHasShowedStartPopState(PassportPopState state)
    {
        saveData.showStartPosState = state;
        IsNeedSave = true;
    }

    public PassportPopState GetHasShowedEndPopState() => saveData.showEndPosState;

    public void SetHasShowedEndPopState(PassportPopState state)
    {
        saveData.showEndPosState = state;
        IsNeedSave = true;
    }

    public void SetLastOpenTime(int seconds)
    {
        saveData.lastOpenTime = seconds;
        IsNeedSave = true;
    }

    public override string SaveProfile() => SerializeRecord(saveData, nameof(PassportActivityCtrl));

    public override bool LoadProfile(string recordContent)
    {
        IsNeedSave = false;
        var stored = IsBlankRecord(recordContent) ? null : JsonUtil.DeserializeObject<PassportSaveData>(recordContent);
        if (stored is null) InitRecord();
        else saveData = stored;
        ProcessAppUpdate();
        return stored is not null;
    }

    /// <summary>A fresh record: locked, on the first activity, no popup due.</summary>
    public void InitRecord()
    {
        saveData = new PassportSaveData();
        IsNeedSave = true;
    }
}
