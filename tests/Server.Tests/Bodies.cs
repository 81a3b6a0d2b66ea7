/*
 * Builds the JSON that server tests post. With starts from a fresh Device record, lays extra keys
 * over it and returns the text; Dots uses it to add a batch of events.
 */
using System.Text.Json.Nodes;

namespace Spider.Server.Tests;

/// <summary>Request bodies as the game builds them.</summary>
internal static class Bodies
{
    /// <summary>
    /// Makes a new object on every call, so a test may change its copy freely.
    /// </summary>
    public static JsonObject Device(string deviceId = "device-1") => new()
    {
        ["c0"] = deviceId, ["c1"] = "", ["c2"] = -1, ["c3"] = "", ["c4"] = "1.0.8", ["c5"] = 108,
        ["c6"] = "raylib 5.5", ["c7"] = "spider.patience", ["c8"] = "android", ["c9"] = "Linux 6.1",
        ["c10"] = "desktop", ["c11"] = "host", ["c12"] = 1024, ["c13"] = 16384, ["c14"] = "540",
        ["c15"] = "960", ["c16"] = "96", ["c17"] = "en", ["c18"] = 0,
    };

    /// <summary>The device record with <paramref name="keys"/> added ("c" keys replaced).</summary>
    public static string With(JsonObject keys, string deviceId = "device-1")
    {
        var body = Device(deviceId);
        // A JsonNode can have only one parent, so each value is cloned before it joins the body. A
        // null value is kept as a JSON null.
        foreach (var (key, value) in keys) body[key] = value?.DeepClone();
        return body.ToJsonString();
    }

    public static JsonObject Event(string code, int n) => new()
    {
        ["time"] = "2026-12-30 10:00:00",
        ["eventName"] = code,
        ["parameters"] = new JsonArray(new JsonObject { ["name"] = "n", ["value"] = n }, new JsonObject { ["name"] = "pos", ["value"] = "V_x" }),
    };

    /// <summary>
    /// The device id goes into c0, by which a test can recognise its own rows.
    /// </summary>
    public static string Dots(string deviceId, params JsonObject[] events) =>
        With(new JsonObject { ["events"] = new JsonArray([.. events]) }, deviceId);
}
