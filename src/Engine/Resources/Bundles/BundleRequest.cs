using Spider.Engine.Logging;
using Spider.Engine.Net;

namespace Spider.Engine.Resources.Bundles;

/// <summary>
/// One remote bundle fetched into the <see cref="BundleCache"/>: checked against its catalog
/// size and SHA-256 before it is unpacked, retried up to the bundle's retry count, and aborted
/// when no byte has arrived for the bundle's time-out over more than five frames. The owner calls
/// <see cref="Update"/> once per frame; <c>done</c> runs once, on the main thread, with null or the error.
/// </summary>
public sealed class BundleRequest
{
    /// <summary>Frames without progress that must pass, besides the time-out, before a transfer counts as stalled.</summary>
    public const int StallFrames = 5;

    private readonly GameHttpClient http;
    private readonly BundleCache cache;
    private readonly string url;
    private readonly Action<string?> done;
    private DownloadWatch? watch;
    private long lastBytes;
    private float stallTimer;
    private int stallFrames;

    public BundleRequest(GameHttpClient http, BundleCache cache, CatalogBundle bundle, string url, Action<string?> done)
    {
        this.http = http;
        this.cache = cache;
        Bundle = bundle;
        this.url = url;
        this.done = done;
    }

    public CatalogBundle Bundle { get; }

    public int Retries { get; private set; }

    public bool IsDone { get; private set; }

    public long DownloadedBytes => IsDone ? Bundle.Size : watch?.Received ?? 0;

    public float PercentComplete => Bundle.Size == 0 ? (IsDone ? 1 : 0) : Math.Clamp((float)DownloadedBytes / Bundle.Size, 0, 1);

    public bool HasTimedOut => Bundle.TimeoutSeconds > 0 && stallTimer >= Bundle.TimeoutSeconds && stallFrames > StallFrames;

    public void Start() => Begin();

    /// <summary>Stall detection: runs once per frame with the frame's unscaled seconds.</summary>
    public void Update(float unscaledSeconds)
    {
        if (IsDone || this.watch is not { IsAborted: false } watch || Bundle.TimeoutSeconds <= 0) return;
        var bytes = watch.Received;
        if (bytes != lastBytes)
        {
            lastBytes = bytes;
            stallTimer = 0;
            stallFrames = 0;
            return;
        }
        stallTimer += unscaledSeconds;
        if (HasTimedOut) watch.Abort();
        stallFrames++;
    }

    private void Begin()
    {
        EngineLog.Log("BeginOperation assetPath: " + url);
        watch = new DownloadWatch();
        lastBytes = 0;
        stallTimer = 0;
        stallFrames = 0;
        http.Download(url, cache.IncomingFile(Bundle), new ExpectedFile(Bundle.Size, Bundle.Sha256), Completed, watch);
    }

    private void Completed(DownloadResult result)
    {
        var timedOut = watch!.IsAborted;
        watch.Dispose();
        var error = result.Error ?? cache.Install(result.Destination, Bundle);
        if (error is null)
        {
            Finish(null);
            return;
        }
        if (timedOut) error = "Request timeout";
        if (Retries < Bundle.RetryCount)
        {
            EngineLog.Warning($"Web request failed, retrying ({Retries}/{Bundle.RetryCount})...\n{error}");
            Retries++;
            Begin();
            return;
        }
        Finish($"Unable to load asset bundle from : {url}\n{error}");
    }

    private void Finish(string? error)
    {
        IsDone = true;
        done(error);
    }
}
