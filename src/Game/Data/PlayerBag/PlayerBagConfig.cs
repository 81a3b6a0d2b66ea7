/*
 * Loads the default item ids and the bag tables, and answers lookups by id. LoadConfig reads the
 * global values and hands the rows to DealConfig, which checks their prices and fills two
 * dictionaries per kind, the raw rows and the infos made from them. Both are written together, so
 * an id found valid among the rows also has an info. Until DealConfig has run the lookups find
 * nothing, and an unknown id answers null.
 */
namespace Spider.Game.Data;

/// <summary>
/// The four bag tables and the bag's defaults, indexed by id in table order. A repeated id keeps
/// its first row; a row with a negative price is left out with a log line naming it, so no
/// purchase can pay the player for taking an item.
/// </summary>
public sealed class PlayerBagConfig
{
    /// <summary>
    /// The default ids are taken as the global table gives them, with no check against the bag
    /// tables, so looking one up can still answer null.
    /// </summary>
    public int defaultGameBackground;
    public int defaultCardBackground;
    public int defaultCollectingCardSurface;
    public int defaultCompleteCardSurface;
    public int defaultWinningAnimation;

    /// <summary>
    /// This class only adds entries, which keeps enumeration in table order; the next locked card
    /// face and the sorted face list build on that order.
    /// </summary>
    public readonly Dictionary<int, GameBackgroundConfig> allGameBackgrounds = new();
    public readonly Dictionary<int, CardBackgroundConfig> allCardBackgrounds = new();
    public readonly Dictionary<int, CardSurfaceConfig> allCardSurfaces = new();
    public readonly Dictionary<int, WinningAnimationConfig> allWinningAnimations = new();
    public readonly Dictionary<int, GameBackgroundInfo> allGameBackgroundInfos = new();
    public readonly Dictionary<int, CardBackgroundInfo> allCardBackgroundInfos = new();
    public readonly Dictionary<int, CardSurfaceInfo> allCardSurfaceInfos = new();
    public readonly Dictionary<int, WinningAnimationInfo> allWinningAnimationInfos = new();

    public const string WinningAnimationAddress = "DictData_PlayerBagConfigs_WinningAnimationConfig";

    /// <summary>The free lists, read on every request so that a newer global table counts at once.</summary>
    public Func<GlobalConfigName, List<int>> FreeList { get; init; } = GlobalConfigMgr.GetValueListByKey<int>;

