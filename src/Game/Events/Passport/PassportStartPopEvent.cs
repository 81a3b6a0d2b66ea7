using Spider.Game.Boot;
using Spider.Game.Home;

namespace Spider.Game.Events;

/// <summary>
/// The passport's popups: the unlock popup after the unlocking win, the end popup once the open
/// period is over, the start popup of a new activity (which the first time check of day 33 starts).
/// </summary>
public sealed class PassportStartPopEvent : IHomePopupJudge
{
    public const int PlayJumpBlockers = 2;

    // Asking changes nothing: an activity due to start counts as started, with its start popup pending.
    public bool CheckWillTriggerEventOneByOne(HomeOpenData? data)
    {
        if (LogicCenter.Instance.passportActivityCtrl is not { } ctrl) return false;
        if (ctrl.GetUnlockState() == PassportUnlockState.UnlockButNotShowPop) return true;
        if (!ctrl.IsUnLock()) return false;
        if (ctrl.DaysSinceOpen() >= PassportConst.CycleDays) return true;
        return ctrl.InOpenTime
            ? ctrl.GetHasShowedStartPopState() == PassportPopState.StartAndNotOpenPop
            : ctrl.GetHasShowedEndPopState() == PassportPopState.StartAndNotOpenPop;
    }

    public void TryProcessEventOneByOne(HomeUI home)
    {
        if (LogicCenter.Instance.passportActivityCtrl is not { } ctrl) return;
        if (ctrl.GetUnlockState() == PassportUnlockState.UnlockButNotShowPop)
        {
            HomeUI.oneByOneLevelPlayBtnCtr.AddPlayJumpBlockCnt(PlayJumpBlockers);
            ctrl.SetUnlockState(PassportUnlockState.UnlockAndShowedPop);
            ctrl.SetHasShowedStartPopState(PassportPopState.StartAndOpenPop);
            PassportUnlockUI.Show(home);
            return;
        }
        ctrl.CheckTime();
        if (!ctrl.InOpenTime && ctrl.GetHasShowedEndPopState() == PassportPopState.StartAndNotOpenPop) PassportEndTipUI.Show();
        else if (ctrl.InOpenTime && ctrl.GetHasShowedStartPopState() == PassportPopState.StartAndNotOpenPop) PassportStartTipUI.Show(home);
        else home.ContinueWithOneByOne();
    }
}
