using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>The day of the login cycle, on a day with a win before it is claimed.</summary>
public sealed class DailyLoginRewardOneByOneEvent : IHomePopupJudge
{
    public bool CheckWillTriggerEventOneByOne(HomeOpenData? data) =>
        ComingSoonUI.IsBuilt(ViewId.DailyLoginRewardUI) && (LogicCenter.Instance.dailyLoginRewardCtrl?.CheckShouldShowDailyReward() ?? false);

    public void TryProcessEventOneByOne(HomeUI home) => DailyLoginRewardUI.Show(home);
}
