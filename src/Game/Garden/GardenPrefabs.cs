/*
 * Lists the builder and sample opening of each garden window, and registers them together with the
 * loading mask in the prefab registry passed in.
 */
using Spider.Engine.Resources;
using Spider.Game.Ui;

namespace Spider.Game.Garden;

/// <summary>The garden's windows, each with its sample opening, and the garden loading mask's template.</summary>
public static class GardenPrefabs
{
    /// <summary>
    /// The entries hold delegates, so reading the list builds and opens nothing. Windows that need
    /// open data get made-up samples here, such as package 2 paying 120 coins and a card back.
    /// </summary>
    public static IReadOnlyList<WindowTemplate> Windows { get; } =
    [
        new(ViewId.GardenUI, GardenUI.Build, GardenUI.Show),
        new(ViewId.GardenLockedUI, GardenLockedUI.Build, () => GardenLockedUI.Show(new UnlockConditionConfig { unlockNeededGameNum = 3 })),
        new(ViewId.GardenGainSunUI, GardenGainSunUI.Build, () => GardenGainSunUI.Show(new GardenGoPlayUIData())),
        new(ViewId.GardenWellDoneUI, GardenWellDoneUI.Build, GardenWellDoneUI.Show),
        new(ViewId.GardenDownloadUI, GardenDownloadUI.Build, GardenDownloadUI.Show),
        new(ViewId.GardenMapUI, GardenMapUI.Build, GardenMapUI.Show),
        new(ViewId.SwitchGardenUI, SwitchGardenUI.Build, SwitchGardenUI.Show),
        new(ViewId.GardenPackageClaimUI, GardenPackageClaimUI.Build,
            () => GardenPackageClaimUI.Show(new GardenPackageClaimUIData { giftPack = new GardenPackageReward(2, 120, ItemType.CardBack, (40004, 0)) })),
    ];

    /// <summary>
    /// The mask has an asset address instead of a ViewId, so it can't join the list and is
    /// registered separately.
    /// </summary>
    public static void Register(PrefabRegistry<Node> prefabs)
    {
        WindowTemplate.RegisterAll(prefabs, Windows);
        WindowTemplate.RegisterMissing(prefabs, GardenLoadingMask.TemplateAddress, GardenLoadingMask.Build);
    }
}
