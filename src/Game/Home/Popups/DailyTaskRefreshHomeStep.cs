namespace Spider.Game.Home;

/// <summary>Asking it refreshes the daily-task progress shown on the home screen; it never acts itself.</summary>
public sealed class DailyTaskRefreshHomeStep : IHomePopupJudge
{
    public bool CheckWillTriggerEventOneByOne(HomeOpenData? data)
    {
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.RefreshDailyTaskPro, true);
        return false;
    }

    public void TryProcessEventOneByOne(HomeUI home) { }
}
