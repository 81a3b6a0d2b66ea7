using System.Text;
using Spider.Game.Data;

namespace Spider.ContentGen.Data;

/// <summary>A config table's text: a JSON array with one compact row per line, so a diff shows which rows changed.</summary>
public static class ConfigTableText
{
    public static string Of<T>(IEnumerable<T> rows)
    {
        var text = new StringBuilder("[\n");
        var first = true;
        foreach (var row in rows)
        {
            if (!first) text.Append(",\n");
            text.Append("  ").Append(JsonUtil.SerializeObject(row));
            first = false;
        }
        return text.Append("\n]\n").ToString();
    }
}
