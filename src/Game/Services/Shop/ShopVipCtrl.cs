namespace Spider.Game.Services;

/// <summary>The shop and VIP controller, as the data services read it. So far there is no shop, so nobody is a VIP.</summary>
public sealed class ShopVipCtrl
{
    public bool CheckIsVip() => false;
}
