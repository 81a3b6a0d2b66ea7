using System.Data.Common;

namespace Spider.Server.Storage;

/// <summary>
/// Parameterised statements only: every value reaches the database as a parameter, never inside
/// the statement text. <see cref="Fresh"/> makes a command per statement; <see cref="PreparedSql"/>
/// keeps each statement prepared for a connection that runs one statement at a time.
/// </summary>
internal class Sql
{
    public static readonly Sql Fresh = new();

    public static DbCommand Command(DbConnection connection, DbTransaction? transaction, string sql, params (string Name, object? Value)[] parameters)
    {
        var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        foreach (var (name, value) in parameters) Add(command, name, value);
        return command;
    }

    public static void Add(DbCommand command, string name, object? value)
    {
        var parameter = command.CreateParameter();
        parameter.ParameterName = name;
        parameter.Value = value ?? DBNull.Value;
        command.Parameters.Add(parameter);
    }

    /// <summary>Runs the statement; returns the rows it changed.</summary>
    public async Task<int> ExecuteAsync(DbConnection connection, DbTransaction? transaction, string sql, params (string Name, object? Value)[] parameters)
    {
        var command = Rent(connection, transaction, sql, parameters);
        try
        {
            return await command.ExecuteNonQueryAsync();
        }
        finally
        {
            Return(command);
        }
    }

    /// <summary>The first column of the first row, or null when there is none (or it is NULL).</summary>
    public async Task<object?> ScalarAsync(DbConnection connection, DbTransaction? transaction, string sql, params (string Name, object? Value)[] parameters)
    {
        var command = Rent(connection, transaction, sql, parameters);
        try
        {
            return await command.ExecuteScalarAsync() is { } value and not DBNull ? value : null;
        }
        finally
        {
            Return(command);
        }
    }

    protected virtual DbCommand Rent(DbConnection connection, DbTransaction? transaction, string sql, (string Name, object? Value)[] parameters) =>
        Command(connection, transaction, sql, parameters);

    protected virtual void Return(DbCommand command) => command.Dispose();
}
