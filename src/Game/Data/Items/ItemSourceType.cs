namespace Spider.Game.Data;

/// <summary>Where a granted item came from; the value is sent to analytics as "GetWay". "Rv" marks rewarded videos.</summary>
public enum ItemSourceType
{
    Common = 0,
    BackDoor = 1,
    DailyLogin = 2,
    DailyTask = 3,
    DailyGiftByRv = 4,
    StarBox = 5,
    PrizeWheel = 6,
    PlayerLevel = 7,
    LevelPass = 10,
    IapShop = 20,
    Vip = 21,
    Coin = 22,
    RvInHome = 30,
    RvInShop = 31,
    RvInLevel = 32,
    RvInDailyGiftPack = 33,
    RvInGardenGiftPack = 34,
    RvInFish = 35,
    RvLevelPass = 36,
    JigsawPuzzle = 50,
    GardenPackage = 55,
    PassportActivity = 60,
    Challenge = 61,
    OpenDealMagic = 62,
    HotAirBall = 63,
}
