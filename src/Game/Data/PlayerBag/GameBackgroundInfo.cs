namespace Spider.Game.Data;

/// <summary>One game background of the player bag's config.</summary>
public sealed class GameBackgroundInfo : IComparable
{
    public int ID;
    public ItemSourceType ObtainWay;

    /// <summary>Address of the background's thumb.</summary>
    public string ThumbUrl = "";

    public float Cost;
    public string IapId = "";
    public bool IsLive;
    public int Index;

    /// <summary>Opacity of the background's overlays, a percentage.</summary>
    public int BgAlpha = 100;

    public bool IsFishBg;

    public GameBackgroundInfo()
    {
    }

    public GameBackgroundInfo(GameBackgroundConfig row)
    {
        ID = row.ID;
        ObtainWay = (ItemSourceType)row.ObtainWay;
        ThumbUrl = GetThumbAddressById(row.ID);
        Cost = row.Cost;
        IapId = row.IapId;
        IsLive = row.IsLive;
        Index = row.Index;
        BgAlpha = row.BgAlpha;
        IsFishBg = row.isFishBg;
    }

    public static string GetThumbAddressById(int id) => string.Create(CultureInfo.InvariantCulture, $"ListGameBackground_Bg_{id}_Thumb_game_bg_thumb");

    public bool IsFromSource(ItemSourceType way) => ObtainWay == way;
    public bool IsCommon => ObtainWay == ItemSourceType.Common;
    public bool IsCommonSource => IsCommon;
    public bool IsDailyGift => ObtainWay == ItemSourceType.DailyGiftByRv;
    public bool IsIap => ObtainWay == ItemSourceType.IapShop;
    public bool IsVip => ObtainWay == ItemSourceType.Vip;
    public bool IsCoinType => ObtainWay == ItemSourceType.Coin;
    public bool IsExistWhenLocked => ObtainWays.IsExistWhenLocked(ObtainWay);
    public bool IsNeverMasked => IsVip;

    public int CompareTo(object? obj)
    {
        if (obj is GameBackgroundInfo other) return Index - other.Index;
        GameLogger.Log("Error In Compare GameBackgroundInfo");
        return -1;
    }
}