    /// <summary>
    /// Nothing is cleared first, so a second call renews the default ids but keeps every row
    /// already loaded, since a known id is not added again.
    /// </summary>
    public void LoadConfig()
    {
        defaultGameBackground = GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.Default_GameBackground);
        defaultCardBackground = GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.Default_CardBackground);
        defaultCollectingCardSurface = GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.Default_UnlockingCardSurface);
        defaultCompleteCardSurface = GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.Default_CardSurface);
        defaultWinningAnimation = GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.Default_WinningAnimation);
        // A table that answers null counts as empty, so the other tables still load.
        DealConfig(
            AllConfigs.GetConfigData<GameBackgroundConfig>(GameBackgroundConfig.Address) ?? [],
            AllConfigs.GetConfigData<CardBackgroundConfig>(CardBackgroundConfig.Address) ?? [],
            AllConfigs.GetConfigData<CardSurfaceConfig>(CardSurfaceConfig.Address) ?? [],
            AllConfigs.GetConfigData<WinningAnimationConfig>(WinningAnimationAddress) ?? []);
        GameLogger.Log("PlayerBagConfig LoadAllConfigs over");
    }

    public void DealConfig(IEnumerable<GameBackgroundConfig> backgrounds, IEnumerable<CardBackgroundConfig> cardBacks,
        IEnumerable<CardSurfaceConfig> cardFaces, IEnumerable<WinningAnimationConfig> winAnims)
    {
        // The price check comes first, so a refused row does not take up its id: id 7 at -5
        // followed by id 7 at 100 keeps the second row. With 100 followed by 200 the first stays,
        // and its info is not overwritten because TryAdd fails.
        foreach (var row in backgrounds)
            if (Priced(GameBackgroundConfig.Address, row.ID, row.Cost >= 0) && allGameBackgrounds.TryAdd(row.ID, row))
                allGameBackgroundInfos[row.ID] = new GameBackgroundInfo(row);
        foreach (var row in cardBacks)
            if (Priced(CardBackgroundConfig.Address, row.ID, row.Cost >= 0) && allCardBackgrounds.TryAdd(row.ID, row))
                allCardBackgroundInfos[row.ID] = new CardBackgroundInfo(row);
        foreach (var row in cardFaces)
        {
            // Built before the check because its constructor parses the price text: "100,200"
            // gives the prices 100 and 200. One negative price refuses the whole face. A face with
            // no readable price passes, as All holds for an empty list, and its GetCardCost then
            // answers -1.
            var info = new CardSurfaceInfo(row);
            if (Priced(CardSurfaceConfig.Address, row.ID, info.Cost.All(price => price >= 0)) && allCardSurfaces.TryAdd(row.ID, row))
                allCardSurfaceInfos[row.ID] = info;
        }
        foreach (var row in winAnims)
            if (Priced(WinningAnimationAddress, row.ID, row.Cost >= 0) && allWinningAnimations.TryAdd(row.ID, row))
                allWinningAnimationInfos[row.ID] = new WinningAnimationInfo(row);
        GameLogger.Log(string.Create(CultureInfo.InvariantCulture,
            $"PlayerBagConfig info gameBgCount:{allGameBackgroundInfos.Count}, cardbackCount:{allCardBackgroundInfos.Count} cardFaceCount:{allCardSurfaceInfos.Count}"));
    }

    /// <summary>
    /// Hands the verdict back unchanged after logging a refusal, so it can stand as the first term
    /// of the conditions in DealConfig.
    /// </summary>
    private static bool Priced(string table, int id, bool priceValid)
    {
        if (!priceValid)
            GameLogger.Log(string.Create(CultureInfo.InvariantCulture, $"PlayerBagConfig: {table} row {id} has a negative cost; the row is refused"), LogLevel.Error);
        return priceValid;
    }

    /// <summary>
    /// The free ids are not filtered against the tables, so a list may name an item that has no
    /// row.
    /// </summary>
    public List<int> GetFreeGameBackgrounds() => FreeList(GlobalConfigName.Free_GameBackgrounds);
    public List<int> GetFreeCardBackgrounds() => FreeList(GlobalConfigName.Free_CardBackgrounds);
    public List<int> GetFreeCardSurfaces() => FreeList(GlobalConfigName.Free_CardSurfaces);
    public List<int> GetFreeWinningAnimations() => FreeList(GlobalConfigName.Free_WinningAnimations);

    public bool CheckGameBackgroundValid(int id) => allGameBackgrounds.ContainsKey(id);
    public bool CheckCardBackgroundValid(int id) => allCardBackgrounds.ContainsKey(id);
    public bool CheckCardSurfaceValid(int id) => allCardSurfaces.ContainsKey(id);
    public bool CheckWinningAnimationValid(int id) => allWinningAnimations.ContainsKey(id);

    public GameBackgroundConfig? GetGameBackGroundConfig(int id) => allGameBackgrounds.GetValueOrDefault(id);
    public CardBackgroundConfig? GetCardBackgroundConfig(int id) => allCardBackgrounds.GetValueOrDefault(id);
    public CardSurfaceConfig? GetCardSurfaceConfig(int id) => allCardSurfaces.GetValueOrDefault(id);
    public WinningAnimationConfig? GetWinningAnimationConfig(int id) => allWinningAnimations.GetValueOrDefault(id);

    /// <summary>
    /// These infos are the shared instances held above, so changing a field of one changes it for
    /// every other reader.
    /// </summary>
    public GameBackgroundInfo? GetGameBackGroundInfo(int id) => allGameBackgroundInfos.GetValueOrDefault(id);
    public CardBackgroundInfo? GetCardBackgroundInfo(int id) => allCardBackgroundInfos.GetValueOrDefault(id);
    public CardSurfaceInfo? GetCardSurfaceInfo(int id) => allCardSurfaceInfos.GetValueOrDefault(id);
    public WinningAnimationInfo? GetWinningAnimationInfo(int id) => allWinningAnimationInfos.GetValueOrDefault(id);

    /// <summary>
    /// Each call builds a new list, so a caller may sort or cut it without touching the tables.
    /// </summary>
    public List<int> GetAllGameBgId() => [.. allGameBackgrounds.Keys];
    public List<int> GetAllCardBackId() => [.. allCardBackgrounds.Keys];
    public List<int> GetAllCardFaceId() => [.. allCardSurfaces.Keys];
    public List<int> GetAllWinAnimId() => [.. allWinningAnimations.Keys];
}
