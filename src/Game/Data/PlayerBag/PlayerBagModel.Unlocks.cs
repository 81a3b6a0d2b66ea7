/*
 * Ownership is a list of ids in profileData, and an unlock appends to it, so list order is unlock
 * order. A reward goes from its obtain way through NextByWay, which picks the first item still
 * locked, to the single unlock method, which adds the id, rebuilds the cached display list, marks
 * the bag changed and only then broadcasts. VIP backgrounds and card backs are refused there,
 * because the unlock checks decide them from the current VIP status. The bulk operations edit the
 * saved lists directly, without analytics or "new" marks.
 */
using System.Text.Json.Nodes;

namespace Spider.Game.Data;

// Unlocks of game backgrounds, card backs and winning animations, their display order and what a
// reward of each obtain way gives next.
public sealed partial class PlayerBagModel
{
    /// <summary>
    /// Built on first use and then kept until a single unlock rebuilds it or a record load clears
    /// it. Callers get the cached list itself, so sorting or editing the result would change the
    /// bag's own order.
    /// </summary>
    public List<GameBackgroundInfo> GetSortedGameBackgrounds() => sortedGameBgInfos ??= ReSortGameBgInfos();

    public List<CardBackgroundInfo> GetSortedCardBackgrounds() => sortedCardBgInfos ??= ResortCardBgInfos();

    private List<GameBackgroundInfo> ReSortGameBgInfos() =>
        DisplayOrder(profileData.unlockedGameBackgrounds, config.allGameBackgroundInfos, config.GetFreeGameBackgrounds().Count);

    private List<CardBackgroundInfo> ResortCardBgInfos() =>
        DisplayOrder(profileData.unlockedCardBackgrounds, config.allCardBackgroundInfos, config.GetFreeCardBackgrounds().Count);

    /// <summary>
    /// The unlocked items in unlock order, then the locked ones listed while locked by index; the
    /// VIP items go in as a block after the free ones.
    /// </summary>
    private static List<T> DisplayOrder<T>(List<int> unlocked, Dictionary<int, T> infos, int freeCount) where T : BagItemInfo
    {
        // Ids the config no longer knows are skipped rather than failing the lookup, and a
        // repeated id keeps its first place.
        var sorted = unlocked.Where(infos.ContainsKey).Distinct().Select(id => infos[id]).ToList();
        // A locked item without IsExistWhenLocked is left out entirely, VIP ones included, so it
        // shows up only once its id is in the unlocked list.
        var rest = infos.Values.Where(info => !sorted.Contains(info) && info.IsExistWhenLocked).ToList();
        sorted.AddRange(rest.Where(info => !info.IsVip).OrderBy(info => info.Index));
        // With free items 1 and 2, unlocked [1, 2, 7], locked 4 and 5 in index order and VIP item
        // 9, the list is 1, 2, 7, 4, 5 before this line and 1, 2, 9, 7, 4, 5 after it. The Min
        // keeps the position valid when fewer items are listed than are free.
        sorted.InsertRange(Math.Min(freeCount, sorted.Count), rest.Where(info => info.IsVip));
        return sorted;
    }

    public GameBackgroundInfo? GetNextGameBackgroundByObtainWay(ItemSourceType way) =>
        NextByWay(way, GetSortedGameBackgrounds, config.allGameBackgroundInfos.Values, CheckGameBackgroundUnlocked);

    public CardBackgroundInfo? GetNextCardBackgroundByObtainWay(ItemSourceType way) =>
        NextByWay(way, GetSortedCardBackgrounds, config.allCardBackgroundInfos.Values, CheckCardBackgroundUnlocked);

    /// <summary>The first locked item of the way: in display order for the common way, in table order for the others.</summary>
    private static T? NextByWay<T>(ItemSourceType way, Func<List<T>> displayOrder, IEnumerable<T> tableOrder, Func<int, bool> unlocked) where T : BagItemInfo =>
        (way == ItemSourceType.Common ? displayOrder() : tableOrder).FirstOrDefault(info => info.IsFromSource(way) && !unlocked(info.ID));

    public GameBackgroundInfo? GetNextCommonGameBackground() => GetNextGameBackgroundByObtainWay(ItemSourceType.Common);

    public CardBackgroundInfo? GetNextCommonCardBackground() => GetNextCardBackgroundByObtainWay(ItemSourceType.Common);

    public void UnlockNextGameBackgroundByObtainWay(ItemSourceType way, JsonObject? analyticsData)
    {
        if (GetNextGameBackgroundByObtainWay(way) is { } next) UnlockGameBackground(next.ID, analyticsData);
    }

    public void UnlockNextCardBackgroundByObtainWay(ItemSourceType way, JsonObject? analyticsData)
    {
        if (GetNextCardBackgroundByObtainWay(way) is { } next) UnlockCardBackground(next.ID, analyticsData);
    }

