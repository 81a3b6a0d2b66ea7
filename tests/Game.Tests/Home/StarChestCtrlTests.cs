/*
 * Checks the star chest's controller: how many stars a draw needs, which reward list it takes, how
 * coin amounts are drawn and what a claim pays. Scope builds the game's services with a small
 * configuration whose lists, weights and limits a test can override to make a random draw
 * predictable. The usual path is stars into the wallet, GetCurRewardItems to draw, then
 * ClaimReward with those items, which pays, clears the stars and moves on to the next draw.
 */
using Spider.Game.Home;

namespace Spider.Game.Tests.Home;

[Collection(GameStatics.Name)]
public sealed class StarChestCtrlTests
{
    /// <summary>
    /// Equal floor and ceiling give an exact coin amount, and weights of 100 and 0 force the lower
    /// range. The clock and time zone are set, so no result hangs on the machine's date.
    /// </summary>
    private static RewardsScope Scope(string list1 = "10001,30001,40001", string lessWeight = "70", string moreWeight = "30",
        string lessFloor = "50", string lessCeil = "100") => new(new DateTime(2026, 3, 14, 10, 0, 0), "UTC", new()
    {
        ["Star_Chest_Draw_Need_Star_List"] = "10,20,30",
        ["Star_Chest_Reward_List1"] = list1,
        ["Star_Chest_Reward_List2"] = "10001,10001",
        ["Star_Chest_Reward_List3"] = "10001,10001,10001",
        ["Star_Chest_Less_Coin_Floor"] = lessFloor,
        ["Star_Chest_Less_Coin_Ceil"] = lessCeil,
        ["Star_Chest_More_Coin_Floor"] = "150",
        ["Star_Chest_More_Coin_Ceil"] = "300",
        ["Star_Chest_Less_Coin_Probability"] = lessWeight,
        ["Star_Chest_More_Coin_Probability"] = moreWeight,
        ["Star_Chest_Ad_Scale_Small"] = "2",
        ["Star_Chest_Ad_Scale_Mid"] = "3",
        ["Star_Chest_Ad_Scale_Big"] = "4",
        ["Star_Chest_Ad_Scale_MS_Threshold"] = "100",
        ["Star_Chest_Ad_Scale_BM_Threshold"] = "300",
    });

    /// <summary>
    /// Draws 0 and 1 use list 1, after which lists 2 and 3 alternate. The star need follows 10, 20,
    /// 30 and stays at its last entry, so draw 7 still needs 30.
    /// </summary>
    [Theory]
    // draw index: stars needed, reward list (by its length: 3 for list 1, 2 for list 2, 3 coin entries for list 3)
    [InlineData(0, 10, 1)]
    [InlineData(1, 20, 1)]
    [InlineData(2, 30, 2)]
    [InlineData(3, 30, 3)]
    [InlineData(4, 30, 2)]
    [InlineData(7, 30, 3)]
    public void Each_draw_needs_its_stars_and_takes_its_list(int drawIndex, int need, int list)
    {
        using var scope = Scope();
        var chest = scope.StarChest;
        chest.saveData.curDrawIndex = drawIndex;

        Assert.Equal(need, chest.GetCurDrawNeedCount());
        var expected = list switch { 1 => chest.config.StarChestRewardList1, 2 => chest.config.StarChestRewardList2, _ => chest.config.StarChestRewardList3 };
        // Compares the instance, since lists 1 and 3 are equally long and a count would not tell
        // them apart.
        Assert.Same(expected, chest.CurRewardList());
    }

    [Fact]
    public void Stars_fill_the_chest_and_the_claim_clears_them_all()
    {
        using var scope = Scope();
        var chest = scope.StarChest;
        scope.Wallet.AddItem(ItemIds.Star, 9, ItemSourceType.LevelPass, false);
        Assert.Equal((1, false), (chest.GetCurLackingStarCount(), chest.CanClaimReward()));

        scope.Wallet.AddItem(ItemIds.Star, 16, ItemSourceType.LevelPass, true);
        // 9 + 16 = 25 stars against a need of 10 leave -15 lacking: the number goes below zero and
        // is not cut off.
        Assert.Equal((-15, true), (chest.GetCurLackingStarCount(), chest.CanClaimReward()));

        chest.ClaimReward(1, chest.GetCurRewardItems());
        // The 15 surplus stars are lost with the claim and do not count towards the next draw.
        Assert.Equal(0, chest.GetCurRemainStarCount());
        Assert.Equal(20, chest.GetCurDrawNeedCount());
        // The draw index is read after a restart to show that the claim was saved.
        scope.Restart();
        Assert.Equal(1, scope.StarChest.saveData.curDrawIndex);
    }

