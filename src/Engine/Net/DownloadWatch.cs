namespace Spider.Engine.Net;

/// <summary>
/// Lets the one who started a download see its bytes arrive (from any thread) and abort it. A
/// watch serves one download; aborting before the start makes that download fail at once.
/// </summary>
public sealed class DownloadWatch : IDisposable
{
    private readonly CancellationTokenSource abort = new();
    private long received;

    /// <summary>Bytes written so far.</summary>
    public long Received => Interlocked.Read(ref received);

    public bool IsAborted => abort.IsCancellationRequested;

    internal CancellationToken Token => abort.Token;

    public void Abort() => abort.Cancel();

    internal void Add(long bytes) => Interlocked.Add(ref received, bytes);

    public void Dispose() => abort.Dispose();
}
