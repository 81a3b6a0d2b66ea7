namespace Spider.Game.Solitaire;

/// <summary>
/// The events that happen once per install (the rules shown on the very first deal, ...), kept
/// in the save system under "OneOffEvent" so they stay done across app starts.
/// </summary>
public sealed class OneOffEventCtrl : BaseLogicCtrl
{
    public const int CURRENT_VERSION = 1;
    private const string NewbiePrefix = "newbie_";

    private OneOffEventSaveData record = new();

    public override string SaveContentKey => SaveContentKeys.OneOff;

    /// <summary>True when the event's stored state is above 0.</summary>
    public bool Has(string name) => GetState(name) > 0;

    public bool CheckEventTriggered(OneOffEventType eventType) => Has(eventType.ToString());

    public void TriggerEvent(OneOffEventType eventType, bool isTriggered) => SetEventState(eventType, isTriggered ? 1 : 0);

    public int GetEventState(OneOffEventType eventType) => GetState(eventType.ToString());

    public void SetEventState(OneOffEventType eventType, int state) => SetState(eventType.ToString(), state);

    public bool CheckNewbieStepTrigger(NewbieStep step) => Has(NewbiePrefix + step);

    public void TriggerNewbieStep(NewbieStep step, bool isTriggered) => SetState(NewbiePrefix + step, isTriggered ? 1 : 0);

    private int GetState(string key) => record.eventDictionary.GetValueOrDefault(key);

    private void SetState(string key, int state)
    {
        record.eventDictionary[key] = state;
        IsNeedSave = true;
    }

    public void Record(string name)
    {
        if (Has(name)) return;
        // Written at once: a one-off lost to a crash would happen again.
        SetState(name, 1);
        SaveLoadMgr.Instance.HighPrioritySave();
    }

    public override string SaveProfile()
    {
        record.version = CURRENT_VERSION;
        return SerializeRecord(record, nameof(OneOffEventCtrl));
    }

    public override bool LoadProfile(string recordContent)
    {
        record = new OneOffEventSaveData();
        if (IsBlankRecord(recordContent) || JsonUtil.DeserializeObject<OneOffEventSaveData>(recordContent) is not { } stored)
        {
            // A fresh record is saved, so the next start finds one.
            IsNeedSave = true;
            return false;
        }
        stored.eventDictionary ??= new();
        record = stored;
        return true;
    }
}
