using Spider.Engine.Resources.Bundles;

namespace Spider.Game.Data;

/// <summary>
/// A download of everything one address needs: its remote bundles not yet cached, fetched side by
/// side. Done when all have answered; failed when any failed (the others stay cached).
/// </summary>
public sealed class DownloadHandle
{
    private readonly IReadOnlyList<CatalogBundle> _bundles;
    private int _waiting;

    private DownloadHandle(string address, IReadOnlyList<CatalogBundle> bundles)
    {
        Address = address;
        _bundles = bundles;
        _waiting = bundles.Count;
    }

    public string Address { get; }

    public bool IsDone => _waiting == 0;

    /// <summary>Why the download failed; null while it runs and when it succeeded.</summary>
    public string? Error { get; private set; }

    public long TotalBytes => _bundles.Sum(b => b.Size);

    public float PercentComplete => TotalBytes == 0 ? (IsDone ? 1 : 0) : Math.Clamp((float)RemoteContent.ReceivedBytes(_bundles) / TotalBytes, 0, 1);

    public static DownloadHandle Start(string address)
    {
        var handle = new DownloadHandle(address, RemoteContent.MissingBundles(address));
        if (handle._bundles.Count == 0 && RemoteContent.Catalog.Find(address) is null && AddressableResMgr.FindFile(address) is null)
            handle.Error = $"no catalog knows the address {address}";
        foreach (var bundle in handle._bundles) RemoteContent.Fetch(bundle, handle.Answered);
        return handle;
    }

    private void Answered(string? error)
    {
        if (error is not null) Error ??= error;
        _waiting--;
    }
}
