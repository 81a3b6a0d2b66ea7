/*
 * Checks the calendar's rules without a window: month grid, save keys, medals, month gifts and
 * which day can be played. Each test that needs a calendar builds a RewardsScope on a fixed day,
 * fills days through AddMedalData and reads the answers back. Restart plays the part of a quit:
 * afterwards the calendar is fetched from the scope again, so what it reports comes from saved
 * state. A day's medals are the bits 1, 2 and 4, won by DailyChallenge1, 2 and 3.
 */
using Spider.Game.Home;
using Spider.Game.Solitaire;

namespace Spider.Game.Tests.Home;

[Collection(GameStatics.Name)]
public sealed class ChallengeCalendarCtrlTests
{
    /// <summary>
    /// All three medal bits together: 1 | 2 | 4.
    /// </summary>
    private const int Full = 7;

    /// <summary>
    /// Gifts are item|count pairs separated by commas: the first pair is what the first chest pays,
    /// the second what the second pays. 40001 in cycle 2 is the card back, and
    /// ChallengeReward_CardBackCost is the coin amount paid instead when none is left.
    /// </summary>
    private static RewardsScope Scope(DateTime today) => new(today.AddHours(15), "UTC", new()
    {
        ["ChallengeReward_Cycle1"] = "10001|300,10021|2",
        ["ChallengeReward_Cycle2"] = "10001|500,40001|1",
        ["ChallengeReward_Cycle3"] = "10001|800,10021|5",
        ["ChallengeReward_CardBackCost"] = "1000",
    });

    /// <summary>
    /// Fills days 1 to the given count, none for zero. Medals combine as bits, so filling from day
    /// 1 again with a larger count adds just the new days.
    /// </summary>
    private static void FillDays(ChallengeCalendarCtrl calendar, DateTime month, int days)
    {
        for (var day = 1; day <= days; day++) calendar.AddMedalData(new DateTime(month.Year, month.Month, day), Full);
    }

    /// <summary>
    /// June 2025 starts on a Sunday, so cell 0 is the 1st; March 2025 starts on a Saturday, so six
    /// cells come before it. 2100 divides by 4 but is no leap year, while 2000 is one.
    /// </summary>
    [Theory]
    // month, weekday column of the 1st (Sunday 0), days in the month
    [InlineData(2025, 6, 0, 30)]
    [InlineData(2025, 3, 6, 31)]
    [InlineData(2026, 2, 0, 28)]
    [InlineData(2024, 2, 4, 29)]
    [InlineData(2100, 2, 1, 28)]
    [InlineData(2000, 2, 2, 29)]
    public void The_grid_puts_the_first_under_its_weekday_and_flags_the_days_of_the_month(int year, int month, int firstCell, int days)
    {
        using var scope = Scope(new DateTime(2026, 3, 14));
        var calendar = scope.Calendar;
        var cells = new List<(int Cell, bool InMonth, DateTime Date)>();
        var bus = EventMgr<GameEventType>.Instance;
        // The grid is reported as one event per cell, so the list keeps cells in the order they
        // were sent.
        Action<int, bool, DateTime> listener = (cell, inMonth, date) => cells.Add((cell, inMonth, date));
        bus.AddListener(GameEventType.ChallengeCalendarRefreshDay, listener);
        try
        {
            calendar.SetCurSelectDate(new DateTime(year, month, 9));
        }
        finally
        {
            // The bus outlives the test, so a listener left on it would go on collecting during
            // later ones.
            bus.RemoveListener(GameEventType.ChallengeCalendarRefreshDay, listener);
        }

        // Six rows of seven hold the worst case: 6 leading cells and 31 days make 37.
        Assert.Equal(Enumerable.Range(0, 42), cells.Select(c => c.Cell));
        Assert.Equal(new DateTime(year, month, 1), cells[firstCell].Date);
        Assert.All(cells.Take(firstCell), c => Assert.False(c.InMonth));
        Assert.Equal(days, cells.Count(c => c.InMonth));
        Assert.Equal(days, calendar.GetCurMonthDayCount());
        // Cells outside the month carry real dates too: for March 2025, cell 0 is 1 March minus 6
        // days, 23 February.
        Assert.Equal(Enumerable.Range(0, 42).Select(i => new DateTime(year, month, 1).AddDays(i - firstCell)), cells.Select(c => c.Date));
    }

