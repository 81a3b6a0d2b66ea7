namespace Spider.Game.Events;

// Versions up to 107 kept the passport in separate preferences; the first start of a later version
// takes them over once. The preferences stay where they are.
public sealed partial class PassportActivityCtrl
{
    public const int LastVersionWithPreferences = 107;

    /// <summary>Once per app version: the import of the earlier store when the record is that old, then the version stamp.</summary>
    public void ProcessAppUpdate()
    {
        var appVersion = AppVersion(saveData.version);
        if (saveData.version == appVersion) return;
        if (saveData.version <= LastVersionWithPreferences) ProcessAppUpdate108();
        saveData.version = appVersion;
        IsNeedSave = true;
    }

    public void ProcessAppUpdate108()
    {
        if (!PrefsUtil.IsInstalled) return;
        saveData.curActivityId = PrefsUtil.GetInt(PassportConst.CurActivityKey, 0) + PassportConst.IdOffset;
        saveData.lastOpenTime = StoredOpenTime();
        var state = PrefsUtil.GetInt(PassportConst.UnlockStateKey, 0);
        saveData.unlockState = state == 2 ? PassportUnlockState.CorePlayGuide : (PassportUnlockState)state;
        saveData.showStartPosState = (PassportPopState)PrefsUtil.GetInt(PassportConst.HasShowedStartPopKey, 0);
        saveData.showEndPosState = (PassportPopState)PrefsUtil.GetInt(PassportConst.HasShowedEndPopKey, 0);
        var old = PrefsUtil.HasKey(PassportConst.DataKey) ? JsonUtil.DeserializeObject<PassportActivityEntity_Old>(PrefsUtil.GetString(PassportConst.DataKey, "")) : null;
        if (old is { allActivity.Count: > 0 })
        {
            foreach (var activity in old.allActivity) activity.id += PassportConst.IdOffset;
            saveData.currActivityData = old.allActivity[0];
        }
        if (saveData.currActivityData is { } current) saveData.enteredActivityIds.AddNoContains(current.id);
        else saveData.currActivityData = new PassportOneActivity();
        IsNeedSave = true;
    }

    // The stored date was written in the app's fixed culture; none, or one past the seconds' range, reads as locked.
    private static int StoredOpenTime()
    {
        var text = PrefsUtil.GetString(PassportConst.LastOpenTimeKey, "");
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)) return PassportSaveData.LockedOpenTime;
        var seconds = (date - TimeUtil.startTime).TotalSeconds;
        return seconds is >= int.MinValue and < int.MaxValue ? (int)seconds : PassportSaveData.LockedOpenTime;
    }
}
