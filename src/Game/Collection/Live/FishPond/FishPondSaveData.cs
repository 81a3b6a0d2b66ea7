namespace Spider.Game.Collection;

/// <summary>The fish pond's record, stored under "FishPondSaveData".</summary>
public sealed class FishPondSaveData
{
    public bool isActivityStart { get; set; } = true;

    /// <summary>The start tip has been shown.</summary>
    public bool HasActivityTip { get; set; }

    /// <summary>The player has closed the pond screen's help once.</summary>
    public bool HasActivityFirstStart { get; set; }

    /// <summary>The pond being stocked, shown as the game background; −1 when there is no pond.</summary>
    public int curDrawID { get; set; } = -1;

    /// <summary>The ponds finished, in order.</summary>
    public List<int> drawFishPondList { get; set; } = [];
}
