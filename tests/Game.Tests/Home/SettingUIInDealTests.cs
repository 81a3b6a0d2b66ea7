/*
 * Drives the settings window over a running deal on a headless screen and checks what a press
 * stores, opens or reports. The constructor fills the shared LogicCenter hub with settings and
 * player info, registers the home windows, swaps the VIP shop call for a recorder and last opens a
 * one-suit deal. A test then reaches the window through Window or Open, presses a node, finds the
 * follow-up window with screen.Shown and reads the outcome from Settings, the deal's own windows
 * or the queued analytics events. Hub, prefab pool and overrides are static, so the class joins
 * the GameStatics collection and Dispose puts the overrides back.
 */
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Tests.Services;
using Spider.Game.Tests.Solitaire.Screens;
using Spider.Game.Tests.Solitaire;

namespace Spider.Game.Tests.Home;

/// <summary>The settings window opened from the deal's top bar, on the headless game screen, pressed with the pointer.</summary>
[Collection(GameStatics.Name)]
public sealed class SettingUIInDealTests : IDisposable
{
    private readonly GameScreenScope screen = new();
    /// <summary>
    /// Views handed to the replaced VIP shop call, in order. xUnit builds a new instance for a test
    /// case, so the list starts empty.
    /// </summary>
    private readonly List<ViewId> vipOpenedFrom = [];

    public SettingUIInDealTests()
    {
        // The record is initialised before the controller goes into the hub, and the hub is filled
        // before the deal opens, so nothing on the screen meets a missing controller.
        var settings = new SettingCtrl();
        settings.InitRecord();
        LogicCenter.Instance.settingCtrl = settings;
        LogicCenter.Instance.playerInfoCtrl = new PlayerInfoCtrl { logicCenterCtrl = LogicCenter.Instance };
        HomeStartup.Register();
        HomePrefabs.Register(AAGameobjectPool.Prefabs);
        HomeVip.ShowVipShop = vipOpenedFrom.Add;
        // The deal has one suit, which is why a press on the four-suit toggle counts as a change
        // in the tests below.
        screen.Open(StoredLevels.Table(SuitHardType.OneSuit)[0].SpeedStr);
    }

    /// <summary>
    /// Looked up anew on each use: the open window if there is one, otherwise a new one opened
    /// through the top bar. A test that must notice the closing keeps the instance in a local,
    /// because a second read would open another window.
    /// </summary>
    private SettingUI Window => screen.Shown<SettingUI>() ?? Open();

    private static SettingCtrl Settings => LogicCenter.Instance.settingCtrl!;

    public void Dispose()
    {
        // Both replacements are static and would leak into the next test if they stayed.
        AndroidNotificationSender.Override = null;
        HomeVip.ShowVipShop = static _ => { };
        screen.Dispose();
    }

    /// <summary>
    /// The VIP controller has to be in the hub before the press, since the window picks its VIP
    /// button from it when it opens. Throws when the press shows no settings window, so a failure
    /// points here and not at a later null.
    /// </summary>
    private SettingUI Open(bool vip = false)
    {
        if (vip) LogicCenter.Instance.shopVipCtrl = ShopFixture.VipController();
        screen.Click(screen.Windows.GameUI.TopUI.SettingButton.Node);
        return screen.Shown<SettingUI>() ?? throw new InvalidOperationException("no settings window");
    }

    /// <summary>
    /// Asks the window manager by id, so a window that lies beneath another one still counts as
    /// shown.
    /// </summary>
    private bool IsShown(ViewId view) => screen.WindowManager.GetViewActiveByID(view) is not null;

    /// <summary>
    /// Climbs from the node through its parents and answers true on meeting the ancestor, also when
    /// the node is the ancestor itself. A null node gives false.
    /// </summary>
    private static bool Within(Spider.Engine.Scene.Node? node, Spider.Engine.Scene.Node ancestor)
    {
        for (; node is not null; node = node.Parent)
            if (node == ancestor) return true;
        return false;
    }

    /// <summary>
    /// Single makes the test fail when no toggle, or more than one, carries the option.
    /// </summary>
    private static BaseSettingTogItem Reminders(SettingUI window) => window.toggles.Single(t => t.option == SettingOptions.Notifications);

