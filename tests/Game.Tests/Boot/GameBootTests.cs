using Spider.ContentGen;
using Spider.Engine.Settings;
using Spider.Game.Boot;
using Spider.Game.Data;
using Spider.Game.Solitaire;
using Spider.Game.Tests.Data;
using Spider.Game.Tests.Foundation;

namespace Spider.Game.Tests.Boot;

[Collection(GameStatics.Name)]
public sealed class GameBootTests
{
    private static string ContentRoot => ContentBuild.FindContentRoot(AppContext.BaseDirectory);

    [Theory]
    [InlineData("ja", LocalizationType.ja)]
    [InlineData("FR", LocalizationType.fr)]
    [InlineData("xx", LocalizationType.en)]
    public void TheSettingsRecordStartsInTheLanguageOfTheLanguageSetting(string language, LocalizationType expected)
    {
        using var scope = new DataScope();
        var settings = new SettingsStore(new Dictionary<string, string> { [SettingKeys.Language] = language });

        GameBoot.StartDataServices(new BootSettings(settings, ContentRoot, scope.DataDirectory, null, Suits: 2));

        var hub = LogicCenter.Instance;
        Assert.Equal(expected, hub.settingCtrl!.GetLocalizationType());
        Assert.Equal(SuitHardType.TwoSuit, hub.settingCtrl.GetGameSuitHardType());
        AppServiceHelper.instance!.OnApplicationQuit();
    }
}
