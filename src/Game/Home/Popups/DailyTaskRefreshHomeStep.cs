namespace Spider.Game.Home;

/// <summary>Each run of the queue that reaches it refreshes the daily-task progress shown on the home screen; it never acts itself.</summary>
public sealed class DailyTaskRefreshHomeStep : IHomePopupJudge
{
    public bool CheckWillTriggerEventOneByOne(HomeOpenData? data) => false;

    public void TryProcessEventOneByOne(HomeUI home) { }

    public void PassedOneByOne(HomeUI home) => EventMgr<GameEventType>.Instance.Broadcast(GameEventType.RefreshDailyTaskPro, true);
}
