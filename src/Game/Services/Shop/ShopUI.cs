using Spider.Game.Ui;

namespace Spider.Game.Services;

/// <summary>The coin shop's entry point. Until its window is built the player gets the coming-soon notice.</summary>
public static class ShopUI
{
    /// <summary>Opens the shop from the window <paramref name="origin"/>.</summary>
    public static void Show(ViewId origin) => ComingSoonUI.ShowInPlaceOf(ViewId.ShopUI, origin);
}
