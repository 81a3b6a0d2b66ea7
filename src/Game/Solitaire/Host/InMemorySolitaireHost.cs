namespace Spider.Game.Solitaire;

/// <summary>
/// An in-memory host: tables read from a content folder, settings, items and player counters
/// held in fields, and every window the game asks for noted in <see cref="Shown"/> instead of
/// being opened. Used by tests and tools, and by the runs without content or a data folder, where
/// the hub's controllers do not start.
/// </summary>
public sealed class InMemorySolitaireHost : NotYetBuiltFeatures, ISolitaireHost
{
    private readonly Dictionary<int, int> items = [];
    private readonly List<int> teeUpRows = [.. Enumerable.Range(3, 25)];
    private int locks;

    /// <summary>The folder holding the config tables as files named by address; none means empty tables.</summary>
    public string? ConfigFolder { get; set; }

    public float AspectRation { get; set; } = 1920f / 1080f;
    public float RootCanvasScale { get; set; } = 1f;
    public float LogicScreenHeight { get; set; } = 1920f;
    public bool IsRaycastBlocked => locks > 0;
    public SuitHardType Suits { get; set; } = SuitHardType.OneSuit;
    public bool IsAutoHints { get; set; } = true;
    public bool IsSkipWinningAnimations { get; set; } = true;
    public int TeeUpCount { get; set; }

    /// <summary>Without the hub there is no back door controller: the deal fields are kept here, the switches plain.</summary>
    public IBackDoorSeed BackDoor { get; } = new BackDoorSeed();
    public int CurYearDay { get; set; } = 1;
    public int WinCount { get; private set; }
    public int StuckCount { get; private set; }
    public int LeftCount { get; private set; }
    public LevelRewardData GameLevelReward { get; } = new();
    public bool IsJustLevelPass { get; set; }
    public Dictionary<GlobalConfigName, int> GlobalInts { get; } = [];
    public Dictionary<GlobalConfigName, List<int>> GlobalLists { get; } = [];
    public List<string> Shown { get; } = [];
    public List<string> Sounds { get; } = [];

    /// <summary>Experience of won deals, parked as the player level would park it; no level is ever gained.</summary>
    public int CachedExp { get; private set; }

    public void AddLockToView() => locks++;
    public void RemoveLockFromView() => locks = Math.Max(0, locks - 1);

    public void LockFewSeconds(float seconds)
    {
        AddLockToView();
        DelayCallMgr.Instance.DelayCall(seconds, RemoveLockFromView);
    }

    public void AddExpOfCache(int exp) => CachedExp += exp;
    public bool CanLevelUp() => false;

    /// <summary>Without the hub there is no garden.</summary>
    public bool IsGardenEnabled() => false;

    public void PlayAudio(string sound) => Sounds.Add(sound);
    public string GetText(string key) => key;

    public List<SuitLevelConfig> LoadSuitTable(string address) => Load<SuitLevelConfig>(address);
    public List<ChallengeLevelConfig> LoadChallengeTable(string address) => Load<ChallengeLevelConfig>(address);
    public int GetGlobalInt(GlobalConfigName key) => GlobalInts.GetValueOrDefault(key);
    public List<int> GetGlobalIntList(GlobalConfigName key) => GlobalLists.GetValueOrDefault(key) ?? [0, 0, 0];

    public SuitHardType GetGameSuitHardType() => Suits;
    public int GetTeeUpGameLvTotalCount() => TeeUpCount;
    public void AddTeeUpGameLvTotalCount(int count) => TeeUpCount += count;
    public List<int> GetTeeUpGameLvList() => teeUpRows;
    public void DelTeeUpGameLvFromList(int row) => teeUpRows.Remove(row);
    public void OnLevelStart(GameMode mode, GameFrom from) { }
    public void OnLevelPass(GameMode mode, GameFrom from, LevelResultData result) => WinCount++;
    public void OnLevelStuck(GameMode mode, LevelResultData result) => StuckCount++;
    public void OnExitLevelHalfWay(GameMode mode, LevelResultData result) => LeftCount++;
    public int GetAllWinCount() => WinCount;
    public int GetItemCount(int itemId) => items.GetValueOrDefault(itemId);

    public bool UseItem(int itemId, int count, ItemCostType cost = ItemCostType.InLevel, bool canUseTemp = true)
    {
        if (GetItemCount(itemId) < count) return false;
        items[itemId] -= count;
        return true;
    }

    public void AddItem(int itemId, int count, ItemSourceType source) => items[itemId] = GetItemCount(itemId) + count;
    public void ForeachSave() { }
    public int GetCurYearDay() => CurYearDay;
    public int GetFinishedTaskConfigJustNow(GameMode mode) => 0;

    public List<string> Events { get; } = [];

    /// <summary>Every logged event with its parameters, as "code Name=Value ...".</summary>
    public List<string> EventLines { get; } = [];
    public bool IsVip() => false;

    // No passport runs in memory: no deal carries its point.
    public bool IsPassportCorePlayGuide() => false;
    public bool CanPlacePassportBadge() => false;
    public void PassportOnLevelPass(int points) { }
    public bool NeedShowJigsawGuideInGame() => false;
    public int GetJigsawPieceCountOnEnterLevel() => 0;
    public void AddJigsawPiece(int count) { }
    public void LogEvent(string code, params (string Name, int Value)[] parameters)
    {
        Events.Add(code);
        EventLines.Add(string.Join(" ", parameters.Select(p => $"{p.Name}={p.Value}").Prepend(code)));
    }
    public void ShowDailyTaskTip(string text, int from, int to) => Shown.Add("DailyTaskTip");

    public void ShowGameScreen() => Shown.Add("SolitaireGameUI");
    public void ShowHome() => Shown.Add("HomeUI");
    public void ShowLoseUI() => Shown.Add("LoseUI");
    public void ShowWinUI(LevelRewardData reward) => Shown.Add("WinUI");
    public void ShowMagicPopUI() => Shown.Add("MagicPopUI");
    public void ShowOpenDealMagicUI() => Shown.Add("OpenDealMagicUI");
    public void ShowGameRuleUI() => Shown.Add("GameRuleUI");

    private List<T> Load<T>(string address)
    {
        var path = ConfigFolder == null ? null : Path.Combine(ConfigFolder, address + ".json");
        if (path == null || !File.Exists(path)) return [];
        return JsonUtil.DeserializeObject<List<T>>(File.ReadAllText(path)) ?? [];
    }
}
