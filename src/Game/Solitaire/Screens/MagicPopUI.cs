using Spider.Engine.Scene;

namespace Spider.Game.Solitaire.Screens;

/// <summary>Opens when the magic button is pressed without a wand: one wand for 150 coins.</summary>
public sealed class MagicPopUI : GamePopup
{
    public static MagicPopUI Show(Node sceneRoot)
    {
        var window = Open<MagicPopUI>(sceneRoot, "MagicPopUI", "magic_title");
        MagicUITrigger.Instance.Reset();
        window.AddButton("CloseBtn", ScreenTexts.Get("common_close"), window.CloseView);
        window.AddButton("CoinPlayBtn", ScreenTexts.Get("lose_use_coin"), window.OnCoin).Interactable = WandPurchase.CanBuyWithCoins();
        return window;
    }

    private void OnCoin()
    {
        if (!WandPurchase.BuyWithCoins()) return;
        CloseView();
        WandPurchase.UseWand(MagicType.NorCoin);
    }
}
