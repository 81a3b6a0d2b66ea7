using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>A full star chest opens its claim window, whose claim sets the wait before the next popup.</summary>
public sealed class StarChestClaimOneByOneEvent : IHomePopupJudge
{
    private static bool CanClaim => LogicCenter.Instance.starChestCtrl?.CanClaimReward() ?? false;

    public bool CheckWillTriggerEventOneByOne(HomeOpenData? data) => ComingSoonUI.IsBuilt(ViewId.StarChestClaimUI) && CanClaim;

    public void TryProcessEventOneByOne(HomeUI home)
    {
        if (CanClaim) StarChestClaimUI.Show(home);
    }
}
