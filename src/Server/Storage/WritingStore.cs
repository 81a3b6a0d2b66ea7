using System.Data.Common;
using Spider.Server.Requests;

namespace Spider.Server.Storage;

/// <summary>
/// What both stores share: the writes of each request, which a store runs as one durable unit in
/// its own way (<see cref="WriteAsync"/>), and the reads through a connection of its own.
/// </summary>
public abstract class WritingStore : IServerStore
{
    private readonly StoreWrites writes;

    private protected WritingStore(StoreWrites writes, StoredRecords stored)
    {
        this.writes = writes;
        Stored = stored;
    }

    public StoredRecords Stored { get; }

    Task IServerStore.StoreAsync(string path, ParsedRequest request)
    {
        var row = RowValues.Of(path, request);
        return WriteAsync(async (connection, transaction) =>
        {
            await writes.RequestAsync(connection, transaction, row);
            return true;
        });
    }

    Task<bool> IServerStore.StoreBatchAsync(string path, ParsedRequest request, string? batchId)
    {
        var row = RowValues.Of(path, request, withEvents: true);
        return WriteAsync((connection, transaction) => writes.BatchAsync(connection, transaction, row, batchId));
    }

    Task<long> IServerStore.SignUpAsync(string path, ParsedRequest request)
    {
        var row = RowValues.Of(path, request);
        return WriteAsync((connection, transaction) => writes.SignUpAsync(connection, transaction, row));
    }

    public Task<int> PruneAsync(DateTimeOffset before) =>
        WriteAsync((connection, transaction) => writes.PruneAsync(connection, transaction, before));

    public async Task CheckReachableAsync(CancellationToken cancel)
    {
        await using var connection = await OpenReaderAsync(cancel);
        await Sql.Fresh.ScalarAsync(connection, null, "SELECT MAX(version) FROM schema_version");
    }

    public abstract ValueTask DisposeAsync();

    /// <summary>
    /// Runs <paramref name="work"/> as one unit: it is stored whole or not at all, and the task ends
    /// only once it is durable on disk.
    /// </summary>
    internal abstract Task<T> WriteAsync<T>(Func<DbConnection, DbTransaction, Task<T>> work);

    /// <summary>A connection of its own, opened now (so a store that cannot be reached throws here).</summary>
    private protected abstract Task<DbConnection> OpenReaderAsync(CancellationToken cancel);
}