    /// <summary>
    /// The month key has no zero padding, so January 2025 is 20251. The unlock key uses the day of
    /// the year: 30 November 2025 is day 334, and 31 December of the leap year 2024 is day 366.
    /// </summary>
    [Theory]
    [InlineData(2025, 1, 1, "20251", "2025,1")]
    [InlineData(2025, 11, 30, "202511", "2025,334")]
    [InlineData(2024, 12, 31, "202412", "2024,366")]
    public void Month_and_unlock_keys(int year, int month, int day, string monthKey, string unlockKey)
    {
        var date = new DateTime(year, month, day);
        Assert.Equal(monthKey, ChallengeCalendarCtrl.GetSaveKeyByDate(date));
        Assert.Equal(unlockKey, ChallengeCalendarCtrl.GetUnlockKey(date));
    }

    [Theory]
    [InlineData(2026, 3, 1, 2026, 2, 28)]
    [InlineData(2024, 3, 1, 2024, 2, 29)]
    [InlineData(2026, 1, 20, 2025, 12, 31)]
    public void The_previous_month_button_selects_its_last_day(int year, int month, int day, int eYear, int eMonth, int eDay)
    {
        using var scope = Scope(new DateTime(year, month, day));

        // Nothing is selected beforehand, so the step back starts from the scope's own day. The
        // day number is not carried over: 20 January leads to 31 December, not to the 20th.
        scope.Calendar.ChangeMonth(false);

        Assert.Equal(new DateTime(eYear, eMonth, eDay), scope.Calendar.curSelectDate);
        Assert.Equal(new DateTime(eYear, eMonth, eDay).DayOfYear, scope.Calendar.GetCurYearDay());
    }

    [Fact]
    public void A_medal_of_today_is_saved_when_won_and_only_its_animation_waits()
    {
        var today = new DateTime(2026, 3, 14);
        using var scope = Scope(today);
        var calendar = scope.Calendar;
        calendar.SetCurSelectDate(today);

        calendar.OnLevelPass(GameMode.DailyChallenge2);

        Assert.Equal(2, calendar.GetMedalData(today));
        Assert.True(calendar.HasMedalDraw(today));
        // The first count includes the new medal, the second leaves it out until its animation has
        // run.
        Assert.Equal((1, 0), (calendar.GetALlMedalCount(today), calendar.GetShownMedalCount(today)));
        Assert.Equal(2, HolderMgr.Instance.levelResultData.Crown);

        // A second win before the calendar showed the first keeps both medals; only the newer is animated.
        calendar.OnLevelPass(GameMode.DailyChallenge1);
        scope.Restart();
        calendar = scope.Calendar;
        calendar.SetCurSelectDate(today);
        // 2 from the first win and 1 from the second, read back after the restart.
        Assert.Equal(3, calendar.GetMedalData(today));
        // Of the two medals only the newer one still waits, so the first already counts as shown
        // although its animation never ran.
        Assert.Equal(1, calendar.GetShownMedalCount(today));

        // Ends the wait for the animation; the medals themselves stay.
        calendar.SetHasMedalDraw(today);
        Assert.False(calendar.HasMedalDraw(today));
        Assert.Equal(3, calendar.GetMedalData(today));
    }

