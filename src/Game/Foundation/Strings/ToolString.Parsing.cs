using System.Text;

namespace Spider.Game.Foundation;

// Tolerant parsing, case conversion and encodings.
public static partial class ToolString
{
    private static readonly UTF8Encoding Utf8NoMark = new(encoderShouldEmitUTF8Identifier: false);

    public static int GetInt(string? text, int defaultValue) =>
        int.TryParse(text, NumberStyles.Integer, Invariant, out var value) ? value : defaultValue;

    public static float GetFloat(string? text, float defaultValue) =>
        float.TryParse(text, NumberStyles.Float, Invariant, out var value) ? value : defaultValue;

    public static double GetDouble(string? text, double defaultValue) =>
        double.TryParse(text, NumberStyles.Float, Invariant, out var value) ? value : defaultValue;

    public static bool GetBool(string? text, bool defaultValue) => bool.TryParse(text, out var value) ? value : defaultValue;

    /// <summary>The local time now for an empty text; the parsed date otherwise, or the minimum date when it does not parse.</summary>
    public static DateTime GetDateTime(string? text)
    {
        if (string.IsNullOrEmpty(text)) return TimeUtil.LocalNow;
        return DateTime.TryParse(text, Invariant, DateTimeStyles.None, out var value) ? value : DateTime.MinValue;
    }

    /// <summary>"myValue" gives "my_value", "PlayerBagUI" gives "player_bag_ui".</summary>
    public static string ConvertCamelStringToUnderLineString(string text)
    {
        var result = new StringBuilder(text.Length + 4);
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (char.IsUpper(c) && i > 0 && !char.IsUpper(text[i - 1])) result.Append('_');
            result.Append(char.ToLowerInvariant(c));
        }
        return result.ToString();
    }

    /// <summary>"player_bag_ui" gives "playerBagUi"; the first letter keeps its case.</summary>
    public static string ConvertUnderLineStringToCamelString(string text)
    {
        var result = new StringBuilder(text.Length);
        var raiseNext = false;
        foreach (var c in text)
        {
            if (c == '_')
            {
                raiseNext = true;
                continue;
            }
            result.Append(raiseNext ? char.ToUpperInvariant(c) : c);
            raiseNext = false;
        }
        return result.ToString();
    }

    /// <summary>UTF-8 bytes without a byte-order mark.</summary>
    public static byte[] StringToUTF8ByteArray(string text) => Utf8NoMark.GetBytes(text);

    /// <summary>The decoded text; a leading byte-order mark is dropped.</summary>
    public static string GetStringFromUTF8Bytes(byte[] bytes)
    {
        var preamble = Encoding.UTF8.Preamble;
        var body = bytes.AsSpan().StartsWith(preamble) ? bytes.AsSpan(preamble.Length) : bytes;
        return Encoding.UTF8.GetString(body);
    }
}
