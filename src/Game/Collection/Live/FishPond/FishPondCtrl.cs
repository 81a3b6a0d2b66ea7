namespace Spider.Game.Collection;

/// <summary>
/// The fish pond: a sequence of ponds, each a game background with its fish, and the record of the
/// pond being stocked and the ponds done. Nothing in the game advances a pond yet, so the pond
/// screen always shows the first one. The hub does not create this controller: the pond is reached
/// only from the developer's window opening, which makes one for it.
/// </summary>
public sealed class FishPondCtrl : BaseLogicCtrl
{
    private readonly FishPondConfig config = new();

    public FishPondSaveData saveData = new();

    public override string SaveContentKey => SaveContentKeys.FishPondSaveData;

    public FishPondConfig GetFishPondConfig() => config;

    public bool IsActivityStart() => saveData.isActivityStart;

    public void SetIsActivityStart(bool flag) => Change(() => saveData.isActivityStart = flag);

    /// <summary>The start tip is due: the activity runs and the tip has not been shown.</summary>
    public bool IsActivityTip() => saveData.isActivityStart && !saveData.HasActivityTip;

    public void SetActivityTip(bool flag) => Change(() => saveData.HasActivityTip = flag);

    /// <summary>The pond screen's help is due: the player has not closed it yet.</summary>
    public bool IsActivityFirstStart() => !saveData.HasActivityFirstStart;

    public void SetActivityFirstStart(bool flag) => Change(() => saveData.HasActivityFirstStart = flag);

    public int GetCurDrawID() => saveData.curDrawID;

    public void SetCurDrawID(int pondId) => Change(() => saveData.curDrawID = pondId);

    public List<int> GetDrawFishPondList() => saveData.drawFishPondList;

    public void AddDrawFishPondList(int pondId) => Change(() => saveData.drawFishPondList.Add(pondId));

    /// <summary>The ponds of the order, in order, not finished yet.</summary>
    public List<int> GetNoDrawFishPondList() => [.. config.pondList.Where(id => !saveData.drawFishPondList.Contains(id))];

    /// <summary>The fish of the pond being stocked.</summary>
    public List<int> CurrentPondFish() => config.GetFishListByPondConfig(config.GetPondConfig(saveData.curDrawID));

    public override bool LoadProfile(string recordContent)
    {
        IsNeedSave = false;
        config.InitConfig();
        if (ReadOrStartRecord(recordContent, out saveData)) return true;
        saveData.curDrawID = config.GetIdFromPondList(0);
        return false;
    }

    public override string SaveProfile() => SerializeRecord(saveData, nameof(FishPondCtrl));

    private void Change(Action change)
    {
        change();
        IsNeedSave = true;
    }
}