    public void UnlockGameBackground(int id, JsonObject? analyticsData)
    {
        // An unknown id, a VIP item or one already owned ends the call here, with no event, no
        // save and no analytics.
        if (config.GetGameBackGroundInfo(id) is not { IsVip: false } || profileData.unlockedGameBackgrounds.Contains(id)) return;
        profileData.unlockedGameBackgrounds.Add(id);
        // The id is already in the list, so the hook gets the number gained beyond the free ones:
        // with 3 free backgrounds the first unlock makes 4 entries and reports 1.
        RetentionDotHelper.Get_Background?.Invoke(profileData.unlockedGameBackgrounds.Count - config.GetFreeGameBackgrounds().Count);
        // The id can still be here from an earlier unlock, since a bulk lock empties the saved
        // list but not this one.
        if (!newUnlockGameBackgrounds.Contains(id)) newUnlockGameBackgrounds.Add(id);
        // Rebuilt before the broadcast, so a listener that asks for the sorted list already finds
        // the new item among the unlocked ones.
        sortedGameBgInfos = ReSortGameBgInfos();
        profileData.needShowRedPointInHome = true;
        MarkChanged();
        Bus.Broadcast(PlayerBagEventType.UnlockNewGameBackground, id);
        if (analyticsData is not null)
            LogUnlock("U_B_G", analyticsData);
    }

    public void UnlockCardBackground(int id, JsonObject? analyticsData)
    {
        // The same three refusals as for a game background: unknown, VIP or already owned.
        if (config.GetCardBackgroundInfo(id) is not { IsVip: false } || profileData.unlockedCardBackgrounds.Contains(id)) return;
        profileData.unlockedCardBackgrounds.Add(id);
        sortedCardBgInfos = ResortCardBgInfos();
        if (!newUnlockCardBackgrounds.Contains(id)) newUnlockCardBackgrounds.Add(id);
        profileData.needShowRedPointInHome = true;
        profileData.needShowRedPointInCardBack = true;
        MarkChanged();
        Bus.Broadcast(PlayerBagEventType.UnlockNewCardBackground, id);
        if (analyticsData is not null)
            LogUnlock("U_C_B", analyticsData,
                new AnalyticsParam("UnlockedCardBackCount", profileData.unlockedCardBackgrounds.Count),
                new AnalyticsParam("curId", profileData.usingGameBackground));
    }

    /// <summary>Adds a bought winning animation. The buyer pays only after <see cref="CanUnlockWinningAnimation"/> said yes.</summary>
    public void UnlockWinningAnimation(int id)
    {
        // Checked again here so that a repeated call can't add the id twice; it returns silently,
        // so the buyer has to ask before charging.
        if (!CanUnlockWinningAnimation(id)) return;
        Change(() => profileData.unlockedWinningAnimations.Add(id));
        Bus.Broadcast(PlayerBagEventType.UnlockNewWinningAnimation, id);
    }

    /// <summary>The animation is configured and not yet owned: the only case a purchase of it may be charged.</summary>
    public bool CanUnlockWinningAnimation(int id) => config.CheckWinningAnimationValid(id) && !profileData.unlockedWinningAnimations.Contains(id);

    /// <summary>
    /// Sends the way and garden from the caller's JSON, followed by the extra parameters of the
    /// item kind.
    /// </summary>
    private static void LogUnlock(string code, JsonObject analyticsData, params AnalyticsParam[] extra)
    {
        List<AnalyticsParam> parameters = [new("from", Member(analyticsData, "getWay")), new("gardenId", Member(analyticsData, "gardenId")), .. extra];
        AnalyticsEventMgr.LogEvent(code, parameters, false);
    }

    /// <summary>
    /// Gives -1 when the member is missing, null or not readable as an int: 3 gives 3, but the text
    /// "3" gives -1.
    /// </summary>
    private static int Member(JsonObject data, string name) => data[name] is JsonValue value && value.TryGetValue<int>(out var number) ? number : -1;

    // Bulk operations, for the developer's switches.

    public void LockAllGameBackGround() => LockAll(() => profileData.unlockedGameBackgrounds = []);
    public void LockAllCardBack() => LockAll(() => profileData.unlockedCardBackgrounds = []);
    public void LockAllWinAnim() => LockAll(() => profileData.unlockedWinningAnimations = []);
    public void LockAllCardSurface() => LockAll(() => profileData.unlockedCardSurfaces = new());

    private void LockAll(Action clear)
    {
        clear();
        // The free items must come back at once, so a lock leaves the player with the free set
        // rather than with nothing.
        DealModel();
        MarkChanged();
    }

    public void UnlockAllGameBackGround()
    {
        // VIP backgrounds stay out because owning them depends on the VIP status, not on this
        // list.
        foreach (var info in config.allGameBackgroundInfos.Values.Where(info => !info.IsVip))
        {
            if (!profileData.unlockedGameBackgrounds.Contains(info.ID)) profileData.unlockedGameBackgrounds.Add(info.ID);
            // Broadcast for backgrounds already owned as well, so listeners hear of each non-VIP
            // id in the table.
            Bus.Broadcast(PlayerBagEventType.UnlockNewGameBackground, info.ID);
        }
        MarkChanged();
    }

    public void UnlockAllCardBackGround()
    {
        foreach (var id in config.GetAllCardBackId())
        {
            if (!profileData.unlockedCardBackgrounds.Contains(id)) profileData.unlockedCardBackgrounds.Add(id);
            Bus.Broadcast(PlayerBagEventType.UnlockNewCardBackground, id);
        }
        MarkChanged();
    }

    public void UnlockAllWinAnim()
    {
        // Replaces the list instead of appending, so the earlier unlock order gives way to the
        // config's order.
        profileData.unlockedWinningAnimations = config.GetAllWinAnimId();
        foreach (var id in profileData.unlockedWinningAnimations) Bus.Broadcast(PlayerBagEventType.UnlockNewWinningAnimation, id);
        MarkChanged();
    }
}
