namespace Spider.Game.Boot;

// The player's two privacy choices, kept as integer preferences outside the save record
// (read by the lower subsystems through PrivacyChoice).
public sealed partial class AppServiceController
{
    public const string AgreePolicyKey = PrivacyChoice.AgreePolicyKey;
    public const string DeletePrivacyKey = PrivacyChoice.DeletePrivacyKey;

    /// <summary>True once the player has agreed to the privacy policy; nothing of the outside services starts before.</summary>
    public bool PolicyAgreed => GetAgreePolicy();

    /// <summary>True once the player has asked for his private data to be deleted.</summary>
    public bool PrivacyDeletionAsked => GetDeletePrivacy();

    public static bool GetAgreePolicy() => PrivacyChoice.GetAgreePolicy();

    public static void SetAgreePolicy() => PrivacyChoice.SetAgreePolicy();

    public static bool GetDeletePrivacy() => PrivacyChoice.GetDeletePrivacy();

    public static void SetDeletePrivacy() => PrivacyChoice.SetDeletePrivacy();
}
