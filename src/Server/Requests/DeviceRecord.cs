using System.Text.Json.Nodes;

namespace Spider.Server.Requests;

/// <summary>The common device record every request but the time and tally ones starts with: keys "c0" to "c18".</summary>
internal static class DeviceRecord
{
    public static readonly IReadOnlyList<JsonRule> Rules =
    [
        new("c0", JsonKind.Text), // device id; "" before the privacy terms are agreed
        new("c1", JsonKind.Text), // advertising id
        new("c2", JsonKind.Integer), // advertising tracking state
        new("c3", JsonKind.Text), // mobile country code
        new("c4", JsonKind.Text), // app version name
        new("c5", JsonKind.Integer), // app version code
        new("c6", JsonKind.Text), // engine version
        new("c7", JsonKind.Text), // package id
        new("c8", JsonKind.Text), // OS family
        new("c9", JsonKind.Text), // OS description
        new("c10", JsonKind.Text), // device model
        new("c11", JsonKind.Text), // device name
        new("c12", JsonKind.Number), // graphics memory, MB
        new("c13", JsonKind.Number), // system memory, MB
        new("c14", JsonKind.Text), // screen width
        new("c15", JsonKind.Text), // screen height
        new("c16", JsonKind.Text), // screen dpi
        new("c17", JsonKind.Text), // language code
        new("c18", JsonKind.Integer), // notifications allowed
    ];

    private static readonly HashSet<string> Keys = Rules.Select(r => r.Name).ToHashSet();

    public static bool IsDeviceKey(string key) => Keys.Contains(key);

    /// <summary>The device id the server knows an install by, or null when the record withholds it.</summary>
    public static string? DeviceId(JsonObject device) =>
        device["c0"]?.GetValue<string>() is { Length: > 0 } id ? id : null;
}
