/*
 * Ties each window's view id to its template builder and to an opener without parameters, in one
 * table that both methods walk. RegisterOnce files the builders in the prefab pool under the
 * address looked up from the id's name; Open compares that same name with the text it is given and
 * runs the opener. A row added to the table is therefore both registered and openable by name.
 */
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>Registers the templates of the daily-visit and service windows, and opens one by name for a developer.</summary>
public static class DailyVisitPrefabs
{
    /// <summary>
    /// Openers that need arguments are wrapped in lambdas, so the European form's texts are looked
    /// up at each opening, not when this table is built.
    /// </summary>
    private static readonly (ViewId View, Func<Node> Build, Action Open)[] Windows =
    [
        (ViewId.PrivacyPolicyPopUpUI, PrivacyPolicyPopUpUI.Build, PrivacyPolicyPopUpUI.Show),
        (ViewId.PrivacyPolicyTextUI, PrivacyPolicyTextUI.Build, PrivacyPolicyTextUI.Show),
        (ViewId.FeedbackPopUpUI, FeedbackPopUpUI.Build, FeedbackPopUpUI.Show),
        (ViewId.PrizeWheelUI, PrizeWheelUI.Build, PrizeWheelUI.Show),
        (ViewId.DailyLoginRewardUI, DailyLoginRewardUI.Build, () => DailyLoginRewardUI.Show(null)),
        (ViewId.DailyGiftByRvUI, DailyGiftByRvUI.Build, () => DailyGiftByRvUI.Show(null)),
        (ViewId.VipDailyRewardUI, VipDailyRewardUI.Build, VipDailyRewardUI.Show),
        (ViewId.NotificationRequestPopUpUI, NotificationRequestPopUpUI.Build, () => NotificationRequestPopUpUI.Show((int)NotifyRequestPos.Quit, true)),
        (ViewId.RateUsPopUpUI, RateUsPopUpUI.Build, () => RateUsPopUpUI.Show(RateUsPopType.InAppAndJump)),
        (ViewId.EuropeanUserRightsPopUpUI, EuropeanUserRightsPopUpUI.Build,
            () => EuropeanUserRightsPopUpUI.Show(new UserRightsUIData
            {
                titleText = TextConfigMgr.Instance.GetText("privacy_policy_european"),
                describeText = TextConfigMgr.Instance.GetText("privacy_policy_european_explain_text"),
            })),
    ];

    /// <summary>Registers the templates once per run.</summary>
    public static void RegisterOnce()
    {
        foreach (var (view, build, _) in Windows)
        {
            var address = ResAddressTable.GetAddressByKey(view.ToString());
            // An address already in the pool is skipped, so a repeated call registers nothing
            // twice.
            if (!AddressObjectPool.Prefabs.Contains(address)) AddressObjectPool.Prefabs.Register(address, build);
        }
    }

    /// <summary>Opens the window named <paramref name="viewName"/> as its own openers would; an unknown name is logged.</summary>
    public static void Open(string viewName)
    {
        foreach (var (view, _, open) in Windows)
        {
            // The match is exact and case-sensitive: "PrizeWheelUI" runs its opener, while
            // "prizewheelui" falls through to the warning.
            if (view.ToString() != viewName) continue;
            open();
            return;
        }
        GameLogger.Log($"DailyVisitPrefabs: no window named {viewName} to open", LogLevel.Warning);
    }
}
