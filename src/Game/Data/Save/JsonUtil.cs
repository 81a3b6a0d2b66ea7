using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Spider.Game.Data;

/// <summary>
/// The JSON entry point of every save record and config table: public fields and properties
/// under their own names, enumerations as numbers, dictionaries as objects keyed by text.
/// Members missing from a text keep the values the record's constructor gives them; a float or
/// double beyond its range, NaN or infinity makes the text fail to parse.
/// The record types are known ahead: each is described by compiled metadata that its owner adds
/// with <see cref="AddRecordTypes"/> before the first text is read or written, and a type no one
/// added fails rather than being looked at by reflection.
/// </summary>
public static class JsonUtil
{
    private static readonly JsonSerializerOptions Compact = CreateOptions(false);
    private static readonly JsonSerializerOptions Indented = CreateOptions(true);

    [ThreadStatic] private static int failureCount;

    /// <summary>
    /// Adds the metadata of a set of record types (a source-generated serializer context). Done as
    /// the assembly that owns them loads: once a text has been read or written the list is fixed,
    /// and a later call fails.
    /// </summary>
    public static void AddRecordTypes(IJsonTypeInfoResolver types)
    {
        Compact.TypeInfoResolverChain.Add(types);
        Indented.TypeInfoResolverChain.Add(types);
    }

    /// <summary>How many texts failed to parse on this thread; lets a caller tell a broken text from a fresh one.</summary>
    public static int FailureCount => failureCount;

    public static string SerializeObject(object? value) => SerializeObject(value, Formatting.None);

    public static string SerializeObject(object? value, Formatting formatting) =>
        value is null ? "" : JsonSerializer.Serialize(value, TypeInfo(formatting == Formatting.Indented ? Indented : Compact, value.GetType()));

    /// <summary>Indented JSON on one line: the line feeds are removed, the indentation spaces kept.</summary>
    public static string SerializeObjectIndented(object? value) =>
        value is null ? "" : SerializeObject(value, Formatting.Indented).Replace("\r", "").Replace("\n", "");

    // The serializer reads a text through a pooled buffer of three bytes a character, and the pool keeps
    // that buffer for good: the tables' long texts (a megabyte each) are turned into bytes of their own
    // instead, which the collector frees once they are read.
    private const int PooledTextLength = 16 * 1024;

    // A text that is not whole UTF-16 fails as the serializer's own reading of it does.
    private static readonly System.Text.UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The record held in <paramref name="recordContent"/>; none for an empty text or one that does not parse (logged).</summary>
    public static T? DeserializeObject<T>(string? recordContent) => (T?)DeserializeObject(typeof(T), recordContent);

    public static object? DeserializeObject(Type type, string? recordContent)
    {
        if (string.IsNullOrEmpty(recordContent)) return null;
        return Parsed(type, typeInfo => recordContent.Length > PooledTextLength
            ? JsonSerializer.Deserialize(StrictUtf8.GetBytes(recordContent), typeInfo)
            : JsonSerializer.Deserialize(recordContent, typeInfo));
    }

    /// <summary>The record held in the UTF-8 text <paramref name="utf8"/>; none for an empty text or one that does not parse (logged).</summary>
    public static T? DeserializeUtf8<T>(byte[] utf8) =>
        utf8.Length == 0 ? default : (T?)Parsed(typeof(T), typeInfo => JsonSerializer.Deserialize(utf8, typeInfo));

    private static object? Parsed(Type type, Func<JsonTypeInfo, object?> parse)
    {
        var typeInfo = TypeInfo(Compact, type);
        try
        {
            return parse(typeInfo);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException or ArgumentException)
        {
            failureCount++;
            GameLogger.Log("Exception in JsonUtil DeserializeObject: " + e.Message, LogLevel.Error, LogTag.Default);
            return null;
        }
    }

    // A type nobody added is a fault of the build, not of the text: it is not caught with the
    // failures of a text, which would start a fresh record over the stored one.
    private static JsonTypeInfo TypeInfo(JsonSerializerOptions options, Type type) =>
        options.TryGetTypeInfo(type, out var info) ? info : throw new UnknownRecordTypeException(type);

    internal static JsonSerializerOptions CreateOptions(bool indented) => new()
    {
        IncludeFields = true,
        WriteIndented = indented,
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new FiniteNumberConverter<float>(), new FiniteNumberConverter<double>() },
    };
}
