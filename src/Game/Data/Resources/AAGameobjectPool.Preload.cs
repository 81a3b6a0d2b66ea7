namespace Spider.Game.Data;

public static partial class AAGameobjectPool
{
    private static readonly Dictionary<PreloadPhase, PreloadStep> preloadInfo = [];

    /// <summary>
    /// Starts a preload step: every template item makes its count of objects and parks them switched
    /// off; every asset item loads into the asset cache. The step's callback runs when every item is
    /// counted. A step of a phase already under way, and an empty step, are ignored.
    /// </summary>
    public static void PreloadSomething(PreloadStep step)
    {
        if (preloadInfo.ContainsKey(step.stepType) || step.preloadList is not { Count: > 0 } items) return;
        preloadInfo[step.stepType] = step;
        foreach (var item in items)
        {
            if (string.IsNullOrEmpty(item.address))
            {
                GameLogger.Log("error in PreloadSomthing. item.key is not exist. " + item.address, LogLevel.Error);
                continue;
            }
            if (item.objectType == PreloadObjectType.Asset) PreloadAssets(item);
            else PreloadObjects(item);
        }
    }

    private static void PreloadAssets(PreloadItemInfo item)
    {
        for (var i = 0; i < item.totalCount; i++) GetObjectByAddress(item.address, (_, address) => PreloadFinishedByAddress(address), withCache: true);
    }

    // All objects are made before any is parked, so the item ends with its count of distinct objects waiting.
    private static void PreloadObjects(PreloadItemInfo item)
    {
        var made = new List<Spider.Engine.Scene.Node>();
        for (var i = 0; i < item.totalCount; i++)
        {
            if (GetGameObjectSync(item.address, AddressableResMgr.FarAwayInstantParamWithParent(null)) is { } node) made.Add(node);
            else GameLogger.Log("prefab asset: " + item.address + " not found", LogLevel.Error);
        }
        foreach (var node in made)
        {
            RecycleGameObject(node, true);
            PreloadFinishedByAddress(item.address);
        }
    }

    private static void PreloadFinishedByAddress(string address)
    {
        var step = preloadInfo.Values.LastOrDefault(s => s.preloadList!.Any(i => i.address == address));
        if (step is null || step.stepType == PreloadPhase.None) return;
        foreach (var item in step.preloadList!.Where(i => i.address == address))
        {
            item.FinishOne();
            if (!step.IsFinished()) continue;
            step.callback?.Invoke();
            preloadInfo.Remove(step.stepType);
            return;
        }
    }
}
