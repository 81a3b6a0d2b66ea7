using System.Data.Common;
using System.Security.Cryptography;
using System.Text;

namespace Spider.Server.Storage;

/// <summary>
/// The devices table: each distinct device record once, found by the hash of its text (a record
/// may be long, too long for an index of its own text on every database).
/// </summary>
internal static class Devices
{
    public static async Task<long> IdAsync(DbConnection connection, DbTransaction transaction, string record)
    {
        var hash = Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(record)));
        if (await Sql.ScalarAsync(connection, transaction,
                "INSERT INTO devices (hash, record) VALUES (@hash, @record) ON CONFLICT (hash) DO NOTHING RETURNING id",
                ("@hash", hash), ("@record", record)) is long created)
            return created;
        return (long)(await Sql.ScalarAsync(connection, transaction, "SELECT id FROM devices WHERE hash = @hash", ("@hash", hash)))!;
    }
}
