/*
 * Runs real HTTP downloads of bundles and catalogs against a listener on the loopback address. The
 * constructor starts the server loop and then connects RemoteContent to it; a test starts
 * transfers, and RunUntil plays the frames that move them on until its condition holds. Callbacks
 * write into heard, whose order the assertions read. What the server answers is decided per path
 * by served, unanswered and the scope's remote bundle, so a test fills those before it makes its
 * request.
 */
using System.Net;
using System.Net.Sockets;
using Spider.Engine.Net;
using Spider.Engine.Resources.Bundles;

namespace Spider.Game.Tests.Data.Resources;

/// <summary>Downloads by address through a plain local server that hands out the scope's remote bundle.</summary>
[Collection(GameStatics.Name)]
public sealed class DownloadTests : IDisposable
{
    private readonly ContentScope scope = new();
    private readonly HttpListener server = new();
    private readonly List<string> heard = [];
    private readonly Dictionary<string, byte[]> served = new(StringComparer.Ordinal);
    private readonly HashSet<string> unanswered = new(StringComparer.Ordinal);
    /// <summary>
    /// Requests taken but left without an answer; keeping their contexts here holds the connections
    /// open, so the client sees silence and not a refusal.
    /// </summary>
    private readonly List<HttpListenerContext> held = [];
    private readonly int port;

    public DownloadTests()
    {
        port = FreePort();
        server.Prefixes.Add($"http://127.0.0.1:{port}/");
        server.Start();
        // Runs on its own until the listener closes; the task is discarded because the loop
        // returns by itself when Dispose closes the server.
        _ = ServeAsync();
        RemoteContent.Connect(new HttpOptions { BaseAddress = new Uri($"http://127.0.0.1:{port}/") });
    }

    public void Dispose()
    {
        // The client is disconnected first, while the server and the scope's folders still exist.
        RemoteContent.Connect(null);
        server.Close();
        scope.Dispose();
    }

    [Fact]
    public void A_finished_download_reports_full_progress_then_success_and_marks_the_address_cached()
    {
        RemoteResDownloadMgr.DownRemoteAssetAsync(ContentScope.Remote, a => heard.Add("done " + a), a => heard.Add("failed " + a), p => heard.Add($"progress {p}"));
        RunUntil(() => heard.Any(h => h.StartsWith("done", StringComparison.Ordinal)));

        // The entry directly before the success must be full progress, so nothing may be reported
        // between the two.
        Assert.Equal("progress 1", heard[heard.IndexOf("done " + ContentScope.Remote) - 1]);
        Assert.DoesNotContain(heard, h => h.StartsWith("failed", StringComparison.Ordinal));
        Assert.True(RemoteResDownloadMgr.CheckHasDownloadRemoteConfig(ContentScope.Remote).isCached);
    }

    [Fact]
    public void A_second_starter_silences_the_first_and_a_cancelled_one_hears_nothing_yet_the_address_is_cached()
    {
        DownloadHandle? first = null, second = null;
        RemoteResDownloadMgr.DownRemoteAssetAsync(ContentScope.Remote, a => heard.Add("first"), handleCallback: h => first = h);
        RemoteResDownloadMgr.DownRemoteAssetAsync(ContentScope.Remote, a => heard.Add("second"), handleCallback: h => second = h);
        // The handle callbacks must already have run, since second is used here without a frame in
        // between. Cancelling silences the listener but not the transfer: both handles still end
        // and the bundle is installed.
        RemoteResDownloadMgr.CancelDownloadByHandle(second!);
        RunUntil(() => first!.IsDone && second!.IsDone);
        // A few more frames give a late callback the chance to show itself before heard is
        // checked.
        scope.Data.Game.Frames(3);

        Assert.Empty(heard);
        Assert.True(RemoteResDownloadMgr.CheckHasDownloadRemoteConfig(ContentScope.Remote).isCached);
    }

