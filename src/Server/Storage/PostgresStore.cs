using System.Data.Common;
using Npgsql;

namespace Spider.Server.Storage;

/// <summary>
/// The store for several servers at once: one PostgreSQL database that every instance writes to
/// on its own pooled connections. Each write is its own transaction; PostgreSQL's commit waits for
/// its log to be on disk and shares that flush among the commits waiting with it.
/// </summary>
public sealed class PostgresStore : WritingStore
{
    private const string DiskFull = "53100";

    // Any fixed number: instances starting together take turns at bringing the schema up to date.
    private const string MigrationLock = "SELECT pg_advisory_xact_lock(4183501)";

    private readonly NpgsqlDataSource source;

    // Npgsql prepares the statements it sees often itself (the auto-prepare set in OpenAsync). Only the
    // device ids found in committed rows are remembered: a transaction of this server may still be undone.
    private PostgresStore(NpgsqlDataSource source, TimeProvider clock)
        : base(new StoreWrites(clock, Sql.Fresh, new Devices(Devices.Memory.Found)), new StoredRecords(source.OpenConnection)) => this.source = source;

    /// <summary>A listing over <paramref name="connectionString"/> that leaves the schema as it is.</summary>
    public static StoredRecords Lister(string connectionString) => new(() =>
    {
        var connection = new NpgsqlConnection(connectionString);
        connection.Open();
        return connection;
    });

    /// <summary>Connects with <paramref name="connectionString"/> and brings the schema up to date.</summary>
    public static async Task<PostgresStore> OpenAsync(string connectionString, TimeProvider clock)
    {
        var settings = new NpgsqlConnectionStringBuilder(connectionString);
        // Unless the operator says otherwise, the few statements of every request are prepared once per connection.
        if (settings.MaxAutoPrepare == 0) settings.MaxAutoPrepare = 64;
        var source = NpgsqlDataSource.Create(settings);
        try
        {
            await using var connection = await source.OpenConnectionAsync();
            await Migrations.RunAsync(connection, StoreDialect.Postgres, MigrationLock);
        }
        catch
        {
            await source.DisposeAsync();
            throw;
        }
        return new PostgresStore(source, clock);
    }

    public override ValueTask DisposeAsync() => source.DisposeAsync();

    private protected override async Task<DbConnection> OpenReaderAsync(CancellationToken cancel) => await source.OpenConnectionAsync(cancel);

    internal override Task<T> WriteAsync<T>(Func<DbConnection, DbTransaction, Task<T>> work) => OnConnectionAsync(async connection =>
    {
        await using var transaction = await connection.BeginTransactionAsync();
        var result = await work(connection, transaction);
        await transaction.CommitAsync();
        return result;
    });

    // The busiest write: one round trip, where a transaction around two statements would take three.
    private protected override Task<bool> StoreBatchAsync(RowValues row, string? batchId) =>
        OnConnectionAsync(connection => Writes.BatchInOneStatementAsync(connection, row, batchId));

    private async Task<T> OnConnectionAsync<T>(Func<DbConnection, Task<T>> work)
    {
        try
        {
            await using var connection = await source.OpenConnectionAsync();
            return await work(connection);
        }
        catch (PostgresException e) when (e.SqlState == DiskFull)
        {
            throw new StorageFullException(e);
        }
    }
}
