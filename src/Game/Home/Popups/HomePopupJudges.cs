namespace Spider.Game.Home;

/// <summary>The judges of the home popup queue in their order of priority; the first that wants to act does.</summary>
public static class HomePopupJudges
{
    public static List<IHomePopupJudge> Create(PlayJumpStep playJump) =>
    [
        new FlyRewardStep(),
        new StarChestClaimOneByOneEvent(),
        new PlayerLevelUpOneByOneEvent(),
        new JigsawPieceFlyHomeStep(),
        new JigsawHomeEventStep(),
        new VipConfirmTipHomeStep(),
        new NotYetBuiltJudge("PassportRefreshHomeStep"),
        new NotYetBuiltJudge("PassportLevelUpEvent"),
        new HomeBagGuideJudge(),
        new OneByOneNotificationRequestCtrl(),
        new NotYetBuiltJudge("PassportStartPopEvent"),
        new DailyTaskRefreshHomeStep(),
        new DailyGiftByRvOneByOneEvent(),
        new DailyLoginRewardOneByOneEvent(),
        playJump,
    ];
}
