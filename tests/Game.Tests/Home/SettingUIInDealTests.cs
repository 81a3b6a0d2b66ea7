using Spider.Game.Boot;
using Spider.Game.Data;
using Spider.Game.Foundation;
using Spider.Game.Home;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Tests.Foundation;
using Spider.Game.Tests.Solitaire;
using Spider.Game.Tests.Solitaire.Screens;
using Spider.Game.Ui;

namespace Spider.Game.Tests.Home;

/// <summary>The settings window opened from the deal's top bar, on the headless game screen.</summary>
[Collection(GameStatics.Name)]
public sealed class SettingUIInDealTests : IDisposable
{
    private readonly GameScreenScope _screen = new();

    public SettingUIInDealTests()
    {
        var settings = new SettingCtrl();
        settings.InitRecord();
        LogicCenter.Instance.settingCtrl = settings;
        HomeStartup.Register();
        _screen.Open(StoredLevels.Table(SuitHardType.OneSuit)[0].SpeedStr);
        _screen.Click(_screen.Windows.GameUI.TopUI.SettingButton.Node);
    }

    private SettingUI Window => _screen.Shown<SettingUI>() ?? throw new InvalidOperationException("no settings window");

    private static SettingCtrl Settings => LogicCenter.Instance.settingCtrl!;

    public void Dispose() => _screen.Dispose();

    [Theory]
    [InlineData("closeBtn", SuitHardType.OneSuit)]
    [InlineData("noBtn", SuitHardType.FourSuit)]
    public void ASuitChangeDuringADealAsksAndClosingTheQuestionPutsTheOldCountBack(string button, SuitHardType kept)
    {
        Assert.True(Window.uiData!.isOpenedInGame);
        _screen.Click(Window.settingTogGroup.tog4!.Node);
        var question = Assert.IsType<TipsPopUp>(_screen.Shown<TipsPopUp>());
        var target = button == "closeBtn" ? question.closeBtn! : question.noBtn!;

        _screen.Click(target.Node);

        Assert.Equal(kept, Settings.GetGameSuitHardType());
        Assert.Equal(kept == SuitHardType.FourSuit, Window.settingTogGroup.tog4!.IsOn);
    }

    [Fact]
    public void TheLeftHandSwitchStoresTheOptionAndTheDealTurnsToIt()
    {
        var leftHand = Window.toggles.Single(t => t.option == SettingOptions.LeftHand);
        _screen.Click(leftHand.togBtn!.Node);

        Assert.True(Settings.IsLeftHandMode());
        Assert.True(_screen.Windows.GameUI.Table.LeftHand);
    }

    [Fact]
    public void TheClockSwitchHidesTheClockOfTheDeal()
    {
        var clock = Window.toggles.Single(t => t.option == SettingOptions.ShowTime);
        _screen.Click(clock.togBtn!.Node);

        Assert.False(Settings.IsShowTime());
        Assert.False(_screen.Windows.GameUI.TopUI.TimeShown);
    }
}
