namespace Spider.Game.Services;

/// <summary>The app store's purchase service: its products, purchases, receipts and subscriptions.</summary>
public interface IPurchaseService
{
    void Initialize(IReadOnlyList<StoreProduct> products, IStoreListener listener);

    StoreProduct? GetProduct(string storeId);

    /// <summary>A subscription still running; coin packs keep no receipt once done with.</summary>
    bool HasReceipt(string storeId);

    void InitiatePurchase(string storeId);

    /// <summary>The game is done with a delivered purchase.</summary>
    void ConfirmPendingPurchase(StoreReceipt receipt);

    SubscriptionInfo? GetSubscriptionInfo(string storeId);

    /// <summary>Reads the receipts again and delivers those the game has not finished with.</summary>
    void RestorePurchases();
}
