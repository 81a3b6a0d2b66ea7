using Spider.Game.Ui;
namespace Spider.Game.Collection;

/// <summary>The bag's words that depend on an item: how a locked one is got.</summary>
public static class BagTexts
{
    /// <summary>How an item of <paramref name="way"/> is got, in the player's language; a coin item names its price.</summary>
    public static string HowToGet(ItemSourceType way, float cost)
    {
        var text = TextConfigMgr.Instance.GetText(HowToGetKey(way));
        return way == ItemSourceType.Coin ? string.Format(CultureInfo.InvariantCulture, text, (int)cost) : text;
    }

    public static string HowToGetKey(ItemSourceType way) => way switch
    {
        ItemSourceType.Coin => "player_bag_get_by_coins",
        ItemSourceType.StarBox => "player_bag_get_by_star_chest",
        ItemSourceType.DailyGiftByRv => "player_bag_get_by_daily_gift",
        ItemSourceType.IapShop => "player_bag_get_by_shop",
        ItemSourceType.Vip => "player_bag_get_by_vip",
        _ => "player_bag_get_by_rewards",
    };
}
