/*
 * Checks that quitting from the settings window saves changed records through to the preference
 * store and ends the engine loop.
 */
using Spider.Engine.Backends.Headless;
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Tests.Data;

namespace Spider.Game.Tests.Home;

[Collection(GameStatics.Name)]
public sealed class SettingQuitTests
{
    [Fact]
    public void QuittingFromTheSettingsWritesEveryChangedRecordAndEndsTheEngineLoop()
    {
        using var scope = new DataScope();
        var app = new HeadlessHost(540, 960);
        GameHost.Loop = app.Loop;
        var hub = LogicCenter.Instance;
        hub.settingCtrl = new SettingCtrl();
        hub.settingCtrl.Init(hub);
        // Gives the save something to write; its flag must be cleared afterwards.
        hub.settingCtrl.SetLeftHandMode(true);

        SettingUI.Quit();
        // The loop gets one step after the request before its quit state is read.
        app.Step();

        Assert.True(app.Loop.HasQuit);
        Assert.False(hub.settingCtrl.IsNeedSave);
        Assert.Contains("isLeftHandMode\":true", SaveLoadMgr.Instance.saveData["Setting"], StringComparison.Ordinal);
        Assert.True(scope.Prefs.SaveCount > 0);
    }
}
