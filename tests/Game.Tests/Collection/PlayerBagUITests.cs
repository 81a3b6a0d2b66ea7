using System.Numerics;
using Spider.Game.Collection;
using Spider.Game.Services;
using Spider.Game.Tests.Data.PlayerBag;

namespace Spider.Game.Tests.Collection;

/// <summary>The bag window over a bag of small tables: its tabs' dots, its cells' looks per way of getting an item, buying and closing.</summary>
[Collection(GameStatics.Name)]
public sealed class PlayerBagUITests
{
    // The stock tables: face 50002 is collected first, its cards cost 10, 20, then 30; winning animation 60002 costs 500.
    [Theory]
    [InlineData(9, false, false)]
    [InlineData(10, true, false)]
    [InlineData(500, true, true)]
    public void The_card_face_and_win_animation_dots_show_while_the_coins_reach_their_next_price(int coins, bool faceDot, bool winDot)
    {
        using var scope = new BagWindowScope(new BagTables(), coins);

        var bag = scope.Open();

        Assert.Equal((faceDot, winDot), (bag.cardFaceRedPoint.ActiveSelf, bag.winAnimRedPoint.ActiveSelf));
    }

    [Fact]
    public void A_card_face_card_the_daily_tasks_pay_opens_the_claim_window_with_that_card()
    {
        using var scope = new BagWindowScope(new BagTables(), 0);
        CollectionStartup.Register();

        Spider.Game.Home.DailyTaskWindows.ShowCardFaceClaim(50002, new CardValue(13));
        scope.Steps(2);

        var claim = scope.Screen.Shown<CardFaceClaimUI>()!.uiData!;
        Assert.Equal((50002, 13), (claim.cardFaceId, claim.cardValue.cardID));
    }

    [Fact]
    public void The_win_animation_dot_stays_off_once_every_animation_is_owned()
    {
        var tables = new BagTables { FreeWinAnims = [60001, 60002] };
        using var scope = new BagWindowScope(tables, 1_000_000);

        Assert.False(scope.Open().winAnimRedPoint.ActiveSelf);
        Assert.Equal(int.MaxValue, PlayerBagUI.LowestLockedWinAnimCost(scope.Bag));
    }

    [Fact]
    public void The_card_back_dot_shows_once_for_a_new_card_back_and_not_again_at_the_next_opening()
    {
        var tables = new BagTables();
        tables.CardBacks.Add(BagTables.CardBack(40002, ItemSourceType.Common));
        using var scope = new BagWindowScope(tables, 0);
        scope.Bag.UnlockCardBackground(40002, null);

        var first = scope.Open().cardBackRedPoint.ActiveSelf;
        scope.Screen.Shown<PlayerBagUI>()!.OnCloseBtnClick();
        scope.Steps();
        var second = scope.Open().cardBackRedPoint.ActiveSelf;

        Assert.Equal((true, false), (first, second));
    }

    public enum Owned { Free, Unlocked, Locked }

    [Theory]
    [InlineData(ItemSourceType.Common, Owned.Locked, false, true, false)]
    [InlineData(ItemSourceType.Coin, Owned.Locked, false, true, false)]
    [InlineData(ItemSourceType.StarBox, Owned.Unlocked, false, false, false)]
    [InlineData(ItemSourceType.DailyLogin, Owned.Unlocked, false, false, false)]
    [InlineData(ItemSourceType.Vip, Owned.Locked, false, false, true)]
    [InlineData(ItemSourceType.Vip, Owned.Locked, true, false, true)]
    public void A_background_cell_is_veiled_until_owned_except_a_vip_one_which_shows_its_mark(ItemSourceType way, Owned owned, bool vip, bool veiled, bool vipMark)
    {
        var tables = new BagTables { Vip = vip };
        tables.Backgrounds.Add(BagTables.Background(30005, way));
        using var scope = new BagWindowScope(tables, 0);
        if (owned == Owned.Unlocked) scope.Bag.UnlockGameBackground(30005, null);

        var cell = BackgroundCell(scope.Open(), 30005);

        Assert.Equal((veiled, vipMark), (cell.look.lockMask.ActiveSelf, cell.look.vipIconTrans.ActiveSelf));
        Assert.Equal(owned == Owned.Unlocked, cell.look.redPointObj.ActiveSelf);
    }

