using Spider.Game.Boot;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// The options window, from the home screen and from a deal: the suit count, the on/off options,
/// the language, the rules, the statistics and quitting. While it is open over a deal the clock
/// stands; a suit change there asks whether to deal again with it.
/// </summary>
public sealed class SettingUI : GameDialogWindow
{
    public const float ListHeight = 1370, SwitchHeight = 64, LinkWidth = 310, LinkHeight = 100, LinkTextSize = 42;

    public BaseSettingTogGroup settingTogGroup = null!;
    public List<BaseSettingTogItem> toggles = [];
    public BaseButtonController langBtn = null!;
    public Image langIcon = null!;
    public Label langName = null!;
    public BaseButtonWithTextController ruleBtn = null!, statisticBtn = null!, quitBtn = null!;
    public BaseButtonWithTextController vipBtn = null!, vipCancelBtn = null!, rateUsBtn = null!, privacyPolicyBtn = null!, feedbackBtn = null!;
    public Label versionText = null!;
    public SettingList items = null!;
    public SettingUIData? uiData;
    public SuitHardType currHardType;

    /// <summary>Quitting asked for the reminders first instead of asking to quit.</summary>
    public bool hasShowNotifyPopup;

    private EventBindings? events;

    /// <summary>Opens the window; <paramref name="isOpenedInGame"/> when it opens over a deal.</summary>
    public static void Show(bool isOpenedInGame) => UIMgr.Show(ViewId.SettingUI, new SettingUIData { isOpenedInGame = isOpenedInGame });

    public static Node Build() => Build<SettingUI>(nameof(SettingUI), "setting_title", 0);

    private static SettingCtrl? Settings => LogicCenter.Instance.settingCtrl;

    protected override void Compose()
    {
        HomeTexts.Bind(Title, "setting_title");
        items = SettingList.In(AddBlock("Items", ListHeight));
        settingTogGroup = SettingParts.SuitGroup(items.AddRow("Suits", 96), storesSuit: true);
        foreach (var option in SettingOptions.All) toggles.Add(SettingParts.SwitchRow(items.AddRow(option.Name, SwitchHeight), option));
        LanguageRow(items.AddRow("Language", 96));
        var offers = items.AddRow("Offers", LinkHeight);
        vipBtn = LinkButton(offers, "VipBtn", -1, "setting_vip", UiStyle.ButtonOrange, () => HomeVip.ShowVipShop(ViewId.SettingUI));
        vipCancelBtn = LinkButton(offers, "VipCancelBtn", -1, "setting_vip_cancel", UiStyle.ButtonBlue, OnVipCancelClick);
        rateUsBtn = LinkButton(offers, "RateUsBtn", 1, "setting_rate_us", UiStyle.ButtonGreen, () => RateUsPopUpUI.Show(RateUsPopType.InAppAndJump));
        var help = items.AddRow("Help", LinkHeight);
        ruleBtn = LinkButton(help, "RuleBtn", -1, "game_rule_title", UiStyle.ButtonBlue, GameRuleUI.Show);
        statisticBtn = LinkButton(help, "StatisticBtn", 1, "setting_statistics", UiStyle.ButtonBlue, StatisticsPopUpUI.Show);
        var service = items.AddRow("Service", LinkHeight);
        privacyPolicyBtn = LinkButton(service, "PrivacyPolicyBtn", -1, "setting_privacy", UiStyle.ButtonBlue, PrivacyPolicyPopUpUI.Show);
        feedbackBtn = LinkButton(service, "FeedbackBtn", 1, "setting_feedback", UiStyle.ButtonBlue, FeedbackPopUpUI.Show);
        quitBtn = LinkButton(items.AddRow("Quit", LinkHeight), "QuitBtn", 0, "setting_quit", UiStyle.ButtonOrange, OnQuitClick);
        versionText = UiBuilder.Text(items.AddRow("Version", 40), "VersionText", Vector2.Zero, new Vector2(PanelWidth - 100, 40), 28, UiStyle.InkSoft);
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = data as SettingUIData;
        if (uiData is null) GameLogger.Log("Error In InitExternalData", LogLevel.Error);
        currHardType = Settings?.GetGameSuitHardType() ?? SuitHardType.OneSuit;
        settingTogGroup.onSelectedTogChanged = uiData?.isOpenedInGame == true ? OnSuitTypeChanged : null;
        settingTogGroup.Init(currHardType);
        var isVip = LogicCenter.Instance.shopVipCtrl?.CheckIsVip() ?? false;
        vipBtn.Node.SetActive(!isVip);
        vipCancelBtn.Node.SetActive(isVip);
        items.ScrollToTop();
        RefreshLanguage();
        hasShowNotifyPopup = false;
        SwitchNotificationsOffWhenTheSystemForbidsThem();
        foreach (var toggle in toggles) toggle.Init();
        versionText.Text = VersionText();
        (events ??= new EventBindings().On(GameEventType.SettingLanguageChanged, RefreshLanguage)).Bind();
    }

