namespace Spider.Game.Data;

/// <summary>Whether a downloadable asset is in the content cache, and how many bytes are still to download.</summary>
public sealed class RemoteResCacheInfo(bool pIsCached, long pDownloadSize)
{
    public bool isCached = pIsCached;

    public long downloadSize = pDownloadSize;
}
