namespace Spider.Game.Data;

/// <summary>What an item's obtain way says about how the bag lists it.</summary>
public static class ObtainWays
{
    /// <summary>Listed in the bag while still locked: bought there or won from the common rewards and the star chest.</summary>
    public static bool IsExistWhenLocked(ItemSourceType way) =>
        way is ItemSourceType.Common or ItemSourceType.StarBox or ItemSourceType.IapShop or ItemSourceType.Vip or ItemSourceType.Coin;
}
