namespace Spider.Game.Services;

/// <summary>
/// One purchase as the store keeps it. A receipt stays pending until the game says it is done
/// with it; a done coin pack is consumed (forgotten), a done subscription is kept for its dates.
/// Dates are UTC.
/// </summary>
public sealed class StoreReceipt
{
    public string transactionId = "";
    public string storeId = "";
    public DateTime purchaseDate;
    public DateTime? expiryDate;
    public bool pending = true;
}
