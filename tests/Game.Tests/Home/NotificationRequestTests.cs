/*
 * Opens the reminder request window from several positions and checks what its buttons do to the
 * notification setting. The constructor puts fresh setting and player controllers on the shared
 * hub, Open shows the window and lets it settle, and each test then presses a button and reads the
 * setting back.
 */
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Tests.Ui;

namespace Spider.Game.Tests.Home;

[Collection(GameStatics.Name)]
public sealed class NotificationRequestTests : IDisposable
{
    private readonly UiFixture ui = new();

    public NotificationRequestTests()
    {
        HomePrefabs.Register(AAGameobjectPool.Prefabs);
        LogicCenter.Instance.settingCtrl = new SettingCtrl();
        // Reminders start off, so a later true can come only from the OK button. The UI fixture is
        // a field initializer and therefore already exists when this body runs.
        LogicCenter.Instance.settingCtrl.SetNotificationPermitted(false);
        LogicCenter.Instance.playerInfoCtrl = new PlayerInfoCtrl();
    }

    public void Dispose() => ui.Dispose();

    private NotificationRequestPopUpUI Open(NotifyRequestPos position, bool withExit)
    {
        NotificationRequestPopUpUI.Show((int)position, withExit);
        ui.Settle();
        return Assert.IsType<NotificationRequestPopUpUI>(ui.Mgr.GetViewActiveByID(ViewId.NotificationRequestPopUpUI));
    }

    [Theory]
    [InlineData(NotifyRequestPos.Cold, false, true)]
    [InlineData(NotifyRequestPos.Win, false, true)]
    [InlineData(NotifyRequestPos.Quit, true, false)]
    public void Turning_reminders_on_needs_no_permission_step_and_only_the_quit_request_is_not_timed(NotifyRequestPos position, bool withExit, bool timed)
    {
        var window = Open(position, withExit);

        Assert.Equal(withExit, window.exitBtn!.Node.ActiveSelf);
        // The player record is new for each case, so a time other than 0 shows that this opening
        // was stamped.
        Assert.Equal(timed, LogicCenter.Instance.playerInfoCtrl!.saveData.lastNotifyPopTime != 0);
        window.OnOkBtnClick();
        ui.Settle();

        Assert.True(LogicCenter.Instance.settingCtrl!.IsNotificationsPermitted());
        Assert.Null(ui.Mgr.GetViewActiveByID(ViewId.NotificationRequestPopUpUI));
    }

    [Fact]
    public void Closing_leaves_reminders_off()
    {
        Open(NotifyRequestPos.Hot, false).OnCloseBtnClick();
        ui.Settle();

        Assert.False(LogicCenter.Instance.settingCtrl!.IsNotificationsPermitted());
    }
}
