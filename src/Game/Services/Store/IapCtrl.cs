/*
 * Carries purchases between the shop controller and the purchase service, registering itself with
 * the service as the listener for its answers. Init must run first: it stores the controller and
 * the service, then registers the products, and Purchase refuses until OnInitialized has been
 * called. A purchase begun by Purchase ends in ProcessPurchase or OnPurchaseFailed, with
 * IsPurchasing and two stored callbacks holding its state in between. Pending receipts found at a
 * start or a restore arrive together in ProcessPurchases, which grants them without touching that
 * state.
 */
namespace Spider.Game.Services;

/// <summary>
/// The game's one contact with the purchase service: registers the shop's products, starts one
/// purchase at a time for <see cref="ShopVipCtrl"/>, maps store ids back to the shop's ids and
/// reads the subscriptions. A purchase delivered while none is open (one cut short by a crash or
/// quit, delivered again at this start) is handed to the controller to grant once.
/// </summary>
public sealed class IapCtrl : IStoreListener
{
    private ShopVipCtrl? shopVipCtrl;
    private Action? InitFinishAction;
    /// <summary>
    /// Held from Purchase until ProcessPurchase or OnPurchaseFailed clears both callbacks.
    /// </summary>
    private Action<string, string>? purchaseSuccessAction;
    private Action<PurchaseFailureReason>? purchaseFailedAction;

    public IPurchaseService? Service { get; private set; }

    public bool IsPurchasing { get; private set; }

    public bool IsInitialized { get; private set; }

    public void Init(ShopVipCtrl owner, IPurchaseService service, Action? initFinished)
    {
        (shopVipCtrl, Service, InitFinishAction) = (owner, service, initFinished);
        // The fields must be set before this call, because LocalStore calls OnInitialized and may
        // deliver pending receipts while still inside Initialize.
        InitIAPSDK();
    }

    public void InitIAPSDK()
    {
        IsPurchasing = false;
        var products = new List<StoreProduct>();
        foreach (var id in shopVipCtrl!.GetAllProductIds())
        {
            var row = shopVipCtrl.GetShopConfig(id)!;
            // Every product other than the yearly subscription gets 1, coin packs included;
            // LocalStore reads the months only for subscriptions.
            var months = id == shopVipCtrl.vipSubscribeIdYearly ? 12 : 1;
            // The first reward's count fills the {0} in the product title, so 1000 shows as
            // "1,000"; a row without rewards gives 0.
            var firstCount = AllConfigs.ParseStringToRewardData(row.ItemList).FirstOrDefault()?.Count ?? 0;
            products.Add(new StoreProduct(row.StoreProductId, row.IapType == ShopConfig.SubscriptionType, months, ShopVipCtrl.TitleKey(row), firstCount, row.DisplayPrice));
        }
        GameLogger.Log("Iap Init All Products start...", LogLevel.Log, LogTag.Iap);
        Service!.Initialize(products, this);
    }

    /// <summary>The first shop id whose store id is <paramref name="storeId"/>; the empty text when none is.</summary>
    public string GetCommonProductId(string storeId)
    {
        foreach (var id in shopVipCtrl!.GetAllProductIds())
        {
            if (shopVipCtrl.GetShopConfig(id)?.StoreProductId == storeId) return id;
        }
        GameLogger.Log("Iap Error in GetProductId " + storeId, LogLevel.Error, LogTag.Iap);
        return "";
    }

    /// <summary>Starts a purchase; <paramref name="onSuccess"/> gets the shop id and the store's transaction id of the delivered product.</summary>
    public void Purchase(string storeId, Action<string, string>? onSuccess, Action<PurchaseFailureReason>? onFailure)
    {
        if (!IsInitialized || Service is null)
        {
            GameLogger.Log("Iap---> BuyProductID FAIL. Not initialized.", LogLevel.Error, LogTag.Iap);
            onFailure?.Invoke(PurchaseFailureReason.SignatureInvalid);
            return;
        }
        // Only the new caller hears of this refusal; the open purchase keeps its own callbacks and
        // still gets its answer.
        if (IsPurchasing)
        {
            GameLogger.Log("Iap---> BuyProductID FAIL. IsPurchasing.", LogLevel.Error, LogTag.Iap);
            onFailure?.Invoke(PurchaseFailureReason.PurchasingUnavailable);
            return;
        }
        var product = Service.GetProduct(storeId);
        if (product is null)
        {
            GameLogger.Log("Iap---> BuyProductID FAIL. ePurchaseResult_UnavailableProduct.", LogLevel.Error, LogTag.Iap);
            onFailure?.Invoke(PurchaseFailureReason.ProductUnavailable);
            return;
        }
        if (product.IsSubscription && Service.HasReceipt(storeId))
        {
            GameLogger.Log(storeId + "  is in valid subscription", LogLevel.Error, LogTag.Iap);
            return;
        }
        GameLogger.Log($"Iap---> Purchasing product asychronously: '{storeId}'", LogLevel.Log, LogTag.Iap);
        // The state is set before the store is called because the store may answer within that
        // call: LocalStore reports an unknown product at once. Set afterwards, it would overwrite
        // that answer's reset and leave IsPurchasing true, blocking later purchases.
        IsPurchasing = true;
        (purchaseSuccessAction, purchaseFailedAction) = (onSuccess, onFailure);
        Service.InitiatePurchase(storeId);
    }

