using Spider.Game.Data;

namespace Spider.Game.Solitaire;

/// <summary>
/// The events that happen once per install (the rules shown on the very first deal, ...), kept
/// in the save system under "OneOffEvent" so they stay done across app starts.
/// </summary>
public sealed class OneOffEventCtrl : BaseLogicCtrl
{
    private OneOffEventSaveData _record = new();

    public override string SaveContentKey => SaveContentKeys.OneOff;

    /// <summary>A controller that has loaded the stored record and saves with the others.</summary>
    public static OneOffEventCtrl Start()
    {
        var ctrl = new OneOffEventCtrl();
        ctrl.Init(null);
        return ctrl;
    }

    public bool Has(string name) => _record.eventDictionary.ContainsKey(name);

    public void Record(string name)
    {
        if (!_record.eventDictionary.TryAdd(name, 1)) return;
        // Written at once: a one-off lost to a crash would happen again.
        IsNeedSave = true;
        SaveLoadMgr.Instance.HighPrioritySave();
    }

    /// <summary>Leaves the save system.</summary>
    public void Stop() => SaveLoadMgr.Instance.UnregisterAutoSave(this);

    public override string SaveProfile()
    {
        _record.version = AppVersion(_record.version);
        return SerializeRecord(_record, nameof(OneOffEventCtrl));
    }

    public override bool LoadProfile(string recordContent)
    {
        _record = new OneOffEventSaveData();
        if (IsBlankRecord(recordContent) || JsonUtil.DeserializeObject<OneOffEventSaveData>(recordContent) is not { } stored) return false;
        stored.eventDictionary ??= new();
        _record = stored;
        return true;
    }
}
