using Spider.Game.Boot;

namespace Spider.Game.Services;

/// <summary>
/// Configures the outside services for the player's privacy choices and starts them in a fixed
/// order, once per run: analytics, social events, attribution, then (after the consent step)
/// header bidding and mediation. Each service is a registered stand-in; a kind with none registered says so in the
/// log. The boot calls <see cref="Init"/> only once the privacy policy is agreed.
/// </summary>
public static class SdkInitMgr
{
    private static readonly Dictionary<OutsideServiceKind, IOutsideService> services = [];

    public static bool inited;

    /// <summary>Installs the stand-in of one service; the last registration of a kind wins.</summary>
    public static void Register(OutsideServiceKind kind, IOutsideService service) => services[kind] = service;

    public static bool IsStarted => inited;

    public static void Init()
    {
        if (inited) return;
        // Read by the boot's gate before it calls; checked again so that no caller can start the services early.
        if (!AppServiceController.GetAgreePolicy())
        {
            GameLogger.Log("SdkInitMgr: the privacy policy is not agreed; no outside service starts", LogLevel.Warning, LogTag.Default);
            return;
        }
        var normal = !AppServiceController.GetDeletePrivacy();
        ConfigSDKs(normal);
        InitSDKs(normal);
        inited = true;
    }

    private static void ConfigSDKs(bool normal)
    {
        if (!normal && services.TryGetValue(OutsideServiceKind.Attribution, out var attribution)) attribution.ForgetMe();
    }

    // The consent dialog has nothing to ask on a desktop: the mediation starts at once, as it does when the dialog cannot be shown.
    private static void InitSDKs(bool normal)
    {
        Start(OutsideServiceKind.Analytics, normal);
        Start(OutsideServiceKind.SocialEvents, normal);
        // Its events wait for this start like the other two sinks', so none leaves before the agreement.
        Start(OutsideServiceKind.Attribution, normal);
        InitMediation(normal);
    }

    private static void InitMediation(bool normal)
    {
        Start(OutsideServiceKind.HeaderBidding, normal);
        Start(OutsideServiceKind.Mediation, normal);
        GameLogger.Log("FFF --- Mediation BEGIN", LogLevel.Log, LogTag.Ads);
    }

    private static void Start(OutsideServiceKind kind, bool normal)
    {
        if (!services.TryGetValue(kind, out var service))
        {
            GameLogger.Log($"SdkInitMgr: no stand-in for the {kind} service exists yet; not started", LogLevel.Warning, LogTag.Default);
            return;
        }
        try
        {
            service.Start(normal, BuildSettings.IsUseTestAds);
        }
        catch (Exception e)
        {
            GameLogger.Log($"error in SdkInitMgr {kind}: {e.Message}", LogLevel.Error, LogTag.Default);
        }
    }

    /// <summary>Forgets the registrations and the start, as before the first run.</summary>
    public static void Reset()
    {
        services.Clear();
        inited = false;
    }
}
