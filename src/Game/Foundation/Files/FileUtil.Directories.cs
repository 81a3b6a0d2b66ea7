namespace Spider.Game.Foundation;

// Folders of the persistent data folder.
public static partial class FileUtil
{
    /// <summary>
    /// Copies the files and then the subfolders of the source into the target, replacing files only
    /// with <paramref name="overwrite"/>. A missing source copies nothing and succeeds. Each level
    /// stops at its own first failure; only the top level's failures make the result false.
    /// </summary>
    public static bool CopyDirectory(string source, string target, bool overwrite)
    {
        var paths = (Allowed(source, nameof(CopyDirectory)), Allowed(target, nameof(CopyDirectory)));
        return paths is ({ } from, { } to) && CopyLevel(from, to, overwrite);
    }

    /// <summary>Deletes everything inside the folder; the folder itself stays.</summary>
    public static void DeleteAllFileName(string path)
    {
        if (Allowed(path, nameof(DeleteAllFileName)) is not { } full || !Directory.Exists(full)) return;
        foreach (var entry in Directory.GetFileSystemEntries(full))
        {
            if (Directory.Exists(entry)) Directory.Delete(entry, recursive: true);
            else File.Delete(entry);
        }
    }

    public static void DeleteFile(string path)
    {
        if (Allowed(path.Replace('\\', '/'), nameof(DeleteFile)) is { } full && File.Exists(full)) File.Delete(full);
    }

    public static void DeleteDirectory(string path)
    {
        if (Allowed(path, nameof(DeleteDirectory)) is { } full && Directory.Exists(full)) Directory.Delete(full, recursive: true);
    }

    public static void TryCreateDirectory(string path)
    {
        if (Allowed(path, nameof(TryCreateDirectory)) is { } full) Directory.CreateDirectory(full);
    }

    /// <summary>The folder without trailing separators joined to the name without leading ones: ("a/", "/b.txt") gives "a/b.txt".</summary>
    public static string CombinePath(string folder, string name) =>
        folder.TrimEnd('/', '\\') + Path.DirectorySeparatorChar + name.TrimStart('/', '\\');

    private static bool CopyLevel(string source, string target, bool overwrite)
    {
        if (!Directory.Exists(source)) return true;
        try
        {
            Directory.CreateDirectory(target);
            foreach (var file in Directory.GetFiles(source))
                File.Copy(file, Path.Combine(target, Path.GetFileName(file)), overwrite);
            foreach (var folder in Directory.GetDirectories(source))
                CopyLevel(folder, Path.Combine(target, Path.GetFileName(folder)), overwrite);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
