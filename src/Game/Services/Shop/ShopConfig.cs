namespace Spider.Game.Services;

/// <summary>One row of the shop table: a product, its price text, its rewards and its store ids.</summary>
public sealed class ShopConfig
{
    public const string Address = "DictData_ItemConfigs_ShopConfig";
    public const int CoinPackType = 0;
    public const int SubscriptionType = 2;

    public string ProductId = "";
    public int IapType;
    public int SortId;
    public string DisplayPrice = "";
    public int Price;
    public string Bouns = "";
    public int ItemTag;
    public string ItemList = "";
    public int IsOnce;
    public string AppIconName = "";
    public bool isSmallIcon;
    public string AppDisplayTitleKey = "";
    public string AppDisplayDescKey = "";
    public string ProductIdForApple = "";
    public string ProductIdForGoogle = "";

    /// <summary>The store's id of the product: the desktop build is on no Apple channel, so the other stores' id.</summary>
    public string StoreProductId => ProductIdForGoogle;
}
