using System.Text.Json;
using System.Text.Json.Nodes;

namespace Spider.Server.Requests;

/// <summary>
/// Finds the first value the server could not keep as what it claims to be: a text that is not
/// valid Unicode (a lone surrogate escape, raw bytes that are not UTF-8) or a number no double
/// holds. JSON syntax allows both, so the parser lets them through; checked here, before anything
/// looks at the values. A problem names the key only when it is one the server knows.
/// </summary>
internal static class ReadableCheck
{
    public const string UnreadableKey = "a key of the request is not readable text.";

    public static string? Problem(JsonNode? node, string? key = null)
    {
        try
        {
            return node switch
            {
                JsonObject json => json.Select(pair => Problem(pair.Value, pair.Key)).FirstOrDefault(p => p is not null),
                JsonArray array => array.Select(item => Problem(item, key)).FirstOrDefault(p => p is not null),
                JsonValue value => ValueProblem(value, key),
                _ => null,
            };
        }
        catch (InvalidOperationException)
        {
            // Enumerating an object decodes its key names, which may themselves be unreadable.
            return UnreadableKey;
        }
    }

    private static string? ValueProblem(JsonValue value, string? key) => value.GetValueKind() switch
    {
        JsonValueKind.String when !Decodes(value) => $"{Name(key)} is not readable text.",
        JsonValueKind.Number when !(value.TryGetValue<double>(out var number) && double.IsFinite(number)) =>
            $"{Name(key)} is a number the server cannot hold.",
        _ => null,
    };

    private static bool Decodes(JsonValue value)
    {
        try
        {
            value.GetValue<string>();
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    private static string Name(string? key) => key is not null && VeskShapes.KnownKeys.Contains(key) ? $"\"{key}\"" : "a value";
}
