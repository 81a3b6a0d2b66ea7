namespace Spider.Game.Data;

/// <summary>
/// The player's privacy choices as the privacy window stores them in the preferences: whether the
/// privacy terms were agreed, and whether the player asked for his private data to be deleted.
/// Read at every use, so a change counts from the next request on.
/// </summary>
public static class PrivacyChoice
{
    public const string AgreePolicyKey = "agree_policy";
    public const string DeletePrivacyKey = "delete_privacy";

    public static bool GetAgreePolicy() => PrefsUtil.GetInt(AgreePolicyKey, 0) != 0;

    public static bool GetDeletePrivacy() => PrefsUtil.GetInt(DeletePrivacyKey, 0) != 0;

    /// <summary>Stored at once: an agreement lost to a crash would ask the player again.</summary>
    public static void SetAgreePolicy() => Store(AgreePolicyKey);

    public static void SetDeletePrivacy() => Store(DeletePrivacyKey);

    private static void Store(string key)
    {
        PrefsUtil.SetInt(key, 1);
        PrefsUtil.Save();
    }
}
