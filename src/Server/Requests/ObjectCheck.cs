using System.Text.Json.Nodes;

namespace Spider.Server.Requests;

/// <summary>
/// Checks a JSON object against its rules: every key known and of its kind, every required key
/// present. Problems name only the server's own key names, never anything the client sent.
/// </summary>
internal static class ObjectCheck
{
    public static string? Problem(JsonNode? node, IReadOnlyList<JsonRule> rules, string what)
    {
        if (node is not JsonObject json) return $"{what} must be a JSON object.";
        foreach (var (key, value) in json)
        {
            if (rules.FirstOrDefault(r => r.Name == key) is not { } rule) return $"{what} has a key the server does not take.";
            if (!rule.Fits(value)) return $"\"{rule.Name}\" in {what} must be {Describe(rule.Kind)}.";
        }
        return rules.FirstOrDefault(r => r.Required && !json.ContainsKey(r.Name)) is { } missing
            ? $"{what} lacks \"{missing.Name}\"."
            : null;
    }

    private static string Describe(JsonKind kind) => kind switch
    {
        JsonKind.Text => "a text",
        JsonKind.Number => "a number",
        JsonKind.Integer => "an integer",
        JsonKind.Flag => "true, false, 1 or 0",
        JsonKind.Scalar => "a text or a number",
        _ => "an array",
    };
}
