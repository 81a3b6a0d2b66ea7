namespace Spider.Game.Data;

/// <summary>
/// Buying with coins in the bag: the next card of the face being collected and a winning
/// animation. Every refusal is decided before the wallet is asked, so a purchase that cannot be
/// delivered never costs a coin.
/// </summary>
public sealed class BagPurchases(PlayerBagModel bag, PlayerPropertyCtrl wallet)
{
    /// <summary>The card bought, or null when none can be bought (nothing left, no price, a face not started, too few coins).</summary>
    public (int CardFaceId, int CardValue)? BuyNextCard()
    {
        var price = bag.GetCardSurfaceNextCost();
        if (price <= 0 || bag.GetCardSurfaceNextRandomCardValue(1) is not [var card] || !bag.CheckCardSurfaceUnlocked(card.CardFaceId))
        {
            GameLogger.Log(string.Create(CultureInfo.InvariantCulture, $"BagPurchases: no card to buy (price {price}); nothing is charged"), LogLevel.Warning);
            return null;
        }
        if (!wallet.UseItem(ItemIds.GoldID, price, ItemCostType.InCardFace, false)) return null;
        bag.UnlockCardSurfaceCardValue(card.CardFaceId, card.CardValue, PlayerBagUnlockDotParams.GetUnlockPlayerBag(ItemSourceType.Coin));
        return card;
    }

    /// <summary>Buys a configured winning animation not yet owned for its price; false, charging nothing, otherwise.</summary>
    public bool BuyWinningAnimation(int id)
    {
        if (!bag.CanUnlockWinningAnimation(id))
        {
            GameLogger.Log(string.Create(CultureInfo.InvariantCulture, $"BagPurchases: winning animation {id} is not for sale; nothing is charged"), LogLevel.Warning);
            return false;
        }
        if (!wallet.UseItem(ItemIds.GoldID, bag.GetWinAnimInfoById(id)!.Cost, ItemCostType.InWinAnimation, false)) return false;
        bag.UnlockWinningAnimation(id);
        return true;
    }
}
