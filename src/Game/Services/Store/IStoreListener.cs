namespace Spider.Game.Services;

/// <summary>What the store tells the game, on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized();

    void OnInitializeFailed(string reason);

    /// <summary>A bought product, delivered now or again at a later start; true when the game is done with it.</summary>
    bool ProcessPurchase(StoreReceipt receipt);

    /// <summary>Bought products delivered again together (at a start, or a restore); the ones the game is done with, the rest stay pending.</summary>
    IReadOnlyList<StoreReceipt> ProcessPurchases(IReadOnlyList<StoreReceipt> receipts);

    void OnPurchaseFailed(string storeId, PurchaseFailureReason reason);
}
