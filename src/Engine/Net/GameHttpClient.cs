using System.Net.Http.Headers;
using System.Security.Authentication;
using System.Text;
using Spider.Engine.Logging;
using Spider.Engine.Resources;

namespace Spider.Engine.Net;

/// <summary>
/// HTTP to the game server. Each request has its own timeout; results come back on the main
/// thread through the <see cref="MainThreadDispatcher"/> (when the engine loop pumps it), and a
/// failure is a result with an error, never an exception in the game. Relative paths resolve
/// against <see cref="HttpOptions.BaseAddress"/>; the certificate pin of the options is enforced
/// on every connection.
/// </summary>
public sealed class GameHttpClient : IDisposable
{
    /// <summary>The largest answer body <see cref="SendAsync"/> accepts; downloads are bounded by their expected size instead.</summary>
    public const int MaxAnswerBytes = 16 * 1024 * 1024;

    /// <summary>Begins every line this client logs, so an error reporter can tell transport trouble from faults of the game.</summary>
    public const string LogMark = "[net] ";

    private readonly HttpOptions options;
    private readonly MainThreadDispatcher dispatcher;
    private readonly HttpClient http;

    public GameHttpClient(HttpOptions options, MainThreadDispatcher dispatcher)
    {
        this.options = options;
        this.dispatcher = dispatcher;
        var validator = new CertificatePinValidator(options.Pin);
        var handler = new SocketsHttpHandler
        {
            ConnectTimeout = options.RequestTimeout,
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        };
        handler.SslOptions.RemoteCertificateValidationCallback =
            (sender, certificate, _, errors) => validator.Validate(HostOf(sender), certificate, errors);
        http = new HttpClient(handler)
        {
            Timeout = Timeout.InfiniteTimeSpan,
            // Answers are small JSON; a server that sends more is faulty, and downloads stream instead.
            MaxResponseContentBufferSize = MaxAnswerBytes,
        };
    }

    public HttpOptions Options => options;

    /// <summary>GETs <paramref name="path"/>; <paramref name="done"/> runs on the main thread.</summary>
    public void Get(string path, Action<HttpResult> done, TimeSpan? timeout = null) =>
        Deliver(SendAsync(HttpMethod.Get, path, null, timeout), done);

    /// <summary>POSTs a JSON body to <paramref name="path"/>; <paramref name="done"/> runs on the main thread.</summary>
    public void PostJson(string path, string json, Action<HttpResult> done, TimeSpan? timeout = null) =>
        Deliver(SendAsync(HttpMethod.Post, path, json, timeout), done);

    /// <summary>
    /// Downloads <paramref name="path"/> to <paramref name="destination"/>, checked against
    /// <paramref name="expected"/> before it replaces anything; <paramref name="done"/> runs on the main thread.
    /// </summary>
    public void Download(string path, string destination, ExpectedFile expected, Action<DownloadResult> done, DownloadWatch? watch = null) =>
        Deliver(DownloadAsync(path, destination, expected, watch), done);

    /// <summary>The request without the main-thread hop, for work already on a worker.</summary>
    public async Task<HttpResult> SendAsync(HttpMethod method, string path, string? json, TimeSpan? timeout = null)
    {
        if (Resolve(path) is not { } uri) return HttpResult.Failed(NoAddress(path));
        if (Unpinnable(uri) is { } refused) return HttpResult.Failed(refused);
        using var cancel = new CancellationTokenSource(timeout ?? options.RequestTimeout);
        var answered = false;
        try
        {
            using var request = new HttpRequestMessage(method, uri);
            if (json is not null) request.Content = new StringContent(json, Encoding.UTF8, new MediaTypeHeaderValue("application/json"));
            using var response = await http.SendAsync(request, cancel.Token);
            answered = true;
            ServerReachability.Answered(uri);
            return new HttpResult(response.StatusCode, await response.Content.ReadAsByteArrayAsync(cancel.Token), null);
        }
        catch (Exception e)
        {
            var problem = Describe(method.Method, uri, e, cancel);
            if (!answered && ServerReachability.IsUnreachable(e, cancel.IsCancellationRequested)) ServerReachability.Lost(uri, problem);
            return HttpResult.Failed(problem);
        }
    }

