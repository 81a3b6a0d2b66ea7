/*
 * Names the item ids that code refers to directly; an id divided by 10000 gives its ItemType, so
 * 30002 is a GameBackground (3).
 */
namespace Spider.Game.Data;

public static class ItemIds
{
    public const int GoldID = 10001;
    public const int Exp = 10011;
    public const int Star = 10012;
    public const int MagicWand = 10021;
    public const int SunShine = 10031;
    public const int NoAds = 10051;
    public const int Vip = 10052;
    public const int DefaultGameBackground = 30001;
    public const int FishGameBackgroundId = 30002;
    public const int DefaultCardBack = 40001;
    public const int DefaultCardFace = 50001;
}
