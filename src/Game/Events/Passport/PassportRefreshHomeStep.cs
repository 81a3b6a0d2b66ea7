using Spider.Game.Boot;
using Spider.Game.Home;

namespace Spider.Game.Events;

/// <summary>Points came in while the passport is open: the home screen's entry celebrates them.</summary>
public sealed class PassportRefreshHomeStep : IHomePopupJudge
{
    public bool CheckWillTriggerEventOneByOne(HomeOpenData? data) =>
        LogicCenter.Instance.passportActivityCtrl is { } ctrl && ctrl.IsUnLock() && ctrl.InOpenTime && ctrl.model.justAdd;

    public void TryProcessEventOneByOne(HomeUI home) => EventMgr<GameEventType>.Instance.Broadcast(GameEventType.RefreshPassPort);
}
