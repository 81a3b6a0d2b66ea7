/*
 * Tests BagPurchases between a real bag, built from BagTables, and a real wallet that starts with
 * 1000 coins. Each test prepares the bag, makes one purchase and compares both sides, the coins
 * and what the bag holds. A refusal has to leave both as they were.
 */
namespace Spider.Game.Tests.Data.PlayerBag;

/// <summary>Buying cards and winning animations: what is charged, and that a refused purchase charges nothing.</summary>
[Collection(GameStatics.Name)]
public sealed class BagPurchasesTests : IDisposable
{
    private readonly DataScope scope = new();
    private readonly BagTables tables = new();
    private readonly PlayerPropertyCtrl wallet;

    public BagPurchasesTests()
    {
        // The starting coins come from this config row, so it must be cached and initialised
        // before the wallet is.
        AllConfigs.configDataCache[AllConfigs.GlobalConfigAddress] = "[{\"Key\":\"CommonConst_InitCoin\",\"Value\":\"1000\"}]";
        GlobalConfigMgr.Init();
        wallet = new PlayerPropertyCtrl();
        wallet.Init(null);
    }

    public void Dispose() => scope.Dispose();

    private int Coins => wallet.GetItemCount(ItemIds.GoldID, false);

    /// <summary>
    /// Face 50002 is priced "10,20,30". With two cards collected the third costs 30, which leaves
    /// 970 coins.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(2, 30)]
    public void A_bought_card_costs_its_numbered_price_and_is_collected_on_the_face_being_collected(int collected, int price)
    {
        var bag = tables.Loaded(scope);
        for (var value = 0; value < collected; value++) bag.UnlockCardSurfaceCardValue(50002, value, null);

        var card = new BagPurchases(bag, wallet).BuyNextCard();

        Assert.Equal(1000 - price, Coins);
        Assert.Equal(50002, card?.CardFaceId);
        Assert.True(bag.CheckCardValueUnlocked(50002, card!.Value.CardValue));
    }

    public static TheoryData<string> RefusedCards() => ["face not started", "every face complete", "too few coins", "no price"];

    [Theory]
    [MemberData(nameof(RefusedCards))]
    public void A_card_that_cannot_be_delivered_or_paid_is_refused_and_charges_nothing(string why)
    {
        // The price is changed before the bag is made, because the bag builds its config from the
        // tables during Init.
        if (why == "no price") tables.Faces[1].Cost = "";
        // Make stops before the end of loading, so no face is being collected yet; Loaded goes
        // past it.
        var bag = why == "face not started" ? tables.Make(scope) : tables.Loaded(scope);
        if (why == "every face complete")
            foreach (var face in new[] { 50002, 50003 })
            for (var value = 0; value < 52; value++) bag.UnlockCardSurfaceCardValue(face, value, null);
        // Leaves 5 coins, less than the first price of 10.
        if (why == "too few coins") wallet.UseItem(ItemIds.GoldID, 995, ItemCostType.Unknown, false);
        // Taken after the setup, which may itself have spent coins or collected cards.
        var coinsBefore = Coins;
        var collectedBefore = bag.GetCurUnlockedCardFaceCount();

        Assert.Null(new BagPurchases(bag, wallet).BuyNextCard());

        Assert.Equal(coinsBefore, Coins);
        Assert.Equal(collectedBefore, bag.GetCurUnlockedCardFaceCount());
    }

    /// <summary>
    /// 60002 costs 500. 60001 is free and so already owned, which is why it counts as unlocked
    /// although the purchase fails; 69999 has no row.
    /// </summary>
    [Theory]
    [InlineData(60002, true, 500)]
    [InlineData(60001, false, 0)]
    [InlineData(69999, false, 0)]
    public void A_winning_animation_is_charged_only_when_configured_and_not_yet_owned(int id, bool bought, int charged)
    {
        var bag = tables.Loaded(scope);

        Assert.Equal(bought, new BagPurchases(bag, wallet).BuyWinningAnimation(id));

        Assert.Equal(1000 - charged, Coins);
        Assert.Equal(bought || id == 60001, bag.CheckWinningAnimationUnlocked(id));
    }
}
