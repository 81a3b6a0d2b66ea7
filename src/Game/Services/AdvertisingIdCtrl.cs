using Spider.Game.Boot;

namespace Spider.Game.Services;

/// <summary>
/// Keeps the engine's answer about the advertising id in the record "AdvertisingIdentifier". A
/// desktop engine cannot ask for one, so the record says so (state 3) at every launch; nothing else
/// in the game reads it.
/// </summary>
public sealed class AdvertisingIdCtrl : BaseLogicCtrl
{
    public const int StateTracking = 1;
    public const int StateNotTracking = 2;
    public const int StateCannotAsk = 3;

    public AdvertisingIdentifierSaveData saveData = new();
    public bool requesting;

    /// <summary>
    /// Starts the engine's request for the advertising id with the answer's callback (id, tracking
    /// enabled, error); false when the engine cannot ask on this platform, which is the desktop's answer.
    /// </summary>
    public static Func<Action<string, bool, string>, bool> AskEngine { get; set; } = CannotAsk;

    public override string SaveContentKey => SaveContentKeys.AdvertisingIdentifier;

    public bool enableTrack => saveData.state == StateTracking;

    public static bool CannotAsk(Action<string, bool, string> answer) => false;

    public override void Init(LogicCenter? logicCenterCtrl)
    {
        base.Init(logicCenterCtrl);
        RequestAdvertisingId();
    }

    public void RequestAdvertisingId()
    {
        requesting = true;
        if (AskEngine(OnEngineAnswer)) return;
        SetAdvertisingId("");
        SetState(StateCannotAsk);
        requesting = false;
    }

    public string GetAdvertisingId() => saveData.advertisingId;

    public void SetAdvertisingId(string id)
    {
        saveData.advertisingId = id;
        IsNeedSave = true;
    }

    public int GetState() => saveData.state;

    public void SetState(int state)
    {
        saveData.state = state;
        IsNeedSave = true;
    }

    public override string SaveProfile() => SerializeRecord(saveData, SaveContentKeys.AdvertisingIdentifier);

    public override bool LoadProfile(string recordContent) => ReadOrStartRecord(recordContent, out saveData);

    // The error text is not used: an answer without tracking keeps no id whatever came with it.
    private void OnEngineAnswer(string id, bool trackingEnabled, string error)
    {
        SetAdvertisingId(trackingEnabled ? id : "");
        SetState(trackingEnabled ? StateTracking : StateNotTracking);
        requesting = false;
    }
}
