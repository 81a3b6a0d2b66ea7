namespace Spider.Game.Data;

/// <summary>The phone system's notification questions; the desktop game is never on such a system.</summary>
public static class AndroidNotificationSender
{
    /// <summary>Answers in place of a phone system, for tests of the rules that hang on it.</summary>
    internal static (bool android13, bool allowed)? Override { get; set; }

    public static bool IsAndroid13OrNewer() => Override?.android13 ?? false;

    public static bool CheckNotifyIsAllowed() => Override?.allowed ?? false;
}
