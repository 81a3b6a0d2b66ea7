using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>Once per run, on the home screen opened from loading: the notification permission request, once its window is built.</summary>
public sealed class OneByOneNotificationRequestCtrl : IHomePopupJudge
{
    public bool CheckWillTriggerEventOneByOne(HomeOpenData? data) =>
        data is { fromView: ViewId.LaunchLoadingUI, homeUI.ColdRebootForNotifyOneByOne: true }
        && ComingSoonUI.IsBuilt(ViewId.NotificationRequestPopUpUI)
        && (LogicCenter.Instance.playerInfoCtrl?.CheckCanShowNotifyUI(NotifyRequestPos.Cold) ?? false);

    public void TryProcessEventOneByOne(HomeUI home)
    {
        if (home.GetUIData() is { fromView: ViewId.LaunchLoadingUI } && home.ColdRebootForNotifyOneByOne)
        {
            NotificationRequestPopUpUI.Show((int)NotifyRequestPos.Cold, false);
            home.ColdRebootForNotifyOneByOne = false;
            return;
        }
        GameLogger.Log("Error in OneByOneNotificationRequestCtrl TryProcessEventOneByOne", LogLevel.Error);
        home.ContinueWithOneByOne();
    }

    /// <summary>The first run after launch that reaches the request without offering it ends the chance for this run of the app.</summary>
    public void PassedOneByOne(HomeUI home) => home.ColdRebootForNotifyOneByOne = false;
}
