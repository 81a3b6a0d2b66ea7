/*
 * Runs the passport's home queue steps and its home entry against a real controller on a
 * hand-moved clock. The queue tests ask a step whether it wants to run, let it process on a home
 * window, then read the flags it left on the controller or model. Each of them unlocks the
 * passport first and only then moves the clock, so day counts are measured from the unlock.
 */
using Spider.Game.Events;
using Spider.Game.Home;

namespace Spider.Game.Tests.Events;

/// <summary>The passport's steps of the home popup queue, on a passport unlocked at noon of its first day.</summary>
[Collection(GameStatics.Name)]
public sealed class PassportHomeStepsTests
{
    /// <summary>
    /// The window is built by hand, not shown through UIMgr, so its top flag and open data have to
    /// be set here.
    /// </summary>
    private static HomeUI Home()
    {
        var home = new Node("HomeUI").AddComponent(new HomeUI());
        home.IsTop = true;
        home.uiData = new HomeOpenData { fromView = ViewId.SolitaireGameUI };
        return home;
    }

    /// <summary>
    /// The last row starts with both popups marked as shown: moving on to 90002 clears the end
    /// mark, and the start popup is shown anew for it.
    /// </summary>
    [Theory]
    // days since the start, start popup shown, end popup shown: wants to run, then start and end popups shown and the activity
    [InlineData(0, false, false, true, true, false, 90001)]
    [InlineData(5, true, false, false, true, false, 90001)]
    [InlineData(30, true, false, true, true, true, 90001)]
    [InlineData(31, true, true, false, true, true, 90001)]
    [InlineData(33, true, true, true, true, false, 90002)]
    public void The_start_and_end_popups_show_once_each_and_day_33_starts_the_next_activity_first(
        int days, bool startShown, bool endShown, bool wants, bool startAfter, bool endAfter, int activity)
    {
        using var scope = new PassportScope();
        scope.Unlock();
        scope.MarkThemeCached(90002);
        var ctrl = scope.Ctrl;
        // Past the unlock popup, which would otherwise come first and set the start mark by
        // itself.
        ctrl.SetUnlockState(PassportUnlockState.Complete);
        ctrl.SetHasShowedStartPopState(startShown ? PassportPopState.StartAndOpenPop : PassportPopState.StartAndNotOpenPop);
        ctrl.SetHasShowedEndPopState(endShown ? PassportPopState.StartAndOpenPop : PassportPopState.StartAndNotOpenPop);
        scope.Wait(TimeSpan.FromDays(days));
        var step = new PassportStartPopEvent();

        Assert.Equal(wants, step.CheckWillTriggerEventOneByOne(null));
        // Rows that do not want to run are compared straight after the check, so they also show
        // that asking changes neither mark nor the activity.
        if (wants) step.TryProcessEventOneByOne(Home());
        Assert.Equal((startAfter, endAfter, activity),
            (ctrl.GetHasShowedStartPopState() == PassportPopState.StartAndOpenPop, ctrl.GetHasShowedEndPopState() == PassportPopState.StartAndOpenPop, ctrl.CurActivityId));
    }

    [Fact]
    public void The_unlock_popup_comes_first_and_counts_as_the_start_popup()
    {
        using var scope = new PassportScope();
        scope.Unlock();
        var step = new PassportStartPopEvent();

        Assert.True(step.CheckWillTriggerEventOneByOne(null));
        step.TryProcessEventOneByOne(Home());

        Assert.Equal((PassportUnlockState.UnlockAndShowedPop, PassportPopState.StartAndOpenPop), (scope.Ctrl.GetUnlockState(), scope.Ctrl.GetHasShowedStartPopState()));
        Assert.False(step.CheckWillTriggerEventOneByOne(null));
    }

    /// <summary>
    /// Five points pay for levels 1 and 2 (2 + 3). If processing left the mark set after the period
    /// closed, the step's check would stay true and the queue would keep coming back to it.
    /// </summary>
    [Fact]
    public void A_level_gained_but_seen_only_after_the_period_closed_clears_its_mark_so_the_queue_goes_on()
    {
        using var scope = new PassportScope();
        scope.Unlock();
        scope.Model.AddA(5);
        scope.Wait(TimeSpan.FromDays(31));
        var step = new PassportLevelUpEvent();
        var refresh = new PassportRefreshHomeStep();

        Assert.True(step.CheckWillTriggerEventOneByOne(null));
        Assert.False(refresh.CheckWillTriggerEventOneByOne(null));
        step.TryProcessEventOneByOne(Home());

        Assert.False(scope.Model.levelUp);
        Assert.False(step.CheckWillTriggerEventOneByOne(null));
    }

    /// <summary>
    /// 100 points are far beyond the 14 that the whole track costs. On day 31 a final chest already
    /// given takes precedence over the time-out text.
    /// </summary>
    [Theory]
    // days since the start, track done, final chest given: the entry's text
    [InlineData(3, true, false, "passport_btn_done")]
    [InlineData(31, false, true, "passport_btn_done")]
    [InlineData(31, false, false, "passport_btn_time_out")]
    public void The_entry_says_done_or_time_out_in_the_players_language(int days, bool trackDone, bool finalChest, string key)
    {
        using var scope = new PassportScope();
        scope.Unlock();
        if (trackDone) scope.Model.AddA(100);
        if (finalChest) scope.Model.SetHasGetFinalAward();
        scope.Wait(TimeSpan.FromDays(days));

        Assert.Equal(TextConfigMgr.Instance.GetText(key), new PassportHomeEntry().Look().Text);
    }

    [Fact]
    public void The_entry_shows_the_levels_progress_with_a_dot_while_its_theme_is_missing()
    {
        using var scope = new PassportScope();
        var entry = new PassportHomeEntry();
        Assert.Equal(HomePassportLook.LockedLook, entry.Look());

        scope.Unlock();
        scope.Model.AddA(3);
        // Of the 3 points, 2 pay for level 1 and 1 is left towards level 2's cost of 3. The icon
        // is blanked because the comparison covers it too.
        Assert.Equal(new HomePassportLook(false, "1/3", true), entry.Look() with { Icon = null });
        scope.MarkThemeCached(90001);
        Assert.False(entry.Look().RedDot);
    }
}
