namespace Spider.Game.Services;

/// <summary>The outside services, in the order they start.</summary>
public enum OutsideServiceKind
{
    Analytics,
    SocialEvents,
    Attribution,
    HeaderBidding,
    Mediation,
}

/// <summary>
/// The local stand-in of one outside service, registered at start by whoever builds it. It is
/// started once per run and only after the player has agreed to the privacy policy.
/// </summary>
public interface IOutsideService
{
    /// <summary>Starts the service; <paramref name="normal"/> is false when the player asked for his private data to be deleted, <paramref name="testMode"/> follows the build's test-ads switch.</summary>
    void Start(bool normal, bool testMode);

    /// <summary>Asks the service to forget this device (the player asked for deletion). Most services keep nothing to forget.</summary>
    void ForgetMe()
    {
    }
}
