using System.Security.Cryptography.X509Certificates;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Npgsql;
using Spider.Engine.Net;
using Spider.Server.Bench;
using Spider.Server.Hosting;
using Spider.Server.Tests;

// The game server's ingestion beside the bare web stack on loopback, in one run: at 1, 16 and 64
// clients, the bare constant and body-reading endpoints, "/vesk/now", and batches of five events
// (each with its batch id, so every answer is durable and stored once) on SQLite and, given a
// PostgreSQL connection (--pg or SPIDER_TEST_PG), on one and on two server instances sharing it.
// Stops by itself; exits non-zero when a request failed or a stored event is missing.
var seconds = args.Length > 0 && int.TryParse(args[0], out var s) && s is > 0 and <= 60 ? s : 2;
const int Rounds = 3;
var pgAdmin = args.SkipWhile(a => a != "--pg").Skip(1).FirstOrDefault() ?? Environment.GetEnvironmentVariable("SPIDER_TEST_PG");
int[] clientCounts = args.SkipWhile(a => a != "--clients").Skip(1).FirstOrDefault() is { } counts ? [.. counts.Split(',').Select(int.Parse)] : [1, 16, 64];
const int MaxRequestsPerClient = 1_000_000;
const int EventsPerBatch = 5;

ThreadPool.GetMinThreads(out var workers, out var completions);
ThreadPool.SetMinThreads(Math.Max(workers, 256), Math.Max(completions, 256));

var loadBefore = File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "unknown";
var root = Path.Combine(Path.GetTempPath(), "spider-server-bench-" + Guid.NewGuid().ToString("N"));
// As an operator runs them, with a line a request in the log and the rate limiter and connection cap
// on, but at a rate no client here reaches (every client is 127.0.0.1).
ServerOptions Options(string dir, string? db = null) => new(Path.Combine(root, dir)) { RateLimitPerSecond = 1_000_000, Database = db };

var sqlite = await GameServer.StartAsync(Options("sqlite"));
using var certificate = X509CertificateLoader.LoadPkcs12FromFile(sqlite.Files.Certificate, null);
await using var bare = await BareServer.StartAsync(certificate);
string? pgDatabase = pgAdmin is null ? null : await CreateDatabaseAsync(pgAdmin);
var postgres = pgDatabase is null ? [] : new[] { await GameServer.StartAsync(Options("pg-1", pgDatabase)), await GameServer.StartAsync(Options("pg-2", pgDatabase)) };

HttpClient Client(Uri address, string pin)
{
    var handler = new SocketsHttpHandler { MaxConnectionsPerServer = clientCounts.Max() };
    handler.SslOptions.RemoteCertificateValidationCallback =
        (_, served, _, _) => served is not null && PublicKeyPin.Matches(new X509Certificate2(served), pin);
    return new HttpClient(handler) { BaseAddress = address, Timeout = TimeSpan.FromSeconds(30) };
}

var pin = sqlite.Pin;
HttpClient[] bareHttp = [Client(bare.BaseAddress, pin)];
HttpClient[] sqliteHttp = [Client(sqlite.BaseAddress, pin)];
var pgHttp = postgres.Select(p => Client(p.BaseAddress, p.Pin)).ToArray();
var load = new LoadRun(TimeSpan.FromSeconds(seconds), MaxRequestsPerClient);
var warmUp = new LoadRun(TimeSpan.FromSeconds(1), MaxRequestsPerClient);
var run = 0;
Func<int, int, string> Dots()
{
    var label = ++run;
    return (client, n) =>
    {
        var body = JsonNode.Parse(Bodies.Dots($"bench-{client}", [.. Enumerable.Range(0, EventsPerBatch).Select(e => Bodies.Event("BENCH", n * EventsPerBatch + e))]))!;
        body["batchId"] = $"{label}-{client}-{n}";
        return body.ToJsonString();
    };
}
string Empty(int client, int n) => "";
string SmallBody(int client, int n) => Bodies.Dots($"bench-{client}", [.. Enumerable.Range(0, EventsPerBatch).Select(e => Bodies.Event("BENCH", e))]);

