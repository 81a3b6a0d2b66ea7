/*
 * Starts the server under strace, posts 15 batches one at a time and, after each answer, counts
 * the journal syncs in the trace. Batch n is late if fewer than n syncs have appeared since the
 * server began to listen. Both the server's address and its pin come from the running process, as
 * its port is chosen at start.
 */
using System.Diagnostics;
using System.Net;
using Spider.Engine.Net;
using Spider.Engine.Resources;
using Spider.Server.Hosting;

namespace Spider.Server.Tests;

/// <summary>A 200 means the batch is on disk: the server, traced by strace, has synced its journal before each answer arrives.</summary>
public sealed class DurabilityTests : IDisposable
{
    /// <summary>
    /// Null when strace is in none of these places; the test then fails with a hint instead of
    /// being skipped.
    /// </summary>
    private static readonly string? Strace = new[] { "/usr/bin/strace", "/bin/strace", "/usr/local/bin/strace" }.FirstOrDefault(File.Exists);

    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "spider-server-tests", Guid.NewGuid().ToString("N"));

    [Fact]
    public async Task One_client_after_another_gets_each_200_only_after_a_sync_of_the_journal()
    {
        Assert.True(Strace is not null, "needs strace (apt-get install strace; CI installs it)");
        const int Batches = 15;
        Directory.CreateDirectory(dataDir);
        // The trace lies beside the data folder, not in it, so Dispose does not remove it and the
        // test deletes it itself.
        var trace = Path.Combine(dataDir, "..", Path.GetFileName(dataDir) + ".trace");
        // The -f switch follows child processes and threads, where the server does its work, and
        // -y prints the path behind each file descriptor, which JournalSyncs searches for.
        using var process = Process.Start(new ProcessStartInfo(Strace!, ["-f", "-qq", "-y", "-e", "trace=fsync,fdatasync", "-o", trace,
            "dotnet", Path.Combine(AppContext.BaseDirectory, "Spider.Server.dll"), "--data", dataDir, "--port", "0", "--rate-limit", "0"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        int syncs;
        try
        {
            var line = await process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(120));
            Assert.StartsWith("Listening on ", line);
            var pin = (await File.ReadAllTextAsync(new ServerFiles(dataDir).Pin)).Trim();
            using var client = new GameHttpClient(new HttpOptions { BaseAddress = new Uri(line!["Listening on ".Length..]), Pin = pin }, new MainThreadDispatcher());
            // Syncs made during the start do not count. With 4 of them, batch 3 needs a total of
            // at least 7 by the time its answer arrives.
            var before = JournalSyncs(trace);
            var late = new List<int>();
            for (var n = 1; n <= Batches; n++)
            {
                // Each answer is awaited before the next post, so two batches cannot share one
                // sync.
                Assert.Equal(HttpStatusCode.OK, (await client.SendAsync(HttpMethod.Post, "/vesk/dots", Bodies.Dots("device-sync", Bodies.Event("SYNC", n)))).Status);
                // strace writes a call's line when it returns: by the answer, this batch's sync must be in the trace.
                if (JournalSyncs(trace) - before < n) late.Add(n);
            }
            syncs = JournalSyncs(trace) - before;
            Assert.True(late.Count == 0, $"answered before a sync of the journal: batches {string.Join(", ", late)}");
        }
        finally
        {
            // The started process is strace and the server is its child, so the whole tree has to
            // be killed.
            process.Kill(entireProcessTree: true);
            await process.WaitForExitAsync();
            File.Delete(trace);
        }

        Assert.True(syncs >= Batches, $"{syncs} syncs of the journal for {Batches} acknowledged batches");
    }

    public void Dispose()
    {
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true);
    }

    private static int JournalSyncs(string trace)
    {
        // strace still has the file open for writing, and opening it without shared write access
        // could fail.
        using var reader = new StreamReader(new FileStream(trace, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        // With -y a descriptor looks like 12</path/server.db-wal>, so the closing bracket ties the
        // match to the end of the path.
        return reader.ReadToEnd().Split('\n').Count(l => l.Contains("server.db-wal>", StringComparison.Ordinal));
    }
}
