using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>A claimable level reward opens the player level window, once that window is built.</summary>
public sealed class PlayerLevelUpOneByOneEvent() : WindowJudge(ViewId.PlayerLevelUI)
{
    protected override bool IsWaiting() => LogicCenter.Instance.playerLevelCtrl?.IsLevelRewardAvailable() ?? false;

    public override void TryProcessEventOneByOne(HomeUI home)
    {
        var level = LogicCenter.Instance.playerLevelCtrl;
        UIMgr.Show(ViewId.PlayerLevelUI, new PlayerLevelUIData { isLevelUp = level?.CanLevelUp() ?? false, homeUI = home });
        if (home.GetUIData() is { } data) data.gameLevelReward.isLevelUp = false;
    }
}
