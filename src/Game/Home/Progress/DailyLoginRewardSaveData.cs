namespace Spider.Game.Home;

/// <summary>The login cycle's record, stored under "DailyLoginReward".</summary>
public sealed class DailyLoginRewardSaveData
{
    public int version { get; set; }

    /// <summary>The local day id (year × 10000 + month × 100 + day) of the last claim; 0 before the first.</summary>
    public int lastClaimLocalDayId { get; set; }

    /// <summary>Claims made in the current cycle, 0 to 6.</summary>
    public int curClaimDayIndex { get; set; }
}
