using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Spider.Game.Foundation;

namespace Spider.Game.Data;

/// <summary>
/// The JSON entry point of every save record and config table: public fields and properties
/// under their own names, enumerations as numbers, dictionaries as objects keyed by text.
/// Members missing from a text keep the values the record's constructor gives them; a float or
/// double beyond its range, NaN or infinity makes the text fail to parse.
/// </summary>
public static class JsonUtil
{
    private static readonly JsonSerializerOptions Compact = CreateOptions(false);
    private static readonly JsonSerializerOptions Indented = CreateOptions(true);

    [ThreadStatic] private static int failureCount;

    /// <summary>How many texts failed to parse on this thread; lets a caller tell a broken text from a fresh one.</summary>
    public static int FailureCount => failureCount;

    public static string SerializeObject(object? value) => SerializeObject(value, Formatting.None);

    public static string SerializeObject(object? value, Formatting formatting) =>
        value is null ? "" : JsonSerializer.Serialize(value, value.GetType(), formatting == Formatting.Indented ? Indented : Compact);

    /// <summary>Indented JSON on one line: the line feeds are removed, the indentation spaces kept.</summary>
    public static string SerializeObjectIndented(object? value) =>
        value is null ? "" : SerializeObject(value, Formatting.Indented).Replace("\r", "").Replace("\n", "");

    /// <summary>The record held in <paramref name="recordContent"/>; none for an empty text or one that does not parse (logged).</summary>
    public static T? DeserializeObject<T>(string? recordContent) => (T?)DeserializeObject(typeof(T), recordContent);

    public static object? DeserializeObject(Type type, string? recordContent)
    {
        if (string.IsNullOrEmpty(recordContent)) return null;
        try
        {
            return JsonSerializer.Deserialize(recordContent, type, Compact);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException or ArgumentException)
        {
            failureCount++;
            GameLogger.Log("Exception in JsonUtil DeserializeObject: " + e.Message, LogLevel.Error, LogTag.Default);
            return null;
        }
    }

    private static JsonSerializerOptions CreateOptions(bool indented) => new()
    {
        IncludeFields = true,
        WriteIndented = indented,
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new FiniteNumberConverter<float>(), new FiniteNumberConverter<double>() },
    };
}
