using System.Globalization;
using System.Numerics;
using Spider.Engine.Scene;
using Spider.Engine.Text;
using Spider.Engine.Ui;
using Spider.Game.Boot;
using Spider.Game.Data;
using Spider.Game.Foundation;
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
    public BaseSettingTogGroup settingTogGroup = null!;
    public List<BaseSettingTogItem> toggles = [];
    public BaseButtonController langBtn = null!;
    public Image langIcon = null!;
    public Label langName = null!;
    public BaseButtonWithTextController ruleBtn = null!, statisticBtn = null!, quitBtn = null!;
    public Label versionText = null!;
    public SettingUIData? uiData;
    public SuitHardType currHardType;

    private EventBindings? _events;

    /// <summary>Opens the window; <paramref name="isOpenedInGame"/> when it opens over a deal.</summary>
    public static void Show(bool isOpenedInGame) => UIMgr.Show(ViewId.SettingUI, new SettingUIData { isOpenedInGame = isOpenedInGame });

    public static Node Build() => Build<SettingUI>(nameof(SettingUI), "setting_title", 0);

    private static SettingCtrl? Settings => LogicCenter.Instance.settingCtrl;

    protected override void Compose()
    {
        HomeTexts.Bind(Title, "setting_title");
        settingTogGroup = SettingParts.SuitGroup(AddBlock("Suits", 96), storesSuit: true);
        foreach (var option in SettingOptions.All) toggles.Add(SettingParts.SwitchRow(AddBlock(option.Name, 72), option));
        LanguageRow(AddBlock("Language", 96));
        var links = AddBlock("Links", UiStyle.ButtonHeight);
        ruleBtn = HalfButton(links, "RuleBtn", -165, "game_rule_title", GameRuleUI.Show);
        statisticBtn = HalfButton(links, "StatisticBtn", 165, "setting_statistics", StatisticsPopUpUI.Show);
        quitBtn = AddButton("QuitBtn", "", UiStyle.ButtonOrange, OnQuitClick);
        HomeTexts.Bind(quitBtn.text!, "setting_quit");
        versionText = UiBuilder.Text(AddBlock("Version", 40), "VersionText", Vector2.Zero, new Vector2(PanelWidth - 100, 40), 28, UiStyle.InkSoft);
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = data as SettingUIData;
        if (uiData is null) GameLogger.Log("Error In InitExternalData", LogLevel.Error);
        currHardType = Settings?.GetGameSuitHardType() ?? SuitHardType.OneSuit;
        settingTogGroup.onSelectedTogChanged = uiData?.isOpenedInGame == true ? OnSuitTypeChanged : null;
        settingTogGroup.Init(currHardType);
        foreach (var toggle in toggles) toggle.Init();
        RefreshLanguage();
        versionText.Text = VersionText();
        (_events ??= new EventBindings().On(GameEventType.SettingLanguageChanged, RefreshLanguage)).Bind();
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
        _events?.Unbind();
    }

    protected override void OnDestroy()
    {
        _events?.Unbind();
        base.OnDestroy();
    }

    /// <summary>The app's version with the build tag: "T" and decimal in a developer build, "R" and hexadecimal otherwise.</summary>
    public static string VersionText()
    {
        var version = typeof(SettingUI).Assembly.GetName().Version ?? new Version(1, 0);
        var revision = version.Revision < 0 ? 0 : version.Revision;
        var tag = BuildSettings.Instance.isDebug
            ? string.Create(CultureInfo.InvariantCulture, $"T{version.Build}.{revision}")
            : string.Create(CultureInfo.InvariantCulture, $"R{version.Build}.{revision:x}");
        return string.Create(CultureInfo.InvariantCulture, $"{version.Major}.{version.Minor} ({tag})");
    }

    private void RefreshLanguage()
    {
        var language = Settings?.GetLocalizationType() ?? LocalizationType.en;
        SpriteLoadUtil.SetSpriteByAddress(langIcon, LanguageFlagConst.LANG_FLAG_ADDRESS_PREFIX + language);
        langName.Text = TextConfigMgr.Instance.GetLangNameByLocalizationType(language);
    }

    // The suit group stored the new count already: a new deal with it, or keep it for the next deal,
    // or (closing the dialog) put the old count back.
    private void OnSuitTypeChanged(int suits)
    {
        var tips = TipsPopUpData.DataWithCommonTitle();
        tips.contentText = HomeTexts.Get("setting_set_suit_tips");
        tips.yesBtnText = HomeTexts.Get("navigation_play_newdeal");
        tips.noBtnText = HomeTexts.Get("common_ok");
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
        LevelSeedMgr.Instance.StartGame(GameMode.Normal, GameFrom.ChangeSuitReplay, false);
        SolitaireHost.Current.LogEvent("G_O", ("GameId", LevelSeedMgr.Instance.gameId), ("LevelEndReason", (int)LevelEndReason.ChangeSuitReplay));
        CloseViewImmediately();
    }

    private void OnQuitClick()
    {
        var tips = TipsPopUpData.CommonDataWithTips(HomeTexts.Get("setting_quit_tips"));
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

    private BaseButtonWithTextController HalfButton(Node row, string name, float x, string key, Action onClick)
    {
        var button = UiBuilder.Button(row, name, new Vector2(x, 0), UiStyle.ButtonBlue);
        button.Node.Transform.SizeDelta = new Vector2(310, UiStyle.ButtonHeight);
        HomeTexts.Bind(button.text!, key);
        button.Init(onClick, true);
        Buttons[name] = button;
        return button;
    }
}
