using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>The day's video gift, once a local day while a video is ready.</summary>
public sealed class DailyGiftByRvOneByOneEvent() : WindowJudge(ViewId.DailyGiftByRvUI)
{
    protected override bool IsWaiting() => LogicCenter.Instance.dailyGiftPackCtrl?.CheckShouldShowDailyGiftByRv() ?? false;

    public override void TryProcessEventOneByOne(HomeUI home) => DailyGiftByRvUI.Show(home);
}
