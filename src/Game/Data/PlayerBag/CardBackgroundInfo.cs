namespace Spider.Game.Data;

/// <summary>One card back of the player bag's config.</summary>
public sealed class CardBackgroundInfo : BagItemInfo
{
    /// <summary>Address of the card back's picture.</summary>
    public string Url = "";

    public CardBackgroundInfo()
    {
    }

    public CardBackgroundInfo(CardBackgroundConfig row)
    {
        (ID, ObtainWay, Cost, IapId, Index) = (row.ID, (ItemSourceType)row.ObtainWay, row.Cost, row.IapId, row.Index);
        Url = GetCardBackAddressById(row.ID);
    }

    /// <summary>The picture address of the card back <paramref name="id"/>.</summary>
    public static string GetCardBackAddressById(int id) => string.Create(CultureInfo.InvariantCulture, $"ListCardBack_CardBack_{id}_card_bg");
}
