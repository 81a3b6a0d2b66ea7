namespace Spider.Game.Services;

/// <summary>The VIP window's open data: where it was opened from and the bag item that led there (0 for none).</summary>
public sealed record VIPShopUIData(VipEnterType vipEnterType, ShopVipCtrl? shopVipCtrl, int fromItemId);
