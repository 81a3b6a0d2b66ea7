using Spider.Game.Boot;

namespace Spider.Game.Data;

/// <summary>
/// Base of every feature controller that owns a save record. <see cref="Init"/> registers the
/// controller with <see cref="SaveLoadMgr"/>, which loads the stored record before it returns.
/// </summary>
public abstract class BaseLogicCtrl : ISaveRecord
{
    public LogicCenter? logicCenterCtrl;

    public virtual bool IsNeedSave { get; set; }

    public virtual string SaveContent => SaveProfile();

    public abstract string SaveContentKey { get; }

    public virtual bool RecoverSaveData(string recordContent)
    {
        IsNeedSave = false;
        return LoadProfile(recordContent);
    }

    /// <summary>Runs once when the hub creates the controller. An override calls the base first: the record is loaded by then.</summary>
    public virtual void Init(LogicCenter? logicCenterCtrl)
    {
        this.logicCenterCtrl = logicCenterCtrl;
        InitSaveInterface();
    }

    public virtual void InitSaveInterface()
    {
        IsNeedSave = false;
        SaveLoadMgr.Instance.RegisterAutoSave(this, true);
    }

    /// <summary>The owner's record as JSON text; the empty text when it cannot be written.</summary>
    public abstract string SaveProfile();

    /// <summary>Reads the owner's record from JSON text; a blank or too short text starts a fresh record.</summary>
    public abstract bool LoadProfile(string recordContent);

    public string GetSaveProfile() => SaveProfile();

    public bool GetLoadProfile(string recordContent) => RecoverSaveData(recordContent);

    /// <summary>The app version records stamp when they save, or the owner's own version while there is no app service.</summary>
    protected int AppVersion(int ownVersion) => logicCenterCtrl?.appService?.Version ?? ownVersion;

    /// <summary>
    /// The record as JSON text; a record that cannot be written (a NaN or infinite number among others)
    /// is logged as "error in OWNER SaveContent : " and gives the empty text, which keeps its stored record.
    /// </summary>
    protected static string SerializeRecord(object record, string ownerName)
    {
        try
        {
            return JsonUtil.SerializeObject(record);
        }
        catch (Exception e) when (e is NotSupportedException or InvalidOperationException or ArgumentException)
        {
            GameLogger.Log("error in " + ownerName + " SaveContent : " + e, LogLevel.Error, LogTag.Default);
            return "";
        }
    }

    /// <summary>
    /// Reads a record from its stored text; a blank text, or one that does not parse, starts a fresh
    /// record, marked to be saved. True when the stored record was read.
    /// </summary>
    protected bool ReadOrStartRecord<T>(string recordContent, out T record) where T : class, new()
    {
        if (!IsBlankRecord(recordContent) && JsonUtil.DeserializeObject<T>(recordContent) is { } read)
        {
            record = read;
            return true;
        }
        record = new T();
        IsNeedSave = true;
        return false;
    }

    /// <summary>True for texts that hold no record: blank, or shorter than 3 characters (this includes "{}").</summary>
    protected static bool IsBlankRecord(string? recordContent) =>
        string.IsNullOrWhiteSpace(recordContent) || recordContent.Length < 3;
}
