using Spider.Engine.Resources.Bundles;

namespace Spider.Game.Data;

/// <summary>
/// Reads assets that live inside bundles: the shipped ones in the content folder, read in place
/// past their header. A remote bundle the cache holds but which lacks the asset is a broken
/// cached copy: it is cleared and fetched once more, and the asset is absent until it is back.
/// </summary>
internal static class BundleAssets
{
    private static readonly HashSet<string> refetched = new(StringComparer.Ordinal);

    public static byte[]? Read(string address)
    {
        if (RemoteContent.Catalog.Find(address) is not { } asset || RemoteContent.Catalog.Bundle(asset.Bundle) is not { } bundle) return null;
        if (bundle.Remote)
        {
            if (RemoteContent.Cache?.IsCached(bundle) == true) Refetch(bundle);
            return null;
        }
        if (GameResources.Find("bundles/" + bundle.File) is not { } path) return null;
        try
        {
            return BundleFile.ReadEntry(path, asset.File);
        }
        catch (Exception e) when (e is IOException or InvalidDataException)
        {
            GameLogger.Log($"Invalid path in AssetBundleProvider: '{path}'. ({e.Message})", LogLevel.Error, LogTag.Address);
            return null;
        }
    }

    private static void Refetch(CatalogBundle bundle)
    {
        GameLogger.Log($"Web request failed to load from cache. The cached AssetBundle will be cleared from the cache and re-downloaded. Retrying...\n{bundle.Name}", LogLevel.Warning, LogTag.Address);
        RemoteContent.Cache!.Clear(bundle.Name);
        GameResources.Locator?.Refresh();
        if (refetched.Add(bundle.Name)) RemoteContent.Fetch(bundle, _ => { });
    }
}
