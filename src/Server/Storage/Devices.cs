using System.Data.Common;

namespace Spider.Server.Storage;

/// <summary>
/// The devices table: each distinct device record once, found by the hash of its text (a record
/// may be long, too long for an index of its own text on every database). Rows are never deleted,
/// so an id found in a committed row can be remembered for good; a store with one writer may also
/// remember the ids it inserts, as long as it forgets them whenever a write is undone.
/// </summary>
internal sealed class Devices(Devices.Memory memory)
{
    public enum Memory
    {
        /// <summary>Nothing: every write asks the database.</summary>
        None,

        /// <summary>The ids the look-up found: committed rows, since each transaction looks up one device once.</summary>
        Found,

        /// <summary>Also the ids inserted: for the one writer, which calls <see cref="Forget"/> whenever a write is undone.</summary>
        FoundAndInserted,
    }

    private const string Find = "SELECT id FROM devices WHERE hash = @hash";

    // Bounded: a flood of made-up records must not grow it without end.
    private const int MaxRemembered = 100_000;

    private readonly Dictionary<string, long> known = [];

    /// <summary>Forgets every id: a write that may have stored one of them was undone.</summary>
    public void Forget() => known.Clear();

    /// <summary>The record's id; a record seen for the first time is stored.</summary>
    public async Task<long> IdAsync(Sql sql, DbConnection connection, DbTransaction? transaction, string record, string hash)
    {
        if (known.TryGetValue(hash, out var remembered)) return remembered;
        if (await sql.ScalarAsync(connection, transaction, Find, ("@hash", hash)) is long found) return Remember(hash, found, Memory.Found);
        // Another server may store the same record meanwhile: then this insert does nothing and the look-up finds its row.
        var id = await sql.ScalarAsync(connection, transaction,
                     "INSERT INTO devices (hash, record) VALUES (@hash, @record) ON CONFLICT (hash) DO NOTHING RETURNING id",
                     ("@hash", hash), ("@record", record)) as long?
                 ?? (long)(await sql.ScalarAsync(connection, transaction, Find, ("@hash", hash)))!;
        return Remember(hash, id, Memory.FoundAndInserted);
    }

    private long Remember(string hash, long id, Memory needed)
    {
        if (memory < needed) return id;
        if (known.Count >= MaxRemembered) known.Clear();
        known[hash] = id;
        return id;
    }
}
