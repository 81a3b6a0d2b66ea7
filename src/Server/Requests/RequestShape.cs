using System.Text.Json.Nodes;

namespace Spider.Server.Requests;

/// <summary>
/// What one endpoint accepts: whether the body is empty, whether it starts with the device record,
/// the keys it adds, and a last check of how those keys fit together.
/// </summary>
internal sealed record RequestShape(string Path, bool WithDevice, IReadOnlyList<JsonRule> Keys, Func<JsonObject, string?>? Check = null)
{
    /// <summary>An endpoint whose request has no body at all.</summary>
    public static RequestShape Bodiless(string path) => new(path, false, []) { Empty = true };

    public bool Empty { get; private init; }

    public IReadOnlyList<JsonRule> AllKeys { get; } = WithDevice ? [.. DeviceRecord.Rules, .. Keys] : Keys;
}

/// <summary>A request that passed its shape: the device record (when it has one) and its own keys, apart.</summary>
internal sealed record ParsedRequest(JsonObject? Device, JsonObject Keys);
