using System.Data.Common;

namespace Spider.Server.Storage;

/// <summary>
/// The devices table: each distinct device record once, found by the hash of its text (a record
/// may be long, too long for an index of its own text on every database). A store with one writer
/// may let it remember the ids it found, as long as it forgets them whenever a write is undone.
/// </summary>
internal sealed class Devices(bool remember)
{
    private const string Find = "SELECT id FROM devices WHERE hash = @hash";

    // Bounded: a flood of made-up records must not grow it without end.
    private const int MaxRemembered = 100_000;

    private readonly Dictionary<string, long> _known = [];

    /// <summary>Forgets every id: a write that may have stored one of them was undone.</summary>
    public void Forget() => _known.Clear();

    /// <summary>The record's id; a record seen for the first time is stored.</summary>
    public async Task<long> IdAsync(Sql sql, DbConnection connection, DbTransaction transaction, string record, string hash)
    {
        if (_known.TryGetValue(hash, out var remembered)) return remembered;
        var id = await sql.ScalarAsync(connection, transaction, Find, ("@hash", hash)) as long?
                 // Another server may store the same record meanwhile: then this insert does nothing and the look-up finds its row.
                 ?? await sql.ScalarAsync(connection, transaction,
                     "INSERT INTO devices (hash, record) VALUES (@hash, @record) ON CONFLICT (hash) DO NOTHING RETURNING id",
                     ("@hash", hash), ("@record", record)) as long?
                 ?? (long)(await sql.ScalarAsync(connection, transaction, Find, ("@hash", hash)))!;
        if (remember)
        {
            if (_known.Count >= MaxRemembered) _known.Clear();
            _known[hash] = id;
        }
        return id;
    }
}