    /// <summary>
    /// The rows are a new medal on a past day, a medal already held, and a deal outside the daily
    /// challenge. A Normal win adds no medal but still gets crown 4.
    /// </summary>
    [Theory]
    [InlineData(GameMode.DailyChallenge3, 4, 4, 3)]
    [InlineData(GameMode.DailyChallenge1, 1, 1, 1)]
    [InlineData(GameMode.Normal, 1, 0, 4)]
    public void A_past_day_or_a_held_medal_is_not_animated_and_every_win_gets_its_crown(GameMode mode, int held, int expectedAdded, int crown)
    {
        var today = new DateTime(2026, 3, 14);
        using var scope = Scope(today);
        var calendar = scope.Calendar;
        var past = today.AddDays(-20);
        // A held value of 4 stands for no medal yet: that row starts at 0 and ends at 0 | 4 = 4,
        // while the others start with medal 1.
        calendar.AddMedalData(past, held == 4 ? 0 : held);
        calendar.SetCurSelectDate(past);

        calendar.OnLevelPass(mode);

        Assert.Equal((held == 4 ? 0 : held) | expectedAdded, calendar.GetMedalData(past));
        Assert.False(calendar.HasMedalDraw(past));
        Assert.Equal(crown, HolderMgr.Instance.levelResultData.Crown);
    }

    /// <summary>
    /// Gifts fall due at 10 full days, at 20 and when the whole month is full, so the third needs
    /// 31 days in March, 30 in April and 28 or 29 in February.
    /// </summary>
    [Theory]
    // month, full days before, gifts already given, full days after: gifts given now
    [InlineData(2026, 3, 0, "", 9, "")]
    [InlineData(2026, 3, 9, "", 10, "1")]
    [InlineData(2026, 3, 10, "1", 11, "")]
    [InlineData(2026, 3, 9, "", 21, "1,2")]
    [InlineData(2026, 3, 10, "1", 20, "2")]
    [InlineData(2026, 3, 29, "1,2", 30, "")]
    [InlineData(2026, 3, 30, "1,2", 31, "3")]
    [InlineData(2026, 4, 29, "1,2", 30, "3")]
    [InlineData(2026, 2, 27, "1,2", 28, "3")]
    [InlineData(2024, 2, 28, "1,2", 29, "3")]
    [InlineData(2024, 2, 0, "", 29, "1,2,3")]
    public void Every_reached_gift_not_yet_given_is_given_once(int year, int month, int before, string given, int after, string expected)
    {
        using var scope = Scope(new DateTime(year, month, 28));
        var calendar = scope.Calendar;
        var date = new DateTime(year, month, 1);
        FillDays(calendar, date, before);
        foreach (var index in given.Split(',', StringSplitOptions.RemoveEmptyEntries)) calendar.SetDrawMonthGift(date, int.Parse(index));

        FillDays(calendar, date, after);
        var gifts = calendar.GiveReachedMonthGifts(date);

        Assert.Equal(expected, string.Join(",", gifts.Select(g => g.Index)));
        // The first call marked its gifts as given, so the same full days bring nothing more.
        Assert.Empty(calendar.GiveReachedMonthGifts(date));
    }

    /// <summary>
    /// December is 12 % 3 = 0, cycle 1, whose second pair is 2 wands; February is 2 % 3 = 2, cycle
    /// 3, whose second pair is 5.
    /// </summary>
    [Theory]
    // month: the chest's reward from its cycle (months modulo 3: 0 → cycle 1, 1 → cycle 2, 2 → cycle 3)
    [InlineData(3, 1, ItemIds.GoldID, 300)]
    [InlineData(12, 2, ItemIds.MagicWand, 2)]
    [InlineData(4, 1, ItemIds.GoldID, 500)]
    [InlineData(2, 2, ItemIds.MagicWand, 5)]
    public void Month_chests_pay_their_cycle(int month, int chest, int item, int count)
    {
        using var scope = Scope(new DateTime(2026, month, 25));
        var calendar = scope.Calendar;
        var date = new DateTime(2026, month, 1);
        var before = scope.Wallet.GetItemCount(item, true);
        FillDays(calendar, date, chest * 10);
        // At 20 full days both chests are reached, so the first is marked as given to leave a
        // single gift.
        if (chest == 2) calendar.SetDrawMonthGift(date, 1);

        var gift = Assert.Single(calendar.GiveReachedMonthGifts(date));

        Assert.Equal((item, count), (gift.Rewards[0].ID, gift.Rewards[0].Count));
        Assert.Equal(before + count, scope.Wallet.GetItemCount(item, true));
    }

