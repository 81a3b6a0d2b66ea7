namespace Spider.Game.Data;

/// <summary>
/// Resource keys to full addresses: the family prefix, an underscore and the key. Holds the
/// families of object templates (windows and shared items); lookup is exact and case-sensitive.
/// </summary>
public static class ResAddressTable
{
    private static readonly (string Family, string[] Keys)[] Families =
    [
        ("Prefabs_Challenge", ["day", "ChallengePopItem", "ChallengeCalendarUI", "ChallengeCalendarPopUI"]),
        ("Prefabs_ComingSoonUI", ["ComingSoonUI"]),
        ("Prefabs_CommonItems", ["WinAniPathItem", "RewardChestItem", "OutlineAndShadowText", "ObjectInfiniteScrollItem", "ObjectInfiniteScroll", "InputMask", "ImageInfiniteScrollItem", "GlobalTipItem", "DailyRewardItem", "CountDownItem", "CommonGreenButton", "ChestItem_Big", "ChestItem", "BlurRawImageItem", "BlackMask", "BaseProgressBar", "BaseButtonWithText", "BaseButtonTransparent", "BaseButtonRound", "BaseButtonClose"]),
        ("Prefabs_CommonUI", ["TipsPopUp", "ItemIntroduceUI", "DownloadConfirmUI", "ConfirmPopUp"]),
        ("Prefabs_DailyGiftByRvUI", ["DailyGiftRewardItem", "DailyGiftPageItem", "DailyGiftByRvUI"]),
        ("Prefabs_DailyLoginRewardUI", ["EF_Zhuan", "DailyLoginRewardUI", "DailyLoginRewardItemNormal", "DailyLoginRewardItemFinal"]),
        ("Prefabs_DailyTaskUI", ["DailyTaskUI", "DailyTaskTaskItem"]),
        ("Prefabs_FeedbackUI", ["FeedbackPopUpUI"]),
        ("Prefabs_FlyObjects", ["TopReceiver", "FlyTopReceiver", "FlyObjects", "FakeCard"]),
        ("Prefabs_GameRuleUI", ["ImgTip_6", "ImgTip_5", "ImgTip_4", "ImgTip_3", "ImgTip_2", "ImgTip_1", "GameRuleUI", "GameRuleAnimItem"]),
        ("Prefabs_GardenUI", ["SwitchGardenUI", "GardenWellDoneUI", "GardenUI", "GardenPackItemUI", "GardenPackageClaimUI", "GardenMapUI", "GardenLockedUI", "GardenLoadingMask", "GardenGainSunUI", "GardenDownloadUI"]),
        ("Prefabs_HomeUI", ["StarChestItem", "ProfileUI", "ProfileItem", "PlayerExpBar", "NavigationBtnItem", "HomeUI", "HomeRoundActivityBtn", "HomeNavigationBar", "HomeJigsawPuzzleItem", "HomeGardenItem", "FlyPlayerBagBar", "FlyMagicWandBar", "FlyCoinBar"]),
        ("Prefabs_JigsawPuzzleUI", ["PieceTemplate", "JigsawPuzzleUI", "JigsawPuzzleLockUI", "JigsawPuzzleGuidanceUI", "JigsawPuzzleGalleryUI", "JigsawPuzzleGalleryDetailUI", "JigsawPuzzleDownloadUI", "JigsawGalleryImgTypeRow", "JigsawGalleryImgRow", "JigsawGalleryImg", "JigsawGalleryEmptyRow"]),
        ("Prefabs_LaunchLoadingUI", ["LaunchLoadingUI"]),
        ("Prefabs_LoseUI", ["LoseUI"]),
        ("Prefabs_PassportActivity", ["PassportUnlock", "PassportStartTip", "PassportNotUnlockTip", "PassportLevelItem", "PassportEndTip", "PassportDownloadUI", "PassportActivityUI"]),
        ("Prefabs_PlayerBagUI", ["PlayerBagUI", "PlayerBagItemPreviewUI", "PlayerBagGameBgSingleItem", "PlayerBagGameBgGroup", "PlayerBagCardSurfaceTab", "PlayerBagCardSurfaceSingleItem", "PlayerBagCardSurfaceGroup", "PlayerBagCardBackSingleItem", "PlayerBagCardBackGroup", "PlayerBagAnimSingleItem", "PlayerBagAnimGroup"]),
        ("Prefabs_PlayerLevelUI", ["PlayerLevelUI", "PlayerLevelItem"]),
        ("Prefabs_PrivacyPolicyUI", ["PrivacyPolicyPopUpUI", "EuropeanUserRightsPopUpUI"]),
        ("Prefabs_PrizeWheelUI", ["PrizeWheelUI", "Prize"]),
        ("Prefabs_RateUsUI", ["RateUsPopUpUI", "NotificationRequestPopUpUI"]),
        ("Prefabs_RewardClaimUI", ["RewardClaimUI", "RewardClaimltem", "ChestClaimUI", "CardFaceClaimUI", "BoxClaimUI"]),
        ("Prefabs_SettingLanguageUI", ["SettingLanguageUI", "SettingLanguageItem"]),
        ("Prefabs_SettingUI", ["SettingUI", "SettingItemWithTitle", "SettingItemWithSwitch", "SettingBtnItemWithArrow"]),
        ("Prefabs_ShopUI", ["VIPShopUI", "VipDailyRewardUI", "ShopUI", "ShopProductItemVip", "ShopProductItemNormal", "ShopProductItemFreeByAds", "ShopFreeCoinUI", "StoreConfirmUI"]),
        ("Prefabs_HouseAds", ["HouseAdUI"]),
        ("Prefabs_SolitaireGame", ["SolitaireGameUI", "ResultHolder", "PlayHolder", "PauseUIForFirstDeal", "PauseUI", "PauseBtn", "OpenDealMagicUI", "MagicPopUI", "LeaveGameTipsUI", "HelpHolder", "FlyPig", "CardsHint", "Card"]),
        ("Prefabs_Splash", ["SplashUI"]),
        ("Prefabs_StarChest", ["StarChestUI", "StarChestClaimUI", "StarChestAward"]),
        ("Prefabs_StatisticsUI", ["Suit1TogBtn", "StatisticsPopUpUI", "StatisticsItem"]),
        ("Prefabs_TestUI", ["RemoteResTestUI"]),
        ("Prefabs_UIFrameWork", ["UIMgr", "GuideFinger"]),
        ("Prefabs_WinUI", ["WinUI"]),
    ];

    private static readonly Dictionary<string, string> keyAddressDict = Build();

    /// <summary>The address of a key, or the empty text for a key that is not in the table.</summary>
    public static string GetAddressByKey(string key) => keyAddressDict.GetValueOrDefault(key, string.Empty);

    private static Dictionary<string, string> Build()
    {
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (family, keys) in Families)
        {
            foreach (var key in keys) table.Add(key, family + "_" + key);
        }
        return table;
    }
}
