using System.Diagnostics;
using System.Net.Http.Headers;
using System.Text;

namespace Spider.Server.Bench;

/// <summary>
/// The figures of one load: how many requests were answered, how fast, how many failed, and the
/// processor time and the memory the whole process (clients and servers) spent meanwhile.
/// </summary>
internal sealed record LoadResult(string Name, int Clients, int Answered, int Errors, TimeSpan Elapsed, double[] LatenciesMs, TimeSpan Processor, long Allocated)
{
    public double PerSecond => Answered / Elapsed.TotalSeconds;

    /// <summary>Processor microseconds a request: less swayed by the machine's other load than the rate.</summary>
    public double ProcessorMicroseconds => Processor.TotalMicroseconds / Math.Max(1, Answered);

    /// <summary>Kilobytes allocated a request: the machine's load does not sway it at all.</summary>
    public double AllocatedKilobytes => Allocated / 1024.0 / Math.Max(1, Answered);

    public double Percentile(double p) =>
        LatenciesMs.Length == 0 ? double.NaN : LatenciesMs[Math.Min(LatenciesMs.Length - 1, (int)Math.Ceiling(p * LatenciesMs.Length) - 1)];
}

/// <summary>
/// Clients posting to one endpoint as fast as it answers, each waiting for its answer before the
/// next request; client c goes to server c modulo the servers given. Bounded twice: by the
/// duration and by a request count per client, so it always stops by itself.
/// </summary>
internal sealed class LoadRun(TimeSpan duration, int maxRequestsPerClient)
{
    public async Task<LoadResult> RunAsync(string name, IReadOnlyList<HttpClient> servers, int clients, string path, Func<int, int, string> body)
    {
        var processor = Process.GetCurrentProcess().TotalProcessorTime;
        var allocated = GC.GetTotalAllocatedBytes();
        var watch = Stopwatch.StartNew();
        var deadline = watch.Elapsed + duration;
        var perClient = await Task.WhenAll(Enumerable.Range(0, clients)
            .Select(c => Task.Run(() => ClientAsync(servers[c % servers.Count], c, path, body, watch, deadline))));
        var elapsed = watch.Elapsed;
        var latencies = perClient.SelectMany(r => r.Latencies).Order().ToArray();
        return new LoadResult(name, clients, latencies.Length, perClient.Sum(r => r.Errors), elapsed, latencies,
            Process.GetCurrentProcess().TotalProcessorTime - processor, GC.GetTotalAllocatedBytes() - allocated);
    }

    private async Task<(List<double> Latencies, int Errors)> ClientAsync(HttpClient http, int client, string path, Func<int, int, string> body,
        Stopwatch watch, TimeSpan deadline)
    {
        var latencies = new List<double>();
        var errors = 0;
        for (var n = 0; n < maxRequestsPerClient && watch.Elapsed < deadline; n++)
        {
            using var content = new StringContent(body(client, n), Encoding.UTF8, new MediaTypeHeaderValue("application/json"));
            var started = watch.Elapsed;
            try
            {
                using var response = await http.PostAsync(path, content);
                await response.Content.ReadAsByteArrayAsync();
                if (response.IsSuccessStatusCode) latencies.Add((watch.Elapsed - started).TotalMilliseconds);
                else errors++;
            }
            catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
            {
                errors++;
            }
        }
        return (latencies, errors);
    }
}
