using Spider.Game.Boot;

namespace Spider.Game.Events;

/// <summary>
/// The jigsaw activity: one puzzle picture of 48 pieces at a time, each a timed activity. Won deals
/// and videos earn pieces (new ones in an order fixed at the puzzle's start, or repeats that turn
/// into coins); two chests open at the puzzle's two costs, the second completing the puzzle. Owns
/// the record "JigsawPuzzle" and the config; windows read it and call its operations.
/// </summary>
public sealed partial class JigsawCtrl : TimedActivityCtrl
{
    public JigsawConfigData config = JigsawConfigData.None();
    public JigsawSaveData saveData = FreshRecord();

    // A controller made without the hub (tools, tests) answers from a fresh record rather than failing.
    public JigsawCtrl() => currSaveData = saveData;

    public override string SaveContentKey => SaveContentKeys.JigsawPuzzle;

    public override void InitRecord(TimedActivitySaveData record)
    {
        base.InitRecord(record);
        saveData = (JigsawSaveData)record;
        IsNeedSave = true;
    }

    public override int NextActivityId(bool curActivityIdIncluded)
    {
        var ids = GetAllActivityIds();
        if (ids.Count == 0) return JigsawConst.InvalidId;
        var start = IsIdValid(saveData.activityId) ? (ids.IndexOf(CurrActivityId()) + 1) % ids.Count : 0;
        for (var step = 0; step < ids.Count; step++)
        {
            var id = ids[(start + step) % ids.Count];
            if (!IsActivityCompleted(id) && (curActivityIdIncluded || id != saveData.activityId)) return id;
        }
        return JigsawConst.InvalidId;
    }

    public override int InvalidId() => JigsawConst.InvalidId;

    public override void ClearCurrActivityData()
    {
        saveData.ClearOnNewPuzzle();
        IsNeedSave = true;
    }

    public override void StartNewActivityById(int activityId)
    {
        if (activityId == JigsawConst.InvalidId) return;
        if (!config.easyConfigsDic.TryGetValue(activityId, out var puzzle))
        {
            GameLogger.Log(string.Format("Jigsaw activity {0} is not exist", activityId), LogLevel.Error);
            return;
        }
        ClearCurrActivityData();
        var now = Now;
        saveData.activityId = activityId;
        saveData.startTime = now;
        saveData.endTime = now + config.DurationInConfig;
        saveData.cdEndTime = saveData.endTime + config.CdInConfig;
        saveData.unlockGuideShowed = false;
        saveData.isActivityEnded = false;
        RefreshRvTimes();
        saveData.pieceIdOrderList = PieceOrder(puzzle.keyAreaIds);
        AnalyticsEventMgr.LogEvent("J_P_S", [new AnalyticsParam("Id", activityId)], false);
        IsNeedSave = true;
    }

    public override void EndCurrentActivity(int activityId)
    {
        CleanPieceCacheAndTryClaimReward();
        AnalyticsEventMgr.LogEvent("J_P_E", [new AnalyticsParam("Id", activityId), new AnalyticsParam("PieceCount", Collected)], false);
        saveData.isActivityEnded = true;
        IsNeedSave = true;
    }

    public override bool IsActivityCompleted(int activityId) => saveData.completedPuzzles.Any(puzzle => puzzle.id == activityId);

    public override bool IsEnableInConfig() => config.IsEnabledInConfig;

    public override bool IsEnableByLevel() => (logicCenterCtrl?.playerInfoCtrl?.GetAllWinCount() ?? 0) >= config.EnableLevelInConfig;

    public override bool IsIdValid(int activityId) => config.ContainsId(activityId);

    public override bool IsResourceExist(int activityId) =>
        IsIdValid(activityId) && RemoteResDownloadMgr.CheckHasDownloadJigsawWebp(activityId).isCached;

    public override List<string> GetResourceAddressById(int activityId)
    {
        if (IsIdValid(activityId)) return [JigsawAddresses.Webp(activityId), JigsawAddresses.Preview(activityId)];
        GameLogger.Log("GetJigsawAddressById Invalid puzzleId : " + activityId);
        return [JigsawAddresses.Webp(JigsawAddresses.FallbackPuzzleId), JigsawAddresses.Preview(JigsawAddresses.FallbackPuzzleId)];
    }

    public override string SaveProfile()
    {
        saveData.version = AppVersion(saveData.version);
        return SerializeRecord(saveData, nameof(JigsawCtrl));
    }

    public override bool LoadProfile(string recordContent)
    {
        IsNeedSave = false;
        config = new JigsawConfigData();
        if (IsBlankRecord(recordContent))
        {
            InitRecord(saveData);
            return false;
        }
        if (JsonUtil.DeserializeObject<JigsawSaveData>(recordContent) is not { } stored)
        {
            // The save mechanism sets the text that does not parse aside; play on from a fresh record.
            InitRecord(FreshRecord());
            return false;
        }
        InitRecord(JigsawRecordRange.Checked(stored, config));
        if (CurrActivityState() == TimedActivityState.AllCompleted) TryStartNewActivity(false);
        return true;
    }

    /// <summary>
    /// The order pieces are earned in: one key area first, the other last, the rest shuffled in
    /// between; with distinct key areas on the grid (the config keeps no other rows) a permutation of 1..48.
    /// </summary>
    internal static List<int> PieceOrder(List<int> keyAreaIds)
    {
        var keys = CommonUtil.ShuffleArray(keyAreaIds.ToList());
        var (first, last) = (keys[0], keys[1]);
        var rest = CommonUtil.ShuffleArray(Enumerable.Range(1, JigsawConst.TotalPieceCount).ToList());
        return [first, .. rest.Where(id => id != first && id != last), last];
    }

    private static JigsawSaveData FreshRecord() => new() { activityId = JigsawConst.InvalidId };

    private int Collected => saveData.gotPieceCount + saveData.gotPieceCountCache;

    private PlayerPropertyCtrl? Wallet => logicCenterCtrl?.playerPropertyCtrl;
}
