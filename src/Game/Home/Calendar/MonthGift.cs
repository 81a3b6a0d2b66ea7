namespace Spider.Game.Home;

/// <summary>A month gift just given: its index (1 and 2 the chests, 3 the trophy) and what it granted.</summary>
public sealed record MonthGift(int Index, IReadOnlyList<CommonRewardItemData> Rewards)
{
    public const int Chest10 = 1;
    public const int Chest20 = 2;
    public const int Trophy = 3;
}
