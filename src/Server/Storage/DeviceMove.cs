using System.Data.Common;

namespace Spider.Server.Storage;

/// <summary>
/// Moves the device records copied into the rows of the first schema into the devices table, one
/// row per distinct record, and points each request and event at its record. A passing index on
/// the record text keeps the pointing one look-up per row.
/// </summary>
internal static class DeviceMove
{
    public static async Task RunAsync(DbConnection connection, DbTransaction transaction)
    {
        var records = new List<string>();
        await using (var read = Sql.Command(connection, transaction,
            "SELECT device FROM requests WHERE device IS NOT NULL UNION SELECT device FROM events"))
        await using (var reader = await read.ExecuteReaderAsync())
            while (await reader.ReadAsync()) records.Add(reader.GetString(0));
        var devices = new Devices(Devices.Memory.None);
        foreach (var record in records) await devices.IdAsync(Sql.Fresh, connection, transaction, record, RowValues.Hash(record));
        await Sql.Fresh.ExecuteAsync(connection, transaction, "CREATE INDEX devices_record_move ON devices (record)");
        foreach (var table in new[] { "requests", "events" })
            await Sql.Fresh.ExecuteAsync(connection, transaction,
                $"UPDATE {table} SET device_id = (SELECT d.id FROM devices d WHERE d.record = {table}.device) WHERE device IS NOT NULL");
        await Sql.Fresh.ExecuteAsync(connection, transaction, "DROP INDEX devices_record_move");
    }
}