    /// <param name="watch">Sees the bytes arrive and can abort the transfer; an aborted download fails and writes nothing.</param>
    public async Task<DownloadResult> DownloadAsync(string path, string destination, ExpectedFile expected, DownloadWatch? watch = null)
    {
        if (Resolve(path) is not { } uri) return new DownloadResult(destination, NoAddress(path));
        if (Unpinnable(uri) is { } refused) return Failed(destination, uri, refused);
        using var cancel = CancellationTokenSource.CreateLinkedTokenSource(watch?.Token ?? CancellationToken.None);
        cancel.CancelAfter(options.DownloadTimeout);
        var answered = false;
        try
        {
            using var response = await http.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, cancel.Token);
            answered = true;
            ServerReachability.Answered(uri);
            if (!response.IsSuccessStatusCode) return Failed(destination, uri, $"the server answered {(int)response.StatusCode}");
            var problem = await VerifiedDownload.SaveAsync(response, destination, expected, watch, cancel.Token);
            return problem is null ? new DownloadResult(destination, null) : Failed(destination, uri, problem);
        }
        catch (Exception e)
        {
            if (watch?.IsAborted == true) return Failed(destination, uri, "it was aborted");
            var problem = Describe("GET", uri, e, cancel);
            if (answered || !ServerReachability.IsUnreachable(e, cancel.IsCancellationRequested)) return Failed(destination, uri, problem);
            ServerReachability.Lost(uri, problem);
            return new DownloadResult(destination, $"Download of {uri} failed: the server cannot be reached; nothing was written to {destination}.");
        }
    }

    public void Dispose() => http.Dispose();

    private static DownloadResult Failed(string destination, Uri uri, string problem)
    {
        var error = $"{LogMark}Download of {uri} failed: {problem}; nothing was written to {destination}.";
        EngineLog.Error(error);
        return new DownloadResult(destination, error);
    }

    private void Deliver<T>(Task<T> work, Action<T> done)
    {
        ArgumentNullException.ThrowIfNull(done, nameof(done));
        work.ContinueWith(t => dispatcher.Post(() => done(t.Result)), TaskScheduler.Default);
    }

    private Uri? Resolve(string path)
    {
        if (Uri.TryCreate(path, UriKind.Absolute, out var absolute) && absolute.Scheme is "http" or "https") return absolute;
        return options.BaseAddress is { } baseAddress ? new Uri(baseAddress, path.TrimStart('/')) : null;
    }

    // Plain HTTP has no certificate to check, so it would slip past the pin.
    private string? Unpinnable(Uri uri)
    {
        if (options.Pin.Length == 0 || uri.Scheme == Uri.UriSchemeHttps) return null;
        var error = $"{LogMark}Refused {uri}: with a pinned server key only https is allowed.";
        EngineLog.Once("net.plain." + uri.Authority, LogLevel.Error, error);
        return error;
    }

    private static string NoAddress(string path) => $"Cannot request \"{path}\": no server address is set.";

    private static string Describe(string method, Uri uri, Exception e, CancellationTokenSource cancel) => e switch
    {
        OperationCanceledException when cancel.IsCancellationRequested => $"{method} {uri} timed out",
        HttpRequestException { InnerException: AuthenticationException } => $"{method} {uri} was refused: the server's certificate is not trusted (see the log)",
        _ => $"{method} {uri} failed: {e.Message}",
    };

    private static string HostOf(object sender) => sender switch
    {
        System.Net.Security.SslStream { TargetHostName.Length: > 0 } ssl => ssl.TargetHostName,
        HttpRequestMessage { RequestUri: { } uri } => uri.Authority,
        _ => "the server",
    };
}
