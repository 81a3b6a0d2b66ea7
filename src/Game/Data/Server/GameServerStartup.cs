using Spider.Engine.Net;
using Spider.Engine.Resources;
using Spider.Engine.Settings;

namespace Spider.Game.Data;

/// <summary>
/// Starts the game server's clients in boot order: the transport, the event log and the error
/// reporter as soon as the settings are read; the time request and the deal-start fetch at the
/// first boot step; the app config once loaded; the sign-up and the
/// milestones once the privacy terms are agreed (at start when agreed before, else when the player
/// agrees). Leaving the app sends the open analytics batch and lets the requests under way finish.
/// </summary>
public static class GameServerStartup
{
    private static GameHttpClient? client;

    public static void Configure(SettingsStore settings, string dataDirectory)
    {
        var options = HttpOptions.FromSettings(settings);
        if (options.BaseAddress is not null)
        {
            // Answers come back through the transport's own per-frame tick, not through this dispatcher.
            client = new GameHttpClient(options, new MainThreadDispatcher());
            WebRequestMgr.Instance.Use(client);
        }
        LocalEventLog.FilePath = Path.Combine(dataDirectory, LocalEventLog.FileName);
        UploadCrashMono.Enable();
    }

    /// <summary>The first boot step.</summary>
    public static void OnBoot()
    {
        NetworkTimeHelper.RequestTime();
        AppConfigFetcher.Init();
    }

    /// <summary>The privacy terms are agreed and the outside services started: the sign-up and the milestones follow.</summary>
    public static void OnPolicyAgreed()
    {
        UserSignupCtrl.CheckToRegist(false);
        RetentionDotHelper.Init();
    }

    /// <summary>The app is closing: the open batch goes, and the requests under way get a moment to land.</summary>
    public static void OnLeaving()
    {
        AnalyticsEventMgr.SendCacheEventToServer();
        WebRequestMgr.Existing?.FinishPending(WebRequestMgr.LeaveWait);
    }

    /// <summary>Every client back to its state before start-up.</summary>
    public static void Reset()
    {
        UploadCrashMono.Disable();
        UploadCrashMono.errorSet.Clear();
        WebRequestMgr.Existing?.Reset();
        client?.Dispose();
        client = null;
        AnalyticsEventMgr.Reset();
        AnalyticsServiceLog.Ready = false;
        SocialEventLog.Ready = false;
        AttributionEventLog.Ready = false;
        LocalEventLog.Reset();
        NetworkTimeHelper.Reset();
        AppConfigFetcher.Reset();
        RetentionDotHelper.Reset();
        AttributionData.Reset();
        ServerInfoJson.ResetInfo();
    }
}
