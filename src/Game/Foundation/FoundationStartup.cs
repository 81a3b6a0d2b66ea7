namespace Spider.Game.Foundation;

/// <summary>The foundation's part of start-up: the two folders the game's file access is confined to.</summary>
public static class FoundationStartup
{
    public static void Start(string? contentRoot, string? dataDirectory)
    {
        GameFolders.ResourcesRoot = contentRoot;
        GameFolders.persistentDataPath = dataDirectory;
    }

    /// <summary>Puts the foundation's start-up slots back: no folders, no engine loop.</summary>
    public static void Reset()
    {
        GameFolders.ResourcesRoot = null;
        GameFolders.persistentDataPath = null;
        GameHost.Loop = null;
        VibrateUtil.Reset();
    }
}
