using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>The day's video gift, once a local day while a video is ready.</summary>
public sealed class DailyGiftByRvOneByOneEvent : IHomePopupJudge
{
    public bool CheckWillTriggerEventOneByOne(HomeOpenData? data) =>
        ComingSoonUI.IsBuilt(ViewId.DailyGiftByRvUI) && (LogicCenter.Instance.dailyGiftPackCtrl?.CheckShouldShowDailyGiftByRv() ?? false);

    public void TryProcessEventOneByOne(HomeUI home) => DailyGiftByRvUI.Show(home);
}
