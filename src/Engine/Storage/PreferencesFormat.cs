using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Spider.Engine.Storage;

/// <summary>
/// The preferences file: one JSON object, each key holding an object with one member naming its
/// kind, e.g. <c>{"volume":{"float":0.5},"userId":{"text":"abc"}}</c>. An entry of another shape
/// (written by a later version, or damaged) does not spoil the others: it is read as unreadable
/// and written back as it was.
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
            json.WritePropertyName(key);
            WriteValue(json, value);
        }
        json.WriteEndObject();
    }

    /// <summary>
    /// Reads a whole file; throws <see cref="FormatException"/> or <see cref="JsonException"/> when it is
    /// not a JSON object. Each entry that cannot be read comes back unreadable, with the reason.
    /// </summary>
    public static IEnumerable<(string Key, PreferenceValue Value, string? Problem)> Read(ReadOnlyMemory<byte> bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new FormatException("the file is not a JSON object");
        var result = new List<(string, PreferenceValue, string?)>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            try
            {
                result.Add((entry.Name, ReadValue(entry), null));
            }
            catch (Exception e) when (e is FormatException or InvalidOperationException)
            {
                result.Add((entry.Name, PreferenceValue.Unreadable(entry.Value.GetRawText()), e.Message));
            }
        }
        return result;
    }

    /// <summary>A text value's text; any other value as the JSON the file holds for it.</summary>
    public static string Describe(PreferenceValue value)
    {
        if (value.Kind == PreferenceKind.Text) return value.Text!;
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, Options)) WriteValue(json, value);
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static void WriteValue(Utf8JsonWriter json, PreferenceValue value)
    {
        if (value.Kind == PreferenceKind.Unreadable)
        {
            json.WriteRawValue(value.Text!, skipInputValidation: true);
            return;
        }
        json.WriteStartObject();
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
                json.WriteString(FloatName, value.Float.ToString("R", CultureInfo.InvariantCulture));
                break;
            default:
                json.WriteString(TextName, value.Text);
                break;
        }
        json.WriteEndObject();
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
            ? float.Parse(element.GetString()!, CultureInfo.InvariantCulture)
            : element.GetSingle();
}
