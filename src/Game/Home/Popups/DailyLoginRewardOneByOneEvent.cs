using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>The day of the login cycle, on a day with a win before it is claimed.</summary>
public sealed class DailyLoginRewardOneByOneEvent() : WindowJudge(ViewId.DailyLoginRewardUI)
{
    protected override bool IsWaiting() => LogicCenter.Instance.dailyLoginRewardCtrl?.CheckShouldShowDailyReward() ?? false;

    public override void TryProcessEventOneByOne(HomeUI home) => DailyLoginRewardUI.Show(home);
}
