/*
 * Keeps the saved record in profileData and the item tables in config, and answers from the two
 * together. LoadProfile replaces both, so the free items that Init grants through DealModel last
 * only if the load came first. OnLoadingBarFinished then moves the items in use off anything
 * locked or not downloaded. After that, a switch checks its id, edits the record through Change,
 * which asks for a save and a redraw, and broadcasts last, so that listeners read the new state.
 */
using Spider.Game.Boot;

namespace Spider.Game.Data;

/// <summary>
/// The player bag: which game backgrounds, card backs, card faces and winning animations the
/// player owns and uses ("PlayerBag" record). It applies every unlock, switch and repair rule,
/// sorts the items for the bag, answers what a reward gives next and announces each change on
/// <see cref="EventMgr{PlayerBagEventType}"/>. Windows never change the bag themselves.
/// </summary>
public sealed partial class PlayerBagModel : BaseLogicCtrl
{
    /// <summary>The bag the game uses; the hub puts its own here, tests a fixture.</summary>
    public static PlayerBagModel Instance { get; private set; } = new();

    public static void Use(PlayerBagModel bag) => Instance = bag;

    public static void Reset() => Instance = new PlayerBagModel();

    /// <summary>
    /// Empty until LoadProfile fills it through MakeConfig, so lookups before a load have no loaded
    /// tables behind them.
    /// </summary>
    public PlayerBagConfig config = new();
    public PlayerBagSaveData profileData = new();
    /// <summary>
    /// Derived from the record and not saved; DealModel rebuilds it for the card faces that are not
    /// VIP.
    /// </summary>
    public readonly Dictionary<int, List<int>> cardSurface_lockedCards_dic = new();
    /// <summary>
    /// Items unlocked since the record was loaded. The list is not part of the save data, so the
    /// "new" marks are gone after a reload.
    /// </summary>
    public readonly List<int> newUnlockGameBackgrounds = [];
    public readonly List<int> newUnlockCardBackgrounds = [];
    /// <summary>
    /// Null means not built yet. The cached lists hold info objects of the current config, so they
    /// must be dropped whenever config is replaced.
    /// </summary>
    private List<GameBackgroundInfo>? sortedGameBgInfos;
    private List<CardBackgroundInfo>? sortedCardBgInfos;

    /// <summary>Builds the config each time the record loads; the running game reads the tables.</summary>
    public Func<PlayerBagConfig> MakeConfig { get; init; } = static () =>
    {
        var made = new PlayerBagConfig();
        made.LoadConfig();
        return made;
    };

    /// <summary>Whether the player is VIP now; the hub answers with the shop's check.</summary>
    public Func<bool> IsVipNow { get; init; } = static () => false;

    public IBagDownloads Downloads { get; init; } = new CachedBagDownloads();

    public override string SaveContentKey => SaveContentKeys.PlayerBag;

    private static EventMgr<PlayerBagEventType> Bus => EventMgr<PlayerBagEventType>.Instance;

    public override void Init(LogicCenter? logicCenterCtrl)
    {
        base.Init(logicCenterCtrl);
        DealModel();
    }

    public override bool LoadProfile(string recordContent)
    {
        // Cleared first, because the repairs and the new record below may set it again and that
        // request must survive.
        IsNeedSave = false;
        // The config has to be ready before the record is read: both the validity repair and a
        // fresh record take their defaults from it.
        config = MakeConfig();
        ClearCaches();
        // A record that deserializes to null is treated like a blank one and starts a new bag.
        if (!IsBlankRecord(recordContent) && JsonUtil.DeserializeObject<PlayerBagSaveData>(recordContent) is { } read)
        {
            profileData = read;
            ProcessConfigUpdateOnLine();
            return true;
        }
        // False tells the caller that no saved bag was read and a new one was started.
        InitRecord();
        return false;
    }

    public override string SaveProfile()
    {
        profileData.version = AppVersion(profileData.version);
        try
        {
            return JsonUtil.SerializeObject(profileData);
        }
        catch (Exception e) when (e is NotSupportedException or InvalidOperationException or ArgumentException)
        {
            // A failure of one of these kinds is logged and gives an empty string instead of
            // stopping the caller; other exceptions pass through.
            GameLogger.Log("error in PlayerBagModel SaveProfile : " + e.Message, LogLevel.Error);
            return "";
        }
    }

    /// <summary>Called once when loading ends, after every controller exists and the cache is known.</summary>
    public void OnLoadingBarFinished() => CheckData();

    private void ClearCaches()
    {
        cardSurface_lockedCards_dic.Clear();
        newUnlockGameBackgrounds.Clear();
        newUnlockCardBackgrounds.Clear();
        sortedGameBgInfos = null;
        sortedCardBgInfos = null;
    }

