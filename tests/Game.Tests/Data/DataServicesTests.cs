/*
 * Starts the data services on a real directory, plays, quits and starts again, to see what
 * survives on disk. Run does one such session with a new hub, and Restart clears the shared state
 * between two of them, so that the second has only the files to go by. The last test checks that a
 * bad key setting stops Configure.
 */
using Spider.Engine.Settings;
using Spider.ContentGen;
using Spider.Game.Boot;

namespace Spider.Game.Tests.Data;

[Collection(GameStatics.Name)]
public sealed class DataServicesTests
{
    private static string ContentRoot => ContentBuild.FindContentRoot(AppContext.BaseDirectory);

    /// <summary>
    /// The order matters: Configure sets the keys and directories that StartDataServices works
    /// with, and the quit call at the end leaves the records on disk for the next session.
    /// </summary>
    private static void Run(DataScope scope, SettingsStore settings, Action<LogicCenter> play)
    {
        DataServices.Configure(settings, ContentRoot, scope.DataDirectory, null);
        var hub = new LogicCenter();
        GameBoot.StartDataServices(hub);
        play(hub);
        AppServiceHelper.instance!.OnApplicationQuit();
    }

    private static void Restart() => DataServices.Reset();

    [Fact]
    public void AfterARunTheDataDirectoryHoldsEncipheredRecordsThatSurviveARestart()
    {
        using var scope = new DataScope();
        var settings = new SettingsStore(new Dictionary<string, string> { [SettingKeys.SaveKey] = "zyxwvutsrqponmlk" });
        Run(scope, settings, hub =>
        {
            Assert.Equal(500, hub.playerPropertyCtrl!.GetItemCount(ItemIds.GoldID, true));
            hub.playerPropertyCtrl.AddItem(ItemIds.GoldID, 77, ItemSourceType.LevelPass, false);
        });

        var file = File.ReadAllText(Path.Combine(scope.DataDirectory, "preferences.json"));
        Assert.Contains("PlayerProperty", file);
        Assert.Contains("PlayerInfo", file);
        // Record names are stored readable, but this field name from inside a record must not
        // appear, which shows that the contents are enciphered.
        Assert.DoesNotContain("playerPropertyDic", file);

        Restart();
        // The starting 500 coins plus the 77 added before the restart.
        Run(scope, settings, hub => Assert.Equal(577, hub.playerPropertyCtrl!.GetItemCount(ItemIds.GoldID, true)));
        Assert.False(Directory.Exists(Path.Combine(scope.DataDirectory, SaveQuarantine.FolderName)));
    }

    [Fact]
    public void RecordsMadeWithAnotherSaveKeyAreKeptAsideNotLost()
    {
        using var scope = new DataScope();
        Run(scope, new SettingsStore(), hub => hub.playerPropertyCtrl!.AddItem(ItemIds.GoldID, 1, ItemSourceType.Common, false));
        Restart();
        // With the other key the record cannot be read, so the player starts afresh at 500 instead
        // of 501.
        Run(scope, new SettingsStore(new Dictionary<string, string> { [SettingKeys.SaveKey] = "abcdefghijklmnop" }), hub =>
            Assert.Equal(500, hub.playerPropertyCtrl!.GetItemCount(ItemIds.GoldID, true)));
        Assert.NotEmpty(Directory.GetFiles(Path.Combine(scope.DataDirectory, SaveQuarantine.FolderName), "PlayerProperty-*"));
    }

    [Theory]
    [InlineData(SettingKeys.SaveKey, "TOO-SHORT")]
    [InlineData(SettingKeys.ConfigKey, "not a 32 character key")]
    public void AKeySettingThatIsNotAKeyStopsTheStartWithItsName(string name, string value)
    {
        using var scope = new DataScope();
        var error = Assert.Throws<InvalidOperationException>(() =>
            DataServices.Configure(new SettingsStore(new Dictionary<string, string> { [name] = value }), ContentRoot, scope.DataDirectory, null));
        // The message must hold the setting's name, so that the user can tell which key to
        // correct.
        Assert.Contains(name, error.Message);
    }
}