    /// <summary>
    /// April is 4 % 3 = 1, cycle 2, whose second chest is the card back; with none left it becomes
    /// 1000 coins.
    /// </summary>
    [Theory]
    [InlineData(1, FakeCosmetics.CardBack, 1)]
    [InlineData(0, ItemIds.GoldID, 1000)]
    public void A_card_back_chest_gives_the_next_card_back_or_coins_when_none_is_left(int cardBacksLeft, int item, int count)
    {
        using var scope = Scope(new DateTime(2026, 4, 25));
        CosmeticRewards.Register(new FakeCosmetics(cardBacksLeft: cardBacksLeft));
        var calendar = scope.Calendar;
        var date = new DateTime(2026, 4, 1);
        FillDays(calendar, date, 20);
        calendar.SetDrawMonthGift(date, 1);

        var reward = Assert.Single(calendar.GiveReachedMonthGifts(date)).Rewards[0];

        Assert.Equal((item, count), (reward.ID, reward.Count));
    }

    [Fact]
    public void A_quit_between_the_winning_deal_and_the_chest_keeps_the_chest()
    {
        var today = new DateTime(2026, 3, 10);
        using var scope = Scope(today);
        var calendar = scope.Calendar;
        FillDays(calendar, today, 9);
        // Medals 1 and 2 are held, so the win below adds 4 and makes today the tenth full day.
        calendar.AddMedalData(today, 3);
        calendar.SetCurSelectDate(today);
        var coins = scope.Coins;

        calendar.OnLevelPass(GameMode.DailyChallenge3);
        // Quits before any gift was asked for, so the chest has to be worked out from the saved
        // medals.
        scope.Restart();

        calendar = scope.Calendar;
        Assert.Equal(10, calendar.GetMonthMedalFullCount(today));
        Assert.Equal("1", string.Join(",", calendar.GiveReachedMonthGifts(today).Select(g => g.Index)));
        // The mark that a gift was given must survive as well, or the chest would pay its 300
        // coins twice.
        scope.Restart();
        Assert.Empty(scope.Calendar.GiveReachedMonthGifts(today));
        Assert.Equal(coins + 300, scope.Coins);
    }

    /// <summary>
    /// The last row fills every day back to 29 January. The search does not go on to the 28th, the
    /// first gap, but falls back to today.
    /// </summary>
    [Theory]
    // full days counted back from today (today first), the day selected on opening: days before today
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(45, 0)]
    public void Opening_selects_the_latest_day_that_is_not_full(int fullDaysBack, int expectedDaysBack)
    {
        var today = new DateTime(2026, 3, 14);
        using var scope = Scope(today);
        var calendar = scope.Calendar;
        for (var back = 0; back < fullDaysBack; back++) calendar.AddMedalData(today.AddDays(-back), Full);

        Assert.Equal(today.AddDays(-expectedDaysBack), calendar.DayToSelect());
    }

    /// <summary>
    /// A full day is gray whether or not it is unlocked, and today needs no unlocking. A past day
    /// with medals missing asks for it until Unlock has been called.
    /// </summary>
    [Theory]
    // days back, medal value, unlocked: what the play area offers
    [InlineData(0, 0, false, PlayBtnState.GreenPlay)]
    [InlineData(0, Full, false, PlayBtnState.Gray)]
    [InlineData(3, 1, false, PlayBtnState.NeedUnlock)]
    [InlineData(3, 1, true, PlayBtnState.GreenPlay)]
    [InlineData(3, Full, false, PlayBtnState.Gray)]
    public void The_play_area_follows_the_selected_day(int daysBack, int medals, bool unlocked, PlayBtnState expected)
    {
        var today = new DateTime(2026, 3, 14);
        using var scope = Scope(today);
        var calendar = scope.Calendar;
        var day = today.AddDays(-daysBack);
        if (medals > 0) calendar.AddMedalData(day, medals);
        if (unlocked) calendar.Unlock(day);

        calendar.SetCurSelectDate(day);

        Assert.Equal(expected, calendar.GetPlayBtnState());
    }
}
