namespace Spider.Game.Services;

/// <summary>
/// The stand-in for the header-bidding service: it answers every request after
/// <see cref="LatencySeconds"/>, failing a share <see cref="FailureRate"/> of them, with a bid of
/// its own making. No network is asked.
/// </summary>
public sealed class LocalPreBidService(float latencySeconds, float failureRate, int seed = 17) : IPreBidService
{
    private readonly Random random = new(seed);
    private int requests;

    public float LatencySeconds { get; } = latencySeconds;

    public float FailureRate { get; } = failureRate;

    public void Request(string slotId, int width, int height, Action<string> onSuccess, Action<string> onFailure)
    {
        var number = ++requests;
        var fails = random.NextDouble() < FailureRate;
        DelayCallMgr.Instance.DelayCall(LatencySeconds, () =>
        {
            if (fails) onFailure("no fill");
            else onSuccess(string.Create(CultureInfo.InvariantCulture, $"house-bid-{slotId}-{width}x{height}-{number}"));
        });
    }

    /// <summary>Logs once that bids are made up here.</summary>
    public static LocalPreBidService Announce(LocalPreBidService service)
    {
        GameLogger.Log(string.Create(CultureInfo.InvariantCulture,
            $"Pre-bid: a local stand-in answers for the header-bidding service ({service.LatencySeconds} s latency, {service.FailureRate * 100:0}% failures)."), LogLevel.Log, LogTag.Ads);
        return service;
    }
}
