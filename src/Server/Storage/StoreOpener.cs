using Microsoft.Data.Sqlite;
using Npgsql;
using Spider.Server.Hosting;

namespace Spider.Server.Storage;

/// <summary>The store the options name: PostgreSQL when a connection string is set, else the data folder's SQLite file.</summary>
internal static class StoreOpener
{
    /// <summary>The open store, or a one-line <see cref="ServerStartException"/> saying why not.</summary>
    public static async Task<IServerStore> OpenAsync(ServerOptions options, ServerFiles files, TimeProvider clock)
    {
        try
        {
            return options.Database is { } connection
                ? await PostgresStore.OpenAsync(connection, clock)
                : await SqliteStore.OpenAsync(files.Database, clock);
        }
        catch (Exception e) when (IsFailure(e))
        {
            throw new ServerStartException($"the database {Where(options, files)} cannot be opened: {OneLine(e.Message)}");
        }
    }

    /// <summary>A read-only listing of the store, without changing its schema.</summary>
    public static StoredRecords Lister(ServerOptions options, ServerFiles files) =>
        options.Database is { } connection ? PostgresStore.Lister(connection) : SqliteStore.Lister(files.Database);

    public static string Where(ServerOptions options, ServerFiles files) =>
        options.Database is { } connection ? Safe(connection) : files.Database;

    // Errors the databases raise for a file or server they cannot use, and a connection string they cannot read.
    private static bool IsFailure(Exception e) => e is SqliteException or NpgsqlException or ArgumentException or InvalidOperationException or IOException or UnauthorizedAccessException;

    // The connection string without its password, for a message an operator may paste anywhere.
    private static string Safe(string connection)
    {
        try
        {
            var builder = new NpgsqlConnectionStringBuilder(connection) { Password = null };
            return $"\"{builder.ConnectionString}\"";
        }
        catch (ArgumentException)
        {
            return "of the connection setting";
        }
    }

    private static string OneLine(string message) => message.ReplaceLineEndings(" ").Trim().TrimEnd('.') + ".";
}
