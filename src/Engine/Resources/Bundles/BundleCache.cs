using Spider.Engine.Logging;

namespace Spider.Engine.Resources.Bundles;

/// <summary>
/// Downloaded bundles, unpacked: one folder per bundle version ("name@hash") below
/// <see cref="Root"/>, whose files the resource locator finds by address. Only a bundle whose size
/// and SHA-256 were checked is unpacked, first into <see cref="Incoming"/> and then moved in
/// whole, so the cache never holds part of a bundle; whatever a killed run left in
/// <see cref="Incoming"/> is thrown away when the cache is opened.
/// </summary>
public sealed class BundleCache
{
    /// <summary>How many set-aside bundles are kept; older ones are deleted as newer ones come.</summary>
    public const int SetAsideKept = 8;

    public BundleCache(string root)
    {
        Root = Path.GetFullPath(root);
        Incoming = Root + "-incoming";
        SetAsideFolder = Root + "-broken";
        DiscardIncoming();
    }

    public string Root { get; }

    /// <summary>Downloads and unpacking in progress; outside <see cref="Root"/>, so nothing in it is ever read as content.</summary>
    public string Incoming { get; }

    /// <summary>Cached bundles whose contents could not be used, kept for a look: the newest <see cref="SetAsideKept"/> of them.</summary>
    public string SetAsideFolder { get; }

    public bool IsCached(CatalogBundle bundle) => Directory.Exists(FolderOf(bundle));

    /// <summary>A fresh path in <see cref="Incoming"/> to download <paramref name="bundle"/> to.</summary>
    public string IncomingFile(CatalogBundle bundle)
    {
        Directory.CreateDirectory(Incoming);
        return Path.Combine(Incoming, $"{bundle.Name}.{Guid.NewGuid():N}{BundleFile.Extension}");
    }

    /// <summary>
    /// Unpacks a downloaded bundle file that was checked against <paramref name="bundle"/> into the
    /// cache and removes its other versions; the file is deleted either way. Returns null, or why it
    /// could not be unpacked (the cache is then unchanged).
    /// </summary>
    public string? Install(string checkedFile, CatalogBundle bundle)
    {
        var unpacked = Path.Combine(Incoming, $"{bundle.Name}.{Guid.NewGuid():N}.unpacked");
        try
        {
            Directory.CreateDirectory(unpacked);
            BundleFile.Unpack(checkedFile, unpacked, bundle.UnpackedSize > 0 ? bundle.UnpackedSize : BundleFile.UnpackedCeiling);
            Directory.CreateDirectory(Root);
            Clear(bundle.Name);
            Directory.Move(unpacked, FolderOf(bundle));
            return null;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            DeleteQuietly(unpacked);
            return $"the bundle {bundle.Name} cannot be unpacked: {e.Message}";
        }
        finally
        {
            File.Delete(checkedFile);
        }
    }

    /// <summary>Removes every cached version of the bundle named <paramref name="name"/>.</summary>
    public void Clear(string name)
    {
        if (!Directory.Exists(Root)) return;
        foreach (var folder in Directory.EnumerateDirectories(Root, name + "@*")) DeleteQuietly(folder);
    }

    public void ClearAll()
    {
        DeleteQuietly(Root);
        DiscardIncoming();
    }

    /// <summary>
    /// Moves the cached bundle that holds <paramref name="file"/> (or the file itself, when it lies
    /// loose in the cache) out of the cache, so its address falls back to the shipped content.
    /// </summary>
    public void SetAside(string file)
    {
        var full = Path.GetFullPath(file);
        if (!full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal)) return;
        var top = full[(Root.Length + 1)..].Split(Path.DirectorySeparatorChar)[0];
        var source = Path.Combine(Root, top);
        Directory.CreateDirectory(SetAsideFolder);
        var now = DateTime.UtcNow;
        var target = Path.Combine(SetAsideFolder, $"{top}.{now:yyyyMMddHHmmss}.{Guid.NewGuid():N}");
        // Stamped with the moment it was set aside, which the oldest-first clean-up goes by.
        if (Directory.Exists(source))
        {
            Directory.Move(source, target);
            Directory.SetLastWriteTimeUtc(target, now);
        }
        else
        {
            File.Move(source, target);
            File.SetLastWriteTimeUtc(target, now);
        }
        DropOldestSetAside();
    }

    private void DropOldestSetAside()
    {
        var kept = new DirectoryInfo(SetAsideFolder).EnumerateFileSystemInfos().OrderByDescending(entry => entry.LastWriteTimeUtc);
        foreach (var old in kept.Skip(SetAsideKept)) DeleteQuietly(old.FullName);
    }

    private string FolderOf(CatalogBundle bundle) => Path.Combine(Root, $"{bundle.Name}@{bundle.Sha256[..16].ToLowerInvariant()}");

    private void DiscardIncoming() => DeleteQuietly(Incoming);

    private static void DeleteQuietly(string path)
    {
        try
        {
            if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
            else File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"BundleCache: cannot remove {path}: {e.Message}");
        }
    }
}
