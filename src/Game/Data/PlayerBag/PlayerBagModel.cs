namespace Spider.Game.Data;

/// <summary>
/// What the UI framework reads of the player bag: the background in use, the collection entries by
/// id and the home red-dot flag. The bag's own screens fill it.
/// </summary>
public sealed class PlayerBagModel : Singleton<PlayerBagModel>
{
    public GameBackgroundInfo usingGameBackground = new();
    public CardBackgroundInfo usingCardBackground = new() { ID = ItemIds.DefaultCardBack, Url = CardBackgroundInfo.GetCardBackAddressById(ItemIds.DefaultCardBack) };
    public readonly List<GameBackgroundInfo> gameBackgrounds = [];
    public readonly List<CardBackgroundInfo> cardBackgrounds = [];
    public readonly List<CardSurfaceInfo> cardSurfaces = [];
    public bool needShowRedPointInHome;

    /// <summary>The winning animations in use; until the bag records them, the cross alone.</summary>
    public readonly List<WinningAnimationInfo> usingWinningAnimations = [WinningAnimationInfo.Cross];

    /// <summary>Set when the flag changes, so the bag record is written.</summary>
    public bool IsNeedSave { get; set; }

    public GameBackgroundInfo? GetGameBackgroundInfoById(int id) => gameBackgrounds.Find(info => info.ID == id);

    public CardBackgroundInfo? GetCardBackgroundInfoById(int id) => cardBackgrounds.Find(info => info.ID == id);

    public CardSurfaceInfo? GetCardSurfaceInfoById(int id) => cardSurfaces.Find(info => info.ID == id);

    /// <summary>The winning animations in use; the win animation expects at least one.</summary>
    public List<WinningAnimationInfo> GetAllUsingWinningAnimationInfos() => usingWinningAnimations;

    public bool CheckShowRedPointInHome() => needShowRedPointInHome;

    public void SetHideRedPointInHome()
    {
        needShowRedPointInHome = false;
        IsNeedSave = true;
    }
}
