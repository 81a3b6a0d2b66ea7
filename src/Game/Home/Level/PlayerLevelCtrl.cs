namespace Spider.Game.Home;

/// <summary>
/// The player's level and experience. A won deal parks its experience in a cache; the home screen's
/// experience bar turns the cache into experience when the flying experience hits it, and each
/// addition raises the level by at most one. Every <see cref="GetRewardDistance"/> levels a level
/// reward becomes claimable once. Also keeps the chosen avatar.
/// </summary>
public sealed partial class PlayerLevelCtrl : BaseLogicCtrl, IPlayerLevelProgress
{
    private const int OwnVersion = 1;

    /// <summary>The highest level a record may hold: a level a deal at a time would take lifetimes to reach, well short of where level sums overflow.</summary>
    public const int MaxLevel = 100_000;

    public PlayerLevelConfig config = new();
    public PlayerLevelSaveData saveData = new();

    public override string SaveContentKey => "PlayerLevel";

    public int GetPlayerLevel() => saveData.curLevel;

    int IPlayerLevelProgress.Level => GetPlayerLevel();

    int IPlayerLevelProgress.RewardDistance => GetRewardDistance();

    string IPlayerLevelProgress.GetHonor(int level) => GetPlayerHonor(level);

    IReadOnlyList<CommonRewardItemData> IPlayerLevelProgress.GetLevelRewardItems() => GetLevelRewardItems();

    public int GetPlayerExp() => saveData.expForNextLevel;

    public int GetNextLevelNeededExp() => config.GetNextLevelExp(saveData.curLevel);

    public int GetRewardDistance() => config.RewardDistance;

    public int GetAvatarId() => saveData.avatarID;

    public void SetAvatarId(int id)
    {
        saveData.avatarID = id;
        IsNeedSave = true;
    }

    public void AddExpOfCache(int exp)
    {
        saveData.expForNextLevelInCache += exp;
        IsNeedSave = true;
    }

    public bool CanLevelUp() => (long)saveData.expForNextLevel + saveData.expForNextLevelInCache >= GetNextLevelNeededExp();

    /// <summary>The cached experience becomes experience; nothing happens for an empty cache.</summary>
    public void TurnExpCacheToExp()
    {
        if (saveData.expForNextLevelInCache <= 0) return;
        var exp = saveData.expForNextLevelInCache;
        saveData.expForNextLevelInCache = 0;
        IsNeedSave = true;
        AddExp(exp);
    }

    public bool IsLevelRewardAvailable() =>
        config.RewardDistance > 0 && saveData.curLevel % config.RewardDistance == 0 && saveData.lastRewardLevel < saveData.curLevel;

    /// <summary>The honour title of a level: that of the last whole multiple of the reward distance, at least level 1.</summary>
    public string GetPlayerHonor(int level)
    {
        var distance = Math.Max(1, config.RewardDistance);
        var n = level < distance ? 1 : level / distance * distance;
        n = Math.Min(n, Math.Max(1, config.maxLevelInConfig));
        return TextConfigMgr.Instance.GetText(PlayerLevelConst.HONOR_PREFIX + n);
    }

    public override string SaveProfile()
    {
        saveData.version = AppVersion(OwnVersion);
        return SerializeRecord(saveData, "PlayerLevel");
    }

    public override bool LoadProfile(string recordContent)
    {
        IsNeedSave = false;
        config = new PlayerLevelConfig();
        config.LoadConfig();
        if (IsBlankRecord(recordContent) || JsonUtil.DeserializeObject<PlayerLevelSaveData>(recordContent) is not { } record)
        {
            InitRecord();
            return false;
        }
        saveData = InRange(record);
        TurnExpCacheToExp();
        return true;
    }

    private static PlayerLevelSaveData InRange(PlayerLevelSaveData record)
    {
        var range = new RecordRange("PlayerLevel");
        record.curLevel = range.Count(record.curLevel, nameof(record.curLevel), max: MaxLevel);
        record.expForNextLevel = range.Count(record.expForNextLevel, nameof(record.expForNextLevel));
        record.expForNextLevelInCache = range.Count(record.expForNextLevelInCache, nameof(record.expForNextLevelInCache));
        record.lastRewardLevel = range.Count(record.lastRewardLevel, nameof(record.lastRewardLevel), max: record.curLevel);
        return record;
    }

    /// <summary>A fresh record at the configured first level; it is saved with the first change.</summary>
    public void InitRecord()
    {
        saveData = new PlayerLevelSaveData { avatarID = 1 };
        saveData.curLevel = Math.Max(saveData.curLevel, GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.CommonConst_InitLevel));
    }

    private void AddExp(int exp)
    {
        saveData.expForNextLevel += exp;
        IsNeedSave = true;
        if (!CanLevelUp()) return;
        saveData.expForNextLevel -= GetNextLevelNeededExp();
        saveData.curLevel++;
        GameLogger.Log($"PlayerLevelCtrl level up to {saveData.curLevel}");
    }
}
