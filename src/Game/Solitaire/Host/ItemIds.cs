namespace Spider.Game.Solitaire;

/// <summary>Item ids the card game pays out or spends.</summary>
public static class ItemIds
{
    public const int Coin = 10001;
    public const int Star = 10012;
    public const int MagicWand = 10021;
    public const int SunShine = 10031;
}
