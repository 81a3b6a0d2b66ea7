namespace Spider.Game.Services;

/// <summary>A product the store sells: its store id, whether it is a subscription (and for how many months), and what the confirmation shows.</summary>
public sealed record StoreProduct(string StoreId, bool IsSubscription, int SubscriptionMonths, string TitleKey, int TitleCount, string PriceText)
{
    /// <summary>The product's name in the current language.</summary>
    public string Title => Spider.Game.Data.TextConfigMgr.Instance.GetPluralText(TitleKey, TitleCount).Replace("{0}", TitleCount.ToString("N0", System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
}
