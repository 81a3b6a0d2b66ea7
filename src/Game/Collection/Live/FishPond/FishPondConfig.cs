namespace Spider.Game.Collection;

/// <summary>The fish pond's five tables and the pond order read from them.</summary>
public sealed class FishPondConfig
{
    public List<FishConfig> fishConfig = [];
    public List<PondConfig> pondConfig = [];
    public List<PondListConfig> pondListConfig = [];
    public List<RewardConfig> rewardConfig = [];
    public List<RewardDecorateConfig> rewardDecorateConfig = [];
    public readonly List<int> pondList = [];

    public void InitConfig()
    {
        fishConfig = AllConfigs.GetConfigData<FishConfig>(FishConfig.Address) ?? [];
        pondConfig = AllConfigs.GetConfigData<PondConfig>(PondConfig.Address) ?? [];
        pondListConfig = AllConfigs.GetConfigData<PondListConfig>(PondListConfig.Address) ?? [];
        rewardConfig = AllConfigs.GetConfigData<RewardConfig>(RewardConfig.Address) ?? [];
        rewardDecorateConfig = AllConfigs.GetConfigData<RewardDecorateConfig>(RewardDecorateConfig.Address) ?? [];
        pondList.Clear();
        pondList.AddRange(pondListConfig.Select(row => row.PondId));
    }

    /// <summary>The pond at <paramref name="index"/> of the order; −1 outside it.</summary>
    public int GetIdFromPondList(int index) => index >= 0 && index < pondList.Count ? pondList[index] : -1;

    public PondConfig? GetPondConfig(int id) => pondConfig.FirstOrDefault(row => row.ID == id);

    /// <summary>The fish ids of a pond in order; a part that is no whole number is left out with a log line, so one bad entry does not empty the pond.</summary>
    public List<int> GetFishListByPondConfig(PondConfig? row)
    {
        var fish = new List<int>();
        if (row is null || string.IsNullOrWhiteSpace(row.FishList)) return fish;
        foreach (var part in row.FishList.Split(','))
        {
            if (int.TryParse(part.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)) fish.Add(id);
            else GameLogger.Log($"FishPondConfig: pond {row.ID} lists \"{part}\", which is no fish id; it is left out.", LogLevel.Warning);
        }
        return fish;
    }
}
