using Spider.Engine.Resources;
using Spider.Game.Ui;

namespace Spider.Game.Solitaire.Screens;

/// <summary>The card game's window templates under their views' addresses, and the window manager they open in.</summary>
public static class SolitairePrefabs
{
    /// <summary>The game window draws its cards with <paramref name="art"/>; the fly layer's card flights carry display cards.</summary>
    public static void Register(PrefabRegistry<Node> prefabs, CardArt art)
    {
        FakeCardTemplate.RegisterForFlights();
        UiPrefabs.Window(prefabs, ViewId.SolitaireGameUI, () => SolitaireGameUI.Build(art));
        UiPrefabs.Window(prefabs, ViewId.PauseUI, PauseUI.Build);
        UiPrefabs.Window(prefabs, ViewId.PauseUIForFirstDeal, PauseUIForFirstDeal.Build);
        UiPrefabs.Window(prefabs, ViewId.LoseUI, LoseUI.Build);
        UiPrefabs.Window(prefabs, ViewId.MagicPopUI, MagicPopUI.Build);
        UiPrefabs.Window(prefabs, ViewId.OpenDealMagicUI, OpenDealMagicUI.Build);
        UiPrefabs.Window(prefabs, ViewId.LeaveGameTipsUI, LeaveGameTipsUI.Build);
        UiPrefabs.Window(prefabs, ViewId.WinUI, WinUI.Build);
        UiPrefabs.Window(prefabs, ViewId.GameRuleUI, GameRuleUI.Build);
    }

    /// <summary>Registers the card game's templates, once per run.</summary>
    public static void RegisterOnce(CardArt art)
    {
        if (!AddressObjectPool.Prefabs.Contains(UiPrefabs.Address(ViewId.SolitaireGameUI))) Register(AddressObjectPool.Prefabs, art);
    }
}
