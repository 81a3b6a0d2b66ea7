using System.Data.Common;

namespace Spider.Server.Storage;

/// <summary>
/// Statements kept prepared on one connection, so a busy writer does not parse the same SQL for
/// every request. Only for a connection that runs one statement at a time.
/// </summary>
internal sealed class PreparedSql : Sql, IDisposable
{
    private readonly Dictionary<string, DbCommand> kept = [];

    public void Dispose()
    {
        foreach (var command in kept.Values) command.Dispose();
        kept.Clear();
    }

    protected override DbCommand Rent(DbConnection connection, DbTransaction? transaction, string sql, (string Name, object? Value)[] parameters)
    {
        if (!kept.TryGetValue(sql, out var command))
        {
            command = connection.CreateCommand();
            command.CommandText = sql;
            kept[sql] = command;
        }
        command.Transaction = transaction;
        command.Parameters.Clear();
        foreach (var (name, value) in parameters) Add(command, name, value);
        return command;
    }

    protected override void Return(DbCommand command)
    {
        // Kept for the next time.
    }
}
