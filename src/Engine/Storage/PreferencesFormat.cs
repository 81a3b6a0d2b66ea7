using System.Text.Json;

namespace Spider.Engine.Storage;

/// <summary>
/// The preferences file: one JSON object, each key holding an object with one member naming its
/// kind, e.g. <c>{"volume":{"float":0.5},"userId":{"text":"abc"}}</c>.
/// </summary>
internal static class PreferencesFormat
{
    private const string IntName = "int";
    private const string FloatName = "float";
    private const string TextName = "text";

    // Non-ASCII text is written as itself: the file is never embedded in HTML.
    private static readonly JsonWriterOptions Options = new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static void Write(Stream output, IReadOnlyDictionary<string, PreferenceValue> entries)
    {
        using var json = new Utf8JsonWriter(output, Options);
        json.WriteStartObject();
        foreach (var (key, value) in entries.OrderBy(e => e.Key, StringComparer.Ordinal))
        {
            json.WriteStartObject(key);
            WriteValue(json, value);
            json.WriteEndObject();
        }
        json.WriteEndObject();
    }

    /// <summary>Reads a whole file; throws <see cref="FormatException"/> or <see cref="JsonException"/> on anything malformed.</summary>
    public static IEnumerable<(string Key, PreferenceValue Value)> Read(ReadOnlyMemory<byte> bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new FormatException("the file is not a JSON object");
        var result = new List<(string, PreferenceValue)>();
        foreach (var entry in document.RootElement.EnumerateObject())
            result.Add((entry.Name, ReadValue(entry)));
        return result;
    }

    private static void WriteValue(Utf8JsonWriter json, PreferenceValue value)
    {
        switch (value.Kind)
        {
            case PreferenceKind.Int:
                json.WriteNumber(IntName, value.Int);
                break;
            case PreferenceKind.Float when float.IsFinite(value.Float):
                json.WriteNumber(FloatName, value.Float);
                break;
            case PreferenceKind.Float:
                // JSON has no NaN or infinity; keep them as their round-trip text.
                json.WriteString(FloatName, value.Float.ToString("R", System.Globalization.CultureInfo.InvariantCulture));
                break;
            default:
                json.WriteString(TextName, value.Text);
                break;
        }
    }

    private static PreferenceValue ReadValue(JsonProperty entry)
    {
        var body = entry.Value;
        if (body.ValueKind != JsonValueKind.Object)
            throw new FormatException($"entry \"{entry.Name}\" is not an object");
        if (body.TryGetProperty(IntName, out var i)) return PreferenceValue.Of(i.GetInt32());
        if (body.TryGetProperty(FloatName, out var f)) return PreferenceValue.Of(ReadFloat(f));
        if (body.TryGetProperty(TextName, out var t)) return PreferenceValue.Of(t.GetString() ?? throw new FormatException($"entry \"{entry.Name}\" has a null text"));
        throw new FormatException($"entry \"{entry.Name}\" has no int, float or text member");
    }

    private static float ReadFloat(JsonElement element) =>
        element.ValueKind == JsonValueKind.String
            ? float.Parse(element.GetString()!, System.Globalization.CultureInfo.InvariantCulture)
            : element.GetSingle();
}