    /// <summary>
    /// The two ways out differ: the close button takes the choice back to one suit, while the "no"
    /// button keeps four suits stored.
    /// </summary>
    [Theory]
    [InlineData("closeBtn", SuitHardType.OneSuit)]
    [InlineData("noBtn", SuitHardType.FourSuit)]
    public void ASuitChangeDuringADealAsksAndClosingTheQuestionPutsTheOldCountBack(string button, SuitHardType kept)
    {
        Assert.True(Window.uiData!.isOpenedInGame);
        screen.Click(Window.settingTogGroup.tog4!.Node);
        var question = Assert.IsType<TipsPopUp>(screen.Shown<TipsPopUp>());
        var target = button == "closeBtn" ? question.closeBtn! : question.noBtn!;

        screen.Click(target.Node);

        Assert.Equal(kept, Settings.GetGameSuitHardType());
        // The toggle must agree with the stored count: off after closeBtn, on after noBtn.
        Assert.Equal(kept == SuitHardType.FourSuit, Window.settingTogGroup.tog4!.IsOn);
    }

    [Fact]
    public void ANewDealWithTheNewSuitCountClosesTheSettingsAndReportsTheEndOfTheDealLeft()
    {
        var window = Window;
        // Both are read before the press: the new deal brings its own gameId, and the static queue
        // may already hold events of earlier play.
        var (dealLeft, eventsBefore) = (Spider.Game.Solitaire.LevelSeedMgr.Instance.gameId, AnalyticsEventMgr.Queued.Count);
        screen.Click(Window.settingTogGroup.tog4!.Node);
        var question = Assert.IsType<TipsPopUp>(screen.Shown<TipsPopUp>());

        screen.Click(question.yesBtn!.Node);

        Assert.True(window.IsClosed);
        Assert.Equal(SuitHardType.FourSuit, Settings.GetGameSuitHardType());
        Assert.Equal(GameFrom.ChangeSuitReplay, Spider.Game.Solitaire.LevelSeedMgr.Instance.gameFrom);
        // The comma after the id belongs to the match, so GameId=12 is not found in GameId=123.
        // Single also fails if the end of the deal is reported twice.
        Assert.Single(AnalyticsEventMgr.Queued.Skip(eventsBefore), l => l.StartsWith($"G_O GameId={dealLeft},", StringComparison.Ordinal)
            && l.Contains($",EndWay={(int)GameEndWay.ChangeSuitReplay},", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("suits", "common_tips_title", "setting_suit_new_deal", "setting_suit_keep_deal")]
    [InlineData("quit", "setting_quit", "common_yes", "common_no")]
    [InlineData("reset", "statistics_reset_title", "common_yes", "common_no")]
    public void EachQuestionHasItsTitleAndButtonsThatSayWhatTheyDo(string question, string title, string yes, string no)
    {
        var window = Open();
        switch (question)
        {
            case "suits": screen.Click(window.settingTogGroup.tog4!.Node); break;
            case "quit": screen.Click(window.quitBtn.Node); break;
            case "reset":
                // The reset question lies one window deeper, so the statistics window has to be
                // opened first.
                screen.Click(window.statisticBtn.Node);
                screen.Click(Assert.IsType<StatisticsPopUpUI>(screen.Shown<StatisticsPopUpUI>()).resetBtn.Node);
                break;
        }

        var asked = Assert.IsType<TipsPopUp>(screen.Shown<TipsPopUp>());
        var text = TextConfigMgr.Instance;
        // Expected texts come from the same text table the window uses, so the check holds in
        // whatever language is active.
        Assert.Equal((text.GetText(title), text.GetText(yes), text.GetText(no)), (asked.title!.Text, asked.yesBtn!.text!.Text, asked.noBtn!.text!.Text));
    }

    [Fact]
    public void TheLeftHandSwitchStoresTheOptionAndTheDealTurnsToIt()
    {
        var leftHand = Window.toggles.Single(t => t.option == SettingOptions.LeftHand);
        screen.Click(leftHand.togBtn!.Node);

        Assert.True(Settings.IsLeftHandMode());
        // The stored option alone is not enough: the table of the deal already running has to turn
        // as well.
        Assert.True(screen.Windows.GameUI.Table.LeftHand);
    }

    [Fact]
    public void TheClockSwitchHidesTheClockOfTheDeal()
    {
        var clock = Window.toggles.Single(t => t.option == SettingOptions.ShowTime);
        screen.Click(clock.togBtn!.Node);

        Assert.False(Settings.IsShowTime());
        Assert.False(screen.Windows.GameUI.TopUI.TimeShown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryShownEntryIsTheFrontMostThingUnderItsMiddle(bool vip)
    {
        var window = Open(vip);
        // Inactive nodes are dropped because one of the two VIP buttons is hidden, depending on
        // the player.
        var entries = window.Buttons.Values.Select(b => b.Node).Concat(window.toggles.Select(t => t.togBtn!.Node)).Where(n => n.ActiveInHierarchy).ToList();
        // Guards the loop: with an empty list it would check nothing and the test would still
        // pass.
        Assert.Contains(window.quitBtn.Node, entries);
        foreach (var entry in entries)
        {
            // Takes the entry's centre from its own coordinates through world to window
            // coordinates and casts there; the first hit is the front-most. A hit on a child, such
            // as a label on the button, passes through Within.
            var front = screen.App.Loop.Ui.Events.RaycastAll(screen.ToWindow(entry.Transform.LocalToWorld(entry.Transform.Rect.Center)))[0].Node;
            Assert.True(Within(front, entry), $"{front.Name} covers {entry.Name}");
        }
    }

    [Theory]
    [InlineData(false, "VipBtn")]
    [InlineData(true, "VipCancelBtn")]
    public void PlayersWhoAreNotVipAreOfferedVipAndVipPlayersItsManagement(bool vip, string shown)
    {
        var window = Open(vip);

        Assert.Equal(!vip, window.vipBtn.Node.ActiveInHierarchy);
        Assert.Equal(vip, window.vipCancelBtn.Node.ActiveInHierarchy);
        screen.Click(window.Buttons[shown].Node);

        // A player without VIP reaches the shop once, with SettingUI as the view it was opened
        // from; a VIP player never reaches it and queues the C_S event instead.
        Assert.Equal(vip ? [] : [ViewId.SettingUI], vipOpenedFrom);
        Assert.Equal(vip, AnalyticsEventMgr.Queued.Contains("C_S"));
    }

    [Theory]
    [InlineData("RateUsBtn", ViewId.RateUsPopUpUI)]
    [InlineData("PrivacyPolicyBtn", ViewId.PrivacyPolicyPopUpUI)]
    [InlineData("FeedbackBtn", ViewId.FeedbackPopUpUI)]
    [InlineData("StatisticBtn", ViewId.StatisticsPopUpUI)]
    public void EachEntryOpensItsWindowOverTheSettings(string entry, ViewId view)
    {
        var window = Open();

        screen.Click(window.Buttons[entry].Node);

        Assert.True(IsShown(view), $"{entry} did not open {view}");
        // The entry's window must open on top without closing the settings.
        Assert.True(IsShown(ViewId.SettingUI));
    }

    [Fact]
    public void TheRemindersSwitchStoresTheOptionAndShowsWhatTheRequestWindowAboveItSwitched()
    {
        var window = Open();
        var reminders = Reminders(window);
        // Reminders are on in a new record, so this first press switches them off and leaves the
        // request window something to switch on.
        screen.Click(reminders.togBtn!.Node);
        Assert.False(Settings.IsNotificationsPermitted());

        NotificationRequestPopUpUI.Show((int)NotifyRequestPos.Hot, false);
        // Show is called directly and not through a click, so the screen has to settle before the
        // window is looked up.
        screen.Settle();
        var request = Assert.IsType<NotificationRequestPopUpUI>(screen.Shown<NotificationRequestPopUpUI>());
        screen.Click(request.okBtn!.Node);

        Assert.True(Settings.IsNotificationsPermitted());
        // The settings window was open all along, so its toggle has to follow a change made by
        // another window.
        Assert.True(reminders.IsOn);
    }

    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    public void QuittingAsksForTheRemindersFirstOnlyWhereTheSystemAsksAndTheyAreOff(bool systemAsks, bool remindersOn, bool asksForReminders)
    {
        // The pair is whether the system asks and whether it allows. It allows here, so opening
        // the settings does not switch the reminders off by itself and remindersOn alone decides.
        AndroidNotificationSender.Override = (systemAsks, true);
        Settings.SetNotificationPermitted(remindersOn);
        var window = Open();

        screen.Click(window.quitBtn.Node);

        var request = screen.Shown<NotificationRequestPopUpUI>();
        Assert.Equal(asksForReminders, request is not null);
        // Just one of the two windows may come up: the reminder request in the case (true, false),
        // the quit question in the others.
        Assert.Equal(!asksForReminders, IsShown(ViewId.TipsPopUp));
        Assert.Equal(asksForReminders, window.hasShowNotifyPopup);
        if (request is not null) Assert.True(request.exitBtn!.Node.ActiveSelf);
    }

    /// <summary>
    /// Only (true, false) switches the option off. With (false, false) the system does not ask, so
    /// its refusal is ignored and the reminders stay on.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    public void OpeningSwitchesTheRemindersOffWhenTheSystemNoLongerAllowsThem(bool systemAsks, bool systemAllows, bool stillOn)
    {
        AndroidNotificationSender.Override = (systemAsks, systemAllows);

        var window = Open();

        Assert.Equal(stillOn, Settings.IsNotificationsPermitted());
        Assert.Equal(stillOn, Reminders(window).IsOn);
    }
}
