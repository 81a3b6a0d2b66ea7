using Microsoft.Data.Sqlite;

namespace Spider.Server.Storage;

/// <summary>
/// The SQLite file the server stores what it receives in. One connection writes, one request at a
/// time under a lock, each request in its own transaction, so a request is stored whole or not at all.
/// Readers open their own read-only connections (the journal is write-ahead, so they never block the writer).
/// </summary>
public sealed class ServerDatabase : IAsyncDisposable
{
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        CREATE TABLE IF NOT EXISTS requests (
            id INTEGER PRIMARY KEY,
            path TEXT NOT NULL,
            received TEXT NOT NULL,
            device TEXT,
            body TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS events (
            id INTEGER PRIMARY KEY,
            request_id INTEGER NOT NULL REFERENCES requests(id),
            code TEXT NOT NULL,
            parameters TEXT,
            time TEXT NOT NULL,
            device TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS users (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            device_id TEXT UNIQUE,
            created TEXT NOT NULL);
        """;

    private readonly SqliteConnection _writer;
    private readonly SemaphoreSlim _lock = new(1, 1);

    private ServerDatabase(SqliteConnection writer) => _writer = writer;

    /// <summary>Opens (creating when new) the database file and its tables.</summary>
    public static ServerDatabase Open(string path)
    {
        var writer = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString());
        writer.Open();
        using (var command = writer.CreateCommand())
        {
            command.CommandText = Schema + "PRAGMA synchronous = NORMAL;";
            command.ExecuteNonQuery();
        }
        return new ServerDatabase(writer);
    }

    /// <summary>Runs <paramref name="work"/> in one transaction, committed only when it returns.</summary>
    public async Task<T> WriteAsync<T>(Func<SqliteConnection, SqliteTransaction, T> work)
    {
        await _lock.WaitAsync();
        try
        {
            using var transaction = _writer.BeginTransaction();
            var result = work(_writer, transaction);
            transaction.Commit();
            return result;
        }
        finally
        {
            _lock.Release();
        }
    }

    public async ValueTask DisposeAsync()
    {
        await _lock.WaitAsync();
        await _writer.DisposeAsync();
        _lock.Dispose();
    }
}
