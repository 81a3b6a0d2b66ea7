namespace Spider.Game.Data;

/// <summary>What game backgrounds and card backs share: id, how the item is obtained, its price and its sort index.</summary>
public abstract class BagItemInfo : IComparable
{
    public int ID;
    public ItemSourceType ObtainWay;
    public float Cost;
    public string IapId = "";
    public int Index;

    public bool IsFromSource(ItemSourceType way) => ObtainWay == way;
    public bool IsCommon => ObtainWay == ItemSourceType.Common;
    public bool IsDailyGift => ObtainWay == ItemSourceType.DailyGiftByRv;
    public bool IsIap => ObtainWay == ItemSourceType.IapShop;
    public bool IsVip => ObtainWay == ItemSourceType.Vip;
    public bool IsCoinType => ObtainWay == ItemSourceType.Coin;
    public bool IsExistWhenLocked => ObtainWays.IsExistWhenLocked(ObtainWay);
    public bool IsNeverMasked => IsVip;

    /// <summary>By ascending index, against an info of the same kind only.</summary>
    public int CompareTo(object? obj)
    {
        if (obj is BagItemInfo other && other.GetType() == GetType()) return Index - other.Index;
        GameLogger.Log("Error In Compare " + GetType().Name);
        return -1;
    }
}
