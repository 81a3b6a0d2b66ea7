using System.Text.Json;
using System.Text.Json.Serialization;
using Spider.Engine.Logging;

namespace Spider.Game.Foundation;

/// <summary>
/// The build's settings record, read on first use from the resource "BuildSettings" (a JSON
/// object) and kept for the process; a damaged one gives the defaults and one log line.
/// </summary>
public sealed class BuildSettings
{
    public const string ResourceName = "BuildSettings";

    private static BuildSettings? instance;

    /// <summary>The store the build is made for; it picks the version key of the global config.</summary>
    [JsonInclude] public DistChannel distChannel = DistChannel.Google;

    /// <summary>True in a developer build: the server is told so, developer windows may open and the home screen's debug keys work.</summary>
    [JsonInclude] public bool isDebug;

    /// <summary>True when informational log lines are written in a build.</summary>
    [JsonInclude] public bool isShowDebugLog;

    /// <summary>The attribution service's six-character event token of each milestone code; a code without one is not reported to it.</summary>
    [JsonInclude] public Dictionary<string, string>? attributionEventTokens;

    /// <summary>True in a developers' build: the back door's switches may be turned on and the developer console is asked for.</summary>
    [JsonInclude] public bool isBackDoorAvailable;

    /// <summary>True when the frame-rate and memory overlay is shown.</summary>
    [JsonInclude] public bool isShowFpsInfo;

    /// <summary>The ad services start in their test mode.</summary>
    [JsonInclude] public bool isUseTestAds;

    public static DistChannel DistChannel { get => Instance.distChannel; set => Instance.distChannel = value; }
    public static bool IsDebug { get => Instance.isDebug; set => Instance.isDebug = value; }
    public static bool IsShowDebugLog { get => Instance.isShowDebugLog; set => Instance.isShowDebugLog = value; }
    public static bool IsBackDoorAvailable { get => Instance.isBackDoorAvailable; set => Instance.isBackDoorAvailable = value; }
    public static bool IsShowFpsDebugInfo { get => Instance.isShowFpsInfo; set => Instance.isShowFpsInfo = value; }
    public static bool IsUseTestAds { get => Instance.isUseTestAds; set => Instance.isUseTestAds = value; }

    /// <summary>Reads a text resource by name, or gives null when there is none; the built-in resources unless replaced.</summary>
    public static Func<string, string?> ResourceReader { get; set; } = ReadFromResources;

    /// <summary>The settings; fails with "BuildSettings asset no create." when the resource is missing.</summary>
    public static BuildSettings Instance => instance ??= Load();

    /// <summary>Forgets the loaded record so that the next use reads the resource again (tests, a new app start).</summary>
    public static void Reset() => instance = null;

    private static BuildSettings Load()
    {
        var text = ResourceReader(ResourceName)
            ?? throw new InvalidOperationException("BuildSettings asset no create.");
        try
        {
            return JsonSerializer.Deserialize(text, FoundationJsonContext.Default.BuildSettings) ?? Defaults("it holds no settings");
        }
        catch (JsonException e)
        {
            return Defaults(e.Message);
        }
    }

    // A damaged settings file must not stop the game: its switches are developer options, off by default.
    // Written to the engine log directly, as the game's logger itself reads these settings.
    private static BuildSettings Defaults(string problem)
    {
        EngineLog.Error($"BuildSettings: the shipped settings cannot be read ({problem.ReplaceLineEndings(" ")}); the defaults are used.");
        return new BuildSettings();
    }

    /// <summary>The text of the built-in resource of that name, or null when there is none.</summary>
    public static string? ReadFromResources(string name) => FileUtil.ReadAppFile(name) is { Length: > 0 } text ? text : null;
}
