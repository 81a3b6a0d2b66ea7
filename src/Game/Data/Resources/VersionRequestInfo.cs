using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace Spider.Game.Data;

/// <summary>
/// The common record the version request starts with (keys "c0" to "c18": device, app, system,
/// screen, language). The game server client replaces <see cref="Source"/> with its own record
/// when it starts; until then this plain one, with no device id and no advertising id, stands in.
/// </summary>
public static class VersionRequestInfo
{
    public static Func<JsonObject> Source { get; set; } = Plain;

    public static JsonObject Plain() => new()
    {
        ["c0"] = "", ["c1"] = "", ["c2"] = -1, ["c3"] = "",
        ["c4"] = AppVersionInfo.APP_VERSION.ToString(CultureInfo.InvariantCulture), ["c5"] = AppVersionInfo.APP_VERSION,
        ["c6"] = "desktop", ["c7"] = "spider.patience", ["c8"] = RuntimeInformation.OSDescription.Split(' ')[0].ToLowerInvariant(),
        ["c9"] = RuntimeInformation.OSDescription, ["c10"] = "desktop", ["c11"] = "", ["c12"] = 0, ["c13"] = 0,
        ["c14"] = "", ["c15"] = "", ["c16"] = "", ["c17"] = TextConfigMgr.SystemLanguage(), ["c18"] = 0,
    };
}
