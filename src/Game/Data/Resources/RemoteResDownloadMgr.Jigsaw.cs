using Spider.Game.Boot;

namespace Spider.Game.Data;

// The puzzles' pictures and previews: their cache checks, started while the game loads, and the
// pass that fetches the running puzzle's and the next one's ahead of need.
public static partial class RemoteResDownloadMgr
{
    public const int TryLoadCountPerTime_Jigsaw = 4;

    private static DateTime lastTryMoreDownloadTimeJigsaw = DateTime.MinValue;

    public static RemoteResCacheInfo CheckHasDownloadJigsawWebp(int id) => CacheInfo(JigsawAddresses.Webp(id));

    public static RemoteResCacheInfo CheckHasDownloadJigsawPreview(int id) => CacheInfo(JigsawAddresses.Preview(id));

    /// <summary>After the controllers are made: asks the cache about both addresses of every puzzle, so the answers are in when the home screen asks.</summary>
    public static void CheckJigsawCaches()
    {
        if (LogicCenter.Instance.jigsawCtrl is not { } jigsaw) return;
        foreach (var id in jigsaw.GetAllActivityIds())
        {
            CheckHasDownloadJigsawWebp(id);
            CheckHasDownloadJigsawPreview(id);
        }
    }

    /// <summary>The picture and preview of the running puzzle and of the next one, those not cached yet.</summary>
    public static void TryToDownloadNextJigsaw()
    {
        if (LogicCenter.Instance.jigsawCtrl is not { } jigsaw || !Due(ref lastTryMoreDownloadTimeJigsaw)) return;
        var ids = new[] { jigsaw.CurrActivityId(), jigsaw.NextActivityId(false) }.Where(jigsaw.IsIdValid).Distinct();
        DownloadFirstUncached(ids.SelectMany(jigsaw.GetResourceAddressById), TryLoadCountPerTime_Jigsaw);
    }
}
