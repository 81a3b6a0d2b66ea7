using System.Data.Common;
using Spider.Server.Requests;

namespace Spider.Server.Storage;

/// <summary>
/// What both stores share: the writes of each request, which a store runs as one durable unit in
/// its own way (<see cref="WriteAsync"/>), and the reads through a connection of its own.
/// </summary>
public abstract class WritingStore : IServerStore
{
    private protected WritingStore(StoreWrites writes, StoredRecords stored)
    {
        Writes = writes;
        Stored = stored;
    }

    public StoredRecords Stored { get; }

    private protected StoreWrites Writes { get; }

    Task IServerStore.StoreAsync(string path, ParsedRequest request)
    {
        var row = RowValues.Of(path, request);
        return WriteAsync(async (connection, transaction) =>
        {
            await Writes.RequestAsync(connection, transaction, row);
            return true;
        });
    }

    Task<bool> IServerStore.StoreBatchAsync(string path, ParsedRequest request, string? batchId) =>
        StoreBatchAsync(RowValues.Of(path, request, withEvents: true), batchId);

    Task<long> IServerStore.SignUpAsync(string path, ParsedRequest request)
    {
        var row = RowValues.Of(path, request);
        return WriteAsync((connection, transaction) => Writes.SignUpAsync(connection, transaction, row));
    }

    public Task<int> PruneAsync(DateTimeOffset before) =>
        WriteAsync((connection, transaction) => Writes.PruneAsync(connection, transaction, before));

    public async Task CheckReachableAsync(CancellationToken cancel)
    {
        await using var connection = await OpenReaderAsync(cancel);
        await Sql.Fresh.ScalarAsync(connection, null, "SELECT MAX(version) FROM schema_version");
    }

    public abstract ValueTask DisposeAsync();

    /// <summary>The batch's request and events as one unit, each store in its fewest steps; false when the batch id was stored before.</summary>
    private protected abstract Task<bool> StoreBatchAsync(RowValues row, string? batchId);

    /// <summary>
    /// Runs <paramref name="work"/> as one unit: it is stored whole or not at all, and the task ends
    /// only once it is durable on disk.
    /// </summary>
    internal abstract Task<T> WriteAsync<T>(Func<DbConnection, DbTransaction, Task<T>> work);

    /// <summary>A connection of its own, opened now (so a store that cannot be reached throws here).</summary>
    private protected abstract Task<DbConnection> OpenReaderAsync(CancellationToken cancel);
}
