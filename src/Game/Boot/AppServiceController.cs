using Spider.Game.Data;

namespace Spider.Game.Boot;

/// <summary>
/// The app-service controller. So far only its version code exists; its save record, the
/// first-play facts and the day subscription come with the boot subsystem.
/// </summary>
public sealed class AppServiceController
{
    /// <summary>The app's version code from the global config; records stamp it into their version.</summary>
    public int Version() => GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.AppConfig_VersionCodeGoogle);

    /// <summary>The player agreed to the privacy terms.</summary>
    public bool GetAgreePolicy() => PrivacyChoice.GetAgreePolicy();

    /// <summary>The player asked for his private data to be deleted.</summary>
    public bool GetDeletePrivacy() => PrivacyChoice.GetDeletePrivacy();
}
