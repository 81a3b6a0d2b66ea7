using System.Data.Common;

namespace Spider.Server.Storage;

/// <summary>
/// The devices table: each distinct device record once, found by the hash of its text (a record
/// may be long, too long for an index of its own text on every database).
/// </summary>
internal static class Devices
{
    private const string Find = "SELECT id FROM devices WHERE hash = @hash";

    /// <summary>The record's id; a record seen for the first time is stored.</summary>
    public static async Task<long> IdAsync(Sql sql, DbConnection connection, DbTransaction transaction, string record, string hash)
    {
        if (await sql.ScalarAsync(connection, transaction, Find, ("@hash", hash)) is long known) return known;
        // Another server may store the same record meanwhile: then this insert does nothing and the look-up finds its row.
        return await sql.ScalarAsync(connection, transaction,
                   "INSERT INTO devices (hash, record) VALUES (@hash, @record) ON CONFLICT (hash) DO NOTHING RETURNING id",
                   ("@hash", hash), ("@record", record)) as long?
               ?? (long)(await sql.ScalarAsync(connection, transaction, Find, ("@hash", hash)))!;
    }
}
