using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>The VIP daily gift when it is due, else, once per VIP period that ran out uncancelled, the tip that it ended.</summary>
public sealed class VipConfirmTipHomeStep : IHomePopupJudge
{
    public bool CheckWillTriggerEventOneByOne(HomeOpenData? data) =>
        LogicCenter.Instance.shopVipCtrl is { } vip && (vip.CheckShowVipDailyReward() || vip.CheckNeedShowVipConfirmTip());

    public void TryProcessEventOneByOne(HomeUI home)
    {
        if (LogicCenter.Instance.shopVipCtrl is not { } vip) return;
        if (vip.CheckShowVipDailyReward())
        {
            VipDailyRewardUI.Show();
            return;
        }
        if (!vip.CheckNeedShowVipConfirmTip()) return;
        ConfirmPopUp.Show(TipsPopupData.CommonDataWithTips(TextConfigMgr.Instance.GetText("vipconfirm_content")));
        vip.OnShowVipExipredTip();
    }
}
