/*
 * Runs the banner with two states: loadState follows the provider's reports, and lifeState holds
 * what the game asked for. LoadAD starts a pre-bid, whose loader calls the provider's LoadBanner,
 * and the provider answers through the two event handlers. The loaded handler then carries out the
 * remembered wish by calling ShowAD, HideAD or DestroyAD again. DoUpdate has to be called
 * regularly, since it drives both the retry wait and the pre-bid's clock. Nothing loads before
 * Init, but wishes made earlier are kept.
 */
using Spider.Game.Ui;

namespace Spider.Game.Services;

/// <summary>
/// The banner strip at the bottom of the screen. Whether a banner is loaded and what the game wants
/// done with it are kept apart: a show, hide or destroy asked before the load is carried out when
/// it loads. Loads wait for a pre-bid, and are retried after <see cref="AdRetry.Wait"/>.
/// </summary>
public static class BannerAdCtrl
{
    public const string preBidBannerSlotId_728 = "9b2e7d10-4c6a-4f3b-a1d8-63c5e0f2b947";
    public const string preBidBannerSlotId_320 = "2a8c4f61-0d3e-4b7a-9e15-c7f0b3d6a820";

    /// <summary>Seconds a banner pre-bid may take; the app config may change it.</summary>
    public static float PreBidTimeOut { get; set; } = PreBidLoader.DefaultTimeOut;

    /// <summary>
    /// Holds back loads and ticks until Init has attached the handlers, without which a load's
    /// result would go unheard.
    /// </summary>
    private static bool inited;
    private static float request_timer;
    private static readonly PreBidLoader preBid = new("Banner", "A_B_F", bid => MgrAD.Provider.LoadBanner(bid));

    public static (int Width, int Height) size { get; private set; } = (320, 50);

    public static string preBidBannerSlotId { get; private set; } = preBidBannerSlotId_320;

    public static BannerLoadState loadState { get; private set; }

    public static BannerLifeState lifeState { get; private set; }

    /// <summary>
    /// Set by LoadAD and cleared by DestroyAD; while it is false DoUpdate neither retries nor ticks
    /// the pre-bid.
    /// </summary>
    public static bool EnableLoadLoop { get; private set; }

    /// <summary>
    /// Failed loads since the last success, which set the retry wait: 0 gives 1 s, 3 give 15 s, 12
    /// or more give 60 s. A failed refresh of a loaded banner is not counted.
    /// </summary>
    public static int continue_failed_count { get; private set; }

    /// <summary>
    /// Call once for a provider, as each call adds the handlers again. The size is chosen here
    /// because pre-bid requests send it along with its matching slot id.
    /// </summary>
    public static void Init()
    {
        var events = MgrAD.Provider.Events;
        events.BannerLoaded += OnBannerLoadedEvent;
        events.BannerLoadFailed += OnBannerLoadFailedEvent;
        ChooseSize(ScreenAdaptInfo.Screen.WindowHeight, ScreenAdaptInfo.ScreenDpi);
        inited = true;
    }

    /// <summary>A 50-dp banner taller than a twentieth of the screen takes the standard 320×50 size, else the 728×90 one.</summary>
    public static void ChooseSize(float screenHeightPixels, float dpi)
    {
        // At 400 dpi on a 1920-pixel-high screen, 125 > 96 picks 320×50; at 160 dpi, 50 > 96 fails
        // and picks 728×90.
        var standard = dpi * 50 / 160 > screenHeightPixels / 20;
        (size, preBidBannerSlotId) = standard ? ((320, 50), preBidBannerSlotId_320) : ((728, 90), preBidBannerSlotId_728);
    }

    public static int GetRightBannerHeightDimen() => size.Height;

    public static void LoadAD()
    {
        EnableLoadLoop = true;
        // With no wish made yet, the banner will stay hidden once loaded, until ShowAD is called;
        // an earlier wish is left alone.
        if (lifeState == BannerLifeState.None)
        {
            lifeState = BannerLifeState.PrepareToHide;
            AdsLog.Log("Banner Prepared To Hide From Begin");
        }
        // Before Init only the flag and the wish are kept, and DoUpdate starts the load later. A
        // load under way or done is not started again.
        if (!inited || loadState != BannerLoadState.None) return;
        LoadWithPreBid();
        loadState = BannerLoadState.Loading;
        MgrAD.Provider.HideBanner();
    }

