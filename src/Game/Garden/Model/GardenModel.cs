using Spider.Game.Boot;

namespace Spider.Game.Garden;

/// <summary>
/// The garden's controller ("Garden" record): which gardens are unlocked, what each unlocked node
/// shows, which items are recorded and how far each garden's packages are. It applies every unlock,
/// switch and package rule, pays the packages and announces each change on the garden bus;
/// windows never change the garden themselves.
/// </summary>
public sealed partial class GardenModel : BaseLogicCtrl
{
    public GardenSaveData profileData = new();
    public GardenConfigMgr configMgr = EmptyConfig();

    /// <summary>True while the player is inside the garden window.</summary>
    public bool isInGarden;

    /// <summary>Engine running time in whole seconds at which the current visit is counted from; 0 while none is.</summary>
    public long enterTime;

    /// <summary>Builds the tables' index at every record load; the running game reads the shipped or downloaded tables.</summary>
    public Func<GardenConfigMgr> MakeConfig { get; init; } = static () => new GardenConfigMgr();

    /// <summary>Whole seconds the engine has run; the visit timer reads it.</summary>
    public Func<long> RunningSeconds { get; init; } = static () => (long)EngineTime.UnscaledTime;

    public override string SaveContentKey => SaveContentKeys.Garden;

    private static EventMgr<GardenEventType> Bus => EventMgr<GardenEventType>.Instance;

    private static GardenConfigMgr EmptyConfig() => new(0, [], [], []);

    public override void Init(LogicCenter? logicCenterCtrl)
    {
        base.Init(logicCenterCtrl);
        CheckData();
    }

    public override bool LoadProfile(string recordContent)
    {
        IsNeedSave = false;
        LoadConfig();
        if (!IsBlankRecord(recordContent) && JsonUtil.DeserializeObject<GardenSaveData>(recordContent) is { } read)
        {
            profileData = read;
            return true;
        }
        InitProfile();
        return false;
    }

    public void InitProfile()
    {
        profileData = new GardenSaveData();
        IsNeedSave = true;
    }

    public override string SaveProfile()
    {
        profileData.version = AppVersion(profileData.version);
        return SerializeRecord(profileData, nameof(GardenModel));
    }

    public void LoadConfig() => configMgr = MakeConfig();

    /// <summary>The garden starts over from nothing.</summary>
    public void CleanData()
    {
        LoadConfig();
        InitProfile();
        CheckData();
    }

    /// <summary>
    /// The start-up check: a node paid for before the app ended is unlocked now without a second
    /// payment, the next garden unlocks when due, the shown garden is an unlocked one, and every
    /// unlocked garden's progress and default nodes are put right.
    /// </summary>
    public void CheckData()
    {
        UnlockGardenNode(profileData.markUnlockedNodeId);
        TryUnlockNextGarden();
        var order = GetSortedGardenId();
        if (!CheckGardenUnlocked(profileData.showingGardenID) && order.Count > 0)
        {
            profileData.showingGardenID = order[0];
            IsNeedSave = true;
        }
        foreach (var id in order.Where(CheckGardenUnlocked))
        {
            RestorePackageProgress(id);
            CheckDefaultNodeExist(id);
        }
    }

    public int CurShowingGarden() => profileData.showingGardenID;

    /// <summary>The player's won deals, normal and daily together, have reached the garden's enable level.</summary>
    public bool CheckIsEnabled() => (logicCenterCtrl?.playerInfoCtrl?.GetAllWinCount() ?? 0) >= GetGardenEnableLevel();

    public int GetEnableLevel() => configMgr.EnableLevelInConfig;

    public int GetGardenEnableLevel() => configMgr.EnableLevelInConfig;

    /// <summary>The shown garden's scene is not on the device yet.</summary>
    public bool CheckNeedToUpdate() => !RemoteResDownloadMgr.CheckHasDownloadGarden(profileData.showingGardenID).isCached;

    /// <summary>Whole seconds of the current visit; the timer starts again while the player is still inside, else stops.</summary>
    public long GetGardenTimeAndReset()
    {
        if (enterTime == 0) return 0;
        var now = RunningSeconds();
        var spent = now - enterTime;
        enterTime = isInGarden ? now : 0;
        return spent;
    }

    private int Sunshine => logicCenterCtrl?.playerPropertyCtrl?.GetItemCount(ItemIds.SunShine, true) ?? 0;

    private void Changed() => IsNeedSave = true;
}