    // A window opened over this one (the reminder request) may have switched the reminders on.
    public override void OnReveal()
    {
        base.OnReveal();
        foreach (var toggle in toggles.Where(t => t.option == SettingOptions.Notifications)) toggle.Init();
    }

    public override void AfterOpen()
    {
        base.AfterOpen();
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.SettingUIAfterOpen);
    }

    public override void BeforeClose()
    {
        base.BeforeClose();
        InputBlockMgr.Instance.AddLockToView();
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.SettingUIBeforeClose);
    }

    public override void AfterClose()
    {
        base.AfterClose();
        InputBlockMgr.Instance.RemoveLockFromView();
        events?.Unbind();
    }

    protected override void OnDestroy()
    {
        events?.Unbind();
        base.OnDestroy();
    }

    /// <summary>The app's version with the build tag of the content sub-version and the build's source revision.</summary>
    public static string VersionText()
    {
        var version = typeof(SettingUI).Assembly.GetName().Version ?? new Version(1, 0);
        return VersionText(string.Create(CultureInfo.InvariantCulture, $"{version.Major}.{version.Minor}"), BuildSettings.Instance.isDebug,
            LogicCenter.Instance.resDownloadCtrl?.GetResSubVersion() ?? 0, BuildInfoMgr.GetSvnVersion());
    }

    /// <summary>
    /// "version (T{sub-version}.{revision})" in a developer build, the revision in decimal;
    /// "version (R{sub-version}.{revision})" otherwise, the revision in hexadecimal. A revision that
    /// is not a whole number is shown as it stands.
    /// </summary>
    public static string VersionText(string appVersion, bool isDebug, long subVersion, string revision)
    {
        var shown = long.TryParse(revision, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number.ToString(isDebug ? "D" : "x", CultureInfo.InvariantCulture)
            : revision;
        return string.Create(CultureInfo.InvariantCulture, $"{appVersion} ({(isDebug ? 'T' : 'R')}{subVersion}.{shown})");
    }

    private void RefreshLanguage()
    {
        var language = Settings?.GetLocalizationType() ?? LocalizationType.en;
        SpriteLoadUtil.SetSpriteByAddress(langIcon, LanguageFlagConst.LANG_FLAG_ADDRESS_PREFIX + language);
        langName.Text = TextConfigMgr.Instance.GetLangNameByLocalizationType(language);
    }

    // The suit group stored the new count already: a new deal with it, or keep it for the next deal,
    // or (closing the dialog) put the old count back. The buttons say which deal each one means.
    private void OnSuitTypeChanged(int suits)
    {
        var tips = TipsPopUpData.DataWithCommonTitle();
        tips.contentText = HomeTexts.Get("setting_set_suit_tips");
        tips.yesBtnText = HomeTexts.Get("setting_suit_new_deal");
        tips.noBtnText = HomeTexts.Get("setting_suit_keep_deal");
        tips.isCloseViewImmediately = true;
        tips.yesAction = DealAgainWithNewSuits;
        tips.noAction = () => currHardType = Settings?.GetGameSuitHardType() ?? currHardType;
        tips.closeAction = () =>
        {
            Settings?.SetGameSuitHardType(currHardType);
            settingTogGroup.Init(currHardType);
        };
        TipsPopUp.Show(tips);
    }

    private void DealAgainWithNewSuits()
    {
        // Logged first: the event carries the figures of the deal left, which the new deal resets.
        GameEndLogData.LogGameEnd(GameEndWay.ChangeSuitReplay);
        LevelSeedMgr.Instance.StartGame(GameMode.Normal, GameFrom.ChangeSuitReplay, false);
        CloseViewImmediately();
    }

    // A system that asks before it lets the game post reminders may have been told no since the option was set.
    private static void SwitchNotificationsOffWhenTheSystemForbidsThem()
    {
        if (Settings is not { } settings || LogicCenter.Instance.playerInfoCtrl is not { } player) return;
        if (player.CheckIsAndroid13() && settings.IsNotificationsPermitted() && !player.CheckIsNotifyAllowedInDeviceSystem())
            settings.SetNotificationPermitted(false);
    }

    private static void OnVipCancelClick()
    {
        SubscriptionPageJump.Jump();
        AnalyticsEventMgr.LogEvent("C_S", [], false);
    }

    private void OnQuitClick()
    {
        if (LogicCenter.Instance.playerInfoCtrl?.CheckCanShowNotifyUIOnSettingQuit() == true)
        {
            hasShowNotifyPopup = true;
            NotificationRequestPopUpUI.Show((int)NotifyRequestPos.Quit, true);
            return;
        }
        var tips = TipsPopUpData.CommonDataWithTips(HomeTexts.Get("setting_quit_tips"));
        tips.title = HomeTexts.Get("setting_quit");
        tips.yesAction = Quit;
        TipsPopUp.Show(tips);
    }

    /// <summary>Every record is written, then the engine's loop ends the app through its own quit hooks.</summary>
    public static void Quit()
    {
        SaveLoadMgr.Instance.OnApplicationQuitManually();
        GameHost.Loop?.Quit();
    }

    private void LanguageRow(Node row)
    {
        var face = UiBuilder.Sliced(row, UiArt.Button(UiStyle.PanelEdge));
        langIcon = UiBuilder.Place(row, "Flag", new Vector2(-row.Transform.SizeDelta.X / 2 + 70, 0), new Vector2(96, 64)).AddComponent(new Image());
        langName = UiBuilder.Text(row, "Name", new Vector2(40, 4), new Vector2(row.Transform.SizeDelta.X - 200, 80), UiStyle.BodySize, UiStyle.Ink, bold: true);
        langBtn = SettingParts.Pressable(row, face);
        langBtn.Init(SettingLanguageUI.Show, true);
        Buttons[row.Name] = langBtn;
    }

    // A button of a row of links: side -1 on the left half, 1 on the right, 0 across the middle.
    private BaseButtonWithTextController LinkButton(Node row, string name, int side, string key, Spider.Engine.Core.Color colour, Action onClick)
    {
        var button = UiBuilder.Button(row, name, new Vector2(side * (LinkWidth / 2 + 10), 0), colour);
        button.Node.Transform.SizeDelta = new Vector2(side == 0 ? 2 * LinkWidth : LinkWidth, LinkHeight);
        button.text!.Transform.SizeDelta = new Vector2(button.Node.Transform.SizeDelta.X - 24, LinkHeight - 16);
        button.text.Style = button.text.Style with { FontSize = LinkTextSize };
        HomeTexts.Bind(OneLineLabel.Fit(button.text), key);
        button.Init(onClick, true);
        Buttons[name] = button;
        return button;
    }
}
