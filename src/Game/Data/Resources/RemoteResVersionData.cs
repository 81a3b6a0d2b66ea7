namespace Spider.Game.Data;

/// <summary>The saved record of the remote content version this installation has taken over.</summary>
public sealed class RemoteResVersionData
{
    /// <summary>The app version the record was last brought up to.</summary>
    public int version { get; set; }

    // 64-bit, as the catalogs' content versions are; records written with 32-bit numbers read the same.
    public long subResVer { get; set; }

    public long subResVerFromResponse { get; set; }

    public bool allowUpdateFromResponse { get; set; }

    /// <summary>For each older app version, the sub-resource version that was current under it.</summary>
    public Dictionary<int, long> resSubVerDict { get; set; } = [];
}

/// <summary>The server's answer to the version request.</summary>
public sealed class RemoteCatalogInfo
{
    public string? url { get; set; }

    public long cVersion { get; set; }
}