// Each figure is the median of a few rounds, each round running every endpoint one after another,
// so a ratio compares runs made moments apart on a machine whose other load comes and goes.
var rounds = new List<(string Name, LoadResult Result, string? Against)>();
foreach (var clients in clientCounts)
{
    await warmUp.RunAsync("", bareHttp, clients, BareServer.Constant, Empty);
    await warmUp.RunAsync("", sqliteHttp, clients, "/vesk/now", Empty);
    for (var round = 0; round < Rounds; round++)
    {
        rounds.Add(("bare constant", await load.RunAsync("bare constant", bareHttp, clients, BareServer.Constant, Empty), null));
        rounds.Add(("bare reads body", await load.RunAsync("bare reads body", bareHttp, clients, BareServer.ReadsBody, SmallBody), null));
        rounds.Add(("/vesk/now", await load.RunAsync("/vesk/now", sqliteHttp, clients, "/vesk/now", Empty), "bare constant"));
        rounds.Add(("dots SQLite", await load.RunAsync("dots SQLite", sqliteHttp, clients, "/vesk/dots", Dots()), "bare reads body"));
        if (pgHttp.Length == 0) continue;
        rounds.Add(("dots PostgreSQL, 1 server", await load.RunAsync("dots PostgreSQL, 1 server", pgHttp[..1], clients, "/vesk/dots", Dots()), "bare reads body"));
        rounds.Add(("dots PostgreSQL, 2 servers", await load.RunAsync("dots PostgreSQL, 2 servers", pgHttp, clients, "/vesk/dots", Dots()), "dots PostgreSQL, 1 server"));
    }
}

// A row's runs in round order, and the ratio of each to the run it is compared with in the same round.
List<LoadResult> Runs(string name, int clients) => rounds.Where(r => r.Name == name && r.Result.Clients == clients).Select(r => r.Result).ToList();
double Median(IEnumerable<double> values) => values.Order().ElementAt(values.Count() / 2);
LoadResult At(string name, int clients) => Runs(name, clients).OrderBy(r => r.PerSecond).ElementAt(Rounds / 2);
double Ratio(string name, string against, int clients) => Median(Runs(name, clients).Zip(Runs(against, clients), (r, a) => r.PerSecond / a.PerSecond));
// The rate the endpoint would reach beside the other one on a machine whose processors are the limit:
// from the processor time a request, which the machine's other load sways far less than the rates.
double CpuRatio(string name, string against, int clients) =>
    Median(Runs(name, clients).Zip(Runs(against, clients), (r, a) => a.ProcessorMicroseconds / r.ProcessorMicroseconds));

Console.WriteLine($"Game server beside bare Kestrel on loopback HTTPS, median of {Rounds} rounds of {seconds} s, {Environment.ProcessorCount} cores, load average before {loadBefore}");
Console.WriteLine($"{"endpoint",-28} {"clients",7} {"req/s",9} {"p50 ms",8} {"p99 ms",8} {"cpu us",7} {"KB",6} {"errors",7}  ratio, by rate and by cpu us (medians of the rounds)");
foreach (var clients in clientCounts)
    foreach (var (name, against) in rounds.Where(r => r.Result.Clients == clients).Select(r => (r.Name, r.Against)).Distinct())
    {
        var r = At(name, clients);
        Console.WriteLine($"{name,-28} {clients,7} {r.PerSecond,9:F0} {r.Percentile(0.50),8:F2} {r.Percentile(0.99),8:F2} {Median(Runs(name, clients).Select(x => x.ProcessorMicroseconds)),7:F0} {Median(Runs(name, clients).Select(x => x.AllocatedKilobytes)),6:F1} {Runs(name, clients).Sum(x => x.Errors),7}  " +
                          (against is null ? "" : $"{Ratio(name, against, clients):F2}x, {CpuRatio(name, against, clients):F2}x {against}"));
    }

long Sent(string prefix) => rounds.Where(r => r.Name.StartsWith(prefix, StringComparison.Ordinal)).Sum(r => (long)r.Result.Answered) * EventsPerBatch;
var sqliteStored = await CountSqliteAsync(sqlite.Files.Database);
Console.WriteLine($"SQLite events stored: {sqliteStored} of {Sent("dots SQLite")} answered");
var failed = rounds.Any(r => r.Result.Errors > 0) || sqliteStored != Sent("dots SQLite");
if (pgDatabase is not null)
{
    var pgStored = await CountPostgresAsync(pgDatabase);
    Console.WriteLine($"PostgreSQL events stored: {pgStored} of {Sent("dots PostgreSQL")} answered");
    failed |= pgStored != Sent("dots PostgreSQL");
}
else Console.WriteLine("PostgreSQL not measured: give --pg CONNECTION or SPIDER_TEST_PG");

