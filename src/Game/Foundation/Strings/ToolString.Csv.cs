using System.Text;

namespace Spider.Game.Foundation;

// A small CSV reader: one record per line, fields split on commas. A field may be quoted to hold
// commas, and a doubled quote inside quotes stands for one quote. Empty fields are kept, so a row's
// columns never move left.
public static partial class ToolString
{
    /// <summary>The rows after the header line.</summary>
    public static List<List<string>> GetCsvData(string? text) => GetCsvData(text, 1);

    /// <summary>The rows from non-empty line <paramref name="beginIndex"/> on (counting from 0); lines of only white space are skipped.</summary>
    public static List<List<string>> GetCsvData(string? text, int beginIndex)
    {
        if (string.IsNullOrEmpty(text)) return [];
        var lines = text.Replace("\r\n", "\n").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return [.. lines.Skip(Math.Max(beginIndex, 0)).Where(line => line.Trim().Length > 0).Select(CsvFields)];
    }

    private static List<string> CsvFields(string line)
    {
        var fields = new List<string>();
        var field = new StringBuilder();
        var quoted = false;
        for (var i = 0; i < line.Length; i++)
        {
            var c = line[i];
            if (quoted && c == '"' && i + 1 < line.Length && line[i + 1] == '"')
            {
                field.Append('"');
                i++;
            }
            else if (c == '"')
            {
                quoted = !quoted;
            }
            else if (c == ',' && !quoted)
            {
                fields.Add(field.ToString());
                field.Clear();
            }
            else
            {
                field.Append(c);
            }
        }
        fields.Add(field.ToString());
        return fields;
    }
}
