using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Spider.Engine.Net;

namespace Spider.Game.Tests.Data.Server;

/// <summary>
/// Stands in for the game server behind the transport: records every request (path and body) and
/// answers each path as told, by default 200 with "{}"; a path told to fail gets no answer at all.
/// The answer to the next request can be held back, as a slow server's is.
/// </summary>
public sealed class FakeGameServer
{
    private readonly Dictionary<string, string?> answers = [];
    private TaskCompletionSource<HttpResult>? held;

    public FakeGameServer() => WebRequestMgr.Instance.Use(Send);

    public List<(string Path, string Body)> Requests { get; } = [];

    public IEnumerable<(string Path, string Body)> To(string path) => Requests.Where(r => r.Path == path);

    public JsonObject Body(int index) => JsonNode.Parse(Requests[index].Body)!.AsObject();

    /// <summary>Answers <paramref name="path"/> with <paramref name="text"/>; null makes the request fail without an answer.</summary>
    public void Answer(string path, string? text) => answers[path] = text;

    /// <summary>The next request is answered only when the returned source is given its result (or a fault).</summary>
    public TaskCompletionSource<HttpResult> HoldNextAnswer()
    {
        lock (Requests) return held = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }

    /// <summary>Lets the requests end and runs their callbacks, as the next frames would.</summary>
    public void Deliver() => WebRequestMgr.Instance.FinishPending(TimeSpan.FromSeconds(5));

    private Task<HttpResult> Send(string path, string body)
    {
        lock (Requests)
        {
            Requests.Add((path, body));
            if (held is { } slow)
            {
                held = null;
                return slow.Task;
            }
        }
        var text = answers.TryGetValue(path, out var told) ? told : "{}";
        return Task.FromResult(text is null
            ? new HttpResult(null, [], "offline")
            : new HttpResult(HttpStatusCode.OK, Encoding.UTF8.GetBytes(text), null));
    }
}
