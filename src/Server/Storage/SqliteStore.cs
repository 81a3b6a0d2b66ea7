using System.Data.Common;
using System.Threading.Channels;
using Microsoft.Data.Sqlite;
using Spider.Server.Hosting;

namespace Spider.Server.Storage;

/// <summary>
/// The embedded store: one SQLite file. One connection writes, from one queue; the writes that
/// queued up meanwhile go into the next commit together, and <see cref="JournalSync"/> answers
/// them once one sync of the journal has put them on disk, so that sync is shared by every client
/// waiting at that moment. Readers open their own read-only connections (the journal is
/// write-ahead, so they never block the writer).
/// </summary>
public sealed class SqliteStore : WritingStore
{
    private const int MaxWritesPerCommit = 256;

    private const int SqliteFull = 13;

    private readonly string path;
    private readonly SqliteConnection writer;
    private readonly PreparedSql statements;
    private readonly SqliteBatchInsert batches;
    private readonly Devices devices;
    private readonly Channel<PendingWrite> queue = Channel.CreateUnbounded<PendingWrite>(new UnboundedChannelOptions { SingleReader = true });
    private readonly JournalSync sync;
    private readonly Task loop;

    private SqliteStore(string path, SqliteConnection writer, PreparedSql statements, Devices devices, TimeProvider clock)
        : base(new StoreWrites(clock, statements, devices), Lister(path))
    {
        this.devices = devices;
        this.path = path;
        this.writer = writer;
        this.statements = statements;
        batches = new SqliteBatchInsert(writer);
        sync = new JournalSync(path + "-wal");
        loop = Task.Run(WriteLoopAsync);
    }

