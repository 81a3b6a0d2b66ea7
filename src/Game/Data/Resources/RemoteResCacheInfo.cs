namespace Spider.Game.Data;

/// <summary>Whether a downloadable asset is in the content cache, and its size.</summary>
public sealed class RemoteResCacheInfo
{
    public bool isCached;

    public long downloadSize;
}
