using System.Data.Common;
using System.Text.Json.Nodes;

namespace Spider.Server.Storage;

/// <summary>
/// Read-only listing of what the server stored, for tests and operators, one row at a time: a
/// listing of millions of events holds one row in memory, not the table. Each listing opens its
/// own connection, so it runs beside a running server without disturbing it.
/// </summary>
public sealed class StoredRecords
{
    private static readonly Dictionary<string, string> Queries = new()
    {
        ["requests"] = "SELECT r.id, r.path, r.received, d.record AS device, r.body, r.batch_id FROM requests r " +
                       "LEFT JOIN devices d ON d.id = r.device_id ORDER BY r.id",
        ["events"] = "SELECT e.id, e.request_id, e.code, e.parameters, e.time, d.record AS device FROM events e " +
                     "LEFT JOIN devices d ON d.id = e.device_id ORDER BY e.id",
        ["users"] = "SELECT id, device_id, created FROM users ORDER BY id",
        ["devices"] = "SELECT id, record AS device FROM devices ORDER BY id",
    };

    // Columns holding JSON text, listed as JSON rather than as strings of it.
    private static readonly HashSet<string> JsonColumns = ["device", "body", "parameters"];

    private readonly Func<DbConnection> open;

    internal StoredRecords(Func<DbConnection> open) => this.open = open;

    public static IReadOnlyCollection<string> Kinds => Queries.Keys;

    /// <summary>Every row of one kind ("requests", "events", "users", "devices"), oldest first, one JSON object each, read as the caller goes.</summary>
    public IEnumerable<JsonObject> List(string kind)
    {
        var query = Queries[kind];
        using var connection = open();
        using var command = connection.CreateCommand();
        command.CommandText = query;
        using var reader = command.ExecuteReader();
        while (reader.Read()) yield return Row(reader);
    }

    private static JsonObject Row(DbDataReader reader)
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
