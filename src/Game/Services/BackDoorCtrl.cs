using Spider.Game.Boot;
using Spider.Game.Solitaire;

namespace Spider.Game.Services;

/// <summary>
/// The developers' switches (a forced deal, a win right after dealing, skipped ads, a console) and
/// the small record "BackDoor". The switches start off at every launch and can be turned on only in
/// a build whose settings offer the back door; elsewhere turning one on is refused and logged, so a
/// player's build never forces deals or wins. The card game reads the deal fields through
/// <see cref="IBackDoorSeed"/>; they always describe the deal on show.
/// </summary>
public sealed class BackDoorCtrl : BaseLogicCtrl, IBackDoorSeed
{
    public const int ClickTimes = 30;

    public BackDoorSaveData saveData = new();

    private List<int> bdCode = [];
    private bool backDoorOpen;
    private bool rapidLoadLevel;
    private bool skipRVAd;
    private bool skipInsertAd;
    private bool canGiveSeed;
    private bool isRapidPass;
    private bool isRapidJigsawPuzzle;
    private int forceSeedOld = -1;
    private int forceSeedNew = -1;
    private string strLevelSeed = "";

    public override string SaveContentKey => SaveContentKeys.BackDoor;

    public IReadOnlyList<int> BdCode => bdCode;

    public bool BackDoorOpen { get => backDoorOpen; set => backDoorOpen = Allowed(value, nameof(BackDoorOpen)); }

    public bool RapidLoadLevel { get => rapidLoadLevel; set => rapidLoadLevel = Allowed(value, nameof(RapidLoadLevel)); }

    public bool SkipRvAd { get => skipRVAd; set => skipRVAd = Allowed(value, nameof(SkipRvAd)); }

    public bool SkipInsertAd { get => skipInsertAd; set => skipInsertAd = Allowed(value, nameof(SkipInsertAd)); }

    public bool CanGiveSeed { get => canGiveSeed; set => canGiveSeed = Allowed(value, nameof(CanGiveSeed)); }

    public bool IsRapidJigsawPuzzle { get => isRapidJigsawPuzzle; set => isRapidJigsawPuzzle = Allowed(value, nameof(IsRapidJigsawPuzzle)); }

    public string LevelSeed { get => strLevelSeed; set => strLevelSeed = value; }

    bool IBackDoorSeed.canGiveSeed { get => CanGiveSeed; set => CanGiveSeed = value; }

    int IBackDoorSeed.forceSeedNew { get => forceSeedNew; set => forceSeedNew = value; }

    int IBackDoorSeed.forceSeedOld { get => forceSeedOld; set => forceSeedOld = value; }

    bool IBackDoorSeed.isRapidPass { get => isRapidPass; set => SetIsRapidPass(value); }

    /// <summary>True in a build whose settings offer the developers' back door.</summary>
    public static bool IsAvailable => BuildSettings.Instance.isBackDoorAvailable;

    public override void Init(LogicCenter? logicCenterCtrl)
    {
        base.Init(logicCenterCtrl);
        bdCode = GlobalConfigMgr.GetValueListByKey<int>(GlobalConfigName.BackDoor_Code);
    }

    /// <summary>At the end of the controllers' start-up: a build with the back door asks for the developer console.</summary>
    public void OnLoadingBarFinished()
    {
        if (IsAvailable) EventMgr<GameEventType>.Instance.Broadcast(GameEventType.LaunchDebugConsole);
    }

    public void SetForceSeedOld(int levelId) => forceSeedOld = levelId;

    public int GetForceSeedOld() => forceSeedOld;

    public void SetForceSeedNew(int levelId) => forceSeedNew = levelId;

    public int GetForceSeedNew() => forceSeedNew;

    public void SetIsRapidPass(bool value)
    {
        isRapidPass = Allowed(value, "IsRapidPass");
        IsNeedSave = true;
    }

    public bool GetIsRapidPass() => isRapidPass;

    public override string SaveProfile()
    {
        saveData.version = AppVersion(saveData.version);
        return SerializeRecord(saveData, SaveContentKeys.BackDoor);
    }

    public override bool LoadProfile(string recordContent) => ReadOrStartRecord(recordContent, out saveData);

    /// <summary>Turning a switch off is always allowed; turning one on only where the build offers the back door.</summary>
    public static bool Allowed(bool value, string name)
    {
        if (!value || IsAvailable) return value;
        GameLogger.Log($"BackDoor: {name} refused, this build has no back door", LogLevel.Warning, LogTag.Default);
        return false;
    }
}
