using System.Text.Json;

namespace Spider.Game.Data;

public static partial class AllConfigs
{
    /// <summary>
    /// A new list of the rows of a loaded table; empty when the table is not loaded or its text is
    /// empty, none when the text is not a JSON array. A row that does not fit the row class is
    /// reported with the table's address and the row's number and left out; the others load.
    /// </summary>
    public static List<T>? GetConfigData<T>(string configAddress)
    {
        var text = GetConfigBytes(configAddress);
        if (text.Length == 0) return [];
        var rows = JsonUtil.DeserializeUtf8<List<JsonElement>>(text);
        return rows is null ? null : ParseRows<T>(configAddress, rows);
    }

    private static List<T> ParseRows<T>(string configAddress, List<JsonElement> rows)
    {
        var result = new List<T>(rows.Count);
        for (var i = 0; i < rows.Count; i++)
        {
            var row = JsonUtil.DeserializeObject<T>(rows[i].GetRawText());
            if (row is null)
                GameLogger.Log($"AllConfigs: table {configAddress} row {i + 1} is malformed and was skipped", LogLevel.Error, LogTag.Default);
            else
                result.Add(row);
        }
        return result;
    }
}
