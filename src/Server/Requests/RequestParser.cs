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
        if (Read(body) is not { } root) return (null, "the body is not JSON.");
        var problem = ReadableCheck.Problem(root) ?? ObjectCheck.Problem(root, shape.AllKeys, "the request") ?? shape.Check?.Invoke(root.AsObject());
        return problem is null ? (Split(root.AsObject(), shape), null) : (null, problem);
    }

    private static JsonNode? Read(ReadOnlyMemory<byte> body)
    {
        try
        {
            return JsonNode.Parse(body.Span, documentOptions: Strict);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static ParsedRequest Split(JsonObject root, RequestShape shape)
    {
        var device = new JsonObject();
        var keys = new JsonObject();
        foreach (var (key, value) in root)
            (shape.WithDevice && DeviceRecord.IsDeviceKey(key) ? device : keys)[key] = value?.DeepClone();
        return new ParsedRequest(shape.WithDevice ? device : null, keys);
    }
}
