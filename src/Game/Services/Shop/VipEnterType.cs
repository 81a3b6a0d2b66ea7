namespace Spider.Game.Services;

/// <summary>Where the VIP window was opened from; sent to analytics as an integer.</summary>
public enum VipEnterType
{
    None = 0,
    Home = 1,
    setting = 2,
    shop = 3,
    hotStart = 4,
    background = 5,
    cardFace = 6,
    gardenShop = 7,
    cardBack = 8,
}
