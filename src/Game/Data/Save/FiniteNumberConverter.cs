using System.Text.Json;
using System.Text.Json.Serialization;

namespace Spider.Game.Data;

/// <summary>
/// Reads a float or double and refuses a value beyond its range, NaN or infinity. JSON cannot
/// write such a value back, so a record that took one in would fail at every later save.
/// Numbers are read from JSON numbers or, as the other numbers of a record are, from texts.
/// </summary>
internal sealed class FiniteNumberConverter<T> : JsonConverter<T> where T : struct, IFloatingPointIeee754<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var read = reader.TokenType == JsonTokenType.String
            ? double.TryParse(reader.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var wide)
            : reader.TryGetDouble(out wide);
        var value = T.CreateTruncating(wide);
        if (!read || !T.IsFinite(value)) throw new JsonException($"a number that does not fit a finite {typeof(T).Name}");
        return value;
    }

    // A float is written as a float, so it keeps its shortest form ("0.1", not "0.10000000149011612").
    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        if (value is float single) writer.WriteNumberValue(single);
        else writer.WriteNumberValue(double.CreateTruncating(value));
    }
}
