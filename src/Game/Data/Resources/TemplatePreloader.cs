namespace Spider.Game.Data;

/// <summary>
/// Preloads registered templates with what they declare (<see cref="ResPreloadPrefab"/>): one
/// warm object of each declared sub-template in the pool and each declared picture in the asset
/// cache. Registration closes when the preload starts.
/// </summary>
public sealed class TemplatePreloader
{
    private readonly Dictionary<string, ResPreloadPrefab> resPreloadPrefabDic = new(StringComparer.Ordinal);
    private readonly List<string> preloadPrefabs = [];
    private bool preloadStarted;

    public IReadOnlyDictionary<string, ResPreloadPrefab> Found => resPreloadPrefabDic;

    public void Init()
    {
        resPreloadPrefabDic.Clear();
        preloadPrefabs.Clear();
        preloadStarted = false;
    }

    public void AddPreloadPrefab(string address)
    {
        if (preloadStarted)
        {
            GameLogger.Log("Preload has started", LogLevel.Error);
            return;
        }
        preloadPrefabs.Add(address);
    }

    public void StartPreload()
    {
        preloadStarted = true;
        foreach (var address in preloadPrefabs)
        {
            AddressableResMgr.CheckAssetExist(address, exists =>
            {
                if (exists || AAGameobjectPool.Prefabs.Contains(address)) AAGameobjectPool.GetGameObject(address, node => PreloadPrefabCallBack(address, node));
            });
        }
    }

    private void PreloadPrefabCallBack(string address, Node obj)
    {
        if (obj.GetComponent<ResPreloadPrefab>() is not { } prefab)
        {
            GameLogger.Log("Error in preload ResPreloadPrefab", LogLevel.Error);
            return;
        }
        resPreloadPrefabDic.TryAdd(address, prefab);
        foreach (var key in prefab.addressableGameObjectKeys)
        {
            if (AAGameobjectPool.GetGameObjectSync(key, AddressableResMgr.FarAwayInstantParamWithParent(null)) is { } warm) AAGameobjectPool.RecycleGameObject(warm, true);
        }
        foreach (var key in prefab.addressableSpriteKeys) AAGameobjectPool.GetObjectByAddress(key, null, withCache: true);
    }
}

/// <summary>Declares, on a template, the sub-templates and pictures to preload with it.</summary>
public sealed class ResPreloadPrefab : Component
{
    public List<string> addressableSpriteKeys { get; } = [];

    public List<string> addressableGameObjectKeys { get; } = [];
}
