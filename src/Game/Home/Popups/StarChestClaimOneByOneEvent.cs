using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>A full star chest opens its claim window, whose claim sets the wait before the next popup.</summary>
public sealed class StarChestClaimOneByOneEvent() : WindowJudge(ViewId.StarChestClaimUI)
{
    protected override bool IsWaiting() => LogicCenter.Instance.starChestCtrl?.CanClaimReward() ?? false;

    public override void TryProcessEventOneByOne(HomeUI home)
    {
        if (!IsWaiting()) return;
        StarChestClaimUI.Show(home);
        LogicCenter.Instance.newPlayerGuideCtrl?.TryPrepare(GuideStep.SecondOpenBagStep);
    }
}
