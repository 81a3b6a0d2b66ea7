/*
 * Checks all four combinations of deal and banner passed to ShopUI.BottomSpacing: the banner's
 * room is added to the bottom distance only when both are true.
 */
using Spider.Game.Services;

namespace Spider.Game.Tests.Services;

public sealed class ShopListRoomTests
{
    [Theory]
    // deal in progress, banner allowed -> room under the last row
    [InlineData(true, true, ShopUI.DistanceToBottom + ShopUI.BannerRoom)]
    [InlineData(true, false, ShopUI.DistanceToBottom)]
    [InlineData(false, true, ShopUI.DistanceToBottom)]
    [InlineData(false, false, ShopUI.DistanceToBottom)]
    public void The_shop_list_leaves_the_banners_room_under_its_last_row_only_over_a_deal_that_may_show_the_banner(bool deal, bool banner, int room) =>
        Assert.Equal(room, ShopUI.BottomSpacing(deal, banner));
}