    private void InitRecord()
    {
        // The order in usingCardFaces matters: position 0 is the complete face and position 1 the
        // one being collected, which is how CheckData reads them.
        profileData = new PlayerBagSaveData
        {
            unlockedGameBackgrounds = config.GetFreeGameBackgrounds(),
            unlockedCardBackgrounds = config.GetFreeCardBackgrounds(),
            unlockedWinningAnimations = config.GetFreeWinningAnimations(),
            usingGameBackground = config.defaultGameBackground,
            usingCardBackground = config.defaultCardBackground,
            collectingCardSurface = config.defaultCollectingCardSurface,
            usingCardFaces = [config.defaultCompleteCardSurface, config.defaultCollectingCardSurface],
            usingWinningAnimations = [config.defaultWinningAnimation],
        };
        // Card faces are owned card by card through a mask, so a free face is entered with the
        // full mask rather than just its id.
        foreach (var id in config.GetFreeCardSurfaces()) profileData.unlockedCardSurfaces[id] = CardMask.Full;
        IsNeedSave = true;
    }

    private void ProcessConfigUpdateOnLine()
    {
        // An id in use can vanish from the tables between two runs. Only its presence in the
        // config is tested here; whether it is unlocked and downloaded waits for CheckData.
        if (!config.CheckGameBackgroundValid(profileData.usingGameBackground)) Change(() => profileData.usingGameBackground = config.defaultGameBackground);
        if (!config.CheckCardBackgroundValid(profileData.usingCardBackground)) Change(() => profileData.usingCardBackground = config.defaultCardBackground);
        // One unknown id drops the whole list: [complete, unknown] becomes just the default
        // complete face, so the collecting place is left empty.
        if (profileData.usingCardFaces.Any(id => !config.CheckCardSurfaceValid(id))) Change(() => profileData.usingCardFaces = [config.defaultCompleteCardSurface]);
    }

    /// <summary>Grants what the free lists hold and rebuilds the locked-card lists; run at every start and after a bulk lock.</summary>
    private void DealModel()
    {
        // Also reaches old records, so an item that became free after the record was made is
        // granted too. Nothing is marked for saving here; LockAll does that itself after the call.
        AppendMissing(profileData.unlockedGameBackgrounds, config.GetFreeGameBackgrounds());
        AppendMissing(profileData.unlockedCardBackgrounds, config.GetFreeCardBackgrounds());
        AppendMissing(profileData.unlockedWinningAnimations, config.GetFreeWinningAnimations());
        foreach (var id in config.GetFreeCardSurfaces()) profileData.unlockedCardSurfaces[id] = CardMask.Full;
        // Emptied first, so a face that no longer belongs here does not keep an old entry.
        cardSurface_lockedCards_dic.Clear();
        foreach (var info in GetSortedCardSurfaces().Where(info => !info.IsVip)) UpdateCardSurfaceLockedCards(info);
    }

    private static void AppendMissing(List<int> unlocked, List<int> free)
    {
        // Missing ids go to the end, which leaves the existing unlock order, and with it the
        // display order, as it was. The filter runs lazily against the growing list, so an id
        // listed twice in free is added once.
        foreach (var id in free.Where(id => !unlocked.Contains(id))) unlocked.Add(id);
    }

    /// <summary>
    /// Repairs what is in use, writing only where something is wrong, so a healthy bag gets no save
    /// from these checks. The direct repairs broadcast nothing.
    /// </summary>
    private void CheckData()
    {
        UnlockFirstUnCompleteCardSurface();
        // Catches a VIP background whose owner is no longer VIP, as well as one missing from the
        // unlocked list.
        if (!CheckGameBackgroundUnlocked(profileData.usingGameBackground)) Change(() => profileData.usingGameBackground = config.defaultGameBackground);
        if (!CheckCardBackgroundUnlocked(profileData.usingCardBackground)) Change(() => profileData.usingCardBackground = config.defaultCardBackground);
        var faces = profileData.usingCardFaces;
        // The complete face can't be left empty, so a missing, locked or undownloaded one is
        // replaced by the default.
        if (faces.Count == 0 || !CheckCardSurfaceUnlocked(faces[0]) || !CheckCardFaceDownloaded(faces[0])) UseCompleteCardFace(config.defaultCompleteCardSurface);
        // The collecting face is optional, so a bad one is taken out of use with no replacement.
        if (faces.Count > 1 && (!CheckCardSurfaceUnlocked(faces[1]) || !CheckCardFaceDownloaded(faces[1]))) UnUseCollectingCardFace(faces[1]);
        // Keeps the saved order while dropping locked or unknown ids: [4, 9] with only 9 unlocked
        // becomes [9], and with neither unlocked it becomes the default alone.
        var unlockedInUse = profileData.usingWinningAnimations.Where(CheckWinningAnimationUnlocked).ToList();
        if (unlockedInUse.Count == 0) unlockedInUse.Add(config.defaultWinningAnimation);
        // Compared by content and order, so an unchanged list does not cause a save.
        if (!unlockedInUse.SequenceEqual(profileData.usingWinningAnimations)) Change(() => profileData.usingWinningAnimations = unlockedInUse);
        // Runs after the unlock repair above, so it tests the card back that repair may just have
        // chosen, and its own fallback is the fixed default id instead of the config's.
        if (!CheckCardBackDownloaded(profileData.usingCardBackground)) Change(() => profileData.usingCardBackground = ItemIds.DefaultCardBack);
    }

