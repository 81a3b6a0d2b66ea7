using Spider.Game.Boot;

namespace Spider.Game.Data;

/// <summary>
/// Knows what to load ahead of need at each moment and hands it to the pool as a preload step, so
/// the first opening of the game screen does not stall and the deal sound is ready. Each moment
/// runs at most once per process. Templates not registered by any feature yet are left out of a
/// step (said once in the log), so the step still completes.
/// </summary>
public sealed class PreloadCtrl
{
    public const string DefaultGardenPreviewAddress = "Images_GardenMapUI_garden_map_default_preview";

    private static readonly string[] LoadingTemplates =
    [
        "Prefabs_SolitaireGame_SolitaireGameUI",
        "Prefabs_Challenge_ChallengeCalendarUI",
        "Prefabs_PlayerBagUI_PlayerBagUI",
    ];

    private readonly Dictionary<PreloadPhase, bool> preloadFinishedDict = [];

    public LogicCenter? logicCenter;

    public TemplatePreloader resPreloadPrefabMgr = new();

    public void Init(LogicCenter? pLogicCenter)
    {
        logicCenter = pLogicCenter;
        resPreloadPrefabMgr = new TemplatePreloader();
        resPreloadPrefabMgr.Init();
    }

    /// <summary>The step of <paramref name="type"/> the first time it is asked for, handed to the pool; null after that and for moments without preloading.</summary>
    public PreloadStep? Preload(PreloadPhase type)
    {
        if (type is not (PreloadPhase.InLoading or PreloadPhase.InGame or PreloadPhase.Home or PreloadPhase.InGarden or PreloadPhase.OnLoadingBarFinished)) return null;
        if (!preloadFinishedDict.TryAdd(type, true)) return null;
        var step = StepOf(type);
        if (type == PreloadPhase.OnLoadingBarFinished) resPreloadPrefabMgr.StartPreload();
        else if (type != PreloadPhase.InGame) AAGameobjectPool.PreloadSomething(step);
        return step;
    }

    /// <summary>Registers a template whose declared contents are preloaded when loading ends.</summary>
    public void PreloadResPreloadPrefab(string address) => resPreloadPrefabMgr.AddPreloadPrefab(address);

    public void OnFinishPreloadInLoading() => EventMgr<GameEventType>.Instance.Broadcast(GameEventType.PreloadFinishedInLoading);

    private PreloadStep StepOf(PreloadPhase type) => type switch
    {
        PreloadPhase.InLoading => new PreloadStep(type, LoadingItems(), OnFinishPreloadInLoading),
        PreloadPhase.InGarden => new PreloadStep(type, [new PreloadItemInfo(DefaultGardenPreviewAddress, PreloadObjectType.Asset)], null),
        PreloadPhase.OnLoadingBarFinished => new PreloadStep(type, null, null),
        _ => new PreloadStep(type, [], null),
    };

    private static List<PreloadItemInfo> LoadingItems()
    {
        var items = LoadingTemplates.Where(Registered).Select(address => new PreloadItemInfo(address, 1, null)).ToList();
        items.Add(new PreloadItemInfo(ResAddressTable.GetAddressByKey("au_coreplay_deal"), PreloadObjectType.Asset));
        return items;
    }

    private static bool Registered(string address)
    {
        if (AAGameobjectPool.Prefabs.Contains(address)) return true;
        Spider.Engine.Logging.EngineLog.Once("preload-absent:" + address, Spider.Engine.Logging.LogLevel.Log,
            "[Default] PreloadCtrl: no template at " + address + " yet; it is not preloaded");
        return false;
    }
}
