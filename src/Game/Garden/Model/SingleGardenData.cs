namespace Spider.Game.Garden;

/// <summary>One unlocked garden: what each unlocked node shows, the recorded items and the package progress.</summary>
public sealed class SingleGardenData
{
    public Dictionary<int, int> showingItems = new();
    public List<int> unlockedReplaceNode = [];
    public List<int> unlockedItems = [];
    public GardenRewardProgress rewardProgress = new();
    public bool isEntered;
}
