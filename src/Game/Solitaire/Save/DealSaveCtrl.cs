using Spider.Game.Boot;

namespace Spider.Game.Solitaire;

/// <summary>
/// Keeps the deal in progress in the save system under "SolitaireDeal": every move, clock tick
/// and state change marks the record dirty, and the save system writes it on its next round or
/// pause. A finished or abandoned deal is written as the empty record. At start-up the stored
/// record is checked; one that does not validate is kept aside and a new deal is played, and one
/// whose undo steps do not replay to its table goes on without its undo history.
/// </summary>
public sealed class DealSaveCtrl : BaseLogicCtrl
{
    public const string Key = "SolitaireDeal";
    private const string NoDeal = "{}";

    // The last record written from a table at rest, written again while cards are on their way.
    private string lastContent = NoDeal;

    // The last write repeated an older record because cards were on their way: the record stays
    // due until a table at rest has been written, even when nothing else changes before the next save.
    private bool behind;

    public override string SaveContentKey => Key;

    public override bool IsNeedSave
    {
        get => base.IsNeedSave || behind;
        set => base.IsNeedSave = value;
    }

    /// <summary>The checked deal read at start-up, until <see cref="TakePending"/> hands it out.</summary>
    public DealSnapshot? Pending { get; private set; }

    /// <summary>Runs once at start-up: loads the stored deal and starts following the table.</summary>
    public override void Init(LogicCenter? logicCenterCtrl)
    {
        base.Init(logicCenterCtrl);
        var events = EventMgr<GameEventType>.Instance;
        events.AddListener<SpiderGameState>(GameEventType.GameStateChange, OnStateChange);
        events.AddListener<int>(GameEventType.GameUpdateStep, OnStep);
        events.AddListener<float>(GameEventType.GameUpdateTime, OnClock);
    }

    /// <summary>Stops following the table and leaves the save system.</summary>
    public void Stop()
    {
        var events = EventMgr<GameEventType>.Instance;
        events.RemoveListener<SpiderGameState>(GameEventType.GameStateChange, OnStateChange);
        events.RemoveListener<int>(GameEventType.GameUpdateStep, OnStep);
        events.RemoveListener<float>(GameEventType.GameUpdateTime, OnClock);
        SaveLoadMgr.Instance.UnregisterAutoSave(this);
    }

    public DealSnapshot? TakePending()
    {
        var pending = Pending;
        Pending = null;
        return pending;
    }

    public override string SaveProfile()
    {
        var mgr = HolderMgr.Instance;
        behind = false;
        if (!mgr.IsDealInPlay) return lastContent = NoDeal;
        if (mgr.CaptureSnapshot() is not { } snapshot)
        {
            behind = true;
            return lastContent;
        }
        if (SerializeRecord(snapshot, nameof(DealSaveCtrl)) is { Length: > 0 } text) lastContent = text;
        return lastContent;
    }

    public override bool LoadProfile(string recordContent)
    {
        Pending = null;
        if (IsBlankRecord(recordContent)) return false;
        // A text that does not parse is kept aside by the save system itself.
        if (JsonUtil.DeserializeObject<DealSnapshot>(recordContent) is not { } snapshot) return false;
        if (DealSnapshotCheck.Problem(snapshot) is { } problem)
        {
            SaveLoadMgr.Instance.SetAside(Key, "does not validate (" + problem + ")");
            return false;
        }
        if (UndoReplay.Problem(snapshot) is { } undoProblem)
        {
            // The table itself is sound: the deal goes on, only its undo history is not trusted.
            GameLogger.Log($"DealSaveCtrl: the saved undo steps do not replay ({undoProblem}); the deal goes on without them", LogLevel.Error, LogTag.Default);
            snapshot.undo = [];
        }
        Pending = snapshot;
        lastContent = recordContent;
        return true;
    }

    private void OnStateChange(SpiderGameState state) => IsNeedSave = true;

    private void OnStep(int moves) => IsNeedSave = true;

    private void OnClock(float seconds) => IsNeedSave = true;
}
