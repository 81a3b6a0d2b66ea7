using Spider.Engine.Logging;

namespace Spider.Game.Services;

/// <summary>
/// The desktop's stand-ins for the outside services, registered with <see cref="SdkInitMgr"/> at
/// start. None of them talks to anyone: the analytics, social and attribution services are the
/// event log in the data folder, the header bidding is made-up local bids, the ad mediation is the
/// game's own house ads. Each says in the log what it stands in for when it starts, which happens
/// only once the player has agreed to the privacy policy.
/// </summary>
public static class OutsideStandIns
{
    private const string EventLog = "the event log (events.log)";

    public static void Register(HouseAdSettings ads, LocalPreBidService preBids)
    {
        SdkInitMgr.Register(OutsideServiceKind.Analytics, new LocalStandIn("the outside analytics service", EventLog, () => AnalyticsServiceLog.Ready = true));
        SdkInitMgr.Register(OutsideServiceKind.SocialEvents, new LocalStandIn("the social network's app-event service", EventLog, StartSocialEvents));
        SdkInitMgr.Register(OutsideServiceKind.Attribution,
            new LocalStandIn("the attribution service", EventLog, () => AttributionEventLog.Ready = true, AttributionEventLog.ForgetThisDevice));
        SdkInitMgr.Register(OutsideServiceKind.HeaderBidding,
            new LocalStandIn("the header-bidding service", "bids made up on this machine", () => PreBidLoader.Service = LocalPreBidService.Announce(preBids)));
        SdkInitMgr.Register(OutsideServiceKind.Mediation, new LocalStandIn("the ad mediation service", "the game's own house ads", () => StartHouseAds(ads)));
    }

    // The service's own first event, as it sends on every start.
    private static void StartSocialEvents()
    {
        SocialEventLog.Ready = true;
        SocialEventLog.LogEvent("activate_app", null);
    }

    // The house ads answer at once, so the mediation's "started" notice follows its start directly.
    private static void StartHouseAds(HouseAdSettings settings)
    {
        MgrAD.Provider = new HouseAdProvider(settings);
        MgrAD.Provider.Start();
        AdsLog.Log("Mediation SUCCESS");
        MgrAD.InitAD();
        AdRevenueTracker.Init();
    }

    private sealed class LocalStandIn(string service, string standIn, Action start, Action? forget = null) : IOutsideService
    {
        public void Start(bool normal, bool testMode)
        {
            var privacy = normal ? "" : "; the player asked for his private data to be deleted, so nothing personal is kept";
            // Said whatever the build's log switch, like the other stand-ins of the machine's services.
            EngineLog.Log($"Outside services: {standIn} stands in for {service}{(testMode ? ", in test mode" : "")}{privacy}.");
            start();
        }

        public void ForgetMe() => forget?.Invoke();
    }
}
