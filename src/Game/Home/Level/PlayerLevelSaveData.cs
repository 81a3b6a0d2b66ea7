namespace Spider.Game.Home;

/// <summary>The player level record, stored under "PlayerLevel" as JSON with these field names.</summary>
public sealed class PlayerLevelSaveData
{
    public int version;
    public int avatarID;
    public int curLevel;
    public int expForNextLevel;
    public int expForNextLevelInCache;
    public int lastRewardLevel;
}
