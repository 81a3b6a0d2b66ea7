using System.Text.Json;
using System.Text.Json.Nodes;

namespace Spider.Server.Requests;

/// <summary>Turns a body into a <see cref="ParsedRequest"/> or a one-line problem; nothing is stored before this passes.</summary>
internal static class RequestParser
{
    private static readonly JsonDocumentOptions Strict = new() { MaxDepth = 8, AllowDuplicateProperties = false };

    public static (ParsedRequest? Request, string? Problem) Parse(ReadOnlyMemory<byte> body, RequestShape shape)
    {
        if (shape.Empty) return body.IsEmpty ? (new ParsedRequest(null, []), null) : (null, "this request takes no body.");
        var (root, unreadable) = Read(body);
        if (root is null) return (null, unreadable);
        var problem = ReadableCheck.Problem(root) ?? ObjectCheck.Problem(root, shape.AllKeys, "the request") ?? shape.Check?.Invoke(root.AsObject());
        return problem is null ? (Split(root.AsObject(), shape), null) : (null, problem);
    }

    private static (JsonNode? Root, string? Problem) Read(ReadOnlyMemory<byte> body)
    {
        try
        {
            return JsonNode.Parse(body.Span, documentOptions: Strict) is { } root ? (root, null) : (null, "the body is not JSON.");
        }
        catch (JsonException)
        {
            return (null, "the body is not JSON.");
        }
        catch (InvalidOperationException)
        {
            // The duplicate-key check decodes every key name, and a name may not be readable text.
            return (null, ReadableCheck.UnreadableKey);
        }
    }

    // The device's values move out of the parsed body rather than being copied: the rest of it is the request's own keys.
    private static ParsedRequest Split(JsonObject root, RequestShape shape)
    {
        if (!shape.WithDevice) return new ParsedRequest(null, root);
        var device = new JsonObject();
        foreach (var key in root.Select(pair => pair.Key).Where(DeviceRecord.IsDeviceKey).ToList())
        {
            root.TryGetPropertyValue(key, out var value);
            root.Remove(key);
            device[key] = value;
        }
        return new ParsedRequest(device, root);
    }
}