    // Every change marks the scene changed too: the table draws the items in use straight from the
    // bag, so a frame after a switch or a newly collected card must not be skipped as unchanged.
    private void Change(Action change)
    {
        // Marks the bag changed even if the action wrote the same value, so callers that want to
        // avoid a needless save must compare first.
        change();
        MarkChanged();
    }

    /// <summary>
    /// For code that has already edited profileData itself; any edit that skips this is neither
    /// requested for saving nor sure to be drawn.
    /// </summary>
    private void MarkChanged()
    {
        IsNeedSave = true;
        SceneChanges.Mark();
    }

    // Queries.

    public GameBackgroundInfo? usingGameBackground => config.GetGameBackGroundInfo(profileData.usingGameBackground);

    public CardBackgroundInfo? usingCardBackground => config.GetCardBackgroundInfo(profileData.usingCardBackground);

    public GameBackgroundInfo? GetGameBackgroundInfoById(int id) => config.GetGameBackGroundInfo(id);
    public CardBackgroundInfo? GetCardBackgroundInfoById(int id) => config.GetCardBackgroundInfo(id);
    public CardSurfaceInfo? GetCardSurfaceInfoById(int id) => config.GetCardSurfaceInfo(id);
    public WinningAnimationInfo? GetWinAnimInfoById(int id) => config.GetWinningAnimationInfo(id);

    public bool CheckIsValidGameBackgroundById(int id) => config.CheckGameBackgroundValid(id);
    public bool CheckIsValidCardBackById(int id) => config.CheckCardBackgroundValid(id);
    public bool CheckIsValidCardFaceById(int id) => config.CheckCardSurfaceValid(id);

    public List<int> GetAllGameBackgroundId() => config.GetAllGameBgId();
    public List<int> GetAllCardBackId() => config.GetAllCardBackId();
    public List<int> GetAllCardFaceId() => config.GetAllCardFaceId();
    public List<int> GetAllWinAnimId() => config.GetAllWinAnimId();

    /// <summary>
    /// A VIP item follows the VIP status at the moment of the call, so it locks again as soon as
    /// VIP ends, with no change to the record. An id unknown to the config counts as locked.
    /// </summary>
    public bool CheckGameBackgroundUnlocked(int id) =>
        config.GetGameBackGroundInfo(id) is { } info && (info.IsVip ? CheckVip() : profileData.unlockedGameBackgrounds.Contains(id));

    public bool CheckCardBackgroundUnlocked(int id) =>
        config.GetCardBackgroundInfo(id) is { } info && (info.IsVip ? CheckVip() : profileData.unlockedCardBackgrounds.Contains(id));

    public bool CheckWinningAnimationUnlocked(int id) => config.CheckWinningAnimationValid(id) && profileData.unlockedWinningAnimations.Contains(id);

    public bool CheckGameBgDownloaded(int id) => Downloads.GameBackground(id);
    public bool CheckCardBackDownloaded(int id) => Downloads.CardBack(id);
    public bool CheckCardFaceDownloaded(int id) => Downloads.CardFace(id);

    /// <summary>
    /// Counts the saved list, free items included; a VIP background open only through VIP status
    /// adds nothing.
    /// </summary>
    public int GetUnlockedGameBgCount() => profileData.unlockedGameBackgrounds.Count;
    public int GetUnlockedCardBackCount() => profileData.unlockedCardBackgrounds.Count;
    public int GetUnlockedWinAnimCount() => profileData.unlockedWinningAnimations.Count;
    /// <summary>
    /// Counts the faces that have an entry, whatever their mask, so a partly collected face counts
    /// as one.
    /// </summary>
    public int GetUnlockedCardFaceCount() => profileData.unlockedCardSurfaces.Count;

    /// <summary>
    /// A fresh list in the order the config holds them, so the caller may rearrange it.
    /// </summary>
    public List<WinningAnimationInfo> GetSortedWinningAnimations() => [.. config.allWinningAnimationInfos.Values];

    /// <summary>The winning animations in use, in saved order; the win animation expects at least one.</summary>
    public List<WinningAnimationInfo> GetAllUsingWinningAnimationInfos() =>
        profileData.usingWinningAnimations.Select(config.GetWinningAnimationInfo).OfType<WinningAnimationInfo>().ToList();

