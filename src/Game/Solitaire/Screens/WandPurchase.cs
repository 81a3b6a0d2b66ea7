using Spider.Game.Data;
using Spider.Game.Foundation;

namespace Spider.Game.Solitaire.Screens;

/// <summary>The wand offers of the lose and magic offer windows: a wand for 150 coins, or one for a rewarded video.</summary>
public static class WandPurchase
{
    public const int CoinPrice = 150;

    /// <summary>True when the player can pay for a wand with coins.</summary>
    public static bool CanBuyWithCoins() => SolitaireHost.Current.GetItemCount(ItemIds.GoldID) >= CoinPrice;

    /// <summary>Spends the coins and grants one wand; false (and nothing spent) when the coins are too few.</summary>
    public static bool BuyWithCoins()
    {
        var host = SolitaireHost.Current;
        if (!host.UseItem(ItemIds.GoldID, CoinPrice)) return false;
        host.AddItem(ItemIds.MagicWand, 1, ItemSourceType.Coin);
        GameEventDispatcher.Instance.Broadcast(GameEventType.PropertyUpdateMagicWand);
        return true;
    }

    /// <summary>Grants the wands a rewarded video paid for.</summary>
    public static void GrantForVideo(int count, ItemSourceType source)
    {
        SolitaireHost.Current.AddItem(ItemIds.MagicWand, count, source);
        GameEventDispatcher.Instance.Broadcast(GameEventType.PropertyUpdateMagicWand);
    }

    public static void UseWand(MagicType type) => GameEventDispatcher.Instance.Broadcast(GameEventType.GameDoMagic, type);
}
