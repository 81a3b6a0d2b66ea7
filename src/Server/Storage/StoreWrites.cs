using System.Data.Common;
using System.Text;
using Spider.Server.Requests;

namespace Spider.Server.Storage;

/// <summary>The writes of both stores, inside the transaction each store gives them, through the statements <paramref name="sql"/> keeps.</summary>
internal sealed class StoreWrites(TimeProvider clock, Sql sql)
{
    public async Task RequestAsync(DbConnection connection, DbTransaction transaction, string path, ParsedRequest request) =>
        await InsertRequestAsync(connection, transaction, path, await DeviceAsync(connection, transaction, request), request.Keys.ToJsonString(), null);

    /// <summary>The batch's request and its events in one statement; false when the batch id was stored before.</summary>
    public async Task<bool> BatchAsync(DbConnection connection, DbTransaction transaction, string path, ParsedRequest request, string? batchId)
    {
        var device = await DeviceAsync(connection, transaction, request);
        if (await InsertRequestAsync(connection, transaction, path, device, "{}", batchId) is not { } requestId) return false;
        var events = request.Keys["events"]!.AsArray();
        var text = new StringBuilder("INSERT INTO events (request_id, code, parameters, time, device_id) VALUES ");
        var values = new List<(string, object?)> { ("@request", requestId), ("@device", device) };
        for (var n = 0; n < events.Count; n++)
        {
            text.Append(n == 0 ? "" : ", ").Append($"(@request, @c{n}, @p{n}, @t{n}, @device)");
            values.Add(($"@c{n}", events[n]!["eventName"]!.GetValue<string>()));
            values.Add(($"@p{n}", events[n]!["parameters"]?.ToJsonString()));
            values.Add(($"@t{n}", events[n]!["time"]!.GetValue<string>()));
        }
        // One statement text per batch length, so a kept statement serves every batch of that length.
        await sql.ExecuteAsync(connection, transaction, text.ToString(), [.. values]);
        return true;
    }

    /// <summary>
    /// The user id of the request's device: the one it got at its first sign-up, or a new one. A
    /// record that withholds the device id gets a new id each time, since nothing ties it to an earlier one.
    /// </summary>
    public async Task<long> SignUpAsync(DbConnection connection, DbTransaction transaction, string path, ParsedRequest request)
    {
        await RequestAsync(connection, transaction, path, request);
        var deviceId = DeviceRecord.DeviceId(request.Device!);
        if (await sql.ScalarAsync(connection, transaction,
                "INSERT INTO users (device_id, created) VALUES (@device, @created) ON CONFLICT (device_id) DO NOTHING RETURNING id",
                ("@device", deviceId), ("@created", Stamp(clock.GetUtcNow()))) is long created)
            return created;
        return (long)(await sql.ScalarAsync(connection, transaction, "SELECT id FROM users WHERE device_id = @device", ("@device", deviceId)))!;
    }

    /// <summary>Events first: they point at their requests.</summary>
    public async Task<int> PruneAsync(DbConnection connection, DbTransaction transaction, DateTimeOffset before)
    {
        var cutoff = ("@before", (object?)Stamp(before));
        await sql.ExecuteAsync(connection, transaction, "DELETE FROM events WHERE request_id IN (SELECT id FROM requests WHERE received < @before)", cutoff);
        return await sql.ExecuteAsync(connection, transaction, "DELETE FROM requests WHERE received < @before", cutoff);
    }

    private async Task<long?> DeviceAsync(DbConnection connection, DbTransaction transaction, ParsedRequest request) =>
        request.Device is { } record ? await Devices.IdAsync(sql, connection, transaction, record.ToJsonString()) : null;

    // A batch id seen before inserts nothing and returns no id.
    private async Task<long?> InsertRequestAsync(DbConnection connection, DbTransaction transaction, string path, long? device, string body, string? batchId) =>
        await sql.ScalarAsync(connection, transaction,
            "INSERT INTO requests (path, received, device_id, body, batch_id) VALUES (@path, @received, @device, @body, @batch) " +
            "ON CONFLICT (batch_id) DO NOTHING RETURNING id",
            ("@path", path), ("@received", Stamp(clock.GetUtcNow())), ("@device", device), ("@body", body), ("@batch", batchId)) as long?;

    // Fixed width and always UTC, so received times compare as text on both databases.
    private static string Stamp(DateTimeOffset time) => time.ToUniversalTime().ToString("O");
}
