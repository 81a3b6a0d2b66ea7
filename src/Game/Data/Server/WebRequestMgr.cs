using Spider.Engine.Net;
using Spider.Engine.Resources;

namespace Spider.Game.Data;

/// <summary>
/// The transport to the game server: JSON POSTs on the engine's HTTP client, whose strict key pin
/// and time-outs hold for every request, with the callbacks run on the main thread by the
/// per-frame tick. Requests are independent and may overlap, except those sent in order, each of
/// which leaves only once the one before it has ended; there is no retry. Without a server
/// address every request fails at once with code 0, so the game plays as it does offline.
/// </summary>
public sealed class WebRequestMgr : ManagedSingleton<WebRequestMgr>
{
    /// <summary>How long leaving the app waits for the requests still under way.</summary>
    public static readonly TimeSpan LeaveWait = TimeSpan.FromSeconds(3);

    private readonly MainThreadDispatcher answers = new();
    private readonly HashSet<Task> inFlight = [];
    private Func<string, string, Task<HttpResult>> send = NoServer;
    private Task lastInOrder = Task.CompletedTask;

    /// <summary>Sends the requests through this client (the app's, made from the server settings).</summary>
    public void Use(GameHttpClient client) => send = (path, body) => client.SendAsync(HttpMethod.Post, path, body);

    /// <summary>Sends the requests through <paramref name="transport"/> instead: a fake in tests.</summary>
    public void Use(Func<string, string, Task<HttpResult>> transport) => send = transport;

    /// <summary>Back to no server, as before start-up.</summary>
    public void Reset()
    {
        send = NoServer;
        lastInOrder = Task.CompletedTask;
        lock (inFlight) inFlight.Clear();
    }

    /// <summary>
    /// POSTs <paramref name="parameters"/> (an empty body when absent) with the JSON content type; returns at
    /// once. <paramref name="success"/> gets the status and the answer; <paramref name="fail"/> gets
    /// the status (0 when nothing came back) and the body that was to be sent. Neither is logged here.
    /// </summary>
    public void Post(string url, string? parameters, WebRequestCallback? success, WebRequestCallback? fail) =>
        Track(Send(send, url, parameters), parameters, success, fail);

    /// <summary>
    /// POSTs as <see cref="Post"/> does, but only once the request sent in order before it has ended
    /// (answered, failed or timed out), so the server receives these in the order they were made
    /// even when an earlier one is slow. Called on the main thread.
    /// </summary>
    public void PostInOrder(string url, string? parameters, WebRequestCallback? success, WebRequestCallback? fail)
    {
        var transport = send;
        var request = lastInOrder.IsCompleted
            ? Send(transport, url, parameters)
            : lastInOrder.ContinueWith(_ => Send(transport, url, parameters), TaskScheduler.Default).Unwrap();
        lastInOrder = request;
        Track(request, parameters, success, fail);
    }

    // An empty body still goes as JSON content: the server tells a bodiless request by its length alone.
    private static Task<HttpResult> Send(Func<string, string, Task<HttpResult>> transport, string url, string? parameters)
    {
        try
        {
            return transport(url, parameters ?? "");
        }
        catch (Exception e)
        {
            return Task.FromResult(new HttpResult(null, [], e.Message));
        }
    }

    private void Track(Task<HttpResult> request, string? parameters, WebRequestCallback? success, WebRequestCallback? fail)
    {
        lock (inFlight) inFlight.Add(request);
        request.ContinueWith(done =>
        {
            var result = done.IsCompletedSuccessfully ? done.Result : new HttpResult(null, [], "the request failed");
            answers.Post(() => Finish(result, parameters ?? "", success, fail));
            // Queued before it leaves the set, so a request is always counted in one of the two.
            lock (inFlight) inFlight.Remove(done);
        }, TaskScheduler.Default);
    }

    /// <summary>Runs <paramref name="work"/> on the main thread at the next tick, from any thread.</summary>
    public void RunOnMainThread(Action work) => answers.Post(work);

    /// <summary>Runs the callbacks of the requests that ended since the last frame.</summary>
    public override void Update() => answers.Pump();

    private int InFlightCount()
    {
        lock (inFlight) return inFlight.Count;
    }

    /// <summary>
    /// Waits up to <paramref name="limit"/> for the requests under way and runs their callbacks: the
    /// app is closing and would otherwise cut them off.
    /// </summary>
    public void FinishPending(TimeSpan limit)
    {
        Task[] running;
        lock (inFlight) running = [.. inFlight];
        try
        {
            if (running.Length > 0) Task.WaitAll(running, limit);
        }
        catch (AggregateException)
        {
            // A request that broke has its failure callback queued like any other.
        }
        // A continuation may still be on its way to the queue just after its request ended.
        var until = DateTime.UtcNow + TimeSpan.FromMilliseconds(200);
        while (InFlightCount() > 0 && DateTime.UtcNow < until) Thread.Sleep(5);
        answers.Pump();
    }

    private static void Finish(HttpResult result, string parameters, WebRequestCallback? success, WebRequestCallback? fail)
    {
        var code = result.Status is { } status ? (long)status : 0;
        if (result.Succeeded) success?.Invoke(code, result.Text);
        else fail?.Invoke(code, parameters);
    }

    private static Task<HttpResult> NoServer(string path, string body) =>
        Task.FromResult(new HttpResult(null, [], "no game server is set"));
}
