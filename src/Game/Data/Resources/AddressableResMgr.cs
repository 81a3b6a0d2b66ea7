using Spider.Game.Foundation;

namespace Spider.Game.Data;

/// <summary>
/// Loads assets by address through the game's resources (<see cref="GameResources"/>): the download
/// cache first, then the shipped content. So far it serves only text assets, the config tables.
/// Loads complete at once, inside the call; the answer still comes through the callback.
/// </summary>
public static class AddressableResMgr
{
    /// <summary>The shipped content folder (the one holding config/, text/, audio/).</summary>
    public static string? ContentRoot
    {
        get => GameResources.ContentRoot;
        set => GameResources.Use(value, GameResources.CacheFolder);
    }

    /// <summary>
    /// Serves the game's files from the shipped content with the download cache of the data directory
    /// in front of it; call at start-up, before anything loads by address.
    /// </summary>
    public static void Start(string? contentRoot, string? dataDirectory) =>
        GameResources.Use(contentRoot, dataDirectory is null ? null : Path.Combine(dataDirectory, DataServices.RemoteCacheFolderName));

    /// <summary>Loads the text asset at <paramref name="address"/>; the callback gets none when there is no such asset.</summary>
    public static void LoadAssetAsync(string address, Action<TextAsset?, string> callback) =>
        GameResources.ReadBytes(nameof(AddressableResMgr), address, bytes => callback(bytes is null ? null : new TextAsset(bytes), address));

    /// <summary>Lets go of what nothing references any more and collects memory now.</summary>
    public static void ManualGC()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    /// <summary>The file that holds an address, or null.</summary>
    public static string? FindFile(string address) => GameResources.Find(address);
}
