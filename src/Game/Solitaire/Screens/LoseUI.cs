using Spider.Game.Data;
using Spider.Engine.Scene;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// Opens when no move is left: use a wand the player owns, or get one for coins (or a video,
/// when videos exist). Closing it leads to the pause window, whose ways out count as after a loss.
/// </summary>
public sealed class LoseUI : GamePopup
{
    public static bool opened;

    /// <summary>Opens the pause window after the lose window closes; the game windows set it.</summary>
    public static Action<bool>? ShowPause { get; set; }

    public static LoseUI Show(Node sceneRoot)
    {
        var window = Open<LoseUI>(sceneRoot, "LoseUI", "lose_title");
        opened = true;
        HolderMgr.Instance.AddGameNoMove();
        var wands = SolitaireHost.Current.GetItemCount(ItemIds.MagicWand);
        window.AddButton("CloseBtn", ScreenTexts.Get("common_close"), window.CloseView);
        if (wands > 0)
        {
            window.AddButton("UseMagicBtn", $"{ScreenTexts.Get("lose_use_magic")} ({wands})", window.OnUseMagic);
        }
        else
        {
            window.AddButton("UseCoinBtn", ScreenTexts.Get("lose_use_coin"), window.OnUseCoin).Interactable = WandPurchase.CanBuyWithCoins();
        }
        return window;
    }

    public override void CloseView()
    {
        base.CloseView();
        opened = false;
        ShowPause?.Invoke(true);
    }

    private void OnUseMagic()
    {
        CloseAtOnce();
        WandPurchase.UseWand(MagicType.NoMove);
    }

    private void OnUseCoin()
    {
        if (!WandPurchase.BuyWithCoins()) return;
        CloseAtOnce();
        WandPurchase.UseWand(MagicType.NoMoveCoin);
    }

    private void CloseAtOnce()
    {
        base.CloseView();
        opened = false;
    }
}
