using Spider.Game.Services;
using Spider.Game.Ui;

namespace Spider.Game.Solitaire.Screens;

/// <summary>The wand offers of the lose and magic offer windows: a wand for 150 coins, or one for a rewarded video.</summary>
public static class WandPurchase
{
    public const int CoinPrice = 150;
    public const string LoseVideoPosition = "V_LU";
    public const string MagicVideoPosition = "V_MPU";

    /// <summary>
    /// Spends the price; then the window closes at once and one wand is given and used as
    /// <paramref name="magic"/>. With too few coins nothing is spent: the shop opens over
    /// <paramref name="window"/>, which stays.
    /// </summary>
    public static void BuyWithCoins(UIWindowBase window, ItemCostType cost, MagicType magic)
    {
        if (!SolitaireHost.Current.UseItem(ItemIds.GoldID, CoinPrice, cost, canUseTemp: false))
        {
            FlyCoinBar.OpenShop(window.GetViewId());
            return;
        }
        TakeWand(window, ItemSourceType.Coin, magic);
    }

    /// <summary>A rewarded video at <paramref name="position"/>, the view locked while it plays; its reward closes the window and gives and uses one wand.</summary>
    public static void WatchVideo(UIWindowBase window, string position, MagicType magic) =>
        AdShowCtrl.ShowVideo(position, null, () => TakeWand(window, ItemSourceType.RvInLevel, magic), null, true);

    public static void GrantWands(int count, ItemSourceType source)
    {
        SolitaireHost.Current.AddItem(ItemIds.MagicWand, count, source);
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.PropertyUpdateMagicWand);
    }

    public static void UseWand(MagicType type) => EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameDoMagic, type);

    private static void TakeWand(UIWindowBase window, ItemSourceType source, MagicType magic)
    {
        window.CloseViewImmediately();
        GrantWands(1, source);
        UseWand(magic);
    }

    /// <summary>The red count badge of a wand button, at "AnimLayer/RedPoint/Text" under it.</summary>
    public static void AddCountBadge(Node button)
    {
        var layer = ScreenParts.Fill(button, "AnimLayer");
        var badge = ScreenParts.Place(layer, "RedPoint", new Vector2(1, 1), new Vector2(10, 10), new Vector2(56, 56));
        UiBuilder.Sliced(badge, UiArt.RedDot).RaycastTarget = false;
        ScreenParts.Text(ScreenParts.Fill(badge, "Text"), "0", 32, bold: true);
    }
}
