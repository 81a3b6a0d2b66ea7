namespace Spider.Game.Data;

/// <summary>Whether an item's pictures are at hand; the bag switches only to items that are, so the table never waits for art.</summary>
public interface IBagDownloads
{
    bool GameBackground(int id);

    bool CardBack(int id);

    bool CardFace(int id);
}

/// <summary>The answers of the content cache, shipped or downloaded.</summary>
public sealed class CachedBagDownloads : IBagDownloads
{
    public bool GameBackground(int id) => RemoteResDownloadMgr.CheckHasDownloadGameBackground(id).isCached;

    public bool CardBack(int id) => RemoteResDownloadMgr.CheckHasDownloadCardBack(id).isCached;

    public bool CardFace(int id) => RemoteResDownloadMgr.CheckHasDownloadCardFace(id).isCached;
}
