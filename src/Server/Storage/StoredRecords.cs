using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Spider.Server.Storage;

/// <summary>
/// Read-only listing of what the server stored, for tests and operators. It opens the database
/// read-only, so it can run beside a running server without disturbing it.
/// </summary>
public sealed class StoredRecords(string databasePath)
{
    private static readonly Dictionary<string, string> Queries = new()
    {
        ["requests"] = "SELECT id, path, received, device, body FROM requests ORDER BY id",
        ["events"] = "SELECT id, request_id, code, parameters, time, device FROM events ORDER BY id",
        ["users"] = "SELECT id, device_id, created FROM users ORDER BY id",
    };

    // Columns holding JSON text, listed as JSON rather than as strings of it.
    private static readonly HashSet<string> JsonColumns = ["device", "body", "parameters"];

    public static IReadOnlyCollection<string> Kinds => Queries.Keys;

    /// <summary>Every row of one kind ("requests", "events", "users"), oldest first, one JSON object each.</summary>
    public IReadOnlyList<JsonObject> List(string kind)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = databasePath,
            Mode = SqliteOpenMode.ReadOnly,
        }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = Queries[kind];
        using var reader = command.ExecuteReader();
        var rows = new List<JsonObject>();
        while (reader.Read()) rows.Add(Row(reader));
        return rows;
    }

    private static JsonObject Row(SqliteDataReader reader)
    {
        var row = new JsonObject();
        for (var i = 0; i < reader.FieldCount; i++)
        {
            var name = reader.GetName(i);
            row[name] = reader.IsDBNull(i) ? null
                : JsonColumns.Contains(name) ? JsonNode.Parse(reader.GetString(i))
                : reader.GetValue(i) is long number ? number : JsonValue.Create(reader.GetString(i));
        }
        return row;
    }
}
