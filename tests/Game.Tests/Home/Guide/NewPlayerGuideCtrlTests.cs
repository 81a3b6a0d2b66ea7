using Spider.Engine.Ui;
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Tests.Data;

namespace Spider.Game.Tests.Home.Guide;

/// <summary>The new-player guide's steps: where each one ends, which are passed over, where a start-up resumes, and what a restart keeps.</summary>
[Collection(GameStatics.Name)]
public sealed class NewPlayerGuideCtrlTests : IDisposable
{
    private const string AllWindows = "WinUI,PlayerBagUI,DailyTaskUI,GardenUI";
    private const string TodaysWindows = "WinUI,DailyTaskUI";

    private readonly DataScope data = new();

    public NewPlayerGuideCtrlTests()
    {
        AnalyticsEventMgr.Reset();
        Hub.playerInfoCtrl = new PlayerInfoCtrl();
    }

    public void Dispose() => data.Dispose();

    private static LogicCenter Hub => LogicCenter.Instance;

    private static Func<ViewId, bool> Built(string windows)
    {
        var views = windows.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<ViewId>).ToHashSet();
        return views.Contains;
    }

    /// <summary>A guide started by the hub from the stored record, as a launch makes it.</summary>
    private NewPlayerGuideCtrl Start(string windows = AllWindows, int wins = 0)
    {
        Hub.playerInfoCtrl!.saveData.totalWinCountMainLevel = wins;
        var guide = new NewPlayerGuideCtrl(true, Built(windows));
        guide.Init(Hub);
        return guide;
    }

    /// <summary>Saves every record, forgets the controllers and starts the guide again from what was stored.</summary>
    private NewPlayerGuideCtrl Restart(string windows = AllWindows, int wins = 0)
    {
        SaveLoadMgr.Instance.ForeachSave();
        SaveLoadMgr.Instance.allSaveInterfaces.Clear();
        SaveLoadMgr.Instance.saveData.Clear();
        return Start(windows, wins);
    }

    private NewPlayerGuideCtrl AtStep(int step, string windows = AllWindows, int wins = 1)
    {
        SaveLoadMgr.Instance.allSaveInterfaces.Clear();
        SaveLoadMgr.Instance.saveData.Clear();
        SaveLoadMgr.Instance.WriteToPlayPrefs(SaveContentKeys.Guide, $"{{\"version\":{NewPlayerGuideCtrl.RecordVersion},\"curGuideStep\":{step}}}");
        return Start(windows, wins);
    }

    /// <summary>A guide brought to <paramref name="step"/> in this run: a start-up resumes the bag's middle steps elsewhere, so those are reached by tapping through from the first bag step.</summary>
    private NewPlayerGuideCtrl Reach(int step, string windows)
    {
        var guide = AtStep(Math.Min(step, 1), windows, wins: step == 0 ? 0 : 1);
        while (guide.CurStep < step)
        {
            guide.TryPrepare((GuideStep)guide.CurStep);
            GuideAndTap(guide, (GuideStep)guide.CurStep);
        }
        Assert.Equal(step, guide.CurStep);
        AnalyticsEventMgr.Reset();
        return guide;
    }

    /// <summary>Points the guide at a target for the step, waits out the delay, and taps it.</summary>
    private Node GuideAndTap(NewPlayerGuideCtrl guide, GuideStep step, float delay = 0.1f)
    {
        var target = new Node("Target");
        guide.TryGuide(step, target, delay);
        data.Game.Frames(20);
        guide.TryFinish(step);
        return target;
    }

    [Theory]
    // Every window built: each step ends on its own tap and the next one is current.
    [InlineData(0, AllWindows, 1)]
    [InlineData(1, AllWindows, 2)]
    [InlineData(2, AllWindows, 3)]
    [InlineData(3, AllWindows, 4)]
    [InlineData(4, AllWindows, 5)]
    [InlineData(6, AllWindows, 7)]
    [InlineData(7, AllWindows, 8)]
    // No bag and no garden: the free multiple leads straight to the daily tasks, which end the guide.
    [InlineData(0, TodaysWindows, 6)]
    [InlineData(6, TodaysWindows, 8)]
    // Only the win screen: its step is the whole guide.
    [InlineData(0, "WinUI", 8)]
    public void A_tapped_step_ends_and_the_next_step_that_has_its_windows_is_current(int step, string windows, int next)
    {
        var guide = Reach(step, windows);

        GuideAndTap(guide, (GuideStep)step);

        Assert.Equal((next, next == 8), (guide.CurStep, guide.HasFinished));
        Assert.Contains(AnalyticsEventMgr.Queued, line => line.StartsWith("F_G_S", StringComparison.Ordinal) && line.Contains("nn=" + step, StringComparison.Ordinal));
    }

    [Fact]
    public void Only_the_current_step_once_pointed_at_can_end()
    {
        var guide = AtStep(6);

        guide.TryFinish(GuideStep.OpenTaskStep);
        Assert.Equal(6, guide.CurStep);
        GuideAndTap(guide, GuideStep.OpenGardenStep);
        guide.TryFinish(GuideStep.FreeMultipleCoin);
        Assert.Equal(6, guide.CurStep);
        Assert.DoesNotContain(AnalyticsEventMgr.Queued, line => line.StartsWith("F_G_S", StringComparison.Ordinal));
    }

    [Fact]
    public void The_pointed_target_is_lifted_above_the_dim_layer_after_the_delay_and_let_down_at_the_end()
    {
        var guide = AtStep(6);
        var target = new Node("DailyTaskEntry");

        guide.TryGuide(GuideStep.OpenTaskStep, target, 0.2f);
        data.Game.Frames(5);
        Assert.Null(target.GetComponent<Canvas>());
        Assert.True(InputBlockMgr.Instance.IsRaycastBlocked);
        data.Game.Frames(20);
        var lift = Assert.IsType<Canvas>(target.GetComponent<Canvas>());
        Assert.Equal((true, GuideStepBase.LiftSortingOrder), (lift.OverrideSorting, lift.SortOrder));
        Assert.False(InputBlockMgr.Instance.IsRaycastBlocked);

        guide.TryFinish(GuideStep.OpenTaskStep);
        Assert.Null(target.GetComponent<Canvas>());
    }

    [Fact]
    public void A_step_ended_during_its_delay_leaves_its_target_alone_and_the_next_step_does_not_take_it()
    {
        var guide = AtStep(6);
        var target = new Node("DailyTaskEntry");

        guide.TryGuide(GuideStep.OpenTaskStep, target, 0.2f);
        guide.TryFinish(GuideStep.OpenTaskStep);
        data.Game.Frames(30);

        Assert.Equal(7, guide.CurStep);
        Assert.Null(target.GetComponent<Canvas>());
        Assert.False(InputBlockMgr.Instance.IsRaycastBlocked);
    }

    [Fact]
    public void The_second_bag_step_points_at_play_until_the_star_chest_prepared_it_and_only_then_ends_on_the_bag()
    {
        var guide = AtStep(5);
        var strip = new Node("ButtonsLayer");
        var bag = strip.CreateChild("PlayerBagTab");
        var play = strip.CreateChild(GuideStepHomeButton.PlayButtonName);

        guide.TryGuide(GuideStep.SecondOpenBagStep, bag, 0.1f);
        data.Game.Frames(20);
        Assert.NotNull(play.GetComponent<Canvas>());
        Assert.Null(bag.GetComponent<Canvas>());
        guide.TryFinish(GuideStep.SecondOpenBagStep);
        Assert.Equal(5, guide.CurStep);
        Spider.Game.Foundation.EventMgr<Spider.Game.Foundation.GameEventType>.Instance.Broadcast(Spider.Game.Foundation.GameEventType.FinishGuidePlay);
        Assert.Null(play.GetComponent<Canvas>());

        guide.TryPrepare(GuideStep.SecondOpenBagStep);
        GuideAndTap(guide, GuideStep.SecondOpenBagStep);
        Assert.Equal(6, guide.CurStep);
        Assert.Null(play.GetComponent<Canvas>());
    }

    [Fact]
    public void The_win_animation_step_lets_its_tab_down_once_the_bag_shows_the_tab_and_ends_on_the_home_tab()
    {
        var guide = Reach((int)GuideStep.WinAniTitleStep, AllWindows);
        var tab = new Node("WinAnimationTab");
        guide.TryGuide(GuideStep.WinAniTitleStep, tab, 0.1f);
        data.Game.Frames(20);
        var step = Assert.IsType<GuideStepBuyWinAnim>(GuideStepBuyWinAnim.instance);
        Assert.NotNull(tab.GetComponent<Canvas>());

        // Not exactly one animation owned: there is none to point at, the finger goes home.
        step.GuideBuy(unlockedWinAnimCount: 0);
        Assert.Null(tab.GetComponent<Canvas>());
        data.Game.Frames(64);
        Assert.Null(step.winAniItem);

        guide.TryFinish(GuideStep.WinAniTitleStep);
        Assert.Equal((int)GuideStep.SecondOpenBagStep, guide.CurStep);
        Assert.Null(GuideStepBuyWinAnim.instance);
    }

    [Theory]
    // stored step, wins, step after start-up
    [InlineData(0, 0, 0)]
    [InlineData(0, 1, 1)]
    [InlineData(1, 1, 1)]
    [InlineData(2, 1, 5)]
    [InlineData(3, 1, 5)]
    [InlineData(4, 1, 5)]
    [InlineData(5, 1, 5)]
    [InlineData(6, 1, 6)]
    [InlineData(8, 1, 8)]
    // A record holding a step outside the guide is held to its first step or its end.
    [InlineData(-3, 0, 0)]
    [InlineData(42, 1, 8)]
    public void A_start_up_moves_a_winner_past_the_first_step_and_resumes_a_cut_short_bag_step_at_the_second_bag_step(int stored, int wins, int expected)
    {
        var guide = AtStep(stored, wins: wins);

        Assert.Equal((expected, expected == 8), (guide.CurStep, guide.HasFinished));
    }

    [Fact]
    public void Steps_whose_windows_are_not_built_wait_at_start_up_with_a_line_naming_the_window()
    {
        var guide = AtStep(1, TodaysWindows);

        Assert.Equal(6, guide.CurStep);
        Assert.Contains(data.Messages, line => line.Contains("FirstOpenBag", StringComparison.Ordinal) && line.Contains("PlayerBagUI", StringComparison.Ordinal));
        guide = AtStep(7, TodaysWindows);
        Assert.True(guide.HasFinished);
        Assert.Contains(data.Messages, line => line.Contains("OpenGardenStep", StringComparison.Ordinal) && line.Contains("GardenUI", StringComparison.Ordinal));
    }

    [Theory]
    // stored record (null: none), old preference, step after start-up of a player without wins
    [InlineData(null, -1, 0)]
    [InlineData(null, 6, 6)]
    [InlineData(null, 3, 5)]
    [InlineData("{\"version\":0,\"curGuideStep\":0}", 7, 7)]
    [InlineData("{\"version\":106,\"curGuideStep\":1}", 6, 6)]
    [InlineData("{\"version\":107,\"curGuideStep\":1}", 6, 1)]
    [InlineData("{\"version\":200,\"curGuideStep\":6}", 2, 6)]
    // A record of an earlier version of this game, which never kept the preference: an update keeps its step.
    [InlineData("{\"version\":1,\"curGuideStep\":8}", -1, 8)]
    [InlineData("{\"version\":1,\"curGuideStep\":6}", -1, 6)]
    public void A_record_from_before_the_record_existed_takes_its_step_from_the_old_preference(string? record, int preference, int expected)
    {
        if (preference >= 0) Spider.Game.Data.PrefsUtil.SetInt(NewPlayerGuideCtrl.Key, preference);
        if (record is not null) SaveLoadMgr.Instance.WriteToPlayPrefs(SaveContentKeys.Guide, record);

        var guide = Start();

        Assert.Equal(expected, guide.CurStep);
        Assert.Equal(NewPlayerGuideCtrl.RecordVersion, guide.saveData.version);
    }

    [Fact]
    public void The_step_reached_and_the_version_survive_a_restart()
    {
        var guide = Start(TodaysWindows);
        Assert.Equal(0, guide.CurStep);
        GuideAndTap(guide, GuideStep.FreeMultipleCoin);
        Assert.Equal(6, guide.CurStep);

        guide = Restart(TodaysWindows, wins: 1);
        Assert.Equal((6, NewPlayerGuideCtrl.RecordVersion), (guide.CurStep, guide.saveData.version));

        GuideAndTap(guide, GuideStep.OpenTaskStep);
        guide = Restart(TodaysWindows, wins: 1);
        Assert.True(guide.HasFinished);
        // The bag's steps waited in the record: a later app with the bag built runs them.
        Assert.Equal(1, Restart(AllWindows, wins: 1).CurStep);
    }

    [Fact]
    public void Steps_that_waited_for_their_windows_run_in_a_later_app_and_the_steps_done_meanwhile_are_not_run_again()
    {
        var guide = Start(TodaysWindows);
        GuideAndTap(guide, GuideStep.FreeMultipleCoin);
        GuideAndTap(guide, GuideStep.OpenTaskStep);
        Assert.Equal(1, guide.saveData.curGuideStep);
        Assert.Equal([6], guide.saveData.finishedAheadSteps);

        // The bag is built now, the garden not yet: the five bag steps run, the daily tasks are not asked again, the garden waits.
        guide = Restart("WinUI,PlayerBagUI,DailyTaskUI", wins: 1);
        var ran = new List<int>();
        while (!guide.HasFinished)
        {
            ran.Add(guide.CurStep);
            guide.TryPrepare((GuideStep)guide.CurStep);
            GuideAndTap(guide, (GuideStep)guide.CurStep);
        }
        Assert.Equal([1, 2, 3, 4, 5], ran);
        Assert.Equal(7, guide.saveData.curGuideStep);
        Assert.Empty(guide.saveData.finishedAheadSteps);

        guide = Restart(AllWindows, wins: 1);
        Assert.Equal(7, guide.CurStep);
        GuideAndTap(guide, GuideStep.OpenGardenStep);
        Assert.True(Restart(AllWindows, wins: 1).HasFinished);
    }
}
