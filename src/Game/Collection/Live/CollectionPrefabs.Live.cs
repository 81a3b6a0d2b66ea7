using Spider.Engine.Resources;
using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Collection;

// Each live background's template under its background's address, the fish the pond's shop shows,
// and the fish pond's windows.
public static partial class CollectionPrefabs
{
    // The hub does not create the pond's controller (nothing in the game advances a pond, and the
    // home screen has no pond entry), so these open only by name, the developer's way, each with a
    // controller made for it over the player's save.
    // A method, not a field: the lists of the folder's files would otherwise be joined in no set order.
    private static WindowTemplate[] FishPondWindows() =>
    [
        new(ViewId.FishPondUI, FishPondUI.Build, () => FishPondUI.Show(DeveloperPond())),
        new(ViewId.FishiPondStartTip, FishiPondStartTip.Build, () => FishiPondStartTip.Show(new FishPondUIData(DeveloperPond()))),
        new(ViewId.FishPondShop, FishPondShop.Build, () => FishPondShop.Show(new FishPondUIData(DeveloperPond()))),
        new(ViewId.FishPondSale, FishPondSale.Build, () => FishPondSale.Show(new FishPondUIData(DeveloperPond()))),
        new(ViewId.FishPondMap, FishPondMap.Build, () => FishPondMap.Show(new FishPondUIData(DeveloperPond()))),
    ];

    private static void RegisterLiveBackgrounds(PrefabRegistry<Node> prefabs)
    {
        foreach (var (id, template) in LiveBackgrounds.Templates) WindowTemplate.RegisterMissing(prefabs, LiveBackgrounds.GetPrefabAddress(id), template);
        WindowTemplate.RegisterMissing(prefabs, FishPondShop.FishAddress, LiveCreatureKinds.FishOf(1)(LiveCreatureKinds.Fish[1]));
    }

    private static FishPondCtrl DeveloperPond()
    {
        var pond = new FishPondCtrl();
        pond.Init(LogicCenter.Instance);
        return pond;
    }
}
