namespace Spider.Engine.Resources;

/// <summary>
/// Maps an address to a file: the downloaded-bundles folder first, so a downloaded asset replaces
/// the shipped one, then the content folder. An address is either a file's name without its
/// extension, found anywhere below a folder ("Sound_Common_au_click"), or a relative path with
/// forward slashes ("config/table.json"). Paths that would leave those folders are refused.
/// Safe to call from worker threads.
/// </summary>
public sealed class ResourceLocator
{
    private readonly string[] roots;
    private AddressIndex[] indexes;

    /// <param name="contentRoot">The shipped content folder.</param>
    /// <param name="bundlesRoot">Where downloaded bundles are unpacked; searched first. Null when there is none.</param>
    public ResourceLocator(string contentRoot, string? bundlesRoot = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(contentRoot, nameof(contentRoot));
        roots = bundlesRoot is null
            ? [Path.GetFullPath(contentRoot)]
            : [Path.GetFullPath(bundlesRoot), Path.GetFullPath(contentRoot)];
        indexes = NewIndexes();
    }

    public string ContentRoot => roots[^1];

    /// <summary>The file that holds <paramref name="address"/>, or null when no folder has it.</summary>
    public string? Find(string address)
    {
        ArgumentException.ThrowIfNullOrEmpty(address, nameof(address));
        return IsPath(address) ? FindPath(address) : FindName(address);
    }

    /// <summary>Forgets which files exist; call after files were added to or removed from the folders (a finished download).</summary>
    public void Refresh() => Volatile.Write(ref indexes, NewIndexes());

    private static bool IsPath(string address) => address.Contains('/') || address.Contains('.') || address.Contains('\\');

    private string? FindName(string address)
    {
        foreach (var index in Volatile.Read(ref indexes))
            if (index.Find(address) is { } path) return path;
        return null;
    }

    private string? FindPath(string address)
    {
        var relative = Normalise(address);
        foreach (var root in roots)
        {
            var path = Path.Combine(root, relative);
            if (File.Exists(path)) return path;
        }
        return null;
    }

    private AddressIndex[] NewIndexes() => [.. roots.Select(root => new AddressIndex(root))];

    private static string Normalise(string address)
    {
        var parts = address.Split('/');
        if (Path.IsPathRooted(address) || address.Contains('\\') || parts.Any(p => p is "" or "." or ".."))
            throw new ArgumentException($"ResourceLocator refuses the address \"{address}\": an address is a relative path with '/' between plain names.", nameof(address));
        return Path.Combine(parts);
    }
}
