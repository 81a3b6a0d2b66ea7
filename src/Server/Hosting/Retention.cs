using Microsoft.Extensions.Logging;
using Spider.Server.Storage;

namespace Spider.Server.Hosting;

/// <summary>
/// Deletes the requests and events older than the retention setting: once at start, then every
/// hour. With several servers on one store each prunes; a delete that finds nothing is harmless.
/// </summary>
internal sealed partial class Retention(IServerStore store, int days, TimeProvider clock, ILoggerFactory loggers) : IAsyncDisposable
{
    private static readonly TimeSpan Round = TimeSpan.FromHours(1);

    private readonly ILogger logger = loggers.CreateLogger("Spider.Server.Retention");
    private readonly CancellationTokenSource stop = new();
    private Task loop = Task.CompletedTask;

    public void Start()
    {
        if (days > 0) loop = Task.Run(LoopAsync);
    }

    /// <summary>One round now; returns how many requests went.</summary>
    public async Task<int> PruneAsync()
    {
        if (days <= 0) return 0;
        var pruned = await store.PruneAsync(clock.GetUtcNow().AddDays(-days));
        if (pruned > 0) Pruned(logger, pruned, days);
        return pruned;
    }

    public async ValueTask DisposeAsync()
    {
        await stop.CancelAsync();
        await loop;
        stop.Dispose();
    }

    private async Task LoopAsync()
    {
        using var timer = new PeriodicTimer(Round, clock);
        do
        {
            try
            {
                await PruneAsync();
            }
            catch (Exception e) when (e is not OperationCanceledException)
            {
                Failed(logger, e);
            }
        }
        while (await Next(timer));
    }

    private async Task<bool> Next(PeriodicTimer timer)
    {
        try
        {
            return await timer.WaitForNextTickAsync(stop.Token);
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    [LoggerMessage(Level = LogLevel.Information, Message = "retention: {Count} requests older than {Days} days deleted, with their events")]
    private static partial void Pruned(ILogger logger, int count, int days);

    [LoggerMessage(Level = LogLevel.Error, Message = "retention: pruning failed")]
    private static partial void Failed(ILogger logger, Exception error);
}
