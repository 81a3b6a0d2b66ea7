using Spider.Engine.Resources;
using Spider.Game.Ui;

namespace Spider.Game.Boot;

/// <summary>The launch's window templates under their views' addresses.</summary>
public static class BootPrefabs
{
    public static void RegisterOnce(PrefabRegistry<Node> prefabs)
    {
        if (prefabs.Contains(Address(ViewId.LaunchLoadingUI))) return;
        prefabs.Register(Address(ViewId.LaunchLoadingUI), LaunchLoadingUI.Build);
        prefabs.Register(Address(ViewId.SplashUI), SplashUI.Build);
    }

    private static string Address(ViewId id) => ResAddressTable.GetAddressByKey(id.ToString());
}
