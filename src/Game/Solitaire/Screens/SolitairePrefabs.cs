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

    /// <summary>
    /// Registers the framework's and the game's templates (once per run) and, unless a window
    /// manager already runs, makes one over the whole of <paramref name="sceneRoot"/>, with its
    /// input lock, global tip and fly layer.
    /// </summary>
    public static UIMgr StartWindowManager(Node sceneRoot, CardArt art)
    {
        if (!AddressObjectPool.Prefabs.Contains(UIMgr.UIMgrAddress)) UiPrefabs.Register(AddressObjectPool.Prefabs);
        if (!AddressObjectPool.Prefabs.Contains(Address(ViewId.SolitaireGameUI))) Register(AddressObjectPool.Prefabs, art);
        if (UIMgr.Instance is { Node.IsDestroyed: false } running) return running;
        GlobalTipItem.ResetInstance();
        UIMgr.CreateInstance();
        var manager = UIMgr.Instance ?? throw new InvalidOperationException("SolitairePrefabs: the window manager's template gave no window manager");
        manager.Node.SetParent(sceneRoot);
        manager.Transform.Stretch();
        InputBlockMgr.Instance.Init(null);
        GlobalTipItem.CreateInstance();
        manager.CreateFlyObjects();
        return manager;
    }

    private static string Address(ViewId id) => ResAddressTable.GetAddressByKey(id.ToString());

    private static void Window(PrefabRegistry<Node> prefabs, ViewId id, Func<Node> build) => prefabs.Register(Address(id), build);
}
