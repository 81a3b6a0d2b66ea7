using Spider.Game.Data;

namespace Spider.Game.Boot;

// The player's two privacy choices, kept as integer preferences outside the save record.
public sealed partial class AppServiceController
{
    public const string AgreePolicyKey = "agree_policy";
    public const string DeletePrivacyKey = "delete_privacy";

    /// <summary>True once the player has agreed to the privacy policy; nothing of the outside services starts before.</summary>
    public bool PolicyAgreed => GetAgreePolicy();

    /// <summary>True once the player has asked for his private data to be deleted.</summary>
    public bool PrivacyDeletionAsked => GetDeletePrivacy();

    public static bool GetAgreePolicy() => PrefsUtil.GetInt(AgreePolicyKey, 0) != 0;

    /// <summary>Stored at once: an agreement lost to a crash would ask the player again.</summary>
    public static void SetAgreePolicy() => Store(AgreePolicyKey);

    public static bool GetDeletePrivacy() => PrefsUtil.GetInt(DeletePrivacyKey, 0) != 0;

    public static void SetDeletePrivacy() => Store(DeletePrivacyKey);

    private static void Store(string key)
    {
        PrefsUtil.SetInt(key, 1);
        PrefsUtil.Save();
    }
}