    /// <summary>A catalog from an address is taken only when it is valid and newer than the one in use (version 4).</summary>
    [Theory]
    [InlineData("newer", 5, true)]
    [InlineData("older", 3, false)]
    [InlineData("absent", 0, false)]
    public void A_catalog_from_an_address_is_taken_and_said_so_only_when_it_is_newer(string name, int version, bool taken)
    {
        var path = $"/content/{name}.json";
        // Version 0 stands for no catalog at all: the path stays out of served and the server
        // answers 404.
        if (version > 0) served[path] = new ContentCatalog { ContentVersion = version, Bundles = RemoteContent.Catalog.Bundles, Assets = RemoteContent.Catalog.Assets }.ToJson();
        var url = $"http://127.0.0.1:{port}{path}";

        var task = AddressableResMgr.UpdateCatalogFromUrl(url);
        // The update is a coroutine without a runner here, so each check of the condition advances
        // it by one step.
        RunUntil(() => !task.MoveNext());

        Assert.Equal(taken ? version : 4, RemoteContent.Catalog.ContentVersion);
        Assert.Contains(scope.Data.Messages, m => m.StartsWith(taken ? "[Address] UpdateCatalogFromUrl Success " + url : "[Address] UpdateCatalogFromUrl Failed " + url, StringComparison.Ordinal));
    }

    // The frame's stall watch aborts one transfer while the other is still under way; each ends
    // once, with its own outcome, and the watch goes on with the one left.
    [Fact]
    public void A_transfer_aborted_by_the_stall_watch_ends_alone_and_the_other_still_finishes()
    {
        // A copy of the entry under its own name and file, with a one-second limit, so that the
        // two transfers are separate and just this one runs into its limit.
        var stalled = scope.RemoteBytes.Entry with { Name = "stalled", File = "stalled.bundle", TimeoutSeconds = 1 };
        unanswered.Add("/" + RemoteContent.ServerFolder + stalled.File);
        RemoteContent.Fetch(stalled, error => heard.Add("stalled " + (error is null ? "installed" : "failed")));
        RemoteContent.Fetch(scope.RemoteBytes.Entry, error => heard.Add("remote " + (error is null ? "installed" : "failed")));

        RunUntil(() => heard.Count == 2);
        scope.Data.Game.Frames(3);

        // The order is part of the check: the answered transfer finishes while the silent one is
        // still waiting out its second.
        Assert.Equal(["remote installed", "stalled failed"], heard);
        Assert.Equal(scope.RemoteBytes.Entry.Size, RemoteContent.ReceivedBytes([scope.RemoteBytes.Entry]));
    }

    /// <summary>
    /// Each round sleeps 5 ms of real time for the server and the sockets and passes 1/60 s to the
    /// tick, so 1000 rounds give at least 5 s of real time and about 16.7 s of ticked time. The
    /// condition is evaluated once more in the final assertion, so it has to stay true once it has
    /// become true.
    /// </summary>
    private void RunUntil(Func<bool> done)
    {
        for (var frame = 0; frame < 1000 && !done(); frame++)
        {
            Thread.Sleep(5);
            RemoteContent.Tick(1f / 60);
            scope.Data.Game.Frame();
        }
        Assert.True(done(), "the download never ended");
    }

    private async Task ServeAsync()
    {
        while (server.IsListening)
        {
            HttpListenerContext context;
            try
            {
                // Closing the listener makes this pending wait throw, which is the normal way out
                // of the loop.
                context = await server.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException)
            {
                return;
            }
            var path = context.Request.Url!.AbsolutePath;
            if (unanswered.Contains(path))
            {
                held.Add(context);
                continue;
            }
            // Paths registered by a test come first, then the remote bundle by its file name;
            // anything else gives an empty body, which becomes a 404.
            var bytes = served.GetValueOrDefault(path) ?? (path.EndsWith(scope.RemoteBytes.Entry.File, StringComparison.Ordinal) ? scope.RemoteBytes.Bytes : []);
            context.Response.StatusCode = bytes.Length > 0 ? 200 : 404;
            context.Response.ContentLength64 = bytes.Length;
            await context.Response.OutputStream.WriteAsync(bytes);
            context.Response.Close();
        }
    }

    private static int FreePort()
    {
        // Port 0 lets the system choose a free port; it is read before the probe is disposed and
        // gives the port back.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
