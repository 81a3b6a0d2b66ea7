namespace Spider.Game.Data;

/// <summary>
/// Keeps analytics event texts across restarts under "AnalyticsSaveData": events waiting to be sent,
/// and a short list of events whose sending failed. The hub does not create it at run time.
/// </summary>
public sealed class AnalyticsCtrl : BaseLogicCtrl
{
    public const int MaxFailCount = 3;

    public AnalyticsSaveData? saveData;

    public override string SaveContentKey => "AnalyticsSaveData";

    public List<string> GetAnalyticsEventList() => saveData is { eventList.Count: > 0 } ? saveData.eventList : [];

    public void AddEventData(string eventStr)
    {
        if (saveData is null) return;
        saveData.eventList.Add(eventStr);
        IsNeedSave = true;
    }

    public void RemoveEventData(int index) => RemoveAt(saveData?.eventList, index);

    /// <summary>The failed events, but only once at least two are kept.</summary>
    public List<string> GetAnalyticsFailEventList() => saveData is { failEventList.Count: >= 2 } ? saveData.failEventList : [];

    /// <summary>Keeps a failed event unless more than <see cref="MaxFailCount"/> are kept already, so at most four.</summary>
    public void AddFailEventData(string eventStr)
    {
        if (saveData is null || saveData.failEventList.Count > MaxFailCount) return;
        saveData.failEventList.Add(eventStr);
        IsNeedSave = true;
    }

    public void RemoveFailEventData(int index) => RemoveAt(saveData?.failEventList, index);

    public override string SaveProfile() => saveData is null ? "" : SerializeRecord(saveData, "AnalyticsCtrl");

    public override bool LoadProfile(string recordContent)
    {
        IsNeedSave = false;
        if (!IsBlankRecord(recordContent) && JsonUtil.DeserializeObject<AnalyticsSaveData>(recordContent) is { } record)
        {
            record.eventList ??= [];
            record.failEventList ??= [];
            saveData = record;
            return true;
        }
        InitRecord();
        return false;
    }

    public void InitRecord()
    {
        saveData = new AnalyticsSaveData();
        IsNeedSave = true;
    }

    private void RemoveAt(List<string>? list, int index)
    {
        if (list is null || index < 0 || index >= list.Count) return;
        list.RemoveAt(index);
        IsNeedSave = true;
    }
}
