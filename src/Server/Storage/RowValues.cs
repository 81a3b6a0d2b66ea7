using System.Security.Cryptography;
using System.Text;
using Spider.Server.Requests;

namespace Spider.Server.Storage;

/// <summary>
/// One request's values as the store writes them: made on the request's own thread before the
/// write, so the single SQLite writer only binds and runs its statements.
/// </summary>
internal sealed record RowValues(string Path, string? Device, string? DeviceHash, string Body, string? DeviceId, IReadOnlyList<EventValues> Events)
{
    /// <summary>The request's row; with <paramref name="withEvents"/> its events apart, and an empty body in their place.</summary>
    public static RowValues Of(string path, ParsedRequest request, bool withEvents = false)
    {
        var device = request.Device?.ToJsonString();
        var hash = device is null ? null : Hash(device);
        var events = withEvents
            ? request.Keys["events"]!.AsArray()
                .Select(e => new EventValues(e!["eventName"]!.GetValue<string>(), e["parameters"]?.ToJsonString(), e["time"]!.GetValue<string>())).ToList()
            : [];
        return new RowValues(path, device, hash, withEvents ? "{}" : request.Keys.ToJsonString(),
            request.Device is { } record ? DeviceRecord.DeviceId(record) : null, events);
    }

    /// <summary>What a device record is found by.</summary>
    public static string Hash(string record) => Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(record)));
}

/// <summary>One analytics event's columns.</summary>
internal sealed record EventValues(string Code, string? Parameters, string Time);
