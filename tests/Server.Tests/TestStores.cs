using Npgsql;

namespace Spider.Server.Tests;

/// <summary>
/// The two stores the server tests run on: SQLite always, PostgreSQL when SPIDER_TEST_PG holds a
/// connection string to a server where databases may be made (CI starts one). Each server of a
/// test gets a database of its own, dropped at the end.
/// </summary>
public static class TestStores
{
    public const string Sqlite = "SQLite";

    public const string Postgres = "PostgreSQL";

    public const string NoPostgres = "SPIDER_TEST_PG is not set: the PostgreSQL store is not tested here (CI sets it).";

    private static readonly string? Admin = Environment.GetEnvironmentVariable("SPIDER_TEST_PG") is { Length: > 0 } admin ? admin : null;

    public static bool HasPostgres => Admin is not null;

    /// <summary>Both stores, or SQLite alone when no PostgreSQL is given.</summary>
    public static TheoryData<string> Both => HasPostgres ? new() { Sqlite, Postgres } : new() { Sqlite };

    /// <summary>A fresh empty database's connection string.</summary>
    public static async Task<string> CreateDatabaseAsync()
    {
        var name = "spider_test_" + Guid.NewGuid().ToString("N");
        await using (var connection = new NpgsqlConnection(Admin))
        {
            await connection.OpenAsync();
            await using var create = new NpgsqlCommand($"CREATE DATABASE {name}", connection);
            await create.ExecuteNonQueryAsync();
        }
        return new NpgsqlConnectionStringBuilder(Admin) { Database = name }.ConnectionString;
    }

    public static async Task DropDatabaseAsync(string connectionString)
    {
        var name = new NpgsqlConnectionStringBuilder(connectionString).Database;
        NpgsqlConnection.ClearAllPools();
        await using var connection = new NpgsqlConnection(Admin);
        await connection.OpenAsync();
        await using var drop = new NpgsqlCommand($"DROP DATABASE IF EXISTS {name} WITH (FORCE)", connection);
        await drop.ExecuteNonQueryAsync();
    }
}

/// <summary>A fact that needs PostgreSQL: skipped, saying so, when none is given.</summary>
public sealed class PostgresFactAttribute : FactAttribute
{
    public PostgresFactAttribute()
    {
        if (!TestStores.HasPostgres) Skip = TestStores.NoPostgres;
    }
}
