using Spider.Game.Data;

namespace Spider.Game.Home;

/// <summary>What the reminder request shows: the moment it is asked at, and whether it also offers to quit.</summary>
public sealed class NotificationRequestUIData
{
    public NotifyRequestPos pos;
    public bool withExitBtn;
}
