namespace Spider.Game.Collection;

/// <summary>One reward of a pond's stocking (read, not paid by anything yet).</summary>
public sealed class RewardConfig
{
    public const string Address = "DictData_FishPondConfigs_RewardConfig";

    public int ID;
    public int needCount;
    public int RewardId;
    public int RewardCOunt;
    public int IsNextLevelUnlock;
    public string Icon = "";
}
