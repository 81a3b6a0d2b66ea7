namespace Spider.Game.Home;

// The selected day, date comparisons by calendar fields only, and the events of the month header and the day grid.
public sealed partial class ChallengeCalendarCtrl
{
    /// <summary>The calendar shows 6 weeks of 7 days, weeks starting on Sunday.</summary>
    public const int DayCellCount = 42;

    /// <summary>1 when date1's month is later than date2's, 0 when the same, -1 when earlier.</summary>
    public static int CompareMonth(DateTime date1, DateTime date2) =>
        (date1.Year * 12 + date1.Month).CompareTo(date2.Year * 12 + date2.Month);

    /// <summary>The month comparison; within one month, date1's day of month minus date2's.</summary>
    public static int CompareDay(DateTime date1, DateTime date2)
    {
        var months = CompareMonth(date1, date2);
        return months != 0 ? months : date1.Day - date2.Day;
    }

    public bool IsDayInCurMonth(DateTime date) => CompareMonth(curSelectDate, date) == 0;

    public bool IsSelToday() => curSelectDate.Date == Today;

    public void SetCurSelectDate(DateTime date)
    {
        perSelectDate = curSelectDate;
        curSelectDate = date;
        UpdateCurMonthData();
        SetDayList();
    }

    public void UpdateData()
    {
        perSelectDate = curSelectDate;
        UpdateCurMonthData();
        SetDayList();
    }

    public void InitData() => SetCurSelectDate(TimeUtil.LocalNow);

    /// <summary>True selects today; false the last day of the previous month.</summary>
    public void ChangeMonth(bool isPre)
    {
        var today = Today;
        SetCurSelectDate(isPre ? today : new DateTime(today.Year, today.Month, 1).AddDays(-1));
    }

    public void UpdateCurMonthData()
    {
        var text = TextConfigMgr.Instance.GetText("month_short_name_" + curSelectDate.Month.ToString(CultureInfo.InvariantCulture))
            + " " + curSelectDate.ToString("yyyy", CultureInfo.InvariantCulture);
        var c = CompareMonth(TimeUtil.LocalNow, curSelectDate);
        Bus.Broadcast(GameEventType.ChallengeCalendarRefreshMonthSelect, text, c <= 0, c > 0);
    }

    /// <summary>Sends the 42 cells their dates, from the Sunday on or before the 1st, then refreshes the month bar.</summary>
    public void SetDayList()
    {
        var first = new DateTime(curSelectDate.Year, curSelectDate.Month, 1);
        var lead = (int)first.DayOfWeek;
        for (var cell = 0; cell < DayCellCount; cell++)
        {
            var date = first.AddDays(cell - lead);
            Bus.Broadcast(GameEventType.ChallengeCalendarRefreshDay, cell, IsDayInCurMonth(date), date);
        }
        Bus.Broadcast(GameEventType.ChallengeCalendarRefreshSlider, false);
    }

    public int GetCurYearDay() => curSelectDate.DayOfYear;

    public int GetCurMonthDayCount() => DateTime.DaysInMonth(curSelectDate.Year, curSelectDate.Month);

    /// <summary>Month key: the year's digits followed by the month number's, without a separator.</summary>
    public static string GetSaveKeyByDate(DateTime date) => date.Year.ToString(CultureInfo.InvariantCulture) + date.Month.ToString(CultureInfo.InvariantCulture);

    /// <summary>Unlock key: the year, a comma and the day of the year.</summary>
    public static string GetUnlockKey(DateTime date) =>
        date.Year.ToString(CultureInfo.InvariantCulture) + "," + date.DayOfYear.ToString(CultureInfo.InvariantCulture);

    public bool HasUnlocked(DateTime date) => saveData.unlocked.Contains(GetUnlockKey(date));

    public void Unlock(DateTime date)
    {
        if (!HasUnlocked(date)) saveData.unlocked.Add(GetUnlockKey(date));
        IsNeedSave = true;
    }

    /// <summary>What the play area offers for the selected day.</summary>
    public PlayBtnState GetPlayBtnState()
    {
        if (GetMedalCount(curSelectDate) == DayMedleCout) return PlayBtnState.Gray;
        if (IsSelToday() || HasUnlocked(curSelectDate)) return PlayBtnState.GreenPlay;
        return PlayBtnState.NeedUnlock;
    }

    /// <summary>
    /// The day the calendar selects when first opened on a day: the latest day back to the 1st of
    /// the previous month that is not full, or today when every one of them is.
    /// </summary>
    public DateTime DayToSelect()
    {
        var today = Today;
        var earliest = new DateTime(today.Year, today.Month, 1).AddMonths(-1);
        for (var day = today; day >= earliest; day = day.AddDays(-1))
        {
            if (GetMedalCount(day) < DayMedleCout) return day;
        }
        return today;
    }

    private static EventMgr<GameEventType> Bus => EventMgr<GameEventType>.Instance;
}
