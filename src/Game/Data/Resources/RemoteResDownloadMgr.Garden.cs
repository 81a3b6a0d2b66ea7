using Spider.Game.Boot;

namespace Spider.Game.Data;

// The gardens' content: each garden's scene and its preview picture, asked about and fetched ahead in the garden model's order.
public static partial class RemoteResDownloadMgr
{
    public const int TryLoadCountPerTime_GardenPreview = 1;

    private static DateTime lastTryMoreDownloadTimeGardenPreview = DateTime.MinValue;
    private static DateTime lastTryMoreDownloadTimeGarden = DateTime.MinValue;

    public static string GardenPrefabAddress(int gardenId) =>
        string.Create(CultureInfo.InvariantCulture, $"ListGarden_Garden_{gardenId}_Prefabs_Garden_Garden{gardenId}");

    public static string GardenPreviewAddress(int gardenId) =>
        string.Create(CultureInfo.InvariantCulture, $"ListGarden_Garden_{gardenId}_Thumb_GardenPreview{gardenId}");

    private static List<int> GardenIds => LogicCenter.Instance.gardenCtrl?.GetSortedGardenId() ?? [];

    /// <summary>Whether the garden's scene is at hand; a garden the tables do not hold reads as not cached, with an error line.</summary>
    public static RemoteResCacheInfo CheckHasDownloadGarden(int id) => GardenCacheInfo(id, GardenPrefabAddress, nameof(CheckHasDownloadGarden));

    /// <summary>Whether the garden's preview picture is at hand.</summary>
    public static RemoteResCacheInfo CheckHasDownloadGardenPreview(int id) => GardenCacheInfo(id, GardenPreviewAddress, nameof(CheckHasDownloadGardenPreview));

    private static RemoteResCacheInfo GardenCacheInfo(int id, Func<int, string> address, string asker)
    {
        if (GardenIds.Contains(id)) return CacheInfo(address(id));
        GameLogger.Log(string.Create(CultureInfo.InvariantCulture, $"Error in {asker} {id}"), LogLevel.Error);
        return new RemoteResCacheInfo(false, 1);
    }

    /// <summary>Asks the cache about every garden's scene and preview while the game loads.</summary>
    public static void UpdateGardenState()
    {
        foreach (var id in GardenIds)
        {
            CacheInfo(GardenPrefabAddress(id));
            CacheInfo(GardenPreviewAddress(id));
        }
    }

    /// <summary>
    /// The first garden preview not at hand, and the scene of the next garden to unlock. Each kind
    /// waits a minute after its last successful download; the pass runs when either is due.
    /// </summary>
    public static void TryToDownloadsMoreGardenResource()
    {
        var now = TimeUtil.LocalNow;
        if (!IsDue(lastTryMoreDownloadTimeGardenPreview, now) && !IsDue(lastTryMoreDownloadTimeGarden, now)) return;
        var preview = GardenIds.Select(GardenPreviewAddress).FirstOrDefault(a => !CacheInfo(a).isCached);
        if (preview is not null && !downloadHandleDict.ContainsKey(preview))
            DownRemoteAssetAsync(preview, _ => lastTryMoreDownloadTimeGardenPreview = TimeUtil.LocalNow);
        var next = LogicCenter.Instance.gardenCtrl?.GetNextLockedGardenId() ?? -1;
        if (next < 1) return;
        var scene = GardenPrefabAddress(next);
        if (!CacheInfo(scene).isCached && !downloadHandleDict.ContainsKey(scene))
            DownRemoteAssetAsync(scene, _ => lastTryMoreDownloadTimeGarden = TimeUtil.LocalNow);
    }

    private static bool IsDue(DateTime last, DateTime now) => (now - last).TotalSeconds > DownloadMinInterval;

    private static void ResetGardenPasses()
    {
        lastTryMoreDownloadTimeGardenPreview = DateTime.MinValue;
        lastTryMoreDownloadTimeGarden = DateTime.MinValue;
    }
}
