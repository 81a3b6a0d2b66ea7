namespace Spider.Game.Data;

// The puzzles' pictures and previews.
public static partial class RemoteResDownloadMgr
{
    public static RemoteResCacheInfo CheckHasDownloadJigsawWebp(int id) => CacheInfo(JigsawAddresses.Webp(id));

    public static RemoteResCacheInfo CheckHasDownloadJigsawPreview(int id) => CacheInfo(JigsawAddresses.Preview(id));
}
