namespace Spider.Game.Services;

/// <summary>The store's word on one subscription; each flag may be unsupported (null).</summary>
public sealed record SubscriptionInfo(bool? IsSubscribed, bool? IsCancelled, bool? IsAutoRenewing, DateTime PurchaseDate, DateTime ExpireDate);
