/*
 * Pairs each home window's ViewId with the method that builds its node tree and an action that
 * opens it with sample arguments, and hands these pairs to a prefab registry. The table is made
 * once, when the class is first used, and holds only delegates, so no window is built or opened by
 * reading it. Register passes the whole table on, then adds the navigation bar on its own. A new
 * home window needs an entry in the table; Register itself stays as it is.
 */
using Spider.Engine.Resources;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// The home subsystem's windows (the home screen, the options, the daily rewards, the daily visits
/// and the service windows) and the navigation bar's template, each window with its sample opening.
/// </summary>
public static class HomePrefabs
{
    /// <summary>
    /// One list instance shared by the chest and reward claim samples: a change made to it through
    /// one opening would show in the next. The lambdas read the field when they run, not when the
    /// table is made.
    /// </summary>
    private static readonly List<CommonRewardItemData> SampleRewards = [new(ItemIds.GoldID, 120), new(ItemIds.MagicWand, 2)];

    /// <summary>
    /// An opener that needs arguments is wrapped in a lambda, so those are evaluated at each
    /// opening; the European rights texts, for example, are looked up then and not while the table
    /// is being initialised.
    /// </summary>
    public static IReadOnlyList<WindowTemplate> Windows { get; } =
    [
        new(ViewId.HomeUI, HomeUI.Build, () => HomeUI.Show(ViewId.SolitaireGameUI, null)),
        new(ViewId.SettingUI, SettingUI.Build, () => SettingUI.Show(true)),
        new(ViewId.SettingLanguageUI, SettingLanguageUI.Build, SettingLanguageUI.Show),
        new(ViewId.StatisticsPopUpUI, StatisticsPopUpUI.Build, StatisticsPopUpUI.Show),
        new(ViewId.ProfileUI, ProfileUI.Build, ProfileUI.Show),
        new(ViewId.ChallengeCalendarUI, ChallengeCalendarUI.Build, () => ChallengeCalendarUI.Show(ViewId.HomeUI)),
        new(ViewId.ChallengeCalendarPopUI, ChallengeCalendarPopUI.Build, ChallengeCalendarPopUI.Show),
        new(ViewId.DailyTaskUI, DailyTaskUI.Build, () => DailyTaskUI.Show(false)),
        new(ViewId.ChestClaimUI, ChestClaimUI.Build, () => ChestClaimUI.Show(1, SampleRewards, null)),
        new(ViewId.RewardClaimUI, RewardClaimUI.Build, () => RewardClaimUI.Show(ItemSourceType.DailyLogin, SampleRewards, null)),
        new(ViewId.BoxClaimUI, BoxClaimUI.Build, () => BoxClaimUI.Show(2, 120, 2, 0, 0, null)),
        new(ViewId.PlayerLevelUI, PlayerLevelUI.Build, () => PlayerLevelUI.Show(new PlayerLevelUIData { isLevelUp = false })),
        new(ViewId.StarChestUI, StarChestUI.Build, () => UIMgr.Show(ViewId.StarChestUI, null)),
        new(ViewId.StarChestClaimUI, StarChestClaimUI.Build, () => StarChestClaimUI.Show()),
        new(ViewId.PrivacyPolicyPopUpUI, PrivacyPolicyPopUpUI.Build, PrivacyPolicyPopUpUI.Show),
        new(ViewId.PrivacyPolicyTextUI, PrivacyPolicyTextUI.Build, PrivacyPolicyTextUI.Show),
        new(ViewId.FeedbackPopUpUI, FeedbackPopUpUI.Build, FeedbackPopUpUI.Show),
        new(ViewId.PrizeWheelUI, PrizeWheelUI.Build, PrizeWheelUI.Show),
        new(ViewId.DailyLoginRewardUI, DailyLoginRewardUI.Build, () => DailyLoginRewardUI.Show(null)),
        new(ViewId.DailyGiftByRvUI, DailyGiftByRvUI.Build, () => DailyGiftByRvUI.Show(null)),
        new(ViewId.VipDailyRewardUI, VipDailyRewardUI.Build, VipDailyRewardUI.Show),
        new(ViewId.NotificationRequestPopUpUI, NotificationRequestPopUpUI.Build, () => NotificationRequestPopUpUI.Show((int)NotifyRequestPos.Quit, true)),
        new(ViewId.RateUsPopUpUI, RateUsPopUpUI.Build, () => RateUsPopUpUI.Show(RateUsPopType.InAppAndJump)),
        new(ViewId.EuropeanUserRightsPopUpUI, EuropeanUserRightsPopUpUI.Build,
            () => EuropeanUserRightsPopUpUI.Show(new UserRightsUIData
            {
                titleText = TextConfigMgr.Instance.GetText("privacy_policy_european"),
                describeText = TextConfigMgr.Instance.GetText("privacy_policy_european_explain_text"),
            })),
    ];

    /// <summary>Registers the templates that are not registered yet.</summary>
    public static void Register(PrefabRegistry<Node> prefabs)
    {
        WindowTemplate.RegisterAll(prefabs, Windows);
        // The bar is registered by its template address, not by a ViewId, and has no sample
        // opening, so it cannot be a row of the table.
        WindowTemplate.RegisterMissing(prefabs, NavigationBar.TemplateAddress, NavigationBarTemplate.Build);
    }
}
