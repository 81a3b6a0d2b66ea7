namespace Spider.Game.Home;

/// <summary>The daily video gift's record, stored under "DailyGiftPack".</summary>
public sealed class DailyGiftByRvSaveData
{
    public int version { get; set; }

    public int lastClaimLocalDayId { get; set; }

    /// <summary>The local day id on which the window was last closed.</summary>
    public int lastShownDayId { get; set; }

    public bool isShownToday { get; set; }
}
