namespace Spider.Game.Collection;

/// <summary>One decoration a pond reward may show (read, not shown by anything yet).</summary>
public sealed class RewardDecorateConfig
{
    public const string Address = "DictData_FishPondConfigs_RewardDecorateConfig";

    public int ID;
    public string Url = "";
}
