namespace Spider.App;

/// <summary>
/// Finds the content folder: the first folder named "content" with a fonts subfolder, looking from
/// the working directory upward and then from the executable upward (a build inside the
/// repository). settings.json lives beside it.
/// </summary>
public static class ContentLocator
{
    public const string FolderName = "content";

    /// <summary>The content folder, or null when none is found.</summary>
    public static string? Find(IEnumerable<string>? starts = null)
    {
        foreach (var start in starts ?? [Environment.CurrentDirectory, AppContext.BaseDirectory])
        {
            for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, FolderName);
                if (Directory.Exists(Path.Combine(candidate, "fonts"))) return candidate;
            }
        }
        return null;
    }

    /// <summary>Where settings.json is read from: the folder that holds the content folder.</summary>
    public static string SettingsPath(string contentFolder) =>
        Path.Combine(Path.GetDirectoryName(Path.GetFullPath(contentFolder).TrimEnd(Path.DirectorySeparatorChar))!, "settings.json");
}