var dots16 = At("dots SQLite", 16);
Console.WriteLine("goals:");
foreach (var clients in clientCounts)
{
    Goal($"/vesk/now at {clients} clients at least 0.8x the bare constant", Ratio("/vesk/now", "bare constant", clients) >= 0.8);
    Goal($"/vesk/now at {clients} clients at least 0.8x the bare constant by cpu us", CpuRatio("/vesk/now", "bare constant", clients) >= 0.8);
}
Goal("SQLite batches at 16 clients: at least 20,000/s", dots16.PerSecond >= 20_000);
Goal("SQLite batches at 16 clients: p99 under 50 ms", dots16.Percentile(0.99) < 50);
Goal("SQLite batches at 16 clients: at least 0.25x the bare body-reading endpoint", Ratio("dots SQLite", "bare reads body", 16) >= 0.25);
Goal("SQLite batches at 16 clients: at least 0.25x the bare body-reading endpoint by cpu us", CpuRatio("dots SQLite", "bare reads body", 16) >= 0.25);
if (pgHttp.Length > 0)
    foreach (var clients in clientCounts.Where(c => c > 1))
        Goal($"PostgreSQL at {clients} clients: two servers faster than one",
            Ratio("dots PostgreSQL, 2 servers", "dots PostgreSQL, 1 server", clients) > 1);

foreach (var http in bareHttp.Concat(sqliteHttp).Concat(pgHttp)) http.Dispose();
await sqlite.DisposeAsync();
// Closed, the journal is folded into the file: its size is what the events take, requests and indexes included.
var bytes = new FileInfo(sqlite.Files.Database).Length;
Console.WriteLine($"SQLite file: {bytes / 1e6:F1} MB for {sqliteStored} events of {clientCounts.Max()} devices, " +
                  $"{(double)bytes / sqliteStored:F0} bytes an event, {bytes / (double)sqliteStored * 1e6 / 1e6:F0} MB a million");
foreach (var server in postgres) await server.DisposeAsync();
if (pgAdmin is not null && pgDatabase is not null) await DropDatabaseAsync(pgAdmin, pgDatabase);
Directory.Delete(root, recursive: true);
Console.WriteLine(failed ? "FAILED: errors or missing events" : "OK: 0 errors, every answered event stored once");
return failed ? 1 : 0;

static void Goal(string what, bool met) => Console.WriteLine($"  {(met ? "met   " : "MISSED")} {what}");

static async Task<long> CountSqliteAsync(string path)
{
    await using var connection = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
    await connection.OpenAsync();
    await using var command = new SqliteCommand("SELECT COUNT(*) FROM events WHERE code = 'BENCH'", connection);
    return (long)(await command.ExecuteScalarAsync())!;
}

static async Task<long> CountPostgresAsync(string connectionString)
{
    await using var connection = new NpgsqlConnection(connectionString);
    await connection.OpenAsync();
    await using var command = new NpgsqlCommand("SELECT COUNT(*) FROM events WHERE code = 'BENCH'", connection);
    return (long)(await command.ExecuteScalarAsync())!;
}

static async Task<string> CreateDatabaseAsync(string admin)
{
    var name = "spider_bench_" + Guid.NewGuid().ToString("N");
    await using var connection = new NpgsqlConnection(admin);
    await connection.OpenAsync();
    await using var create = new NpgsqlCommand($"CREATE DATABASE {name}", connection);
    await create.ExecuteNonQueryAsync();
    return new NpgsqlConnectionStringBuilder(admin) { Database = name, MaxPoolSize = 200 }.ConnectionString;
}

static async Task DropDatabaseAsync(string admin, string database)
{
    NpgsqlConnection.ClearAllPools();
    await using var connection = new NpgsqlConnection(admin);
    await connection.OpenAsync();
    await using var drop = new NpgsqlCommand($"DROP DATABASE IF EXISTS {new NpgsqlConnectionStringBuilder(database).Database} WITH (FORCE)", connection);
    await drop.ExecuteNonQueryAsync();
}
