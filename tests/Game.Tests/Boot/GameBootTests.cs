/*
 * Checks how GameBoot brings the data services up and takes them down again: which language and
 * suit count the settings record ends up with, which host the deal talks to, and what Reset
 * clears. Each test works in its own DataScope folder. Tests that start the data services call the
 * quit handler before they end, and a second app start on the same folder is imitated by saving,
 * resetting and starting again.
 */
using Spider.ContentGen;
using Spider.Engine.Backends.Headless;
using Spider.Engine.Settings;
using Spider.Game.Boot;
using Spider.Game.Solitaire;
using Spider.Engine.Ui;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Tests.Data;

namespace Spider.Game.Tests.Boot;

[Collection(GameStatics.Name)]
public sealed class GameBootTests
{
    private static string ContentRoot => ContentBuild.FindContentRoot(AppContext.BaseDirectory);

    /// <summary>
    /// The code goes in as a plain setting, not as an override, so a language the player stored
    /// earlier would win over it.
    /// </summary>
    private static SettingsStore Language(string code) => new(new Dictionary<string, string> { [SettingKeys.Language] = code });

    /// <summary>
    /// The code is matched whatever its case (FR gives fr), and an unknown one such as xx falls
    /// back to English.
    /// </summary>
    [Theory]
    [InlineData("ja", LocalizationType.ja)]
    [InlineData("FR", LocalizationType.fr)]
    [InlineData("xx", LocalizationType.en)]
    public void TheSettingsRecordStartsInTheLanguageOfTheLanguageSetting(string language, LocalizationType expected)
    {
        using var scope = new DataScope();

        GameBoot.StartDataServices(new BootSettings(Language(language), ContentRoot, scope.DataDirectory, null, Suits: 2));

        var hub = LogicCenter.Instance;
        Assert.Equal(expected, hub.settingCtrl!.GetLocalizationType());
        Assert.Equal(SuitHardType.TwoSuit, hub.settingCtrl.GetGameSuitHardType());
        AppServiceHelper.instance!.OnApplicationQuit();
    }

    /// <summary>A language given on the command line wins over the player's stored choice for that run; one in settings.json does not.</summary>
    [Theory]
    [InlineData(true, LocalizationType.de)]
    [InlineData(false, LocalizationType.ja)]
    public void TheCommandLinesLanguageWinsOverTheStoredChoiceForItsRunUntilThePlayerPicksOne(bool onCommandLine, LocalizationType shown)
    {
        using var scope = new DataScope();
        // The first run only leaves Japanese behind as the player's stored choice.
        GameBoot.StartDataServices(new BootSettings(new SettingsStore(), ContentRoot, scope.DataDirectory, null));
        LogicCenter.Instance.settingCtrl!.SetLocalizationType(LocalizationType.ja);
        AppServiceHelper.instance!.OnApplicationQuit();
        // The records must be written before the resets below forget them; the second start then
        // has only the folder to read the choice from.
        SaveLoadMgr.Instance.HighPrioritySave();
        DataServices.Reset();
        LogicCenter.Instance.Reset();
        var language = new Dictionary<string, string> { [SettingKeys.Language] = "DE" };

        GameBoot.StartDataServices(new BootSettings(onCommandLine ? new SettingsStore(overrides: language) : new SettingsStore(language), ContentRoot, scope.DataDirectory, null));

        var settings = LogicCenter.Instance.settingCtrl!;
        Assert.Equal(shown, settings.GetLocalizationType());
        // The texts have to follow the same language as the getter, so a lookup without a language
        // must equal one that names it.
        Assert.Equal(TextConfigMgr.Instance.GetText(TextConfigMgr.Instance.allTextDict["common_ok"], shown), TextConfigMgr.Instance.GetText("common_ok"));
        // The record still holds Japanese even when German is shown: the override affects the run
        // and is not written into the player's choice.
        Assert.Equal(LocalizationType.ja, settings.saveData.localizationType);
        // A choice made during the run ends the override, so French shows even with DE on the
        // command line.
        settings.SetLocalizationType(LocalizationType.fr);
        Assert.Equal(LocalizationType.fr, settings.GetLocalizationType());
        AppServiceHelper.instance!.OnApplicationQuit();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDealTalksToTheHubWhenTheDataServicesRunAndToTheInMemoryHostOtherwise(bool withData)
    {
        using var scope = new DataScope();

        // A null data folder is what selects the in-memory host. Both hosts must give the same
        // starting answers: four suits, hints on, winning animations not skipped.
        var inner = GameBoot.InnerHost(new BootSettings(Language("en"), ContentRoot, withData ? scope.DataDirectory : null, null, Suits: 4));

        Assert.IsType(withData ? typeof(LogicCenterSolitaireHost) : typeof(InMemorySolitaireHost), inner);
        Assert.Equal((SuitHardType.FourSuit, true, false), (inner.GetGameSuitHardType(), inner.IsAutoHints, inner.IsSkipWinningAnimations));
    }

    [Fact]
    public void ResetPutsBackEverySlotTheStartEntriesFill()
    {
        using var scope = new DataScope();
        var backend = new HeadlessBackend(540, 960);
        // Every start entry is run so that the slots are filled; otherwise the null and empty
        // checks below would pass without Reset doing anything.
        FoundationStartup.Start(ContentRoot, scope.DataDirectory);
        UiStartup.Register(backend, _ => new Sprite(backend.CreateTexture(1, 1, new byte[4])));
        SolitaireStartup.Register(new LogicCenterSolitaireHost(new SolitaireDealSettings(SuitHardType.OneSuit, true, false)));
        GameBoot.StartDataServices(new BootSettings(Language("ja"), ContentRoot, scope.DataDirectory, null));
        // This has to come before Reset, which clears the helper's instance.
        AppServiceHelper.instance!.OnApplicationQuit();

        GameBoot.Reset();

        Assert.IsType<InMemorySolitaireHost>(SolitaireHost.Current);
        Assert.Null(LogicCenter.Instance.settingCtrl);
        Assert.Null(LogicCenter.Instance.playerPropertyCtrl);
        Assert.Null(UIMgr.Instance);
        Assert.Null(UiArt.Backend);
        // The registered loader makes a sprite for whatever name it is given, so null here means
        // the loader itself is gone.
        Assert.Null(SpriteLoadUtil.Load("ListCardBack_CardBack_40001_card_bg"));
        Assert.Null(GameFolders.ResourcesRoot);
        Assert.Null(GameFolders.persistentDataPath);
        Assert.Null(AppServiceHelper.instance);
        Assert.False(SaveLoadMgr.Instance.initFinish);
        Assert.Empty(SaveLoadMgr.Instance.allSaveInterfaces);
        Assert.Empty(TextConfigMgr.Instance.allTextDict);
        Assert.Empty(GlobalConfigMgr.featureDict);
        // The services were started in Japanese; after Reset the start language must come from the
        // device again.
        Assert.Equal(TextConfigMgr.DeviceLanguage(), TextConfigMgr.SystemLanguage());
        Assert.Throws<InvalidOperationException>(() => PrefsUtil.Store);
    }
}
