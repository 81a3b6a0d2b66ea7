using Spider.Engine.Resources.Bundles;

namespace Spider.Game.Data;

/// <summary>
/// A download of everything one address needs: its remote bundles not yet cached, fetched side by
/// side. Done when all have answered; failed when any failed (the others stay cached).
/// </summary>
public sealed class DownloadHandle
{
    private readonly IReadOnlyList<CatalogBundle> bundles;
    private int waiting;

    private DownloadHandle(string address, IReadOnlyList<CatalogBundle> bundles)
    {
        Address = address;
        this.bundles = bundles;
        waiting = bundles.Count;
    }

    public string Address { get; }

    public bool IsDone => waiting == 0;

    /// <summary>Why the download failed; null while it runs and when it succeeded.</summary>
    public string? Error { get; private set; }

    public long TotalBytes => bundles.Sum(b => b.Size);

    public float PercentComplete => TotalBytes == 0 ? (IsDone ? 1 : 0) : Math.Clamp((float)RemoteContent.ReceivedBytes(bundles) / TotalBytes, 0, 1);

    public static DownloadHandle Start(string address)
    {
        var handle = new DownloadHandle(address, RemoteContent.MissingBundles(address));
        if (handle.bundles.Count == 0 && RemoteContent.Catalog.Find(address) is null && AddressableResMgr.FindFile(address) is null)
            handle.Error = $"no catalog knows the address {address}";
        foreach (var bundle in handle.bundles) RemoteContent.Fetch(bundle, handle.Answered);
        return handle;
    }

    private void Answered(string? error)
    {
        if (error is not null) Error ??= error;
        waiting--;
    }
}
