/*
 * Supplies the window registry with rows even when the loaded config table is absent or partly
 * unusable. UIConst.ShippedRows passes the loaded table to CompletedWith, which drops rows
 * IsUsable rejects and appends the built-in row of each window left without one. The built-in rows
 * are kept as compact tuples in Rows, and ToRow expands them into the same UIViewConfig shape the
 * loaded table has. The registry then wraps each row in a UIViewInfo, so the numbers written here
 * must suit the tests made there.
 */
using Spider.Engine.Logging;

namespace Spider.Game.Ui;

/// <summary>
/// The view config rows the game is built with, which the shipped table is written from: one per
/// window, in view id order. They also stand in for rows the shipped table lacks or has damaged, so
/// that every window can still open. Main windows replace each
/// other; first popups are the screens reached from the home screen and the card table, which
/// replace each other; second popups stack over them; confirms stack over everything.
/// </summary>
public static class UIViewConfigTable
{
    /// <summary>
    /// Each trait is its own bit so that a row can combine them with |. A further one would take 8
    /// and would also need a column set in ToRow, or it would have no effect.
    /// </summary>
    [Flags]
    private enum Traits
    {
        /// <summary>
        /// Leaves the mask, back and recycle columns at 0: no black mask, no closing on the back
        /// key, and the object is destroyed on close.
        /// </summary>
        None = 0,
        Mask = 1,
        Back = 2,
        Recycle = 4,
    }

    /// <summary>
    /// Equals 3 (1 | 2), the usual pairing for a window the player may dismiss. Windows that list
    /// Mask alone, such as LoseUI, get the black mask but do not close on the back key.
    /// </summary>
    private const Traits Popup = Traits.Mask | Traits.Back;

