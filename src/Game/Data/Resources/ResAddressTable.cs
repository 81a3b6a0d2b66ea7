/*
 * Turns a bare asset key into its full address through one dictionary filled when the class
 * initialises. Build joins two family lists, the frozen Families and the open AddedFamilies, and
 * GetAddressByKey then does a single lookup in the result, so callers never name a family. A key
 * must therefore be unique across both lists together, not just inside its own family. Nothing
 * changes the dictionary after it is built, and an unknown key gives an empty text instead of an
 * exception, which callers have to check for. The Keys property walks Families alone, while lookup
 * covers both lists.
 */
namespace Spider.Game.Data;

/// <summary>
/// Resource keys to full addresses: the family prefix, an underscore and the key. Holds the
/// asset families (tables, pictures, object templates, sounds); lookup is exact and case-sensitive.
/// The shared table of 512 keys is frozen; keys added later go to <c>AddedFamilies</c>.
/// </summary>
public static class ResAddressTable
{
    /// <summary>
    /// Each entry pairs a family prefix with its bare keys; the address text is not stored here but
    /// joined in Build. Runs of numbered keys are generated: the win animation previews start at
    /// 60001 and the second argument, 32, is a count, so the last key is "win_anim_preview_60032".
    /// The spreads expand such sequences into the arrays at once, so nothing is evaluated again
    /// later. Spelling is part of the key and of the address: altering one character makes lookups
    /// with the old text return empty and changes the address that loading asks for.
    /// </summary>
    private static readonly (string Family, string[] Keys)[] Families =
    [
        ("DictDataRemote", ["WinningAnimationConfig_Remote", "PassportActivityRewardConfig_Remote", "PassportActivityConfig_Remote", "GlobalConfig_Remote", "GardenNodeItemConfig_Remote", "GardenNodeConfig_Remote", "GardenConfig_Remote", "GameBackgroundConfig_Remote", "CardSurfaceConfig_Remote", "CardBackgroundConfig_Remote"]),
        ("DictData_ActivityConfigs", ["SnakeShopOrderConfig", "SnakeShopDropConfig", "ActivityConfig"]),
        ("DictData_AllConfigs", ["GuideConfig", "GlobalConfig"]),
        ("DictData_FishPondConfigs", ["RewardDecorateConfig", "RewardConfig", "PondListConfig", "PondConfig", "FishConfig"]),
        ("DictData_GardenConfigs", ["GardenNodeItemConfig", "GardenNodeConfig", "GardenConfig"]),
        ("DictData_ItemConfigs", ["ShopConfig", "ItemConfig", "DailyTaskConfig", "DailyRewardConfig", "DailyGiftByRvConfig"]),
        ("DictData_JigsawPuzzleConfigs", ["JigsawPuzzleConfig"]),
        ("DictData_PassportActivityConfigs", ["PassportActivityRewardConfig", "PassportActivityConfig"]),
        ("DictData_PlayerBagConfigs", ["WinningAnimationConfig", "GameBackgroundConfig", "CardSurfaceConfig", "CardBackgroundConfig"]),
        ("DictData_PlayerLevelExpAndRewardConfigs", ["PlayerLevelExpAndRewardConfig"]),
        ("DictData_SolitaireLevelConfigs", ["Suit4LevelConfig", "Suit2LevelConfig", "Suit1LevelConfig", "ChallengeLevelConfig"]),
        ("DictData_SoundConfigs", ["SoundConfig"]),
        ("DictData_TextConfigs", ["TextConfig"]),
        ("DictData_UIViewConfigs", ["UIViewConfig"]),
        ("Images_ItemIcon", ["item_icon_sun", "item_icon_star", "item_icon_exp", "item_icon_coin_stack", "fly_icon_starbox", "fly_icon_magic", "fly_icon_exp", "fly_icon_coin", "default_icon_gamebackground", "default_icon_cardback"]),
        ("Images_JigsawPuzzleEdges", ["puzzle_pieces_set", .. PieceEdgeKeys()]),
        ("Images_PlayerBag_WinAnim", [.. Enumerable.Range(60001, 32).Select(id => "win_anim_preview_" + Num(id))]),
        ("Images_Setting_Flags", [.. new[] { "vi", "th", "ru", "ro", "pt", "ko", "ja", "it", "id", "hu", "fr", "es", "en", "de", "ar" }.Select(code => "setting_flag_" + code)]),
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
        ("Prefabs_ShopUI", ["VIPShopUI", "VipDailyRewardUI", "ShopUI", "ShopProductItemVip", "ShopProductItemNormal", "ShopProductItemFreeByAds", "ShopFreeCoinUI"]),
        ("Prefabs_SolitaireGame", ["SolitaireGameUI", "ResultHolder", "PlayHolder", "PauseUIForFirstDeal", "PauseUI", "PauseBtn", "OpenDealMagicUI", "MagicPopUI", "LeaveGameTipsUI", "HelpHolder", "FlyPig", "CardsHint", "Card"]),
        ("Prefabs_Splash", ["SplashUI"]),
        ("Prefabs_StarChest", ["StarChestUI", "StarChestClaimUI", "StarChestAward"]),
        ("Prefabs_StatisticsUI", ["Suit1TogBtn", "StatisticsPopUpUI", "StatisticsItem"]),
        ("Prefabs_TestUI", ["RemoteResTestUI"]),
        ("Prefabs_UIFrameWork", ["UIMgr", "GuideFinger"]),
        ("Prefabs_WinUI", ["WinUI"]),
        ("Sound_Common", ["SoundItem", "au_vip_ui_open", "au_starchest_ui_open", "au_starchest_open", "au_shop_open", "au_setting_toggleon", "au_setting_toggleoff", "au_setting_clicksuit", "au_prizewheel_start", "au_prizewheel_open", "au_popout", "au_popin", "au_playerbag_cardhit", "au_playerbag_buycard", "au_play_bling", "au_passportflydown", "au_passportclaim", "au_passport90002_level_up", "au_passport90002_collect", "au_passport90001_level_up", "au_passport90001_collect", "au_levelreward_fly_two", "au_jigsaw_jump_piece", "au_jigsaw_fly_hit", "au_jigsaw_collect_piece", "au_honor_upgrade", "au_garden_sweeping", "au_garden_open_box_with_card", "au_garden_hit_progressbar", "au_garden_grass_cutter", "au_garden_flower_grow", "au_garden_diamond_hit", "au_garden_decoration_appear", "au_garden_complete", "au_garden_common_click", "au_garden_claim_reward", "au_garden_build_house", "au_garden_bubble_click", "au_fly_winreward_two", "au_fly_winreward_three", "au_fly_starchest_reward_two", "au_fly_starchest_reward_three", "au_dailytask_reward_cardface", "au_dailytask_claim_fly", "au_dailylogin_boxclaim", "au_coreplay_winani", "au_coreplay_swag", "au_coreplay_settlement", "au_coreplay_net", "au_coreplay_move", "au_coreplay_magic", "au_coreplay_hint", "au_coreplay_deal", "au_coreplay_collectshow", "au_coreplay_collect", "au_coreplay_clickhelp", "au_coreplay_back", "au_common_progressbar_chest_open", "au_common_progressbar", "au_common_chest_reward_open", "au_common_chest_reward_drop", "au_coinappear", "au_click", "au_bagunlockanimation"]),
    ];

