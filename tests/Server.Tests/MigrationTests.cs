/*
 * Starts the server on a copy of a database in an older schema and checks that the upgrade at
 * start keeps the rows, links them to device records and still accepts batches and sign-ups. While
 * the server runs, the rows are read through the fixture; once it is stopped, the file is opened
 * directly to check columns and indexes. The data folder belongs to this class, because the
 * fixture leaves a folder handed to it in place.
 */
using System.Net;
using Microsoft.Data.Sqlite;
using Spider.Server.Hosting;

namespace Spider.Server.Tests;

/// <summary>A database of the server from before devices had their own table, upgraded in place at start.</summary>
public sealed class MigrationTests : IDisposable
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "spider-server-tests", Guid.NewGuid().ToString("N"));

    [Fact]
    public async Task A_database_of_the_first_schema_keeps_every_row_and_takes_new_batches_after_the_upgrade()
    {
        Directory.CreateDirectory(dataDir);
        // Copied to the path the server opens, before the start, so the server finds an existing
        // database instead of making a new one.
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Fixtures", "server-before-devices.db"), new ServerFiles(dataDir).Database);

        await using (var server = await ServerFixture.StartInAsync(dataDir))
        {
            Assert.Equal(["/vesk/signup", "/vesk/signup", "/vesk/dots", "/vesk/dots", "/vesk/dots", "/vesk/feedback", "/vesk/tally", "/vesk/config"],
                server.Rows("requests").Skip(1).Select(r => (string?)r["path"]));
            Assert.Equal(["G_S", "G_T", "G_O", "S_G_F"], server.Rows("events").Select(e => (string?)e["code"]));
            Assert.Equal(["dev-a", "dev-a", "dev-b", ""], server.Rows("events").Select(e => (string?)e["device"]!["c0"]));
            // Index 2 counts the first row that Skip(1) passed over above, so this is the second
            // sign-up.
            Assert.Equal("host-b", (string?)server.Rows("requests")[2]["device"]!["c11"]);
            Assert.Null(server.Rows("requests").Single(r => (string?)r["path"] == "/vesk/tally")["device"]);
            Assert.Equal(["", "dev-a", "dev-b"], server.Rows("devices").Select(d => (string?)d["device"]!["c0"]).Order());
            Assert.Equal(["dev-a", "dev-b"], server.Rows("users").Select(u => (string?)u["device_id"]));

            // The same device as before the upgrade: its record is found, not stored again.
            var sameDevice = server.Rows("requests")[1]["device"]!.AsObject();
            sameDevice["events"] = new System.Text.Json.Nodes.JsonArray(Bodies.Event("AFTER", 1));
            var result = await server.PostAsync("/vesk/dots", sameDevice.ToJsonString());
            // Read before the sign-up below, so the count speaks for the batch alone.
            Assert.Equal(3, server.Rows("devices").Count);
            var signUp = await server.PostAsync("/vesk/signup", Bodies.With([], "dev-b"));

            Assert.Equal(HttpStatusCode.OK, result.Status);
            // dev-b is the second user kept from the old database, so signing up again must return
            // 2 and not a new id.
            Assert.Equal("""{"userId":2}""", signUp.Text);
            Assert.Equal("AFTER", (string?)server.Rows("events").Last()["code"]);
        }
        Assert.Equal(["device_id"], Columns("events").Where(c => c.StartsWith("device", StringComparison.Ordinal)));
        Assert.Equal(["device_id"], Columns("requests").Where(c => c.StartsWith("device", StringComparison.Ordinal)));
        // The analyst's queries (events by code and time, by device) and the retention's find their rows by index.
        Assert.Equal(["events_code_time", "events_device", "events_request", "requests_batch", "requests_received"],
            Names("SELECT name FROM sqlite_master WHERE type = 'index' AND sql IS NOT NULL ORDER BY name"));
    }

    public void Dispose()
    {
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true);
    }

    private List<string> Columns(string table) => Names($"SELECT name FROM pragma_table_info('{table}')");

    private List<string> Names(string query)
    {
        // Pooling is off so that disposing the connection releases the file, which Dispose must
        // delete; read-only mode keeps the check from changing or creating a database.
        using var connection = new SqliteConnection($"Data Source={new ServerFiles(dataDir).Database};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = query;
        using var reader = command.ExecuteReader();
        var names = new List<string>();
        while (reader.Read()) names.Add(reader.GetString(0));
        return names;
    }
}
