using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Spider.Server.Hosting;

/// <summary>
/// What the server answers from its own configuration: the content version and catalog address of
/// "/vesk/config" and the app configuration of "/vesk/appconfig". Kept in the data folder (written
/// with the defaults at first start) so an operator changes the answers without a rebuild.
/// </summary>
public sealed record ServerSettings
{
    [JsonPropertyName("contentVersion")] public long ContentVersion { get; init; } = 1;

    [JsonPropertyName("contentUrl")] public string ContentUrl { get; init; } = "";

    [JsonPropertyName("pbd_in_to_sec")] public int? InterstitialPrebidSeconds { get; init; } = 8;

    [JsonPropertyName("pbd_ba_to_sec")] public int? BannerPrebidSeconds { get; init; } = 8;

    [JsonPropertyName("noti_trigger_info")] public string? NotifyTriggers { get; init; }

    [JsonPropertyName("rateus_info")] public string? RateUs { get; init; } = "50_3,70_3,80_2;80_5,100_2";

    private static readonly IReadOnlyDictionary<string, string> Empty = new Dictionary<string, string>();

    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>The app configuration reply: only the values that are set.</summary>
    public JsonObject AppConfig()
    {
        var reply = new JsonObject();
        if (InterstitialPrebidSeconds is { } interstitial) reply["pbd_in_to_sec"] = interstitial;
        if (BannerPrebidSeconds is { } banner) reply["pbd_ba_to_sec"] = banner;
        if (NotifyTriggers is { } notify) reply["noti_trigger_info"] = notify;
        if (RateUs is { } rateUs) reply["rateus_info"] = rateUs;
        return reply;
    }

    /// <summary>
    /// The settings in the file, written first with the defaults when there is none, and apart from
    /// them the file's settings of how the server runs (<see cref="OperationSetting"/> keys) as
    /// text; a file that cannot be read is a problem, never silently replaced.
    /// </summary>
    public static (ServerSettings? Settings, IReadOnlyDictionary<string, string> Operation, string? Problem) LoadOrCreate(string path)
    {
        if (!File.Exists(path))
        {
            var defaults = new ServerSettings();
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(defaults, Options));
            return (defaults, Empty, null);
        }
        try
        {
            if (JsonNode.Parse(File.ReadAllBytes(path)) is not JsonObject json) return (null, Empty, $"{path} holds no settings object.");
            var operation = new Dictionary<string, string>();
            foreach (var setting in OperationSetting.All)
                if (json[setting.Key] is { } value && json.Remove(setting.Key))
                    operation[setting.Key] = value.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : value.ToJsonString();
            return (json.Deserialize<ServerSettings>(Options)!, operation, null);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            return (null, Empty, $"{path} cannot be read: {e.Message}");
        }
    }
}
