namespace Spider.Engine.Resources;

/// <summary>
/// Finds the shipped <c>content/</c> folder: beside the executable when installed, or some
/// levels up when run from a build output inside the source tree. settings.json lies beside it.
/// </summary>
public static class ContentFolder
{
    public const string Name = "content";

    private const int MaxLevelsUp = 8;

    /// <summary>The nearest content folder at or above <paramref name="startDirectory"/>, or null when there is none.</summary>
    public static string? Find(string startDirectory)
    {
        var folder = new DirectoryInfo(Path.GetFullPath(startDirectory));
        for (var level = 0; folder is not null && level <= MaxLevelsUp; level++, folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, Name);
            if (Directory.Exists(candidate)) return candidate;
        }
        return null;
    }

    /// <summary>Where settings.json belongs for a content folder: in the folder that holds it.</summary>
    public static string SettingsPath(string contentRoot) =>
        Path.Combine(Path.GetDirectoryName(Path.GetFullPath(contentRoot).TrimEnd(Path.DirectorySeparatorChar))!, Settings.SettingsStore.FileName);
}
