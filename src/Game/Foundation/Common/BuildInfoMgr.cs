using System.Text.Json;
using Spider.Engine.Logging;

namespace Spider.Game.Foundation;

/// <summary>
/// Reads the shipped build information once and keeps it. A missing or damaged text leaves it
/// unread and says so; the boot does not wait for it beyond its own bound.
/// </summary>
public static class BuildInfoMgr
{
    public const string ResourceName = "BuildInfo";

    public static BuildInfo? config;

    public static void LoadConfigData() => LoadConfig();

    public static void LoadConfig()
    {
        var text = FileUtil.ReadAppFile(ResourceName);
        if (text.Length == 0) GameLogger.Log("error in loadText file: " + ResourceName, LogLevel.Error, LogTag.Default);
        config = Parse(text);
        if (config is null) GameLogger.Log("error in BuildInfo LoadConfig", LogLevel.Error, LogTag.Default);
    }

    public static bool CheckIsLoadOver() => config is not null;

    public static BuildInfo? GetBuildInfo()
    {
        if (config is null) GameLogger.Log("BuildInfoMgr Error, Should call it later...", LogLevel.Error, LogTag.Default);
        return config;
    }

    public static string GetSvnVersion() => GetBuildInfo()?.svnRevision ?? "";

    /// <summary>The revision in lowercase hexadecimal; "0" when it is not a 32-bit number.</summary>
    public static string GetSvnVersionAsHexString() =>
        (int.TryParse(GetSvnVersion(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var revision) ? revision : 0).ToString("x", CultureInfo.InvariantCulture);

    public static void PrintBuildInfo()
    {
        if (config is null) LoadConfig();
        else OutputBuildInfo();
    }

    // A desktop build has no cloud project; the line keeps its shape for whoever reads the logs.
    public static void OutputBuildInfo()
    {
        if (config is not { } c) return;
        GameLogger.Log("EncryptTime:" + c.encryptTime + "\nBuildTime:" + c.buildTime + "\nBuildDevice:" + c.buildDevice + "\nSvnRevision:" + c.svnRevision
            + "\nResServerHost:" + c.resServerHostName + "\nCatalogTimeStamp:" + c.catalogUtcTimeStamp + "\n", LogLevel.Warning, LogTag.Default);
        GameLogger.Log("cloudProjectID: ", LogLevel.Warning, LogTag.Default);
    }

    /// <summary>Forgets what was read (a new start in tests).</summary>
    public static void Reset() => config = null;

    private static BuildInfo? Parse(string text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        try
        {
            return JsonSerializer.Deserialize(text, FoundationJsonContext.Default.BuildInfo);
        }
        catch (JsonException e)
        {
            EngineLog.Warning("BuildInfo: " + e.Message.ReplaceLineEndings(" "));
            return null;
        }
    }
}
