using Spider.Game.Events;

namespace Spider.Game.Tests.Events;

/// <summary>A chest with nothing left in the bag to give: every missing item is paid in coins.</summary>
[Collection(GameStatics.Name)]
public sealed class PassportChestRewardTests
{
    [Theory]
    // chest: coins (list coins, the missing cosmetic, 50 a missing card-face card), wands, box picture
    [InlineData(1, 300 + 100 + 5 * 50, 2, 4)]
    [InlineData(2, 500 + 150 + 10 * 50, 5, 3)]
    public void What_the_bag_cannot_give_comes_as_coins(int chest, int coins, int wands, int box)
    {
        using var scope = new PassportScope();
        var (coinsBefore, wandsBefore) = (scope.Rewards.Coins, scope.Rewards.Wallet.GetItemCount(ItemIds.MagicWand, true));
        var reward = PassportChestReward.Grant(chest, scope.Rewards.Wallet);

        Assert.Equal(new PassportChestReward(chest, coins, wands, false, 0), reward);
        Assert.Equal(box, reward.BoxId);
        Assert.Equal((coinsBefore + coins, wandsBefore + wands), (scope.Rewards.Coins, scope.Rewards.Wallet.GetItemCount(ItemIds.MagicWand, true)));
    }
}
