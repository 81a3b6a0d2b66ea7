/*
 * Keeps a count and a note as a JSON record, with switches and flags that let tests make saving
 * fail and see whether loading found a readable record.
 */
namespace Spider.Game.Tests.Data;

/// <summary>A small save-record owner that follows the controller convention: a count and a note.</summary>
public sealed class CounterCtrl(string key = "Counter") : BaseLogicCtrl
{
    public sealed class Record
    {
        public int count;
        public string note = "";
    }

    public Record saveData = new();
    public bool loadedFromText;
    public bool failSaving;

    public override string SaveContentKey => key;

    public void Add(int n = 1)
    {
        saveData.count += n;
        IsNeedSave = true;
    }

    public override string SaveProfile() => failSaving ? "" : JsonUtil.SerializeObject(saveData);

    public override bool LoadProfile(string recordContent)
    {
        IsNeedSave = false;
        var record = IsBlankRecord(recordContent) ? null : JsonUtil.DeserializeObject<Record>(recordContent);
        loadedFromText = record is not null;
        saveData = record ?? new Record();
        // Overrides the false set above: after a blank or unreadable text, the fresh record with
        // count 0 still has to be written.
        if (record is null) IsNeedSave = true;
        return loadedFromText;
    }
}
