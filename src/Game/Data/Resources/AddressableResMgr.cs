namespace Spider.Game.Data;

/// <summary>
/// Loads assets by address. So far it serves only the config tables: "DictData_..." addresses from
/// the shipped content/config folder and "DictDataRemote_..." addresses from the download cache.
/// Loads complete at once, inside the call; the answer still comes through the callback.
/// </summary>
public static class AddressableResMgr
{
    /// <summary>The shipped content folder (the one holding config/, text/, audio/).</summary>
    public static string? ContentRoot { get; set; }

    /// <summary>File extensions tried for a table address, in order: plain JSON tables, then enciphered ones.</summary>
    private static readonly string[] TableExtensions = [".json", ".bytes"];

    /// <summary>Loads the text asset at <paramref name="address"/>; the callback gets none when there is no such asset.</summary>
    public static void LoadAssetAsync(string address, Action<TextAsset?, string> callback)
    {
        var path = FindFile(address);
        callback(path is null ? null : new TextAsset(File.ReadAllBytes(path)), address);
    }

    /// <summary>Lets go of what nothing references any more and collects memory now.</summary>
    public static void ManualGC()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    /// <summary>The file that holds an address, or null.</summary>
    public static string? FindFile(string address)
    {
        var folder = address.StartsWith("DictDataRemote_", StringComparison.Ordinal)
            ? RemoteResDownloadMgr.CacheFolder
            : ContentRoot is null ? null : Path.Combine(ContentRoot, "config");
        if (folder is null || address.Contains('/') || address.Contains('\\') || address.Contains("..")) return null;
        return TableExtensions.Select(ext => Path.Combine(folder, address + ext)).FirstOrDefault(File.Exists);
    }
}