    /// <summary>Opens (creating when new, upgrading when old) the database file.</summary>
    /// <param name="maxPages">A cap on the file's size in pages, so a test can fill it; null in normal runs.</param>
    public static async Task<SqliteStore> OpenAsync(string path, TimeProvider clock, long? maxPages = null)
    {
        // Made owner-only before SQLite first opens it: its journal files take the database file's permissions.
        OwnerOnly.CreateFile(path);
        var writer = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWrite,
            Pooling = false,
        }.ToString());
        try
        {
            await writer.OpenAsync();
            // NORMAL: a commit does not wait for the disk; JournalSync syncs it before its writes are answered.
            await Sql.Fresh.ExecuteAsync(writer, null, "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL;" +
                                                 (maxPages is { } pages ? $"PRAGMA max_page_count = {pages};" : ""));
            await Migrations.RunAsync(writer, StoreDialect.Sqlite, null);
        }
        catch
        {
            await writer.DisposeAsync();
            throw;
        }
        foreach (var journal in new[] { path + "-wal", path + "-shm" }) OwnerOnly.Restrict(journal);
        return new SqliteStore(path, writer, new PreparedSql(), new Devices(Devices.Memory.FoundAndInserted), clock);
    }

    /// <summary>A unit that throws is undone alone; the others of its commit stay.</summary>
    internal override Task<T> WriteAsync<T>(Func<DbConnection, DbTransaction, Task<T>> work)
    {
        var pending = new PendingWrite<T>(work);
        if (!queue.Writer.TryWrite(pending)) throw new ObjectDisposedException(nameof(SqliteStore));
        return pending.Task;
    }

    private protected override Task<bool> StoreBatchAsync(RowValues row, string? batchId) =>
        WriteAsync(async (connection, transaction) =>
            batches.Insert(row, await Writes.DeviceAsync(connection, transaction, row), Writes.Received(), batchId));

    public override async ValueTask DisposeAsync()
    {
        queue.Writer.TryComplete();
        await loop;
        await sync.DisposeAsync();
        batches.Dispose();
        statements.Dispose();
        await writer.DisposeAsync();
    }

    /// <summary>A read-only listing of the file at <paramref name="path"/>.</summary>
    public static StoredRecords Lister(string path) => new(() => OpenReader(path));

    private protected override Task<DbConnection> OpenReaderAsync(CancellationToken cancel) => Task.FromResult<DbConnection>(OpenReader(path));

    private static SqliteConnection OpenReader(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }

    private async Task WriteLoopAsync()
    {
        var batch = new List<PendingWrite>(MaxWritesPerCommit);
        while (await queue.Reader.WaitToReadAsync())
        {
            while (batch.Count < MaxWritesPerCommit && queue.Reader.TryRead(out var pending)) batch.Add(pending);
            await CommitAsync(batch);
            batch.Clear();
        }
    }

    private async Task CommitAsync(List<PendingWrite> batch)
    {
        var done = await TogetherAsync(batch) ?? await EachAloneAsync(batch);
        if (done is null) return;
        sync.Committed(error =>
        {
            foreach (var pending in done)
                if (error is null) pending.Complete();
                else pending.Fail(error);
        });
    }

    // Most commits have no write that fails: they run without a savepoint around each write. When
    // one does fail, the whole commit is undone and run again with each write on its own.
    private async Task<List<PendingWrite>?> TogetherAsync(List<PendingWrite> batch)
    {
        try
        {
            await using var transaction = await writer.BeginTransactionAsync();
            foreach (var pending in batch) await pending.RunAsync(writer, transaction);
            await transaction.CommitAsync();
            // A copy: the loop fills its list again while these wait for their sync.
            return [.. batch];
        }
        catch (Exception)
        {
            // Undone as the transaction is disposed, the ids it stored with it.
            devices.Forget();
            return null;
        }
    }

    /// <summary>Each write in a savepoint of its own; null when the commit itself failed, and every write of it with it.</summary>
    private async Task<List<PendingWrite>?> EachAloneAsync(List<PendingWrite> batch)
    {
        var done = new List<PendingWrite>(batch.Count);
        try
        {
            await using var transaction = await writer.BeginTransactionAsync();
            foreach (var pending in batch)
                if (await RunAloneAsync(pending, transaction)) done.Add(pending);
            await transaction.CommitAsync();
            return done;
        }
        catch (Exception e)
        {
            // Nothing of this commit was stored: every write of it fails (one that already failed keeps its own error).
            devices.Forget();
            foreach (var pending in batch) pending.Fail(Translate(e));
            return null;
        }
    }

    private async Task<bool> RunAloneAsync(PendingWrite pending, DbTransaction transaction)
    {
        // Savepoints through the kept statements: the transaction's own would parse them again for every write.
        await statements.ExecuteAsync(writer, transaction, "SAVEPOINT unit");
        try
        {
            await pending.RunAsync(writer, transaction);
            await statements.ExecuteAsync(writer, transaction, "RELEASE unit");
            return true;
        }
        catch (Exception e)
        {
            pending.Fail(Translate(e));
            devices.Forget();
            try
            {
                await statements.ExecuteAsync(writer, transaction, "ROLLBACK TO unit");
                await statements.ExecuteAsync(writer, transaction, "RELEASE unit");
            }
            catch (Exception lost) when (lost is DbException or InvalidOperationException)
            {
                // Some errors (a full disk) undo the whole transaction: the commit's other writes fail with the same cause.
                throw Translate(e);
            }
            return false;
        }
    }

    private static Exception Translate(Exception e) => e is SqliteException { SqliteErrorCode: SqliteFull } ? new StorageFullException(e) : e;

    private abstract class PendingWrite
    {
        public abstract Task RunAsync(DbConnection connection, DbTransaction transaction);

        public abstract void Complete();

        public abstract void Fail(Exception error);
    }

    private sealed class PendingWrite<T>(Func<DbConnection, DbTransaction, Task<T>> work) : PendingWrite
    {
        private readonly TaskCompletionSource<T> done = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private T? result;

        public Task<T> Task => done.Task;

        public override async Task RunAsync(DbConnection connection, DbTransaction transaction) => result = await work(connection, transaction);

        public override void Complete() => done.TrySetResult(result!);

        public override void Fail(Exception error) => done.TrySetException(error);
    }
}
