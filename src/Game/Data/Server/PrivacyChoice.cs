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

    /// <summary>Records the player's request to delete his private data; the device record blanks its identifiers from the next request on.</summary>
    public static void SetDeletePrivacy() => PrefsUtil.SetInt(DeletePrivacyKey, 1);
}
