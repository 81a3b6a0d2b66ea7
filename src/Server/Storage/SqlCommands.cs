using Microsoft.Data.Sqlite;

namespace Spider.Server.Storage;

/// <summary>Parameterised statements only: every value reaches SQLite as a parameter, never inside the statement text.</summary>
internal static class SqlCommands
{
    public static SqliteCommand Prepare(SqliteConnection connection, SqliteTransaction? transaction, string sql,
        params (string Name, object? Value)[] parameters)
    {
        var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        foreach (var (name, value) in parameters) command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        return command;
    }
}
