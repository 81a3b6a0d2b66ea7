using Spider.Engine.Logging;

namespace Spider.Game.Foundation;

/// <summary>
/// The folders the game may touch: the read-only built-in resources (the content folder) and the
/// writable persistent data folder. The app sets both at start-up; file operations on any path
/// outside them are refused and logged.
/// </summary>
public static class GameFolders
{
    private static string? resourcesRoot;
    private static string? persistentRoot;

    /// <summary>Where the built-in resources live; resource paths are relative to it.</summary>
    public static string? ResourcesRoot
    {
        get => resourcesRoot;
        set => resourcesRoot = value is null ? null : Path.GetFullPath(value);
    }

    /// <summary>The folder for everything the game writes (the data directory).</summary>
    public static string? persistentDataPath
    {
        get => persistentRoot;
        set => persistentRoot = value is null ? null : Path.GetFullPath(value);
    }

    /// <summary>The full path when it lies inside the persistent data folder; otherwise logs the refusal and gives none.</summary>
    public static string? AllowedFile(string? path, string operation) => Inside(persistentRoot, path, path, operation);

    /// <summary>The full path of a built-in resource when it stays inside the resources folder; otherwise logs and gives none.</summary>
    public static string? AllowedResource(string? path, string operation) =>
        resourcesRoot is null || string.IsNullOrEmpty(path) ? Refuse(path, operation) : Inside(resourcesRoot, Path.Combine(resourcesRoot, path), path, operation);

    private static string? Inside(string? root, string? candidate, string? asked, string operation)
    {
        if (root is null || string.IsNullOrEmpty(candidate)) return Refuse(asked, operation);
        var full = Path.GetFullPath(candidate);
        var contained = full == root || full.StartsWith(root.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        return contained ? full : Refuse(asked, operation);
    }

    private static string? Refuse(string? path, string operation)
    {
        EngineLog.Error($"FileUtil.{operation}: refused '{path}': it is outside the game's folders");
        return null;
    }
}
