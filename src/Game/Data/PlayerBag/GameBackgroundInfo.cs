namespace Spider.Game.Data;

/// <summary>One game background of the player bag's config.</summary>
public sealed class GameBackgroundInfo : BagItemInfo
{
    /// <summary>Address of the background's thumb.</summary>
    public string ThumbUrl = "";

    public bool IsLive;

    /// <summary>Opacity of the background's overlays, a percentage.</summary>
    public int BgAlpha = 100;

    public bool IsFishBg;

    public GameBackgroundInfo()
    {
    }

    public GameBackgroundInfo(GameBackgroundConfig row)
    {
        (ID, ObtainWay, Cost, IapId, Index) = (row.ID, (ItemSourceType)row.ObtainWay, row.Cost, row.IapId, row.Index);
        ThumbUrl = GetThumbAddressById(row.ID);
        IsLive = row.IsLive;
        BgAlpha = row.BgAlpha;
        IsFishBg = row.isFishBg;
    }

    public static string GetThumbAddressById(int id) => string.Create(CultureInfo.InvariantCulture, $"ListGameBackground_Bg_{id}_Thumb_game_bg_thumb");

    public bool IsCommonSource => IsCommon;
}
