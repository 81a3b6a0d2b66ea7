using System.Text.Json;
using System.Text.Json.Nodes;

namespace Spider.Server.Requests;

/// <summary>What one value of a request may be.</summary>
internal enum JsonKind
{
    Text,
    Number,
    Integer,
    /// <summary>A yes-or-no: true or false, or the integers 1 and 0 that some clients send instead.</summary>
    Flag,
    /// <summary>A text or a number (an analytics parameter's value).</summary>
    Scalar,
    Array,
}

/// <summary>One key a request object may carry, its kind, and whether it must be there.</summary>
internal sealed record JsonRule(string Name, JsonKind Kind, bool Required = true)
{
    public static JsonRule Optional(string name, JsonKind kind) => new(name, kind, Required: false);

    public bool Fits(JsonNode? node) => Kind switch
    {
        JsonKind.Text => KindOf(node) == JsonValueKind.String,
        JsonKind.Number => KindOf(node) == JsonValueKind.Number,
        JsonKind.Integer => KindOf(node) == JsonValueKind.Number && node!.AsValue().TryGetValue<long>(out _),
        JsonKind.Flag => KindOf(node) is JsonValueKind.True or JsonValueKind.False
                         || (KindOf(node) == JsonValueKind.Number && node!.AsValue().TryGetValue<long>(out var flag) && flag is 0 or 1),
        JsonKind.Scalar => KindOf(node) is JsonValueKind.String or JsonValueKind.Number,
        JsonKind.Array => node is JsonArray,
        _ => false,
    };

    private static JsonValueKind KindOf(JsonNode? node) => node?.GetValueKind() ?? JsonValueKind.Null;
}
