using System.Data.Common;

namespace Spider.Server.Storage;

/// <summary>The writes of both stores, inside the transaction each store gives them, through the statements <paramref name="sql"/> keeps.</summary>
internal sealed class StoreWrites(TimeProvider clock, Sql sql, Devices devices)
{
    /// <summary>The names of <see cref="RequestInsert"/>'s values, in the order of <see cref="RequestValues"/>.</summary>
    public static readonly string[] RequestNames = ["@path", "@received", "@device", "@body", "@batch"];

    public async Task RequestAsync(DbConnection connection, DbTransaction transaction, RowValues row) =>
        await InsertRequestAsync(connection, transaction, row, await DeviceAsync(connection, transaction, row), null);

    /// <summary>
    /// The batch's request and its events in one statement of its own, committed as it ends: one
    /// round trip to a database that can insert into two tables at once (PostgreSQL). False when
    /// the batch id was stored before. Outside a transaction: a device stored first stays stored
    /// should the batch fail, which only spares the next write the insert.
    /// </summary>
    public async Task<bool> BatchInOneStatementAsync(DbConnection connection, RowValues row, string? batchId)
    {
        // No events would insert the request alone and read as "stored before".
        if (row.Events.Count == 0) throw new ArgumentException("a batch holds at least one event.", nameof(row));
        var device = await DeviceAsync(connection, null, row);
        var inserted = await sql.ExecuteAsync(connection, null,
            "WITH request AS (" + RequestInsert + ") " +
            "INSERT INTO events (request_id, code, parameters, time, device_id) " +
            "SELECT request.id, e.code, e.parameters, e.time, @device FROM request, unnest(@codes, @parameters, @times) AS e (code, parameters, time)",
            [.. RequestValues(row, device, batchId),
                ("@codes", row.Events.Select(e => e.Code).ToArray()),
                ("@parameters", row.Events.Select(e => e.Parameters).ToArray()),
                ("@times", row.Events.Select(e => e.Time).ToArray())]);
        return inserted > 0;
    }

    /// <summary>
    /// The user id of the request's device: the one it got at its first sign-up, or a new one. A
    /// record that withholds the device id gets a new id each time, since nothing ties it to an earlier one.
    /// </summary>
    public async Task<long> SignUpAsync(DbConnection connection, DbTransaction transaction, RowValues row)
    {
        await RequestAsync(connection, transaction, row);
        if (await sql.ScalarAsync(connection, transaction,
                "INSERT INTO users (device_id, created) VALUES (@device, @created) ON CONFLICT (device_id) DO NOTHING RETURNING id",
                ("@device", row.DeviceId), ("@created", Stamp(clock.GetUtcNow()))) is long created)
            return created;
        return (long)(await sql.ScalarAsync(connection, transaction, "SELECT id FROM users WHERE device_id = @device", ("@device", row.DeviceId)))!;
    }

    /// <summary>Events first: they point at their requests.</summary>
    public async Task<int> PruneAsync(DbConnection connection, DbTransaction transaction, DateTimeOffset before)
    {
        var cutoff = ("@before", (object?)Stamp(before));
        await sql.ExecuteAsync(connection, transaction, "DELETE FROM events WHERE request_id IN (SELECT id FROM requests WHERE received < @before)", cutoff);
        return await sql.ExecuteAsync(connection, transaction, "DELETE FROM requests WHERE received < @before", cutoff);
    }

    /// <summary>The time a row is received at, as it is stored.</summary>
    public string Received() => Stamp(clock.GetUtcNow());

    /// <summary>The id of the row's device record (stored when new), or null when the row has none.</summary>
    public async Task<long?> DeviceAsync(DbConnection connection, DbTransaction? transaction, RowValues row) =>
        row.Device is { } record ? await devices.IdAsync(sql, connection, transaction, record, row.DeviceHash!) : null;

    /// <summary>A batch id seen before inserts nothing and returns no id.</summary>
    public const string RequestInsert =
        "INSERT INTO requests (path, received, device_id, body, batch_id) VALUES (@path, @received, @device, @body, @batch) " +
        "ON CONFLICT (batch_id) DO NOTHING RETURNING id";

    private async Task<long?> InsertRequestAsync(DbConnection connection, DbTransaction transaction, RowValues row, long? device, string? batchId) =>
        await sql.ScalarAsync(connection, transaction, RequestInsert, RequestValues(row, device, batchId)) as long?;

    private (string, object?)[] RequestValues(RowValues row, long? device, string? batchId) =>
        [.. RequestNames.Zip<string, object?>([row.Path, Received(), device, row.Body, batchId])];

    // Fixed width and always UTC, so received times compare as text on both databases.
    private static string Stamp(DateTimeOffset time) => time.ToUniversalTime().ToString("O");
}
