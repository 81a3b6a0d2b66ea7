/*
 * Supplies the lowest layer of SettingsStore, as a map from setting name to text. Read parses the
 * file and passes its root to Flatten, whose FormatException returns to Read's catch, so one bad
 * member discards the good ones too.
 */
using System.Text.Json;
using Spider.Engine.Logging;

namespace Spider.Engine.Settings;

/// <summary>
/// Reads <c>settings.json</c>: one JSON object of scalar members. Strings keep their text,
/// numbers and booleans their JSON spelling. Whatever goes wrong gives one log line and no values.
/// </summary>
internal static class SettingsFile
{
    public static Dictionary<string, string> Read(string path)
    {
        // A missing file is normal and logs nothing; a folder at this path also counts as missing.
        if (!File.Exists(path)) return [];
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path),
                new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            // Flatten must copy everything into strings here, because the elements become unusable
            // once the document is disposed.
            return Flatten(document.RootElement);
        }
        catch (Exception e) when (e is JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"Settings file {path} could not be read ({e.Message}); using the default settings.");
            return [];
        }
    }

    private static Dictionary<string, string> Flatten(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object) throw new FormatException("the file is not a JSON object");
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        // A null member counts as unset, and a repeated name keeps its last non-null value: 1.50
        // then null gives "1.50".
        foreach (var member in root.EnumerateObject().Where(m => m.Value.ValueKind != JsonValueKind.Null))
            values[member.Name] = member.Value.ValueKind switch
            {
                JsonValueKind.String => member.Value.GetString()!,
                JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => member.Value.GetRawText(),
                _ => throw new FormatException($"setting \"{member.Name}\" is not a string, number or boolean"),
            };
        return values;
    }
}