    /// <summary>
    /// The choice is made by IsDailyGift, and for a VIP player the VIP items among them no longer
    /// count as locked.
    /// </summary>
    public List<GameBackgroundInfo> GetAllLockedVideoTypeGameBackgrounds() =>
        config.allGameBackgroundInfos.Values.Where(info => info.IsDailyGift && !CheckGameBackgroundUnlocked(info.ID)).ToList();

    /// <summary>
    /// Asked anew on each call and never stored, so a change of VIP status takes effect at once.
    /// </summary>
    public bool CheckVip() => IsVipNow();

    public bool CheckIsNewUnlockGameBackground(int id) => newUnlockGameBackgrounds.Contains(id);
    public bool CheckIsNewUnlockCardBackground(int id) => newUnlockCardBackgrounds.Contains(id);
    public int GetNewUnlockItemsCount() => newUnlockGameBackgrounds.Count + newUnlockCardBackgrounds.Count;
    public int GetNewUnlockCardBackCount() => newUnlockCardBackgrounds.Count;

    public bool CheckShowRedPointInHome() => profileData.needShowRedPointInHome;
    public bool CheckShowRedPointInCardBack() => profileData.needShowRedPointInCardBack;

    // Switches.

    public void SwitchGameBackground(int id)
    {
        // A locked, current or undownloaded background is ignored silently, so choosing the one
        // already in use causes neither a save nor an event.
        if (!CheckGameBackgroundUnlocked(id) || id == profileData.usingGameBackground || !CheckGameBgDownloaded(id)) return;
        Change(() => profileData.usingGameBackground = id);
        Bus.Broadcast(PlayerBagEventType.UsingGameBackgroundChanged);
    }

    public void UseDefaultGameBackground()
    {
        // No check is made here, so the save request and the event follow even if the default is
        // already in use.
        Change(() => profileData.usingGameBackground = config.defaultGameBackground);
        Bus.Broadcast(PlayerBagEventType.UsingGameBackgroundChanged);
    }

    public void SwitchCardBackground(int id)
    {
        if (!CheckCardBackgroundUnlocked(id) || id == profileData.usingCardBackground || !CheckCardBackDownloaded(id)) return;
        Change(() => profileData.usingCardBackground = id);
        Bus.Broadcast(PlayerBagEventType.UsingCardBackgroundChanged);
    }

    public void UseDefaultCardBackground()
    {
        Change(() => profileData.usingCardBackground = config.defaultCardBackground);
        Bus.Broadcast(PlayerBagEventType.UsingCardBackgroundChanged);
    }

    /// <summary>Adds (<paramref name="visibal"/>) or removes a winning animation in use; the last one in use stays.</summary>
    public void SwitchWinningAnimation(int id, bool visibal)
    {
        // A locked or unknown animation can be neither added nor removed.
        if (!CheckWinningAnimationUnlocked(id)) return;
        var inUse = profileData.usingWinningAnimations;
        // Adding needs the id to be absent, and removing needs it present with another left: from
        // [5, 8] taking out 5 leaves [8], but from [5] nothing happens.
        var changed = visibal ? !inUse.Contains(id) : inUse.Contains(id) && inUse.Count >= 2;
        if (!changed) return;
        // inUse is the record's own list, so these edits go straight into the save data.
        Change(() =>
        {
            if (visibal) inUse.Add(id);
            else inUse.Remove(id);
        });
        Bus.Broadcast(PlayerBagEventType.UsingWinningAnimationChanged);
    }

    /// <summary>
    /// The red point flags are part of the record, so these setters ask for a save, unlike the
    /// "new" marks below.
    /// </summary>
    public void SetHideRedPointInHome() => Change(() => profileData.needShowRedPointInHome = false);
    public void SetShowRedPointInHome() => Change(() => profileData.needShowRedPointInHome = true);
    public void SetHideRedPointInCardBack() => Change(() => profileData.needShowRedPointInCardBack = false);
    public void SetShowRedPointInCardBack() => Change(() => profileData.needShowRedPointInCardBack = true);

    /// <summary>
    /// Removing or clearing "new" marks touches only the lists in memory: the unlock itself and the
    /// red point flags stay as they are.
    /// </summary>
    public void RemoveNewUnlockGameBackground(int id) => newUnlockGameBackgrounds.Remove(id);
    public void RemoveNewUnlockCardBackground(int id) => newUnlockCardBackgrounds.Remove(id);
    public void ClearNewUnlockGameBackgroundCache() => newUnlockGameBackgrounds.Clear();
    public void ClearNewUnlockCardBackgroundCache() => newUnlockCardBackgrounds.Clear();
}
