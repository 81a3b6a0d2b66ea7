using Spider.Engine.Resources;
using Spider.Engine.Scene;
using Spider.Game.Data;
using Spider.Game.Ui;

namespace Spider.Game.Solitaire.Screens;

/// <summary>The card game's window templates under their views' addresses, and the window manager they open in.</summary>
public static class SolitairePrefabs
{
    /// <summary>The game window draws its cards with <paramref name="art"/>; the fly layer's card flights carry display cards.</summary>
    public static void Register(PrefabRegistry<Node> prefabs, CardArt art)
    {
        FakeCardTemplate.RegisterForFlights();
        Window(prefabs, ViewId.SolitaireGameUI, () => SolitaireGameUI.Build(art));
        Window(prefabs, ViewId.PauseUI, PauseUI.Build);
        Window(prefabs, ViewId.PauseUIForFirstDeal, PauseUIForFirstDeal.Build);
        Window(prefabs, ViewId.LoseUI, LoseUI.Build);
        Window(prefabs, ViewId.MagicPopUI, MagicPopUI.Build);
        Window(prefabs, ViewId.OpenDealMagicUI, OpenDealMagicUI.Build);
        Window(prefabs, ViewId.LeaveGameTipsUI, LeaveGameTipsUI.Build);
        Window(prefabs, ViewId.WinUI, WinUI.Build);
        Window(prefabs, ViewId.GameRuleUI, GameRuleUI.Build);
    }

    /// <summary>Registers the card game's templates, once per run.</summary>
    public static void RegisterOnce(CardArt art)
    {
        if (!AddressObjectPool.Prefabs.Contains(Address(ViewId.SolitaireGameUI))) Register(AddressObjectPool.Prefabs, art);
    }

    private static string Address(ViewId id) => ResAddressTable.GetAddressByKey(id.ToString());

    private static void Window(PrefabRegistry<Node> prefabs, ViewId id, Func<Node> build) => prefabs.Register(Address(id), build);
}
