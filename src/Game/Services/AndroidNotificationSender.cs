namespace Spider.Game.Services;

/// <summary>The phone system's notification questions; the desktop game is never on such a system.</summary>
public static class AndroidNotificationSender
{
    public static bool IsAndroid13OrNewer() => false;

    public static bool CheckNotifyIsAllowed() => false;
}
