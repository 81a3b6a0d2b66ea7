using Spider.Game.Ui;

namespace Spider.Game.Services;

/// <summary>The shop's open data: the window it was opened from, and the controller it sells through.</summary>
public sealed record ShopUIData(ViewId fromView, ShopVipCtrl? shopVipCtrl);
