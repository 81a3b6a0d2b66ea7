namespace Spider.Engine.Net;

/// <summary>
/// Lets the one who started a download see its bytes arrive (from any thread) and abort it. A
/// watch serves one download; aborting before the start makes that download fail at once.
/// </summary>
public sealed class DownloadWatch : IDisposable
{
    private readonly CancellationTokenSource _abort = new();
    private long _received;

    /// <summary>Bytes written so far.</summary>
    public long Received => Interlocked.Read(ref _received);

    public bool IsAborted => _abort.IsCancellationRequested;

    internal CancellationToken Token => _abort.Token;

    public void Abort() => _abort.Cancel();

    internal void Add(long bytes) => Interlocked.Add(ref _received, bytes);

    public void Dispose() => _abort.Dispose();
}
