using System.Text.Json.Nodes;

namespace Spider.Game.Data;

/// <summary>
/// One analytics event parameter: a name and a value that is text, a 32-bit or 64-bit integer or a
/// double. The kind is kept, because the server record and the outside services each write the
/// kinds differently.
/// </summary>
public sealed class AnalyticsParam
{
    public AnalyticsParam(string name, string? value) => (Name, Value) = (name, value);

    public AnalyticsParam(string name, int value) => (Name, Value) = (name, value);

    public AnalyticsParam(string name, long value) => (Name, Value) = (name, value);

    public AnalyticsParam(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    /// <summary>A string, int, long or double; null for a text parameter given no text.</summary>
    public object? Value { get; }

    /// <summary>The value as the server record writes it: numbers as JSON numbers, text as a string, a missing text as "null".</summary>
    public JsonNode ToJson() => Value switch
    {
        int i => JsonValue.Create(i),
        long l => JsonValue.Create(l),
        double d => double.IsFinite(d) ? JsonValue.Create(d) : JsonValue.Create(ValueText),
        string s => JsonValue.Create(s),
        _ => JsonValue.Create("null"),
    };

    /// <summary>The value as text in the invariant culture; "null" for a missing text.</summary>
    public string ValueText => Value switch
    {
        null => "null",
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        var other => other.ToString() ?? "null",
    };

    public override string ToString() => Name + "=" + ValueText;
}
