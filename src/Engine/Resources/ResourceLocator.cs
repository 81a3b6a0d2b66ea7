namespace Spider.Engine.Resources;

/// <summary>
/// Maps an address (a relative path with forward slashes, e.g. "config/DictData_Global.json")
/// to a file: the downloaded-bundles folder first, so a downloaded asset replaces the shipped
/// one, then the content folder. Addresses that would leave those folders are refused.
/// </summary>
public sealed class ResourceLocator
{
    private readonly string[] _roots;

    /// <param name="contentRoot">The shipped content folder.</param>
    /// <param name="bundlesRoot">Where downloaded bundles are unpacked; searched first. Null when there is none.</param>
    public ResourceLocator(string contentRoot, string? bundlesRoot = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(contentRoot, nameof(contentRoot));
        _roots = bundlesRoot is null
            ? [Path.GetFullPath(contentRoot)]
            : [Path.GetFullPath(bundlesRoot), Path.GetFullPath(contentRoot)];
    }

    public string ContentRoot => _roots[^1];

    /// <summary>The file that holds <paramref name="address"/>, or null when no folder has it.</summary>
    public string? Find(string address)
    {
        var relative = Normalise(address);
        foreach (var root in _roots)
        {
            var path = Path.Combine(root, relative);
            if (File.Exists(path)) return path;
        }
        return null;
    }

    private static string Normalise(string address)
    {
        ArgumentException.ThrowIfNullOrEmpty(address, nameof(address));
        var parts = address.Split('/');
        if (Path.IsPathRooted(address) || address.Contains('\\') || parts.Any(p => p is "" or "." or ".."))
            throw new ArgumentException($"ResourceLocator refuses the address \"{address}\": an address is a relative path with '/' between plain names.", nameof(address));
        return Path.Combine(parts);
    }
}
