namespace Spider.Game.Services;

/// <summary>The product the confirmation asks about, and what buy and cancel do.</summary>
public sealed record StoreConfirmUIData(StoreProduct Product, Action OnBuy, Action OnCancel);
