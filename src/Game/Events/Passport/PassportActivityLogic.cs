namespace Spider.Game.Events;

/// <summary>
/// The rules of the running passport activity: which activity comes next, level points with
/// carry-over, bottom-bar points and claims. Reads and writes the record only through its controller.
/// </summary>
public sealed class PassportActivityLogic(PassportActivityCtrl ctrl)
{
    /// <summary>A level was gained since the window last played its level-up.</summary>
    public bool levelUp;

    /// <summary>Level points came since the home screen last animated its button.</summary>
    public bool justAdd;

    private PassportSaveData Record => ctrl.saveData;

    public PassportOneActivity? GetCurrActivityData() => ctrl.CurrActivityData();

    /// <summary>The ids of every activity row, in table order.</summary>
    public List<int> GetAllId() => [.. AllConfigs.GetPassportActivityConfigs().Select(row => row.ID)];

    /// <summary>The current activity's level rows, in table order; row i is level i on the track.</summary>
    public List<PassportActivityRewardConfig> LevelRows() => AllConfigs.GetPassportActivityRewardConfigsByActivityId(ctrl.CurActivityId);

    public void StartNextActivity()
    {
        var id = GetNextPassportId();
        ctrl.CurActivityId = id;
        Record.enteredActivityIds.AddNoContains(id);
        RemoteResDownloadMgr.TryToDownloadPassport(id);
        ClearActivity(id);
        Record.showStartPosState = PassportPopState.StartAndNotOpenPop;
        Record.showEndPosState = PassportPopState.StartAndNotOpenPop;
        levelUp = false;
        justAdd = false;
    }

    /// <summary>
    /// The first activity not started yet whose theme is at hand; else the started one after the
    /// current one (the current itself last) that is at hand; else the table's first.
    /// </summary>
    public int GetNextPassportId()
    {
        var ids = GetAllId();
        if (ids.Count == 0)
        {
            GameLogger.Log("PassportActivityLogic: the activity table has no rows; the default activity runs", LogLevel.Error, LogTag.Default);
            return PassportConst.DefaultActivityId;
        }
        var started = ids.Where(Record.enteredActivityIds.Contains).ToList();
        var fresh = ids.Except(started).FirstOrDefault(IsCached, -1);
        if (fresh >= 0) return fresh;
        var at = Math.Max(0, started.IndexOf(ctrl.CurActivityId));
        for (var i = 1; i <= started.Count; i++)
        {
            var candidate = started[(at + i) % started.Count];
            if (IsCached(candidate)) return candidate;
        }
        return ids[0];
    }

    private static bool IsCached(int id) => RemoteResDownloadMgr.CheckHasDownloadPassport(id).isCached;

    /// <summary>Puts the activity's progress back to its start, with a claim flag per level row of <paramref name="id"/>.</summary>
    public void ClearActivity(int id)
    {
        if (ctrl.CurrActivityData() is not { } one) return;
        var fresh = PassportOneActivity.Fresh(AllConfigs.GetPassportActivityRewardConfigsByActivityId(id).Count);
        (one.BNum, one.curLevel, one.curANumInLevel, one.reachMaxLevel, one.hasGetFinalAward) = (0, 1, 0, false, false);
        (one.left, one.right) = (fresh.left, fresh.right);
        SaveData();
    }

    /// <summary>
    /// Adds level points, climbing as many levels as they pay for and keeping the rest; the last
    /// level ends the track. A level without a reward row (or with no cost) is logged and climbs no
    /// further, keeping the points, so a broken table never loops or throws.
    /// </summary>
    public void AddA(int n)
    {
        if (n <= 0 || GetCurrActivityData() is not { reachMaxLevel: false } one) return;
        justAdd = true;
        one.curANumInLevel += n;
        var levels = LevelRows().Count;
        while (Cost(one.curLevel) is { } cost && one.curANumInLevel >= cost)
        {
            one.curANumInLevel -= cost;
            one.curLevel++;
            levelUp = true;
            if (one.curLevel < levels) continue;
            one.reachMaxLevel = true;
            one.curLevel = levels;
            one.curANumInLevel = 0;
            break;
        }
        SaveData();
    }

    /// <summary>The points level <paramref name="level"/> costs, or none (logged) when its row is missing or costs nothing.</summary>
    public int? Cost(int level)
    {
        var row = AllConfigs.GetPassportActivityRewardConfigByActivityIdAndLevel(ctrl.CurActivityId, level);
        if (row is { Cost: > 0 }) return row.Cost;
        GameLogger.Log($"PassportActivityLogic: activity {ctrl.CurActivityId} has no usable reward row for level {level}; its points wait there",
            LogLevel.Error, LogTag.Default);
        return null;
    }

    public void AddB(int n)
    {
        if (n <= 0 || GetCurrActivityData() is not { } one) return;
        one.BNum += n;
        SaveData();
    }

    /// <summary>
    /// Marks a row's side claimed; false, and nothing changed, when it was claimed before or the
    /// row is not on the track, so a second tap or a second video reward grants nothing.
    /// </summary>
    public bool Claim(int level, bool left)
    {
        if (GetCurrActivityData() is not { } one || level < 0 || level >= LevelRows().Count || one.IsClaimed(level, left)) return false;
        var side = left ? one.left : one.right;
        while (side.Count <= level) side.Add(false);
        side[level] = true;
        SaveData();
        return true;
    }

    public void SetHasGetFinalAward()
    {
        if (GetCurrActivityData() is not { } one) return;
        one.hasGetFinalAward = true;
        SaveData();
    }

    public void SaveData() => ctrl.IsNeedSave = true;
}