    /// <summary>
    /// Keep one row per id. CompletedWith does not remove repeats among these rows, and the
    /// registry would keep the first and log an error for the second. An id missing both here and
    /// in the loaded table gets no view info at all, so GetUIMgrData returns null for it.
    /// </summary>
    private static readonly (ViewId Id, ViewLayerType Layer, Traits Traits)[] Rows =
    [
        (ViewId.LaunchLoadingUI, ViewLayerType.Window, Traits.None),
        (ViewId.TopLoadingUI, ViewLayerType.Confirm, Traits.Mask),
        (ViewId.HomeUI, ViewLayerType.Window, Traits.Recycle),
        (ViewId.SolitaireGameUI, ViewLayerType.Window, Traits.Recycle),
        (ViewId.PauseUI, ViewLayerType.FirstPopupView, Popup | Traits.Recycle),
        (ViewId.PauseUIForFirstDeal, ViewLayerType.FirstPopupView, Popup),
        (ViewId.WinUI, ViewLayerType.FirstPopupView, Traits.Mask | Traits.Recycle),
        (ViewId.LoseUI, ViewLayerType.FirstPopupView, Traits.Mask),
        (ViewId.MagicPopUI, ViewLayerType.SecondPopupView, Popup),
        (ViewId.OpenDealMagicUI, ViewLayerType.SecondPopupView, Popup),
        (ViewId.LeaveGameTipsUI, ViewLayerType.SecondPopupView, Popup),
        (ViewId.ChallengeCalendarUI, ViewLayerType.FirstPopupView, Traits.Back | Traits.Recycle),
        (ViewId.ChallengeCalendarPopUI, ViewLayerType.SecondPopupView, Popup),
        (ViewId.ShopUI, ViewLayerType.SecondPopupView, Popup | Traits.Recycle),
        (ViewId.VIPShopUI, ViewLayerType.SecondPopupView, Popup),
        (ViewId.VipDailyRewardUI, ViewLayerType.SecondPopupView, Traits.Mask),
        (ViewId.VipConfigTipUI, ViewLayerType.SecondPopupView, Popup),
        (ViewId.ShopFreeCoinUI, ViewLayerType.SecondPopupView, Popup),
        (ViewId.GuideUI, ViewLayerType.Guide, Traits.None),
        (ViewId.RemoteResTestUI, ViewLayerType.Window, Traits.Back),
        (ViewId.DailyLoginRewardUI, ViewLayerType.SecondPopupView, Popup),
        (ViewId.DailyTaskUI, ViewLayerType.FirstPopupView, Popup | Traits.Recycle),
        (ViewId.DailyGiftByRvUI, ViewLayerType.SecondPopupView, Popup),
        (ViewId.SnakeShopUI, ViewLayerType.FirstPopupView, Popup),
        (ViewId.SnakeShopPopUI, ViewLayerType.SecondPopupView, Popup),
        (ViewId.PrizeWheelUI, ViewLayerType.FirstPopupView, Popup),
        (ViewId.PlayerLevelUI, ViewLayerType.SecondPopupView, Popup),
        (ViewId.PlayerBagUI, ViewLayerType.FirstPopupView, Traits.Back | Traits.Recycle),
        (ViewId.PlayerBagItemPreviewUI, ViewLayerType.SecondPopupView, Traits.Back),
        (ViewId.SettingUI, ViewLayerType.FirstPopupView, Popup | Traits.Recycle),
        (ViewId.SettingLanguageUI, ViewLayerType.SecondPopupView, Popup),
        (ViewId.FeedbackPopUpUI, ViewLayerType.SecondPopupView, Popup),
        (ViewId.StatisticsPopUpUI, ViewLayerType.SecondPopupView, Popup),
        (ViewId.RateUsPopUpUI, ViewLayerType.SecondPopupView, Popup),
        (ViewId.NotificationRequestPopUpUI, ViewLayerType.SecondPopupView, Popup),
        (ViewId.PrivacyPolicyPopUpUI, ViewLayerType.SecondPopupView, Popup),
        (ViewId.EuropeanUserRightsPopUpUI, ViewLayerType.SecondPopupView, Popup),
        (ViewId.GameRuleUI, ViewLayerType.SecondPopupView, Popup),
        (ViewId.JigsawPuzzleUI, ViewLayerType.FirstPopupView, Popup),
        (ViewId.JigsawPuzzleLockUI, ViewLayerType.SecondPopupView, Popup),
        (ViewId.JigsawPuzzleGuidanceUI, ViewLayerType.SecondPopupView, Popup),
        (ViewId.JigsawPuzzleDownloadUI, ViewLayerType.SecondPopupView, Popup),
        (ViewId.JigsawPuzzleIntroUI, ViewLayerType.SecondPopupView, Popup),
        (ViewId.JigsawPuzzleGalleryUI, ViewLayerType.FirstPopupView, Popup),
        (ViewId.JigsawPuzzleGalleryDetailUI, ViewLayerType.SecondPopupView, Popup),
        (ViewId.GardenUI, ViewLayerType.Window, Traits.None),
        (ViewId.SwitchGardenUI, ViewLayerType.SecondPopupView, Popup),
        (ViewId.GardenMapUI, ViewLayerType.FirstPopupView, Popup),
        (ViewId.GardenLockedUI, ViewLayerType.SecondPopupView, Popup),
        (ViewId.GardenIntroUI, ViewLayerType.SecondPopupView, Popup),
        (ViewId.GardenGainSunUI, ViewLayerType.SecondPopupView, Popup),
        (ViewId.GardenWellDoneUI, ViewLayerType.SecondPopupView, Traits.Mask),
        (ViewId.GardenDownloadUI, ViewLayerType.SecondPopupView, Popup),
        (ViewId.GardenPackageClaimUI, ViewLayerType.SecondPopupView, Traits.Mask),
        (ViewId.RewardClaimUI, ViewLayerType.SecondPopupView, Traits.Mask),
        (ViewId.TipsPopUp, ViewLayerType.Confirm, Popup | Traits.Recycle),
        (ViewId.ConfirmPopUp, ViewLayerType.Confirm, Popup | Traits.Recycle),
        (ViewId.DownloadConfirmUI, ViewLayerType.Confirm, Popup),
        (ViewId.ChestClaimUI, ViewLayerType.SecondPopupView, Traits.Mask),
        (ViewId.CardFaceClaimUI, ViewLayerType.SecondPopupView, Traits.Mask),
        (ViewId.BoxClaimUI, ViewLayerType.SecondPopupView, Traits.Mask),
        (ViewId.StarChestUI, ViewLayerType.SecondPopupView, Popup),
        (ViewId.StarChestClaimUI, ViewLayerType.SecondPopupView, Traits.Mask),
        (ViewId.ProfileUI, ViewLayerType.SecondPopupView, Popup),
        (ViewId.FishPondUI, ViewLayerType.FirstPopupView, Popup),
        (ViewId.FishiPondStartTip, ViewLayerType.SecondPopupView, Popup),
        (ViewId.FishiPondStartTip2, ViewLayerType.SecondPopupView, Popup),
        (ViewId.FishPondShop, ViewLayerType.SecondPopupView, Popup),
        (ViewId.FishPondSale, ViewLayerType.SecondPopupView, Popup),
        (ViewId.FishPondMap, ViewLayerType.SecondPopupView, Popup),
        (ViewId.PassportActivityFish, ViewLayerType.FirstPopupView, Popup),
        (ViewId.PassportActivityUI, ViewLayerType.FirstPopupView, Popup),
        (ViewId.PassportNotUnlockTip, ViewLayerType.SecondPopupView, Popup),
        (ViewId.PassportEndTip, ViewLayerType.SecondPopupView, Popup),
        (ViewId.PassportUnlock, ViewLayerType.SecondPopupView, Traits.Mask),
        (ViewId.PassportStartTip, ViewLayerType.SecondPopupView, Popup),
        (ViewId.PassportActivityTarot, ViewLayerType.FirstPopupView, Popup),
        (ViewId.PassportDownloadUI, ViewLayerType.SecondPopupView, Popup),
        (ViewId.ComingSoonUI, ViewLayerType.Confirm, Popup | Traits.Recycle),
        (ViewId.SplashUI, ViewLayerType.Confirm, Traits.Mask),
        (ViewId.ItemIntroduceUI, ViewLayerType.Confirm, Traits.Back | Traits.Recycle),
        (ViewId.HouseAdUI, ViewLayerType.Confirm, Traits.None),
        (ViewId.StoreConfirmUI, ViewLayerType.Confirm, Popup),
        (ViewId.PrivacyPolicyTextUI, ViewLayerType.Confirm, Popup),
    ];