    // The place for every key added since: the shared table above, whose 512 keys peers and stored
    // files know, is frozen. A new window or asset whose key is not there gets it here, in its
    // family, under the same rule (family, underscore, key). First the windows of this desktop
    // build's own stand-ins for platform services (the store's payment sheet, an advert network's
    // player, the browser's policy page).
    private static readonly (string Family, string[] Keys)[] AddedFamilies =
    [
        ("Prefabs_ShopUI", ["StoreConfirmUI"]),
        ("Prefabs_HouseAds", ["HouseAdUI"]),
        ("Prefabs_PrivacyPolicyUI", ["PrivacyPolicyTextUI"]),
        ("Prefabs_FishPondUI", ["FishPondUI", "FishiPondStartTip", "FishPondShop", "FishPondSale", "FishPondMap"]),
    ];

    /// <summary>
    /// Must stay below Families and AddedFamilies: static field initialisers run in the order they
    /// are written, and Build reads both lists. Moved above either one, it would find that list
    /// still null and the class would fail to initialise. The bare key is the dictionary key and
    /// the full address the value, so passing an address that is already complete finds nothing and
    /// gives the empty text. A null key throws, since a dictionary does not accept null for a
    /// lookup.
    /// </summary>
    private static readonly Dictionary<string, string> keyAddressDict = Build();

    /// <summary>The address of a key, or the empty text for a key that is not in the table.</summary>
    public static string GetAddressByKey(string key) => keyAddressDict.GetValueOrDefault(key, string.Empty);

    /// <summary>Every key in the order the table is filled, family by family.</summary>
    public static IEnumerable<string> Keys => Families.SelectMany(family => family.Keys);

    // The 48 jigsaw pieces, each with its four edges: "piece_edge_1_01" to "piece_edge_48_04".
    private static IEnumerable<string> PieceEdgeKeys() =>
        from piece in Enumerable.Range(1, 48)
        from edge in Enumerable.Range(1, 4)
        select $"piece_edge_{Num(piece)}_{edge.ToString("00", CultureInfo.InvariantCulture)}";

    /// <summary>
    /// Writes a number without padding, so piece 7 gives "7" and not "07"; only the edge number
    /// gets two digits, from its own format in PieceEdgeKeys, as in "piece_edge_7_03". The
    /// invariant culture keeps the key text independent of the machine's regional settings. Adding
    /// padding or group separators here would change the generated piece and win animation keys,
    /// and with them their addresses.
    /// </summary>
    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Flattens both lists into one map from key to address. For example, "GardenConfig" under
    /// "DictData_GardenConfigs" becomes "DictData_GardenConfigs_GardenConfig", while
    /// "GardenConfig_Remote" under "DictDataRemote" becomes "DictDataRemote_GardenConfig_Remote".
    /// Families and keys may both contain underscores, so an address cannot be split back into its
    /// two parts by looking for an underscore alone.
    /// </summary>
    private static Dictionary<string, string> Build()
    {
        // Ordinal comparison matches character by character with no case folding or language
        // rules, so "card" would not find "Card", and two keys that differ only in case count as
        // different entries.
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        // The same family may appear in both lists, as "Prefabs_ShopUI" does, because families are
        // only prefixes and are never used as dictionary keys. That is how "StoreConfirmUI" gets
        // the address "Prefabs_ShopUI_StoreConfirmUI" without touching the frozen list. The order
        // of the lists does not affect any address.
        foreach (var (family, keys) in Families.Concat(AddedFamilies))
        {
            // Add throws on a key that is already present, where assigning through the indexer
            // would silently replace the earlier address. Putting "ShopUI" into a second family,
            // for instance, makes Build throw, and because it runs during class initialisation,
            // every use of the table then fails with a type initialisation error. Pick a key that
            // neither list contains when adding one.
            foreach (var key in keys) table.Add(key, family + "_" + key);
        }
        return table;
    }
}