    /// <summary>
    /// Null means the store is not ready, the product is unknown or it has no dated receipt. A
    /// result does not prove a running subscription: LocalStore also returns the latest expired
    /// one, with IsSubscribed false.
    /// </summary>
    public SubscriptionInfo? CheckProductSubscriptionInfo(string commonId)
    {
        var storeId = shopVipCtrl?.GetShopConfig(commonId)?.StoreProductId ?? "";
        if (!IsInitialized || Service?.GetProduct(storeId) is null)
        {
            GameLogger.Log($"Iap Error in CheckProductSubscriptionInfo product is null {commonId} {storeId}", LogLevel.Error, LogTag.Iap);
            return null;
        }
        var info = Service.GetSubscriptionInfo(storeId);
        if (info is null)
        {
            GameLogger.Log($"Iap Error in CheckProductSubscriptionInfo product.receipt is null {commonId} {storeId}", LogLevel.Warning, LogTag.Iap);
            return null;
        }
        GameLogger.Log($"Iap subscript state {info}  commonId: {commonId},  purchaseDate:{info.PurchaseDate:O}, expiredDate:{info.ExpireDate:O}", LogLevel.Log, LogTag.Iap);
        return info;
    }

    public void RestorePurchases() => Service?.RestorePurchases();

    /// <summary>
    /// LocalStore calls this before it delivers pending receipts, so the init-finished action runs
    /// before those purchases are granted.
    /// </summary>
    public void OnInitialized()
    {
        IsInitialized = true;
        GameLogger.Log("Iap initialized successful", LogLevel.Log, LogTag.Iap);
        InitFinishAction?.Invoke();
    }

    public void OnInitializeFailed(string reason) =>
        GameLogger.Log("Tap initialized failed old and reason : " + reason, LogLevel.Error, LogTag.Iap);

    /// <summary>
    /// The result decides the receipt's fate: on true LocalStore confirms it, on false it stays
    /// pending and comes again at the next start or restore.
    /// </summary>
    public bool ProcessPurchase(StoreReceipt receipt)
    {
        var commonId = GetCommonProductId(receipt.storeId);
        // The callbacks are taken out and the state cleared before either runs, so a callback can
        // start another purchase without being refused or having its new state wiped. With no
        // purchase open both are null, and the controller grants the product directly.
        var (success, failure) = IsPurchasing ? (purchaseSuccessAction, purchaseFailedAction) : (null, null);
        (IsPurchasing, purchaseSuccessAction, purchaseFailedAction) = (false, null, null);
        if (commonId.Length == 0)
        {
            failure?.Invoke(PurchaseFailureReason.ProductUnavailable);
            return KeepPending(receipt);
        }
        GameLogger.Log("Purchase Successful!!! " + commonId, LogLevel.Log, LogTag.Iap);
        try
        {
            if (success is not null) success(commonId, receipt.transactionId);
            else shopVipCtrl?.GrantPurchase(commonId, receipt.transactionId, null);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or KeyNotFoundException or FormatException)
        {
            GameLogger.Log("Purchase Exception " + e, LogLevel.Error, LogTag.Iap);
            failure?.Invoke(PurchaseFailureReason.Unknown);
        }
        return true;
    }

    /// <summary>
    /// Returns just the receipts to be confirmed. With three receipts, one of them for an unlisted
    /// product, two are granted and returned and the third stays pending. An exception from the
    /// grant leaves this method before the return, so LocalStore confirms none of them.
    /// </summary>
    public IReadOnlyList<StoreReceipt> ProcessPurchases(IReadOnlyList<StoreReceipt> receipts)
    {
        var shopIds = new Dictionary<string, string>(StringComparer.Ordinal);
        // TryAdd keeps the first shop id for a repeated store id, the same choice
        // GetCommonProductId makes, while reading the table once for the whole batch.
        foreach (var id in shopVipCtrl!.GetAllProductIds()) shopIds.TryAdd(shopVipCtrl.GetShopConfig(id)!.StoreProductId, id);
        // KeepPending returns false, so an unlisted receipt is logged and dropped by the same
        // test. ToList runs the filter once; left lazy, each later pass over the result would log
        // those receipts again.
        var known = receipts.Where(receipt => shopIds.ContainsKey(receipt.storeId) || KeepPending(receipt)).ToList();
        foreach (var receipt in known) GameLogger.Log("Purchase Successful!!! " + shopIds[receipt.storeId], LogLevel.Log, LogTag.Iap);
        shopVipCtrl.GrantPurchases(known.Select(receipt => (shopIds[receipt.storeId], receipt.transactionId)));
        return known;
    }

    // A product the shop table no longer lists (a table from a newer or older version) cannot be
    // granted now; its receipt waits for a start whose table lists it again.
    private static bool KeepPending(StoreReceipt receipt)
    {
        GameLogger.Log($"Iap: purchase {receipt.transactionId} of {receipt.storeId} is not in the shop table; it stays pending until it is", LogLevel.Error, LogTag.Iap);
        return false;
    }

    public void OnPurchaseFailed(string storeId, PurchaseFailureReason reason)
    {
        IsPurchasing = false;
        GameLogger.Log($"Product {storeId} purchased failed old, and reason : {reason} ", LogLevel.Warning, LogTag.Iap);
        // Copied before clearing, so the callback runs with no purchase open and may start a new
        // one.
        var failed = purchaseFailedAction;
        (purchaseSuccessAction, purchaseFailedAction) = (null, null);
        failed?.Invoke(reason);
    }
}
