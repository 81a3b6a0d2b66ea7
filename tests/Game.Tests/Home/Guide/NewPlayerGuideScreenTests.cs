/*
 * Taps through the new player guide on the win screen and the home screen, with the pointer and in
 * running frames. The constructor loads a guide record at step 0 and puts the guide on the shared
 * `LogicCenter` before a deal opens. Tests that need a later step load another record before they
 * open a screen. The sign of a guided entry is a `Canvas` with the lift sorting order on its node:
 * it appears while the step waits for a tap and is gone after it. `Dispose` takes the controllers
 * off the shared hub again.
 */
using Spider.Engine.Ui;
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Tests.Solitaire;
using Spider.Game.Tests.Solitaire.Screens;

namespace Spider.Game.Tests.Home.Guide;

/// <summary>The guide's first step on the win screen of a new player, tapped through the pointer.</summary>
[Collection(GameStatics.Name)]
public sealed class NewPlayerGuideScreenTests : IDisposable
{
    private readonly GameScreenScope screen = new();
    private readonly LogicCenter hub = LogicCenter.Instance;
    private readonly NewPlayerGuideCtrl guide = new(true, static view => view is ViewId.WinUI or ViewId.DailyTaskUI);

    public NewPlayerGuideScreenTests()
    {
        guide.LoadProfile(Record(0));
        (hub.playerInfoCtrl, hub.newPlayerGuideCtrl) = (new PlayerInfoCtrl(), guide);
        screen.Open(StoredLevels.Table(SuitHardType.OneSuit)[0].SpeedStr);
    }

    /// <summary>
    /// The hub is one instance for the whole process, so controllers left on it would reach the
    /// next test.
    /// </summary>
    public void Dispose()
    {
        (hub.playerInfoCtrl, hub.newPlayerGuideCtrl) = (null, null);
        screen.Dispose();
    }

    /// <summary>
    /// Doubled braces stand for literal ones: `Record(6)` gives an object whose `curGuideStep` is
    /// 6, always with the guide's own current version.
    /// </summary>
    private static string Record(int step) => $"{{\"version\":{NewPlayerGuideCtrl.RecordVersion},\"curGuideStep\":{step}}}";

    private WinUI OpenWinScreen()
    {
        WinUI.Show();
        screen.Settle();
        return screen.Shown<WinUI>() ?? throw new InvalidOperationException("the win screen did not open");
    }

    [Fact]
    public void The_first_win_dims_all_but_the_free_multiple_points_at_it_and_its_tap_moves_the_guide_on()
    {
        var win = OpenWinScreen();
        // The guide lifts and points at the button's parent, so the Canvas and the finger are
        // checked there, while the tap goes to the button itself.
        var block = win.freeButton.Node.Parent!;

        screen.App.RunFor(1.2);
        var overlay = Assert.IsType<NewPlayerGuideUI>(NewPlayerGuideUI.instance);
        Assert.True(overlay.IsShown && overlay.black.ActiveSelf);
        Assert.Equal(1, overlay.cg.Alpha);
        Assert.Equal(GuideStepBase.LiftSortingOrder, block.GetComponent<Canvas>()!.SortOrder);
        // The finger points at the block's lower edge: the hand hangs below the block, its words stay in sight.
        Assert.True(System.Numerics.Vector2.Distance(GuideHandStep.LowerEdge(block), overlay.hand.Position) < 1);
        Assert.True(overlay.hand.Position.Y < block.Transform.Position.Y);
        Assert.Equal(TextConfigMgr.Instance.GetText("guide_tip_free_multiple"), overlay.tipText.Text);

        // A tap outside the lifted block does nothing: the same win screen instance is still
        // shown.
        screen.Click(win.ClaimButton.Node);
        Assert.Same(win, screen.Shown<WinUI>());

        // The step and the removed Canvas are checked straight after the tap, without settling;
        // the overlay itself gets another half second to disappear.
        screen.Click(win.freeButton.Node, settle: false);
        Assert.Equal(GuideStep.OpenTaskStep, (GuideStep)guide.CurStep);
        Assert.Null(block.GetComponent<Canvas>());
        screen.App.RunFor(0.5);
        Assert.False(overlay.IsShown);
    }

    [Fact]
    public void A_later_win_is_not_guided()
    {
        // Replaces the step 0 record from the constructor, and has to come before the win screen
        // opens.
        guide.LoadProfile(Record(6));
        var win = OpenWinScreen();
        screen.App.RunFor(1.2);

        Assert.Null(win.freeButton.Node.Parent!.GetComponent<Canvas>());
        // The overlay may never have been made in this process, so a null instance counts as
        // hidden.
        Assert.False(NewPlayerGuideUI.instance?.IsShown ?? false);
    }

    [Fact]
    public void On_the_home_screen_the_daily_task_step_points_at_its_entry_and_a_tap_on_the_entry_ends_the_guide()
    {
        // Preferences in memory keep the home screen from reading what an earlier run stored.
        PrefsUtil.Store = new Spider.Engine.Storage.MemoryPreferences();
        HomeStartup.Register();
        HomePrefabs.Register(AAGameobjectPool.Prefabs);
        guide.LoadProfile(Record(6));
        HomeUI.Show(ViewId.SolitaireGameUI, null);
        screen.Settle();
        var home = screen.Shown<HomeUI>() ?? throw new InvalidOperationException("the home screen did not open");
        var entry = home.dailyTaskItem!.Node;
        // Starts the step directly; the test of the whole way from win to home waits for the home
        // screen to start it by itself.
        home.GuideClickDailyTask();
        screen.App.RunFor(0.5);
        Assert.Equal(GuideStepBase.LiftSortingOrder, entry.GetComponent<Canvas>()?.SortOrder);

        // While the entry is lifted, the settings button does not respond to a tap, so no settings
        // window opens.
        screen.Click(home.settingBtn!.Node);
        Assert.Null(screen.Shown<SettingUI>());
        screen.Click(home.dailyTaskItem.clickBtn!.clickArea!.Node, settle: false);

        Assert.True(guide.HasFinished);
        Assert.Null(entry.GetComponent<Canvas>());
    }

    [Fact]
    public void A_new_player_is_led_from_the_free_multiple_on_the_win_screen_to_the_daily_tasks_at_home()
    {
        PrefsUtil.Store = new Spider.Engine.Storage.MemoryPreferences();
        HomeStartup.Register();
        HomePrefabs.Register(AAGameobjectPool.Prefabs);
        var win = OpenWinScreen();
        screen.App.RunFor(1.2);
        screen.Click(win.freeButton.Node, settle: false);
        // `RunUntil` reports whether its condition came true, so the assertion turns a wait that
        // runs out into a failure.
        Assert.True(screen.RunUntil(() => screen.Shown<HomeUI>() is not null));
        var home = screen.Shown<HomeUI>()!;
        screen.Settle();
        // The home screen being shown is not enough: the tap counts for the guide only once the
        // entry has its Canvas, which is the sign that the daily task step has begun.
        Assert.True(screen.RunUntil(() => home.dailyTaskItem!.Node.GetComponent<Canvas>() is not null));
        screen.App.RunFor(0.5);

        screen.Click(home.dailyTaskItem!.clickBtn!.clickArea!.Node, settle: false);

        Assert.True(guide.HasFinished);
    }
}
