using System.Threading.Channels;
using Microsoft.Data.Sqlite;

namespace Spider.Server.Storage;

/// <summary>
/// The SQLite file the server stores what it receives in. One connection writes, from one queue:
/// each request is one unit, stored whole or not at all, and answered only after its commit.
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

    // A commit waits for the disk; gathering the writes that queued up meanwhile into one commit
    // keeps many clients from waiting on one another's.
    private const int MaxWritesPerCommit = 256;

    private readonly SqliteConnection _writer;
    private readonly Channel<PendingWrite> _queue = Channel.CreateUnbounded<PendingWrite>(new UnboundedChannelOptions { SingleReader = true });
    private readonly Task _loop;

    private ServerDatabase(SqliteConnection writer)
    {
        _writer = writer;
        _loop = Task.Run(WriteLoopAsync);
    }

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

    /// <summary>
    /// Runs <paramref name="work"/> as one unit: it is stored whole or not at all, and the task ends
    /// only once it is committed. A unit that throws is undone alone; the others of its commit stay.
    /// </summary>
    public Task<T> WriteAsync<T>(Func<SqliteConnection, SqliteTransaction, T> work)
    {
        var pending = new PendingWrite<T>(work);
        if (!_queue.Writer.TryWrite(pending)) throw new ObjectDisposedException(nameof(ServerDatabase));
        return pending.Task;
    }

    public async ValueTask DisposeAsync()
    {
        _queue.Writer.TryComplete();
        await _loop;
        await _writer.DisposeAsync();
    }

    private async Task WriteLoopAsync()
    {
        var batch = new List<PendingWrite>(MaxWritesPerCommit);
        while (await _queue.Reader.WaitToReadAsync())
        {
            while (batch.Count < MaxWritesPerCommit && _queue.Reader.TryRead(out var pending)) batch.Add(pending);
            Commit(batch);
            batch.Clear();
        }
    }

    private void Commit(List<PendingWrite> batch)
    {
        var done = new List<PendingWrite>(batch.Count);
        try
        {
            using var transaction = _writer.BeginTransaction();
            foreach (var pending in batch)
                if (RunAlone(pending, transaction)) done.Add(pending);
            transaction.Commit();
        }
        catch (Exception e)
        {
            // Nothing of this commit was stored: every write of it fails (one that already failed keeps its own error).
            foreach (var pending in batch) pending.Fail(e);
            return;
        }
        foreach (var pending in done) pending.Complete();
    }

    private bool RunAlone(PendingWrite pending, SqliteTransaction transaction)
    {
        transaction.Save("unit");
        try
        {
            pending.Run(_writer, transaction);
            transaction.Release("unit");
            return true;
        }
        catch (Exception e)
        {
            transaction.Rollback("unit");
            transaction.Release("unit");
            pending.Fail(e);
            return false;
        }
    }

    private abstract class PendingWrite
    {
        public abstract void Run(SqliteConnection connection, SqliteTransaction transaction);

        public abstract void Complete();

        public abstract void Fail(Exception error);
    }

    private sealed class PendingWrite<T>(Func<SqliteConnection, SqliteTransaction, T> work) : PendingWrite
    {
        private readonly TaskCompletionSource<T> _done = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private T? _result;

        public Task<T> Task => _done.Task;

        public override void Run(SqliteConnection connection, SqliteTransaction transaction) => _result = work(connection, transaction);

        public override void Complete() => _done.TrySetResult(_result!);

        public override void Fail(Exception error) => _done.TrySetException(error);
    }
}