    public static void ShowAD(bool from_loaded)
    {
        if (loadState != BannerLoadState.Loaded) Remember(BannerLifeState.PrepareToShow, "Banner Prepared To Show");
        else if (lifeState == BannerLifeState.Show) AdsLog.Log("Banner Shown Already!");
        else
        {
            lifeState = BannerLifeState.Show;
            AdsLog.Log(from_loaded ? "Banner Show From Loaded" : "Banner Show");
            MgrAD.Provider.DisplayBanner();
        }
    }

    public static void HideAD()
    {
        if (loadState != BannerLoadState.Loaded) Remember(BannerLifeState.PrepareToHide, "Banner Prepared To Hide");
        else if (lifeState == BannerLifeState.Hide) AdsLog.Log("Banner Hide Already!");
        else
        {
            lifeState = BannerLifeState.Hide;
            MgrAD.Provider.HideBanner();
            AdsLog.Log("Banner Hide");
        }
    }

    public static void DestroyAD()
    {
        // Cleared even when nothing is loaded yet, so a failed load is not retried after a destroy
        // was asked for.
        EnableLoadLoop = false;
        if (loadState != BannerLoadState.Loaded) Remember(BannerLifeState.PrepareToDestroy, "Banner Prepared To Destroy");
        else if (lifeState == BannerLifeState.Destroy) AdsLog.Log("Banner Destroy Already!");
        else
        {
            lifeState = BannerLifeState.Destroy;
            loadState = BannerLoadState.None;
            MgrAD.Provider.DestroyBanner();
            AdsLog.Log("Banner Destroy");
        }
    }

    public static void DoUpdate()
    {
        if (!inited || !EnableLoadLoop) return;
        var dt = EngineTime.UnscaledDeltaTime;
        // A failed load, or a LoadAD made before Init, leaves the state at None with a wish set,
        // which brings the retry here.
        if (loadState == BannerLoadState.None && lifeState is not (BannerLifeState.None or BannerLifeState.Destroy))
        {
            request_timer += dt;
            if (request_timer > AdRetry.Wait(continue_failed_count))
            {
                request_timer = 0;
                LoadAD();
            }
        }
        // Outside the retry check because a loaded banner's refreshes go through pre-bids too.
        preBid.Tick(dt, PreBidTimeOut);
    }

    public static void Reset()
    {
        (inited, request_timer, loadState, lifeState, EnableLoadLoop, continue_failed_count) = (false, 0, BannerLoadState.None, BannerLifeState.None, false, 0);
        (size, preBidBannerSlotId) = ((320, 50), preBidBannerSlotId_320);
        preBid.Reset();
        PreBidTimeOut = PreBidLoader.DefaultTimeOut;
    }

    private static void Remember(BannerLifeState wish, string line)
    {
        lifeState = wish;
        AdsLog.Log(line);
    }

    private static void LoadWithPreBid()
    {
        if (preBid.IsIgnored) preBid.LoadWithoutBid("an earlier pre-bid timed out and has not answered");
        else preBid.Request(preBidBannerSlotId, size.Width, size.Height);
    }

    private static void OnBannerLoadedEvent(string network)
    {
        // A report while already loaded is a refresh: both states stay as they are, and the next
        // refresh is requested at once.
        if (loadState == BannerLoadState.Loaded)
        {
            AdsLog.Log("Banner Updated Successed: " + network);
            LoadWithPreBid();
            return;
        }
        // Must be set before the switch, because the methods called there would otherwise only
        // remember the wish again.
        loadState = BannerLoadState.Loaded;
        AdsLog.Log("Banner Loaded Successed: " + network);
        continue_failed_count = 0;
        switch (lifeState)
        {
            case BannerLifeState.PrepareToShow: ShowAD(true); break;
            case BannerLifeState.PrepareToHide: HideAD(); break;
            case BannerLifeState.PrepareToDestroy: DestroyAD(); break;
            case BannerLifeState.Show or BannerLifeState.Hide or BannerLifeState.Destroy:
                GameLogger.Log("Error in OnBannerLoadedEvent " + lifeState, LogLevel.Error, LogTag.Ads);
                break;
        }
    }

    private static void OnBannerLoadFailedEvent(string? error)
    {
        // A failed refresh leaves the loaded banner in use, so only a failed first load goes back
        // to None and the timed retry.
        if (loadState == BannerLoadState.Loaded)
        {
            AdsLog.Log("Banner Update Failed, because : " + (error ?? "null"));
            LoadWithPreBid();
            return;
        }
        loadState = BannerLoadState.None;
        AdsLog.Log("Banner Load Failed because : " + (error ?? "null"));
        continue_failed_count++;
    }
}