    /// <summary>The rows, in view id order.</summary>
    public static IReadOnlyList<UIViewConfig> All() => [.. Rows.Select(ToRow)];

    /// <summary>
    /// The usable rows of <paramref name="table"/> (none when it could not be read), followed by the
    /// built-in row of every window that has no usable row there; each row left out and each stand-in is logged.
    /// </summary>
    public static IReadOnlyList<UIViewConfig> CompletedWith(IReadOnlyList<UIViewConfig>? table)
    {
        // A null table counts as an empty one, so every built-in row is then used. ToList runs the
        // filter once; left lazy, it would run again for each built-in row checked below and log
        // the same rejected rows over and over.
        var usable = (table ?? []).Where(IsUsable).ToList();
        // Matching is by id alone, so one usable loaded row replaces the built-in row entirely;
        // columns are never merged between the two. A loaded row that was rejected does not count
        // as found, which brings its window's built-in row back.
        var missing = All().Where(row => usable.All(found => found.UIId != row.UIId)).ToList();
        if (missing.Count > 0)
            EngineLog.Error($"UIConst: the view table has no usable row for {missing.Count} windows ({string.Join(", ", missing.Select(row => row.UIId))}); their built-in rows are used");
        // Loaded rows come first, in their own order. Ids repeated within the loaded table stay in
        // the list, and the registry's TryAdd then keeps the earliest and logs the others.
        return [.. usable, .. missing];
    }

    /// <summary>
    /// Checks only the id and the layer; the mask, banner, back and recycle columns pass through
    /// unexamined.
    /// </summary>
    private static bool IsUsable(UIViewConfig row)
    {
        // ViewId.None is a defined member, so it needs its own test. Layer numbers have a gap: 3
        // (Confirm) and 6 (Guide) pass, while 4 and 5 are rejected although they lie between them.
        if (Enum.IsDefined(row.UIId) && row.UIId != ViewId.None && Enum.IsDefined((ViewLayerType)row.UIType)) return true;
        // The id is printed as a number because an undefined one has no name to show.
        EngineLog.Error($"UIConst: the view table row of id {(int)row.UIId} with layer {row.UIType} names no window or layer and is left out");
        return false;
    }

    /// <summary>
    /// Builds a new object on each call, so a caller that changes a row leaves the built-in data
    /// untouched. Flags are written as exactly 1 because UIViewInfo tests back and recycle with ==
    /// 1. WinUI, for instance, has Mask | Recycle = 5, giving mask 1, back 0 and recycle 1.
    /// Built-in rows leave the banner at NotDeal.
    /// </summary>
    private static UIViewConfig ToRow((ViewId Id, ViewLayerType Layer, Traits Traits) row) => new()
    {
        UIId = row.Id,
        UIType = (int)row.Layer,
        WithBlackMask = row.Traits.HasFlag(Traits.Mask) ? 1 : 0,
        IsBannerVisible = (int)BannerDealState.NotDeal,
        AndroidBack = row.Traits.HasFlag(Traits.Back) ? 1 : 0,
        IsRecycleAfterClose = row.Traits.HasFlag(Traits.Recycle) ? 1 : 0,
    };
}
