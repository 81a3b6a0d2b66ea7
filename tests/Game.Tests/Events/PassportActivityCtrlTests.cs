/*
 * Checks the rules of the passport activity: when it unlocks, how its cycle opens and closes, how
 * points climb through levels, which rewards can be claimed, which theme comes next and how the
 * record is stored. Each test makes its own PassportScope, usually calls Unlock, and then acts
 * through scope.Ctrl for time and state or scope.Model for points, claims and the next activity.
 * Results are read from scope.One, which holds the level, points and claims of the running
 * activity. Time is moved with Wait, and nothing starts the next activity until CheckTime runs.
 */
using Spider.Game.Events;

namespace Spider.Game.Tests.Events;

/// <summary>
/// xUnit does not run classes of one collection in parallel, which matters because these tests
/// change static state such as the AllConfigs tables.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class PassportActivityCtrlTests
{
    [Fact]
    public void A_fresh_install_is_locked_on_the_first_activity()
    {
        using var scope = new PassportScope();
        var ctrl = scope.Ctrl;
        Assert.False(ctrl.IsUnLock());
        // A start time of int.MaxValue stands for a cycle that has not begun.
        Assert.Equal((int.MaxValue, 90001, PassportUnlockState.Lock), (ctrl.saveData.lastOpenTime, ctrl.CurActivityId, ctrl.GetUnlockState()));
        Assert.False(ctrl.CanPlaceBadge());
    }

    /// <summary>
    /// With 4 wins the activity stays locked, with 5 it unlocks. The unlock comes before the points
    /// are added, so the same call already brings the first level point; a deal worth 0 points
    /// unlocks as well.
    /// </summary>
    [Theory]
    // wins before the deal, deal's points: unlocked, level points after it
    [InlineData(3, 1, false, 0)]
    [InlineData(4, 1, false, 0)]
    [InlineData(5, 1, true, 1)]
    [InlineData(9, 0, true, 0)]
    public void The_win_that_reaches_the_threshold_unlocks_and_already_counts(int wins, int points, bool unlocked, int levelPoints)
    {
        using var scope = new PassportScope();
        scope.SetWins(wins);
        scope.Ctrl.OnLevelPass(points);

        Assert.Equal(unlocked, scope.Ctrl.IsUnLock());
        if (!unlocked) return;
        Assert.Equal((PassportUnlockState.UnlockButNotShowPop, PassportPopState.StartAndNotOpenPop, PassportPopState.StartAndNotOpenPop),
            (scope.Ctrl.GetUnlockState(), scope.Ctrl.GetHasShowedStartPopState(), scope.Ctrl.GetHasShowedEndPopState()));
        Assert.Equal((1, levelPoints), (scope.One.curLevel, scope.One.curANumInLevel));
        Assert.Equal([90001], scope.Ctrl.EnteredActivityList());
        // The claim list has one entry for each of the activity's five level rows.
        Assert.Equal(5, scope.One.left.Count);
    }

    /// <summary>
    /// Whether the cycle is open follows from the days since the start modulo 33: day 40 is day 7
    /// of a second cycle and open, day 63 is day 30 of it and closed, even without a check. The
    /// activity id, however, changes only when CheckTime runs.
    /// </summary>
    [Theory]
    // time since the cycle began, whether a time check runs: open after it, next activity started
    [InlineData(0, 0, true, true, false)]
    [InlineData(29, 1439, true, true, false)]
    [InlineData(30, 0, true, false, false)]
    [InlineData(32, 1439, true, false, false)]
    [InlineData(33, 0, true, true, true)]
    [InlineData(40, 0, false, true, false)]
    [InlineData(63, 0, false, false, false)]
    public void The_cycle_is_open_30_days_closed_3_and_the_next_starts_at_the_first_check_from_day_33(
        int days, int minutes, bool check, bool open, bool next)
    {
        using var scope = new PassportScope();
        scope.Unlock();
        // The next theme has to be in the cache, otherwise the change on day 33 could not pick
        // 90002.
        scope.MarkThemeCached(90002);
        // These points give the old activity some progress, so the reset to level 1 with 0 points
        // can be seen after the change.
        scope.Model.AddA(3);
        scope.Wait(TimeSpan.FromDays(days) + TimeSpan.FromMinutes(minutes));
        if (check) scope.Ctrl.CheckTime();

        Assert.Equal(open, scope.Ctrl.InOpenTime);
        Assert.Equal(next ? 90002 : 90001, scope.Ctrl.CurActivityId);
        if (!next) return;
        Assert.Equal(TimeUtil.GetLocalDtSec(), scope.Ctrl.saveData.lastOpenTime);
        Assert.Equal((1, 0, 3), (scope.One.curLevel, scope.One.curANumInLevel, scope.One.left.Count));
        Assert.Equal(PassportPopState.StartAndNotOpenPop, scope.Ctrl.GetHasShowedStartPopState());
    }

    [Fact]
    public void Points_of_a_closed_cycle_are_not_added()
    {
        using var scope = new PassportScope();
        scope.Unlock();
        // Day 31 lies in the closed days 30 to 32.
        scope.Wait(TimeSpan.FromDays(31));
        scope.Ctrl.OnLevelPass(1);
        Assert.Equal(0, scope.One.curANumInLevel);
    }

    /// <summary>
    /// Levels 1 to 4 cost 2, 3, 4 and 5. Adding 8 at level 1 pays 2 and 3 and leaves 3 points at
    /// level 3. From level 2 the end costs 3 + 4 + 5 = 12, so 100 points finish the track and the
    /// surplus is dropped. Zero or negative amounts change nothing and leave justAdd false.
    /// </summary>
    [Theory]
    // level and points before, points added: level and points after, track done, level-up mark
    [InlineData(1, 0, 0, 1, 0, false, false)]
    [InlineData(1, 0, -2, 1, 0, false, false)]
    [InlineData(1, 0, 1, 1, 1, false, false)]
    [InlineData(1, 1, 1, 2, 0, false, true)]
    [InlineData(1, 0, 8, 3, 3, false, true)]
    [InlineData(3, 3, 1, 4, 0, false, true)]
    [InlineData(4, 0, 5, 5, 0, true, true)]
    [InlineData(2, 0, 100, 5, 0, true, true)]
    public void Level_points_climb_with_carry_over_and_end_at_the_last_level(
        int level, int points, int add, int levelAfter, int pointsAfter, bool done, bool levelUp)
    {
        using var scope = new PassportScope();
        scope.Unlock();
        (scope.One.curLevel, scope.One.curANumInLevel) = (level, points);
        scope.Model.AddA(add);

        Assert.Equal((levelAfter, pointsAfter, done), (scope.One.curLevel, scope.One.curANumInLevel, scope.One.reachMaxLevel));
        Assert.Equal(levelUp, scope.Model.levelUp);
        Assert.Equal(add > 0, scope.Model.justAdd);
    }

    [Fact]
    public void A_finished_track_takes_no_more_points()
    {
        using var scope = new PassportScope();
        scope.Unlock();
        scope.Model.AddA(100);
        // The first call set this mark, so it is cleared to show that the second call does not set
        // it again.
        scope.Model.justAdd = false;
        scope.Model.AddA(3);
        Assert.Equal((5, 0, false), (scope.One.curLevel, scope.One.curANumInLevel, scope.Model.justAdd));
    }

    [Fact]
    public void A_missing_level_row_is_logged_and_the_points_wait_there()
    {
        // Level 2 of activity 90001 has no row.
        var rows = "[" + PassportScope.Rows(90001, 5).Replace("""{"ID":9000102,"ActivityId":90001,"Level":2,"Cost":3},""", "") + "]";
        // The row was cut out by exact text, so a change in how PassportScope.Rows writes its JSON
        // would leave level 2 in place and fail the asserts below.
        using var scope = new PassportScope(rows);
        scope.Unlock();
        // Level 1 takes 2 of the 10 points. Level 2 has no price, so the climb stops there and
        // keeps the remaining 8.
        scope.Model.AddA(10);

        Assert.Equal((2, 8, false), (scope.One.curLevel, scope.One.curANumInLevel, scope.One.reachMaxLevel));
        Assert.Contains(scope.Messages, m => m.Contains("activity 90001 has no usable reward row for level 2", StringComparison.Ordinal));
    }

    [Fact]
    public void A_level_that_costs_nothing_never_loops()
    {
        // Level 1 gets a cost of 0. All 4 points stay on it, because a free level is not climbed
        // and cannot keep the loop going.
        using var scope = new PassportScope("[" + PassportScope.Rows(90001, 3, _ => "").Replace("\"Cost\":2", "\"Cost\":0") + "]");
        scope.Unlock();
        scope.Model.AddA(4);
        Assert.Equal((1, 4), (scope.One.curLevel, scope.One.curANumInLevel));
    }

    /// <summary>
    /// Rows count from 0, so 4 is the last of five, while 5 and -1 are off the track. Left and
    /// right are claimed separately: a claim on one side blocks only that side of the row.
    /// </summary>
    [Theory]
    // side claimed first (none: not before), side claimed now, row: granted
    [InlineData(null, true, 0, true)]
    [InlineData(true, true, 0, false)]
    [InlineData(false, true, 0, true)]
    [InlineData(false, false, 0, false)]
    [InlineData(null, false, 4, true)]
    [InlineData(null, false, 5, false)]
    [InlineData(null, true, -1, false)]
    public void A_claim_is_granted_once_per_side_of_a_row_on_the_track(bool? before, bool left, int level, bool granted)
    {
        using var scope = new PassportScope();
        scope.Unlock();
        if (before is { } earlier) Assert.True(scope.Model.Claim(level, earlier));
        // The earlier claim has already asked for a save, so the flag is cleared to show that only
        // a granted claim sets it.
        scope.Ctrl.IsNeedSave = false;

        Assert.Equal(granted, scope.Model.Claim(level, left));
        Assert.Equal(granted, scope.Ctrl.IsNeedSave);
        if (level is >= 0 and < 5) Assert.True(scope.One.IsClaimed(level, left) || !granted);
    }

    /// <summary>
    /// A cached theme that was not started yet comes first. Otherwise the started ones are tried in
    /// order after the current one, going round at the end and passing over those not cached: after
    /// 90003 comes 90001. If no other is cached, the current one stays.
    /// </summary>
    [Theory]
    // started ids, current, cached ids: next
    [InlineData("90001,90003", 90001, "90003", 90003)]
    [InlineData("90001,90003", 90001, "", 90001)]
    [InlineData("90001", 90001, "90002,90003", 90002)]
    [InlineData("90001,90002,90003", 90002, "90001,90003", 90003)]
    [InlineData("90001,90002,90003", 90003, "90001,90003", 90001)]
    [InlineData("90001,90002,90003", 90003, "90003", 90003)]
    public void The_next_activity_is_a_new_theme_at_hand_then_the_started_ones_in_turn(string started, int current, string cached, int next)
    {
        using var scope = new PassportScope();
        scope.Ctrl.saveData.enteredActivityIds = [.. started.Split(',').Select(int.Parse)];
        scope.Ctrl.CurActivityId = current;
        foreach (var id in cached.Split(',', StringSplitOptions.RemoveEmptyEntries)) scope.MarkThemeCached(int.Parse(id));
        Assert.Equal(next, scope.Model.GetNextPassportId());
    }

    [Fact]
    public void An_empty_activity_table_runs_the_default_activity_with_no_levels()
    {
        using var scope = new PassportScope();
        AllConfigs.configDataCache[AllConfigs.PassportActivityConfigAddress] = "[]";
        // Clearing the parsed table makes the next access read the replaced text, not the rows
        // loaded before.
        AllConfigs.passportActivityConfigs = null;
        Assert.Equal(PassportConst.DefaultActivityId, scope.Model.GetNextPassportId());
        Assert.Contains(scope.Messages, m => m.Contains("the activity table has no rows", StringComparison.Ordinal));
    }

    /// <summary>
    /// The test waits 20 seconds more than the minutes given, so the parts are rounded down: right
    /// after the start 29d 23h 59m 40s are left and read "29d 23h". The last minute is the
    /// exception: 40 seconds read "0h 1m", and 0 minutes appear only once the cycle is closed.
    /// </summary>
    [Theory]
    // time since the start: remaining
    [InlineData(0, "29d 23h")]
    [InlineData(60 * 24 * 29, "23h 59m")]
    [InlineData(60 * 24 * 29 + 61, "22h 58m")]
    [InlineData(60 * 30 * 24 - 30, "0h 29m")]
    [InlineData(60 * 30 * 24 - 1, "0h 1m")]
    [InlineData(60 * 31 * 24, "0h 0m")]
    public void The_open_time_left_reads_in_days_then_in_hours_and_minutes(int minutes, string text)
    {
        using var scope = new PassportScope();
        scope.Unlock();
        scope.Wait(TimeSpan.FromMinutes(minutes) + TimeSpan.FromSeconds(20));
        Assert.Equal(text, scope.Ctrl.GetLeaveTimeStr());
    }

    [Fact]
    public void The_record_survives_a_restart()
    {
        using var scope = new PassportScope();
        scope.Unlock();
        scope.Model.AddA(3);
        scope.Model.AddB(40);
        // Row 1 is level 2, the level that three points reach with one point over.
        scope.Model.Claim(1, true);
        var before = scope.RecordJson();
        scope.Restart();
        Assert.Equal(before, scope.RecordJson());
        Assert.Equal((2, 1, 40, true), (scope.One.curLevel, scope.One.curANumInLevel, scope.One.BNum, scope.One.left[1]));
    }

    /// <summary>
    /// "{}" parses, yet it counts as no record just like the unreadable text, so LoadProfile
    /// returns false for it too.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("not json")]
    public void A_record_that_holds_nothing_starts_locked(string text)
    {
        using var scope = new PassportScope();
        Assert.False(scope.Ctrl.LoadProfile(text));
        Assert.Equal((int.MaxValue, PassportUnlockState.Lock), (scope.Ctrl.saveData.lastOpenTime, scope.Ctrl.GetUnlockState()));
    }

    [Fact]
    public void The_earlier_store_is_taken_over_once()
    {
        using var scope = new PassportScope();
        var prefs = scope.Rewards.Data.Prefs;
        // The earlier store numbers activities from 0, so 1 becomes 90002 here and for the id
        // inside the JSON data.
        prefs.SetInt(PassportConst.CurActivityKey, 1);
        prefs.SetInt(PassportConst.UnlockStateKey, 2);
        prefs.SetInt(PassportConst.HasShowedStartPopKey, 2);
        prefs.SetString(PassportConst.LastOpenTimeKey, "02/20/2026 08:00:00");
        prefs.SetString(PassportConst.DataKey, """{"allActivity":[{"id":1,"curLevel":3,"BNum":60}]}""");
        scope.Ctrl.ProcessAppUpdate108();

        var record = scope.Ctrl.saveData;
        Assert.Equal((90002, PassportUnlockState.CorePlayGuide, PassportPopState.StartAndOpenPop), (record.curActivityId, record.unlockState, record.showStartPosState));
        // The stored text is read with the month first and becomes seconds of the same clock time.
        Assert.Equal(TimeUtil.DateTimeToSec(new DateTime(2026, 2, 20, 8, 0, 0)), record.lastOpenTime);
        Assert.Equal((90002, 3, 60), (record.currActivityData!.id, record.currActivityData.curLevel, record.currActivityData.BNum));
        Assert.Equal([90002], record.enteredActivityIds);
    }
}
