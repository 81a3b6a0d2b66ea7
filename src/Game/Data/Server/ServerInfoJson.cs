using System.Text.Json.Nodes;

namespace Spider.Game.Data;

/// <summary>
/// The common device record every request starts with, in three variants built together from one
/// reading of the device facts: the full one, and two with the identifiers (c0, c1, c11) blanked,
/// for before the privacy terms are agreed and for a player who asked for his data to be deleted.
/// </summary>
public static class ServerInfoJson
{
    private static JsonObject? normal_JsonData;
    private static JsonObject? private_JsonData;
    private static JsonObject? pre_JsonData;

    private static readonly string[] BlankedKeys = ["c0", "c1", "c11"];

    /// <summary>
    /// A new record, the variant the privacy choice asks for. Every call gives an independent copy,
    /// so one request's own keys (an e-mail, say) never reach the next.
    /// </summary>
    public static JsonObject InfoJsonData
    {
        get
        {
            if (normal_JsonData is null || private_JsonData is null || pre_JsonData is null) Build();
            var chosen = !PrivacyChoice.GetAgreePolicy() ? pre_JsonData
                : PrivacyChoice.GetDeletePrivacy() ? private_JsonData
                : normal_JsonData;
            return chosen!.DeepClone().AsObject();
        }
    }

    /// <summary>Forgets the variants; the next record reads the device facts again (after the advertising id or a permission changed).</summary>
    public static void ResetInfo()
    {
        normal_JsonData = null;
        private_JsonData = null;
        pre_JsonData = null;
    }

    private static void Build()
    {
        var (advertisingId, trackingState) = DeviceInfoUtil.AdvertisingId();
        var version = DeviceInfoUtil.GetVersionName();
        var normal = new JsonObject
        {
            ["c0"] = DeviceInfoUtil.GetUniqueID(),
            ["c1"] = advertisingId,
            ["c2"] = trackingState,
            ["c3"] = DeviceInfoUtil.GetMcc(),
            ["c4"] = version,
            ["c5"] = ToolString.VersionToVersionCode(version),
            ["c6"] = DeviceInfoUtil.GetEngineVersion(),
            ["c7"] = DeviceInfoUtil.GetPackageName(),
            ["c8"] = DeviceInfoUtil.GetOSVersion(),
            ["c9"] = DeviceInfoUtil.GetOS(),
            ["c10"] = DeviceInfoUtil.GetDeviceModel(),
            ["c11"] = DeviceInfoUtil.GetDeviceName(),
            ["c12"] = DeviceInfoUtil.GetGraphicsMemorySize(),
            ["c13"] = DeviceInfoUtil.GetMemorySize(),
            ["c14"] = DeviceInfoUtil.GetScreenWidth(),
            ["c15"] = DeviceInfoUtil.GetScreenHeight(),
            ["c16"] = DeviceInfoUtil.GetScreenDpi(),
            ["c17"] = DeviceInfoUtil.GetCurLanguage(),
            ["c18"] = DeviceInfoUtil.NotifyAllowed() ? 1 : 0,
        };
        normal_JsonData = normal;
        private_JsonData = Blanked(normal);
        pre_JsonData = Blanked(normal);
    }

    private static JsonObject Blanked(JsonObject normal)
    {
        var copy = normal.DeepClone().AsObject();
        foreach (var key in BlankedKeys) copy[key] = "";
        return copy;
    }
}
