using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Spider.Game.Data;

/// <summary>
/// Request bodies in pure ASCII: the printable characters 0x20 to 0x7E as they are, every other
/// character as a backslash-u escape, so no byte of a body depends on an encoding.
/// </summary>
public static class AsciiJson
{
    // Keeps quotes, ampersands and angle brackets readable; control characters are still escaped.
    private static readonly JsonSerializerOptions Relaxed = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write(JsonNode node)
    {
        var json = node.ToJsonString(Relaxed);
        if (json.All(c => c is >= ' ' and <= '~')) return json;
        var ascii = new StringBuilder(json.Length + 16);
        // Outside strings JSON has only ASCII, so every other character is inside a string, where an escape means the same.
        foreach (var c in json)
        {
            if (c is >= ' ' and <= '~') ascii.Append(c);
            else ascii.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
        }
        return ascii.ToString();
    }
}
