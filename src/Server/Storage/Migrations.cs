using System.Data.Common;

namespace Spider.Server.Storage;

/// <summary>
/// The schema as a list of steps, the same on both databases; a database records in
/// "schema_version" how many it has run, and a start runs the ones it lacks in one transaction.
/// A database made before the version table existed holds the first step's tables already.
/// </summary>
internal static class Migrations
{
    public static readonly IReadOnlyList<string> Steps =
    [
        // The first schema: the device record copied into every request and event row.
        """
        CREATE TABLE IF NOT EXISTS requests (
            id {id},
            path TEXT NOT NULL,
            received TEXT NOT NULL,
            device TEXT,
            body TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS events (
            id {id},
            request_id BIGINT NOT NULL REFERENCES requests(id),
            code TEXT NOT NULL,
            parameters TEXT,
            time TEXT NOT NULL,
            device TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS users (
            id {userId},
            device_id TEXT UNIQUE,
            created TEXT NOT NULL);
        """,
        // Each distinct device record stored once and referenced; batch ids kept once; the
        // indexes an analyst's queries and the retention need.
        """
        CREATE TABLE devices (
            id {id},
            hash TEXT NOT NULL UNIQUE,
            record TEXT NOT NULL);
        ALTER TABLE requests ADD COLUMN device_id BIGINT REFERENCES devices(id);
        ALTER TABLE requests ADD COLUMN batch_id TEXT;
        ALTER TABLE events ADD COLUMN device_id BIGINT REFERENCES devices(id);
        """,
        // (The old rows' records move into the devices table between these two steps, see DeviceMove.)
        """
        ALTER TABLE requests DROP COLUMN device;
        ALTER TABLE events DROP COLUMN device;
        CREATE UNIQUE INDEX requests_batch ON requests (batch_id);
        CREATE INDEX requests_received ON requests (received);
        CREATE INDEX events_request ON events (request_id);
        CREATE INDEX events_code_time ON events (code, time);
        CREATE INDEX events_device ON events (device_id, time);
        """,
    ];

    /// <summary>Brings the database to the last step; <paramref name="lockStep"/> keeps other instances out meanwhile.</summary>
    public static async Task RunAsync(DbConnection connection, StoreDialect dialect, string? lockStep)
    {
        await using var transaction = await connection.BeginTransactionAsync();
        if (lockStep is not null) await Sql.Fresh.ExecuteAsync(connection, transaction, lockStep);
        await Sql.Fresh.ExecuteAsync(connection, transaction, "CREATE TABLE IF NOT EXISTS schema_version (version BIGINT NOT NULL)");
        var version = await Sql.Fresh.ScalarAsync(connection, transaction, "SELECT MAX(version) FROM schema_version") is long done ? (int)done : 0;
        if (version > Steps.Count)
            throw new InvalidOperationException($"the database is of a newer server (schema {version}, this server knows {Steps.Count}).");
        for (var step = version; step < Steps.Count; step++)
        {
            await Sql.Fresh.ExecuteAsync(connection, transaction, dialect.Spell(Steps[step]));
            if (step == 1) await DeviceMove.RunAsync(connection, transaction);
        }
        if (version < Steps.Count)
        {
            await Sql.Fresh.ExecuteAsync(connection, transaction, "DELETE FROM schema_version");
            await Sql.Fresh.ExecuteAsync(connection, transaction, "INSERT INTO schema_version (version) VALUES (@v)", ("@v", (long)Steps.Count));
        }
        await transaction.CommitAsync();
    }
}
