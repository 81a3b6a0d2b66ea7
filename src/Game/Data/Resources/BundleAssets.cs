using Spider.Engine.Resources.Bundles;

namespace Spider.Game.Data;

/// <summary>
/// Reads assets that live inside bundles: the shipped ones in the content folder, read in place
/// past their header, on the main thread or (the entry only) on a worker. A remote bundle the cache holds but which lacks the asset is a broken
/// cached copy: it is cleared and fetched once more, and the asset is absent until it is back.
/// </summary>
internal static class BundleAssets
{
    private static readonly HashSet<string> refetched = new(StringComparer.Ordinal);

    public static byte[]? Read(string address) => Locate(address) is { } at ? ReadEntry(at) : null;

    /// <summary>
    /// The shipped bundle file and the entry in it that hold <paramref name="address"/>, or null.
    /// Main thread only: a cached remote bundle that lacks the asset is cleared and fetched again here.
    /// </summary>
    public static (string Path, string Entry)? Locate(string address)
    {
        if (RemoteContent.Catalog.Find(address) is not { } asset || RemoteContent.Catalog.Bundle(asset.Bundle) is not { } bundle) return null;
        if (bundle.Remote)
        {
            if (RemoteContent.Cache?.IsCached(bundle) == true) Refetch(bundle);
            return null;
        }
        return GameResources.Find("bundles/" + bundle.File) is { } path ? (path, asset.File) : null;
    }

    /// <summary>Reads one entry of a bundle on any thread: its bytes, or why it could not be read.</summary>
    public static (byte[]? Bytes, string? Error) TryReadEntry((string Path, string Entry) at)
    {
        try
        {
            return (BundleFile.ReadEntry(at.Path, at.Entry), null);
        }
        catch (Exception e) when (e is IOException or InvalidDataException)
        {
            return (null, $"Invalid path in AssetBundleProvider: '{at.Path}'. ({e.Message})");
        }
    }

    /// <summary>The entry's bytes; a bundle that cannot be read is logged and gives none. Main thread only.</summary>
    public static byte[]? ReadEntry((string Path, string Entry) at) => Reported(TryReadEntry(at));

    /// <summary>The bytes of a read, its failure logged. Main thread only.</summary>
    public static byte[]? Reported((byte[]? Bytes, string? Error) read)
    {
        if (read.Error is { } error) GameLogger.Log(error, LogLevel.Error, LogTag.Address);
        return read.Bytes;
    }

    private static void Refetch(CatalogBundle bundle)
    {
        GameLogger.Log($"Web request failed to load from cache. The cached AssetBundle will be cleared from the cache and re-downloaded. Retrying...\n{bundle.Name}", LogLevel.Warning, LogTag.Address);
        RemoteContent.Cache!.Clear(bundle.Name);
        GameResources.Locator?.Refresh();
        if (refetched.Add(bundle.Name)) RemoteContent.Fetch(bundle, _ => { });
    }
}
