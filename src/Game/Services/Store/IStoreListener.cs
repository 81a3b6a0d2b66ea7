namespace Spider.Game.Services;

/// <summary>What the store tells the game, on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized();

    void OnInitializeFailed(string reason);

    /// <summary>A bought product, delivered now or again at a later start; true when the game is done with it.</summary>
    bool ProcessPurchase(StoreReceipt receipt);

    void OnPurchaseFailed(string storeId, PurchaseFailureReason reason);
}
