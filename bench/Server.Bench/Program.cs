using System.Security.Cryptography.X509Certificates;
using System.Text.Json.Nodes;
using Spider.Engine.Net;
using Spider.Server.Bench;
using Spider.Server.Hosting;
using Spider.Server.Tests;

// The game server under load on loopback: 100 clients post analytics batches of five events for
// 10 seconds, after a baseline of the bodiless time request under the same load. Stops by itself;
// exits non-zero when any request failed or any event is missing from the database.
var seconds = args.Length > 0 && int.TryParse(args[0], out var s) && s is > 0 and <= 60 ? s : 10;
const int Clients = 100;
const int MaxRequestsPerClient = 100_000;
const int EventsPerBatch = 5;
const string Code = "BENCH";

// Clients and server share this process; a pool wide enough for both from the start keeps the
// thread pool's slow warm-up out of the figures.
ThreadPool.GetMinThreads(out var workers, out var completions);
ThreadPool.SetMinThreads(Math.Max(workers, 2 * Clients), Math.Max(completions, 2 * Clients));

var loadBefore = File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "unknown";
var dataDir = Path.Combine(Path.GetTempPath(), "spider-server-bench-" + Guid.NewGuid().ToString("N"));
var server = await GameServer.StartAsync(dataDir, 0);
using var handler = new SocketsHttpHandler { MaxConnectionsPerServer = Clients };
handler.SslOptions.RemoteCertificateValidationCallback =
    (_, certificate, _, _) => certificate is not null && PublicKeyPin.Matches(new X509Certificate2(certificate), server.Pin);
using var http = new HttpClient(handler) { BaseAddress = server.BaseAddress, Timeout = TimeSpan.FromSeconds(30) };
var load = new LoadRun(http, Clients, TimeSpan.FromSeconds(seconds), MaxRequestsPerClient);

var baseline = await load.RunAsync("/vesk/now", (_, _) => "");
var dots = await load.RunAsync("/vesk/dots", (client, n) => Bodies.Dots($"bench-{client}",
    [.. Enumerable.Range(0, EventsPerBatch).Select(e => Bodies.Event(Code, n * EventsPerBatch + e))]));

var stored = server.Stored.List("events").Where(e => (string?)e["code"] == Code).ToList();
var distinct = stored.Select(e => ((string?)e["device"]!["c0"], (long?)e["parameters"]![0]!["value"])).Distinct().Count();
var expected = dots.Answered * EventsPerBatch;

Console.WriteLine($"Game server on loopback, {Clients} concurrent clients, {seconds} s per endpoint, {Environment.ProcessorCount} cores, load average before {loadBefore}");
Console.WriteLine($"{"endpoint",-11} {"requests",9} {"req/s",9} {"p50 ms",8} {"p99 ms",8} {"max ms",8} {"errors",7}");
foreach (var r in new[] { baseline, dots })
    Console.WriteLine($"{r.Path,-11} {r.Answered,9} {r.PerSecond,9:F0} {r.Percentile(0.50),8:F2} {r.Percentile(0.99),8:F2} {r.LatenciesMs.LastOrDefault(),8:F2} {r.Errors,7}");
Console.WriteLine($"dots / now: {dots.PerSecond / baseline.PerSecond:F2}x the requests per second, {dots.Percentile(0.99) / baseline.Percentile(0.99):F2}x the p99 latency");
Console.WriteLine($"events stored: {stored.Count} of {expected} sent ({distinct} distinct)");

await server.DisposeAsync();
Directory.Delete(dataDir, recursive: true);
var failed = baseline.Errors + dots.Errors > 0 || stored.Count != expected || distinct != expected;
Console.WriteLine(failed ? "FAILED: errors or missing events" : "OK: 0 errors, every event stored");
return failed ? 1 : 0;
