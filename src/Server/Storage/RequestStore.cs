using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Spider.Server.Requests;

namespace Spider.Server.Storage;

/// <summary>Stores validated requests: one row per request, one per analytics event, one user per device.</summary>
internal sealed class RequestStore(ServerDatabase database, TimeProvider clock)
{
    public Task StoreAsync(string path, ParsedRequest request) =>
        database.WriteAsync((connection, transaction) => InsertRequest(connection, transaction, path, request));

    /// <summary>The request and each of its events, with the event's code, parameters, time and the device record.</summary>
    public Task StoreEventsAsync(string path, ParsedRequest request) =>
        database.WriteAsync((connection, transaction) =>
        {
            var requestId = InsertRequest(connection, transaction, path, request with { Keys = [] });
            var device = request.Device!.ToJsonString();
            using var insert = SqlCommands.Prepare(connection, transaction,
                "INSERT INTO events (request_id, code, parameters, time, device) VALUES ($request, $code, $parameters, $time, $device)",
                ("$request", requestId), ("$code", null), ("$parameters", null), ("$time", null), ("$device", device));
            foreach (var item in request.Keys["events"]!.AsArray())
            {
                insert.Parameters["$code"].Value = item!["eventName"]!.GetValue<string>();
                insert.Parameters["$parameters"].Value = item["parameters"]?.ToJsonString() ?? (object)DBNull.Value;
                insert.Parameters["$time"].Value = item["time"]!.GetValue<string>();
                insert.ExecuteNonQuery();
            }
            return requestId;
        });

    /// <summary>
    /// The user id of the request's device: the one it got at its first sign-up, or a new one. A
    /// record that withholds the device id gets a new id each time, since nothing ties it to an earlier one.
    /// </summary>
    public Task<long> SignUpAsync(string path, ParsedRequest request) =>
        database.WriteAsync((connection, transaction) =>
        {
            InsertRequest(connection, transaction, path, request);
            var deviceId = DeviceRecord.DeviceId(request.Device!);
            using var insert = SqlCommands.Prepare(connection, transaction,
                "INSERT INTO users (device_id, created) VALUES ($device, $created) ON CONFLICT (device_id) DO NOTHING RETURNING id",
                ("$device", deviceId), ("$created", Now()));
            if (insert.ExecuteScalar() is long created) return created;
            using var find = SqlCommands.Prepare(connection, transaction,
                "SELECT id FROM users WHERE device_id = $device", ("$device", deviceId));
            return (long)find.ExecuteScalar()!;
        });

    private long InsertRequest(SqliteConnection connection, SqliteTransaction transaction, string path, ParsedRequest request)
    {
        using var insert = SqlCommands.Prepare(connection, transaction,
            "INSERT INTO requests (path, received, device, body) VALUES ($path, $received, $device, $body) RETURNING id",
            ("$path", path), ("$received", Now()), ("$device", request.Device?.ToJsonString()), ("$body", request.Keys.ToJsonString()));
        return (long)insert.ExecuteScalar()!;
    }

    private string Now() => clock.GetUtcNow().ToString("O");
}
