namespace Spider.Game.Foundation;

// Colours from texts; a text that does not parse gives white (or the part that did parse) and is logged.
public static partial class CommonUtil
{
    public static Color GetTransparentColorByPercent(float alpha) => Color.White.WithAlpha(alpha);

    /// <summary>"#RRGGBB"; other texts log and give white, and digits that do not parse give a colour of all zeros.</summary>
    public static Color GetColorByHtmlString(string? text)
    {
        if (text is not { Length: 7 } || text[0] != '#')
        {
            GameLogger.Log("error in GetColorByString, " + text, LogLevel.Error, LogTag.Default);
            return Color.White;
        }
        var channels = new float[3];
        for (var i = 0; i < 3; i++)
        {
            if (!TryHexPair(text, 1 + 2 * i, out var value)) return Color.Clear;
            channels[i] = value;
        }
        return new Color(channels[0], channels[1], channels[2]);
    }

    /// <summary>
    /// "#RRGGBB", "RRGGBB", "0xRRGGBB" or the same with an alpha pair; white for an empty text or
    /// "None". A pair that does not parse is logged and it and the pairs after it count as 0.
    /// </summary>
    public static Color GetColorByColorString(string? text)
    {
        if (string.IsNullOrEmpty(text) || text == "None") return Color.White;
        if (text.Length is < 6 or > 10)
        {
            GameLogger.Log("Color format Error in GetColorByStringWithAlpha", LogLevel.Error, LogTag.Default);
            return Color.White;
        }
        if (text.Contains('#') && text.Length == 7) return GetColorByHtmlString(text);
        var digits = text.Replace("0x", "").Replace("#", "");
        if (digits.Length == 6) digits += "FF";
        if (digits.Length != 8)
        {
            GameLogger.Log("error in TextToColor format error. strColor: " + text, LogLevel.Error, LogTag.Default);
            return Color.White;
        }
        return ParseChannels(text, digits);
    }

    private static Color ParseChannels(string text, string digits)
    {
        var channels = new float[4];
        for (var i = 0; i < 4; i++)
        {
            if (!TryHexPair(digits, 2 * i, out var value))
            {
                var failure = new FormatException($"'{digits.Substring(2 * i, 2)}' is not a hexadecimal byte");
                GameLogger.Log(string.Format(CultureInfo.InvariantCulture, "error in TextToColor format error. strColor: {0} exception:{1}", text, failure), LogLevel.Error, LogTag.Default);
                break;
            }
            channels[i] = value;
        }
        return new Color(channels[0], channels[1], channels[2], channels[3]);
    }

    internal static bool TryHexPair(string text, int start, out float channel)
    {
        var ok = byte.TryParse(text.AsSpan(start, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value);
        channel = value / 255f;
        return ok;
    }
}
