/*
 * Names the events that listeners and broadcasts of the garden bus agree on. The enum says nothing
 * of arguments: the first typed listener added to a key settles them, and later additions and
 * broadcasts have to match.
 */
namespace Spider.Game.Foundation;

/// <summary>The keys of the garden event bus. The numbers are fixed.</summary>
public enum GardenEventType
{
    /// <summary>
    /// Zero is a real key, so an unset GardenEventType value means this event, not "none".
    /// </summary>
    GardenConfigUpdated = 0,
    LogicUnlockGarden = 1,
    LogicUnlockGardenNode = 2,
    LogicUnlockGardenItem = 3,
    LogicSwitchGarden = 4,
    ActualSwitchGardenFinished = 5,
    LogicSwitchGardenItem = 6,
    LogicAppendPackageProgress = 7,
    LogicOpenPackage = 8,
    ClickGardenPlant = 9,
    ClickGardenPanel = 10,
    ClickGardenPlay = 11,
    RegistGardenPrefabNodeData = 12,
    OnHideGardenLoading = 13,
    StartFlySunshine = 14,
    FlySunshineFinished = 15,
    PlayNodeAppearAnim = 16,
    PlayNodeUnlockAnim = 17,
    NodeUnlockAnimFinished = 18,
    PrepareFlyExp = 19,
    ShowProgressFinished = 20,
    StartFlyExpFromNode = 21,
    UpdatePackageProgress = 22,
    OpenPackage = 23,
    RewardProgressFinished = 24,
    ShowNextGardenTip = 25,
    CollectPackCoin = 26,
    CollectPackTheme = 27,
}
