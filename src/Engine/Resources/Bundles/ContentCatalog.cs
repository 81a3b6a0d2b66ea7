using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Spider.Engine.Resources.Bundles;

/// <summary>
/// What content exists and where: per address its bundle and the bundles it depends on; per
/// bundle its size, SHA-256, whether it lies on the content server, and how its download is
/// retried and timed out. The content version orders catalogs: a higher one replaces a lower.
/// </summary>
public sealed record ContentCatalog
{
    public const string FileName = "catalog.json";

    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
        TypeInfoResolver = EngineJsonContext.Default,
    };

    private static readonly JsonTypeInfo<ContentCatalog> TypeInfo = (JsonTypeInfo<ContentCatalog>)Options.GetTypeInfo(typeof(ContentCatalog));

    /// <summary>64-bit: the server always publishes one above the last, so no version it hands out is the last one a game can read.</summary>
    public long ContentVersion { get; init; }

    // A list or text left out of the file, or written as null, reads as empty, so a checked catalog has no null in it.
    public IReadOnlyList<CatalogBundle> Bundles { get; init => field = value ?? []; } = [];

    public IReadOnlyList<CatalogAsset> Assets { get; init => field = value ?? []; } = [];

    public CatalogAsset? Find(string address) => Assets.FirstOrDefault(a => a.Address == address);

    public CatalogBundle? Bundle(string name) => Bundles.FirstOrDefault(b => b.Name == name);

    /// <summary>The bundles an address needs: its own first, then its dependencies; none for an unknown address.</summary>
    public IReadOnlyList<CatalogBundle> BundlesFor(string address)
    {
        if (Find(address) is not { } asset) return [];
        return new[] { asset.Bundle }.Concat(asset.Dependencies).Distinct(StringComparer.Ordinal)
            .Select(Bundle).OfType<CatalogBundle>().ToList();
    }

    /// <summary>
    /// This catalog with the bundles that ship with the game (and their addresses) of
    /// <paramref name="shipped"/> that it does not list itself: a server's catalog lists only what
    /// lies on the server, and must not make content the game carries unknown.
    /// </summary>
    public ContentCatalog WithShipped(ContentCatalog shipped)
    {
        var local = shipped.Bundles.Where(b => !b.Remote && Bundle(b.Name) is null).ToList();
        if (local.Count == 0) return this;
        var localNames = local.Select(b => b.Name).ToHashSet(StringComparer.Ordinal);
        var assets = shipped.Assets.Where(a => localNames.Contains(a.Bundle) && Find(a.Address) is null
            && a.Dependencies.All(d => localNames.Contains(d) || Bundle(d) is not null));
        return this with { Bundles = [.. Bundles, .. local], Assets = [.. Assets, .. assets] };
    }

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, TypeInfo);

    /// <summary>The catalog in <paramref name="json"/>, or the reason it cannot be used.</summary>
    public static (ContentCatalog? Catalog, string? Problem) Parse(ReadOnlySpan<byte> json)
    {
        try
        {
            if (JsonSerializer.Deserialize(json, TypeInfo) is not { } catalog) return (null, "the catalog is JSON null");
            return catalog.Problem() is { } problem ? (null, problem) : (catalog, null);
        }
        catch (JsonException e)
        {
            return (null, "the catalog is not readable JSON: " + e.Message);
        }
    }

    // A catalog names files and folders of the cache; each name must stay a plain name.
    private string? Problem()
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var bundle in Bundles)
        {
            if (!IsPlainName(bundle.Name) || !names.Add(bundle.Name)) return $"the bundle name \"{bundle.Name}\" is not a plain, unique name";
            if (bundle.Size < 0 || bundle.UnpackedSize < 0 || bundle.Sha256.Length != 64 || !bundle.Sha256.All(Uri.IsHexDigit)) return $"the bundle \"{bundle.Name}\" has no valid size and SHA-256";
            if (!IsPlainName(bundle.File)) return $"the bundle \"{bundle.Name}\" names the file \"{bundle.File}\"";
        }
        foreach (var asset in Assets)
        {
            if (!IsPlainName(asset.File)) return $"the asset \"{asset.Address}\" names the file \"{asset.File}\"";
            if (asset.Dependencies.Prepend(asset.Bundle).FirstOrDefault(b => !names.Contains(b)) is { } missing)
                return $"the asset \"{asset.Address}\" needs the bundle \"{missing}\", which the catalog does not list";
        }
        return null;
    }

    private static bool IsPlainName(string name) =>
        name.Length > 0 && !name.StartsWith('.') && name.IndexOfAny(['/', '\\', ':', '@']) < 0;
}

/// <summary>
/// One bundle: its name, its file (named after its contents, so each version of a bundle is a file
/// of its own and a game on an older catalog still finds its version), size, SHA-256 and download options.
/// </summary>
public sealed record CatalogBundle
{
    public required string Name { get; init; }

    public required string File { get; init; }

    public long Size { get; init; }

    public string Sha256 { get; init => field = value ?? ""; } = "";

    /// <summary>The bytes its files come to unpacked; 0 where a catalog written before it was counted does not say.</summary>
    public long UnpackedSize { get; init; }

    /// <summary>True for a bundle on the content server; false for one shipped with the game.</summary>
    public bool Remote { get; init; }

    /// <summary>Further attempts after a failed download.</summary>
    public int RetryCount { get; init; }

    /// <summary>Seconds without a byte arriving after which a download is aborted; 0 never aborts.</summary>
    public int TimeoutSeconds { get; init; }

    /// <summary>The file name a bundle of this name and hash gets.</summary>
    public static string FileFor(string name, string sha256) => $"{name}-{sha256[..16].ToLowerInvariant()}{BundleFile.Extension}";

    /// <summary>The entry of the bundle file <paramref name="bytes"/>: its file name, size and SHA-256 taken from the bytes.</summary>
    public static CatalogBundle Of(string name, byte[] bytes, bool remote = false)
    {
        var sha = Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(bytes));
        return new CatalogBundle { Name = name, File = FileFor(name, sha), Size = bytes.Length, Sha256 = sha, UnpackedSize = BundleFile.UnpackedSize(bytes), Remote = remote };
    }
}

/// <summary>One address: the bundle holding it, the file inside that bundle, and the bundles it needs as well.</summary>
public sealed record CatalogAsset
{
    public required string Address { get; init; }

    public required string Bundle { get; init; }

    public required string File { get; init; }

    public IReadOnlyList<string> Dependencies { get; init => field = value ?? []; } = [];
}
