namespace Spider.Game.Boot;

/// <summary>
/// The game reads its build settings from the shipped content; when that file cannot be read
/// (content missing or damaged), the app runs on quiet ones instead of letting every
/// informational game log line fail.
/// </summary>
public static class QuietBuildSettings
{
    public const string Json = "{\"isShowDebugLog\": false}";

    /// <summary>Keeps the shipped settings when they can be read, else switches to quiet ones.</summary>
    public static void UseWhenMissing()
    {
        if (BuildSettings.ReadFromResources(BuildSettings.ResourceName) is not null) return;
        BuildSettings.ResourceReader = static _ => Json;
        BuildSettings.Reset();
    }
}
