namespace Spider.Game.Home;

/// <summary>
/// What the reminder request shows: the moment it is asked at, whether it also offers to quit, and
/// what goes on once it has closed (a won deal's settlement).
/// </summary>
public sealed class NotificationRequestUIData
{
    public NotifyRequestPos pos;
    public bool withExitBtn;
    public Action? afterClose;
}
