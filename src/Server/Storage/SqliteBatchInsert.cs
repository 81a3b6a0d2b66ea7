using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Spider.Server.Storage;

/// <summary>
/// The SQLite writer's busiest write, a batch's request and its events, through statements
/// prepared once on the writer's connection and bound by position with the values' UTF-8 text:
/// the general path looks every parameter up by its name and copies each value anew for every
/// batch, which cost the single writer more than the inserts themselves. Only for the one
/// connection that writes, one statement at a time, inside its open transaction.
/// </summary>
internal sealed class SqliteBatchInsert(SqliteConnection connection) : IDisposable
{
    // One statement per batch length, prepared when first needed.
    private static readonly string[] EventInserts = [.. Enumerable.Range(0, Requests.VeskShapes.MaxEventsPerBatch + 1).Select(EventInsert)];

    private readonly Prepared?[] eventInserts = new Prepared?[Requests.VeskShapes.MaxEventsPerBatch + 1];
    private Prepared? requestInsert;
    private byte[] text = new byte[4096];

    /// <summary>
    /// The request and its events; false (nothing stored) when the batch id was stored before.
    /// Throws <see cref="SqliteException"/> as the general path does, a batch without events included.
    /// </summary>
    public bool Insert(RowValues row, long? device, string received, string? batchId)
    {
        var request = requestInsert ??= Prepare(StoreWrites.RequestInsert, StoreWrites.RequestNames);
        Bind(request, 0, row.Path);
        Bind(request, 1, received);
        Bind(request, 2, device);
        Bind(request, 3, row.Body);
        Bind(request, 4, batchId);
        if (Run(request) is not { } requestId) return false;
        var events = eventInserts[row.Events.Count] ??= Prepare(EventInserts[row.Events.Count], EventNames(row.Events.Count));
        Bind(events, 0, requestId);
        Bind(events, 1, device);
        for (var n = 0; n < row.Events.Count; n++)
        {
            var (code, parameters, time) = row.Events[n];
            Bind(events, 2 + 3 * n, code);
            Bind(events, 3 + 3 * n, parameters);
            Bind(events, 4 + 3 * n, time);
        }
        Run(events);
        return true;
    }

    public void Dispose()
    {
        requestInsert?.Statement.Dispose();
        foreach (var insert in eventInserts) insert?.Statement.Dispose();
    }

    private static string EventInsert(int count)
    {
        var text = new StringBuilder("INSERT INTO events (request_id, code, parameters, time, device_id) VALUES ");
        for (var n = 0; n < count; n++) text.Append(n == 0 ? "" : ", ").Append($"(@request, @c{n}, @p{n}, @t{n}, @device)");
        return text.ToString();
    }

    // In the order the insert binds them: the request, the device, then each event's code, parameters and time.
    private static string[] EventNames(int count) =>
        ["@request", "@device", .. Enumerable.Range(0, count).SelectMany(n => new[] { $"@c{n}", $"@p{n}", $"@t{n}" })];

    private Prepared Prepare(string sql, IReadOnlyList<string> names)
    {
        Check(raw.sqlite3_prepare_v3(connection.Handle, sql, raw.SQLITE_PREPARE_PERSISTENT, out var statement));
        return new Prepared(statement, [.. names.Select(name => raw.sqlite3_bind_parameter_index(statement, name))]);
    }

    // Steps the statement through; the first column of its first row, if it gave one.
    private long? Run(Prepared prepared)
    {
        var statement = prepared.Statement;
        long? first = null;
        int result;
        while ((result = raw.sqlite3_step(statement)) == raw.SQLITE_ROW) first ??= raw.sqlite3_column_int64(statement, 0);
        raw.sqlite3_reset(statement);
        if (result != raw.SQLITE_DONE) Check(result);
        return first;
    }

    private void Bind(Prepared prepared, int value, long? number) => Check(number is { } n
        ? raw.sqlite3_bind_int64(prepared.Statement, prepared.Indexes[value], n)
        : raw.sqlite3_bind_null(prepared.Statement, prepared.Indexes[value]));

    private void Bind(Prepared prepared, int value, string? words)
    {
        if (words is null)
        {
            Check(raw.sqlite3_bind_null(prepared.Statement, prepared.Indexes[value]));
            return;
        }
        // SQLite copies the text as it binds it, so one buffer serves every value.
        var length = Encoding.UTF8.GetMaxByteCount(words.Length);
        if (text.Length < length) text = new byte[Math.Max(length, 2 * text.Length)];
        var written = Encoding.UTF8.GetBytes(words, text);
        Check(raw.sqlite3_bind_text(prepared.Statement, prepared.Indexes[value], text.AsSpan(0, written)));
    }

    private void Check(int result)
    {
        if (result != raw.SQLITE_OK) SqliteException.ThrowExceptionForRC(result, connection.Handle);
    }

    /// <summary>A prepared statement and the positions of its values, in the order the insert binds them.</summary>
    private sealed record Prepared(sqlite3_stmt Statement, int[] Indexes);
}