    [Fact]
    public void The_tick_follows_the_card_back_in_use_and_a_tap_on_an_owned_one_puts_it_in_use()
    {
        var tables = new BagTables();
        tables.CardBacks.Add(BagTables.CardBack(40002, ItemSourceType.Common));
        using var scope = new BagWindowScope(tables, 0);
        scope.Bag.UnlockCardBackground(40002, null);
        var window = scope.Open();
        window.ShowCardBackgroundTab();
        scope.Steps(5);
        var cells = window.cardBackgroundTabCtrl.Rows[0].behavs.Cast<PlayerBagCardBackTabSingleItemCtrl>().Where(cell => cell.Node.ActiveSelf).ToList();

        scope.Screen.Click(cells[1].Node, settle: false);

        Assert.Equal(40002, scope.Bag.profileData.usingCardBackground);
        Assert.Equal([false, true], cells.Select(cell => cell.look.selectSign.ActiveSelf));
        Assert.False(cells[1].look.redPointObj.ActiveSelf);
        Assert.False(scope.Bag.CheckIsNewUnlockCardBackground(40002));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void Buying_a_card_charges_its_price_only_when_the_coins_reach_it_and_opens_the_shop_otherwise(int coins, bool bought)
    {
        using var scope = new BagWindowScope(new BagTables(), coins);
        var window = scope.Open();
        window.ShowCardSurfaceTab();
        scope.Steps(5);

        window.cardSurfaceTabCtrl.buyCardCtrl.CheckBuyCard();
        scope.Steps(60);

        Assert.Equal(bought ? 0 : coins, scope.Coins);
        Assert.Equal(bought ? 1 : 0, scope.Bag.GetCardSurfaceUnlockProgress(50002));
        Assert.Equal(!bought, scope.Screen.Shown<ShopUI>() is not null);
    }

    [Fact]
    public void Every_card_collected_shows_sold_out_and_a_tap_charges_nothing()
    {
        var tables = new BagTables { FreeFaces = [50001, 50002, 50003] };
        using var scope = new BagWindowScope(tables, 1000);
        var window = scope.Open();
        window.ShowCardSurfaceTab();
        scope.Steps(5);
        var buy = window.cardSurfaceTabCtrl.buyCardCtrl;

        buy.CheckBuyCard();

        Assert.Equal(1000, scope.Coins);
        Assert.True(buy.soldOutSign.Node.ActiveSelf);
        Assert.False(buy.btnBuyCard.Node.ActiveSelf);
    }

    [Fact]
    public void A_bought_card_flies_into_its_face_and_the_first_card_of_a_face_puts_that_face_in_use()
    {
        using var scope = new BagWindowScope(new BagTables(), 100);
        scope.Bag.UnUseCollectingCardFace(50002);
        var window = scope.Open();
        window.ShowCardSurfaceTab();
        scope.Steps(5);
        var landed = new List<int>();
        Action<int> listen = landed.Add;
        EventMgr<PlayerBagEventType>.Instance.AddListener(PlayerBagEventType.OnCollectingCard, listen);
        try
        {
            window.cardSurfaceTabCtrl.buyCardCtrl.CheckBuyCard();
            scope.Steps(120);
        }
        finally
        {
            EventMgr<PlayerBagEventType>.Instance.RemoveListener(PlayerBagEventType.OnCollectingCard, listen);
        }

        Assert.Equal([50002], landed);
        Assert.False(window.cardSurfaceTabCtrl.flyCard.IsFlying);
        Assert.Equal([50001, 50002], scope.Bag.profileData.usingCardFaces);
    }

    [Theory]
    [InlineData(499, false)]
    [InlineData(500, true)]
    public void Unlocking_a_winning_animation_pays_first_and_without_the_coins_opens_the_shop(int coins, bool unlocked)
    {
        using var scope = new BagWindowScope(new BagTables(), coins);
        var window = scope.Open();
        window.ShowWinningAnimationTab();
        scope.Steps(5);
        var cell = window.winningAnimationTabCtrl.Rows[0].behavs.Cast<PlayerBagWinAnimTabSingleItemCtrl>().Single(c => c.data?.ID == 60002);

        Assert.Equal(unlocked, cell.IsAffordable);
        scope.Screen.Click(cell.unlockBtn.Node, settle: false);
        scope.Steps();

        Assert.Equal(unlocked, scope.Bag.CheckWinningAnimationUnlocked(60002));
        Assert.Equal(unlocked ? 0 : coins, scope.Coins);
        Assert.Equal(unlocked, scope.Bag.profileData.usingWinningAnimations.Contains(60002));
        Assert.Equal(!unlocked, scope.Screen.Shown<ShopUI>() is not null);
    }

    [Fact]
    public void The_only_winning_animation_in_use_stays_in_use_when_tapped()
    {
        using var scope = new BagWindowScope(new BagTables(), 0);
        var window = scope.Open();
        window.ShowWinningAnimationTab();
        scope.Steps(5);
        var cell = window.winningAnimationTabCtrl.Rows[0].behavs[0];

        scope.Screen.Click(cell.Node, settle: false);

        Assert.Equal([60001], scope.Bag.profileData.usingWinningAnimations);
        Assert.True(cell.look.selectSign.ActiveSelf);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Closing_redraws_the_table_cards_once_the_collecting_face_in_use_got_more_than_two_cards(int cards, bool refresh)
    {
        using var scope = new BagWindowScope(new BagTables(), 0);
        var window = scope.Open();

        for (var i = 0; i < cards; i++) scope.Bag.UnlockNextRandomCardSurface(null);

        Assert.Equal(refresh, window.IsNeedToRefreshCard());
    }

    [Fact]
    public void Completing_the_collecting_face_while_the_bag_is_open_always_redraws_the_cards()
    {
        using var scope = new BagWindowScope(new BagTables(), 0);
        var window = scope.Open();

        for (var value = 0; value < PlayerBagUIConst.CARD_SURFACE_ALL_CARDS_COUNT; value++) scope.Bag.UnlockCardSurfaceCardValue(50002, value, null);

        Assert.Equal([50002], scope.Bag.profileData.usingCardFaces);
        Assert.True(window.IsNeedToRefreshCard());
    }

    [Theory]
    [InlineData(ViewId.SolitaireGameUI, true)]
    [InlineData(ViewId.HomeUI, false)]
    public void The_close_button_shows_only_over_a_deal(ViewId origin, bool closeShown)
    {
        using var scope = new BagWindowScope(new BagTables(), 0);

        Assert.Equal(closeShown, scope.Open(origin).closeBtn.Node.ActiveSelf);
    }

    [Fact]
    public void A_tab_hidden_twice_and_shown_again_stands_where_it_started()
    {
        using var scope = new BagWindowScope(new BagTables(), 0);
        var tab = scope.Open().gameBackgroundTabCtrl;
        var start = tab.Transform.LocalPosition;

        tab.Hide();
        tab.Hide();
        var hidden = tab.Transform.LocalPosition;
        tab.Show();

        Assert.Equal(start - new Vector2(0, 2 * BasePlayerBagTabCtrl.HideOffset), hidden);
        Assert.Equal(start, tab.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(0, 4, 10, 0)]
    [InlineData(5, 4, 10, 2)]
    [InlineData(9, 4, 10, 6)]
    [InlineData(3, 4, 3, 0)]
    public void A_bought_face_is_scrolled_into_view_but_never_past_the_list_ends(int index, int visible, int count, int above) =>
        Assert.Equal(above, PlayerBagCardSurfaceTabCtrl.RowsAbove(index, visible, count));

    private static PlayerBagGameBgTabSingleItemCtrl BackgroundCell(PlayerBagUI window, int id) =>
        window.gameBackgroundTabCtrl.Rows.SelectMany(row => row.behavs).Cast<PlayerBagGameBgTabSingleItemCtrl>().Single(cell => cell.data?.ID == id);
}
