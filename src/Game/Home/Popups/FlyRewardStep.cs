using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>First after a won deal that paid stars: the deal's experience (and sunshine) fly into their bars.</summary>
public sealed class FlyRewardStep : IHomePopupJudge
{
    public bool CheckWillTriggerEventOneByOne(HomeOpenData? data) => data is { isJustLevelPass: true, gameLevelReward.star: > 0 };

    public void TryProcessEventOneByOne(HomeUI home)
    {
        var reward = home.GetUIData()?.gameLevelReward;
        if (reward is not { star: > 0 }) return;
        FlyRewardCtrl.Instance.FlyGameLevelRewardStep(reward.sunShine > 0, false, false, reward.exp, 0, 0);
        reward.star = 0;
    }
}
