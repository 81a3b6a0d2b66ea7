/*
 * Describes the ponds, their fish and their rewards, and writes them as five JSON tables. The
 * tables refer to each other by id inside comma-separated strings: a pond's FishList names fish
 * rows and its RewardList names reward rows. Nothing here checks those references, so an id
 * changed in one table must be changed by hand in the others.
 */
using Spider.Game.Collection;
using Spider.Game.Data;

namespace Spider.ContentGen.Data;

/// <summary>
/// Writes the fish pond's five tables: two ponds (the two fish backgrounds, played in that order),
/// the seven fish they are stocked with, and the rewards and decorations a stocked pond would give.
/// </summary>
public sealed class FishPondTableGenerator : IContentGenerator
{
    public string Name => "fish-pond-tables";

    /// <summary>
    /// Each value grows in a line with i while Type cycles through 1, 2, 3. The last fish, 20007 (i
    /// = 6), has type 1, starting cost 800, increment 110, sale value 400 and unlock level 13.
    /// </summary>
    internal static readonly FishConfig[] Fish =
    [
        .. Enumerable.Range(0, 7).Select(i => new FishConfig
        {
            ID = 20001 + i, Type = i % 3 + 1, Icon = $"Images_FishPond_fish_{20001 + i}", AnimaUrl = $"ListFish_Fish_{20001 + i}_Prefab_Fish_{20001 + i}",
            CostStart = 200 + 100 * i, Increment = 50 + 10 * i, SaleNum = 100 + 50 * i, UnlockLv = 1 + 2 * i,
        }),
    ];

    /// <summary>
    /// MaxFishCount equals the largest needCount among the pond's rewards, 12 for reward 3 and 9
    /// for reward 5; a lower maximum would leave that last reward's count above what the pond
    /// holds.
    /// </summary>
    internal static readonly PondConfig[] Ponds =
    [
        new() { ID = 30002, FishList = "20001,20002,20003,20004,20005,20006,20007", Name = "fishpond_title", Url = "ListGameBackground_Bg_30002_Prefab_GameBackground", MaxFishCount = 12, RewardList = "1,2,3" },
        new() { ID = 30013, FishList = "20001,20003,20005", Name = "fishpond_title", Url = "ListGameBackground_Bg_30013_Prefab_GameBackground", MaxFishCount = 9, RewardList = "4,5" },
    ];

    public void Generate(ContentWriter output)
    {
        output.WriteText(ConfigPaths.Plain(FishConfig.Address), ConfigTableText.Of(Fish));
        output.WriteText(ConfigPaths.Plain(PondConfig.Address), ConfigTableText.Of(Ponds));
        // Derived from Ponds, so the list keeps the same ids in the same order.
        output.WriteText(ConfigPaths.Plain(PondListConfig.Address), ConfigTableText.Of(Ponds.Select(p => new PondListConfig { PondId = p.ID }).ToArray()));
        output.WriteText(ConfigPaths.Plain(RewardConfig.Address), ConfigTableText.Of(new RewardConfig[]
        {
            new() { ID = 1, needCount = 3, RewardId = ItemIds.GoldID, RewardCOunt = 200, Icon = "Images_ItemIcon_coin" },
            new() { ID = 2, needCount = 6, RewardId = ItemIds.GoldID, RewardCOunt = 400, Icon = "Images_ItemIcon_coin" },
            new() { ID = 3, needCount = 12, RewardId = ItemIds.GoldID, RewardCOunt = 800, IsNextLevelUnlock = 1, Icon = "Images_ItemIcon_coin" },
            new() { ID = 4, needCount = 4, RewardId = ItemIds.GoldID, RewardCOunt = 300, Icon = "Images_ItemIcon_coin" },
            new() { ID = 5, needCount = 9, RewardId = ItemIds.GoldID, RewardCOunt = 900, IsNextLevelUnlock = 1, Icon = "Images_ItemIcon_coin" },
        }));
        output.WriteText(ConfigPaths.Plain(RewardDecorateConfig.Address), ConfigTableText.Of(new RewardDecorateConfig[]
        {
            new() { ID = 1, Url = "Images_FishPond_decorate_shell" },
            new() { ID = 2, Url = "Images_FishPond_decorate_weed" },
        }));
    }
}