    [Fact]
    public void Without_cosmetics_left_background_and_card_back_entries_become_coins_each_with_its_own_amount()
    {
        // Over a range of a million, three separate draws practically never coincide, whereas one
        // shared amount would give a single distinct value.
        using var scope = Scope(lessFloor: "1", lessCeil: "1000000", lessWeight: "100", moreWeight: "0");

        var rewards = scope.StarChest.GetCurRewardItems();

        Assert.All(rewards, r => Assert.Equal(ItemIds.GoldID, r.RewardType));
        Assert.Equal(3, rewards.Select(r => r.RewardNum).Distinct().Count());
    }

    [Fact]
    public void The_next_background_and_card_back_are_drawn_and_unlocked_on_the_claim()
    {
        using var scope = Scope(lessFloor: "50", lessCeil: "50", lessWeight: "100", moreWeight: "0");
        var bag = new FakeCosmetics();
        // The cosmetics have to be registered before the draw; without them the same entries turn
        // into coins.
        CosmeticRewards.Register(bag);
        var chest = scope.StarChest;
        var coins = scope.Coins;

        var rewards = chest.GetCurRewardItems();
        // Multiplier 0 still pays the 50 coins once.
        chest.ClaimReward(0, rewards);

        Assert.Equal([new(ItemIds.GoldID, 50), new(FakeCosmetics.Background, 1), new(FakeCosmetics.CardBack, 1)], rewards);
        Assert.Equal([$"background {FakeCosmetics.Background} StarBox", $"cardback {FakeCosmetics.CardBack} StarBox"], bag.Unlocked);
        Assert.Equal(coins + 50, scope.Coins);
    }

    [Theory]
    // weights less / more: the ranges the amounts come from
    [InlineData("100", "0", 50, 100)]
    [InlineData("0", "100", 150, 300)]
    public void Coin_amounts_come_from_the_weighted_range_both_ends_included(string less, string more, int floor, int ceil)
    {
        using var scope = Scope(lessWeight: less, moreWeight: more);
        // The wider range holds 151 amounts, so 4000 even draws make it all but certain that both
        // ends turn up.
        var amounts = Enumerable.Range(0, 4000).Select(_ => scope.StarChest.DrawCoins()).ToList();

        Assert.All(amounts, a => Assert.InRange(a, floor, ceil));
        Assert.Contains(floor, amounts);
        Assert.Contains(ceil, amounts);
    }

    [Theory]
    [InlineData(99, 4)]
    [InlineData(100, 3)]
    [InlineData(299, 3)]
    [InlineData(300, 2)]
    public void The_video_multiplier_falls_as_the_coins_grow(int coins, int scale)
    {
        using var scope = Scope();

        // Only coins count towards the thresholds. With 99 coins the one background would
        // otherwise lift the sum to 100 and the multiplier would drop from 4 to 3.
        Assert.Equal(scale, scope.StarChest.RvScaleFor([new StarChestRewardItemData(ItemIds.GoldID, coins), new StarChestRewardItemData(FakeCosmetics.Background, 1)]));
    }

    [Fact]
    public void The_video_multiplier_belongs_to_the_draw_that_is_shown()
    {
        // Amounts from 1 to 600 fall on both sides of both thresholds, so a second draw would often disagree.
        using var scope = Scope(list1: "10001", lessFloor: "1", lessCeil: "600", lessWeight: "100", moreWeight: "0");
        var chest = scope.StarChest;

        for (var i = 0; i < 100; i++)
        {
            // Copied, so that the comparison below would notice if asking for the multiplier
            // replaced the chest's items.
            var shown = chest.GetCurRewardItems().ToList();
            Assert.Equal(chest.RvScaleFor(shown), chest.GetCurRvScale());
            Assert.Equal(shown, chest.curRewardItems);
        }
    }

    /// <summary>
    /// Two entries of 40 make 80 coins: multipliers 0 and 1 both pay 80, and 3 pays 240.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void A_claim_multiplies_the_coins_by_at_least_one(int multiplier, int factor)
    {
        using var scope = Scope(list1: "10001,10001", lessFloor: "40", lessCeil: "40", lessWeight: "100", moreWeight: "0");
        var coins = scope.Coins;

        scope.StarChest.ClaimReward(multiplier, scope.StarChest.GetCurRewardItems());

        Assert.Equal(coins + 80 * factor, scope.Coins);
    }
}
