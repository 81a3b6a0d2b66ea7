using Spider.Game.Boot;
using Spider.Game.Home;

namespace Spider.Game.Events;

/// <summary>
/// A level was gained: the passport window opens to play it. Once the open period is over the
/// window does not open, so the mark is cleared and the queue goes on; left set, it would stop the
/// queue here at every visit.
/// </summary>
public sealed class PassportLevelUpEvent : IHomePopupJudge
{
    public bool CheckWillTriggerEventOneByOne(HomeOpenData? data) => LogicCenter.Instance.passportActivityCtrl?.model.levelUp ?? false;

    public void TryProcessEventOneByOne(HomeUI home)
    {
        if (LogicCenter.Instance.passportActivityCtrl is not { } ctrl) return;
        if (ctrl.IsUnLock() && ctrl.InOpenTime)
        {
            PassportConst.ShowPassportUI();
            return;
        }
        ctrl.model.levelUp = false;
        home.ContinueWithOneByOne();
    }
}
