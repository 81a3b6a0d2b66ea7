namespace Spider.Game.Services;

/// <summary>
/// The pre-bid step in front of an interstitial or banner load: asks the header-bidding service
/// for a bid, loads with it when it answers in time, loads without one when it fails or is too
/// slow, and drops an answer that comes after the loader stopped waiting.
/// </summary>
public sealed class PreBidLoader(string kind, string durationEvent, Action<string?> load)
{
    public const float PreBid_Interval = 1.0f;

    /// <summary>Seconds an ad waits for its bids before it loads without them.</summary>
    public const float DefaultTimeOut = 8;

    /// <summary>Where bids come from; the local stand-in unless start-up sets another.</summary>
    public static IPreBidService Service { get; set; } = new LocalPreBidService(0.3f, 0f);

    public PreBidRequestState? preBidStatus { get; private set; }

    private float preBidTimer;

    public bool IsWaiting => preBidStatus is { loading: true };

    public bool IsIgnored => preBidStatus is { ignored: true };

    /// <summary>Forgets the request under way, as before the first; an answer to it that still comes is dropped.</summary>
    public void Reset()
    {
        if (preBidStatus is { } state) state.ignored = true;
        preBidStatus = null;
        preBidTimer = 0;
    }

    /// <summary>Loads without a bid.</summary>
    public void LoadWithoutBid(string why)
    {
        AdsLog.Log($"{kind} load without pre-bid: {why}");
        load(null);
    }

    /// <summary>Sends a pre-bid; its answer (or its time-out) starts the load.</summary>
    public void Request(string slotId, int width, int height)
    {
        AdsLog.Log($"{kind} pre-bid request {slotId} {width}x{height}");
        var state = new PreBidRequestState();
        preBidStatus = state;
        preBidTimer = 0;
        Service.Request(slotId, width, height, bid => LoadMediationWithPreBid(state, bid), error => LoadMediationWithoutPreBid(state, error));
    }

    /// <summary>While a pre-bid is out: every second, checks whether it took longer than <paramref name="timeoutSeconds"/>.</summary>
    public void Tick(float deltaTime, float timeoutSeconds)
    {
        if (!IsWaiting) return;
        preBidTimer += deltaTime;
        if (preBidTimer <= PreBid_Interval) return;
        preBidTimer = 0;
        CheckPreBidOverTime(timeoutSeconds);
    }

    public void CheckPreBidOverTime(float timeoutSeconds)
    {
        if (preBidStatus is not { ignored: false } state) return;
        AdsLog.Log($"{kind} pre-bid time-out check");
        if (state.Seconds <= timeoutSeconds) return;
        state.ignored = true;
        LoadWithoutBid("the pre-bid took longer than " + timeoutSeconds + " s");
    }

    private void LoadMediationWithPreBid(PreBidRequestState state, string bid)
    {
        if (InTime(state, true, "answered late; dropped"))
        {
            AdsLog.Log($"{kind} load with pre-bid");
            load(bid);
        }
    }

    private void LoadMediationWithoutPreBid(PreBidRequestState state, string error)
    {
        if (InTime(state, false, "failed late: " + error)) LoadWithoutBid("the pre-bid failed: " + error);
    }

    // An answer ends the request; one that comes after the loader stopped waiting is only logged.
    private bool InTime(PreBidRequestState state, bool success, string lateLine)
    {
        LogPreBidDuration(state, success);
        state.loading = false;
        if (!state.ignored) return true;
        state.ignored = false;
        AdsLog.Log($"{kind} pre-bid {lateLine}");
        return false;
    }

    private void LogPreBidDuration(PreBidRequestState state, bool success)
    {
        if (!state.IsMarkOne()) return;
        AnalyticsEventMgr.SendSelfEventAtOnce(durationEvent, [new AnalyticsParam("sc", success ? 1 : 0), new AnalyticsParam("du", state.Seconds)]);
    }
}
