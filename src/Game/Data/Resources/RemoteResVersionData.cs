namespace Spider.Game.Data;

/// <summary>The saved record of the remote content version this installation has taken over.</summary>
public sealed class RemoteResVersionData
{
    /// <summary>The app version the record was last brought up to.</summary>
    public int version { get; set; }

    public int subResVer { get; set; }

    public int subResVerFromResponse { get; set; }

    public bool allowUpdateFromResponse { get; set; }

    /// <summary>For each older app version, the sub-resource version that was current under it.</summary>
    public Dictionary<int, int> resSubVerDict { get; set; } = [];
}

/// <summary>The server's answer to the version request.</summary>
public sealed class RemoteCatalogInfo
{
    public string? url { get; set; }

    public int cVersion { get; set; }
}
