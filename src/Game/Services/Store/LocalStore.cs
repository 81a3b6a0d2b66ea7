namespace Spider.Game.Services;

/// <summary>
/// The stand-in for the app store. A purchase asks the player in the game's own confirmation window
/// (<see cref="StoreConfirmUI"/>); a bought product gets a receipt in the data folder before it is
/// delivered, so a purchase cut short by a crash or quit is delivered again at the next start.
/// Subscriptions run from the purchase for their months on the game clock and do not renew.
/// No money moves.
/// </summary>
public sealed class LocalStore(ReceiptFile file, float deliverSeconds = 0.5f) : IPurchaseService
{
    private readonly Dictionary<string, StoreProduct> products = new(StringComparer.Ordinal);
    private List<StoreReceipt> receipts = [];
    private IStoreListener? listener;

    public IReadOnlyList<StoreReceipt> Receipts => receipts;

    public void Initialize(IReadOnlyList<StoreProduct> list, IStoreListener storeListener)
    {
        GameLogger.Log($"Local store: stands in for the app store; purchases are confirmed in the game and kept in {file.Path}; no money moves.", LogLevel.Log, LogTag.Iap);
        products.Clear();
        foreach (var product in list) products.TryAdd(product.StoreId, product);
        listener = storeListener;
        receipts = file.Read();
        storeListener.OnInitialized();
        DeliverPending();
    }

    public StoreProduct? GetProduct(string storeId) => products.GetValueOrDefault(storeId);

    public bool HasReceipt(string storeId) => receipts.Any(r => r.storeId == storeId && !r.pending && r.expiryDate > TimeUtil.UtcNow);

    public void InitiatePurchase(string storeId)
    {
        if (GetProduct(storeId) is not { } product)
        {
            listener?.OnPurchaseFailed(storeId, PurchaseFailureReason.ProductUnavailable);
            return;
        }
        StoreConfirmUI.Show(new StoreConfirmUIData(product, () => Buy(product), () => listener?.OnPurchaseFailed(storeId, PurchaseFailureReason.UserCancelled)));
    }

    public void ConfirmPendingPurchase(StoreReceipt receipt) => Confirm([receipt]);

    public SubscriptionInfo? GetSubscriptionInfo(string storeId)
    {
        var latest = receipts.Where(r => r.storeId == storeId && r.expiryDate is not null).MaxBy(r => r.expiryDate);
        if (latest?.expiryDate is not { } expiry) return null;
        return new SubscriptionInfo(expiry > TimeUtil.UtcNow, false, false, latest.purchaseDate, expiry);
    }

    public void RestorePurchases()
    {
        GameLogger.Log("Local store: restoring purchases from " + file.Path, LogLevel.Log, LogTag.Iap);
        receipts = file.Read();
        DeliverPending();
    }

    private void Buy(StoreProduct product)
    {
        var now = TimeUtil.UtcNow;
        var receipt = new StoreReceipt
        {
            transactionId = Guid.NewGuid().ToString("N"),
            storeId = product.StoreId,
            purchaseDate = now,
            expiryDate = product.IsSubscription ? now.AddMonths(product.SubscriptionMonths) : null,
        };
        receipts.Add(receipt);
        file.Write(receipts);
        GameLogger.Log($"Local store: {product.StoreId} bought (transaction {receipt.transactionId}); no money moved.", LogLevel.Log, LogTag.Iap);
        DelayCallMgr.Instance.DelayCall(deliverSeconds, () => Deliver(receipt));
    }

    // All in one pass and one write: each delivery rewriting the whole file made a start with
    // thousands of pending receipts take minutes.
    private void DeliverPending()
    {
        var pending = receipts.Where(r => r.pending).ToList();
        if (pending.Count > 0 && listener is not null) Confirm(listener.ProcessPurchases(pending));
    }

    private void Confirm(IReadOnlyCollection<StoreReceipt> done)
    {
        var ids = done.Select(r => r.transactionId).ToHashSet(StringComparer.Ordinal);
        var held = receipts.Where(r => ids.Contains(r.transactionId)).ToList();
        if (held.Count == 0) return;
        foreach (var receipt in held) receipt.pending = false;
        receipts.RemoveAll(r => !r.pending && r.expiryDate is null && ids.Contains(r.transactionId));
        file.Write(receipts);
    }

    private void Deliver(StoreReceipt receipt)
    {
        if (listener?.ProcessPurchase(receipt) == true) ConfirmPendingPurchase(receipt);
    }
}
