/*
 * Checks the TimeUtil functions whose results depend on their arguments alone: countdown texts,
 * day arithmetic, second counts, packed ids and date patterns. No GameScope is opened and no
 * shared collection joined, since nothing here reads the pinned clock or the log. Dates written as
 * text are parsed without a zone, so they pass through as plain readings. Second counts are ints
 * that start at 2020-01-01 00:00:00, and several tests use DateTimeToSec to build their expected
 * values.
 */
namespace Spider.Game.Tests.Foundation;

public sealed class TimeUtilTests
{
    private static TimeSpan Span(int days, int hours, int minutes, int seconds) => new(days, hours, minutes, seconds);

    /// <summary>
    /// From a day up, minutes and seconds are dropped: 1 day 30 minutes reads "1d". Below a day the
    /// hours appear once there is at least one, so 59:59 is followed by 01:00:00. A negative span
    /// reads as zero.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, "00:00:00")]
    [InlineData(1, 0, 30, 0, "1d")]
    [InlineData(1, 5, 0, 0, "1d 5h")]
    [InlineData(2, 0, 0, 0, "2d")]
    [InlineData(0, 0, 59, 59, "59:59")]
    [InlineData(0, 1, 0, 0, "01:00:00")]
    [InlineData(0, 0, 0, -1, "00:00")]
    [InlineData(0, 0, 0, 0, "00:00")]
    public void Countdowns_with_days(int days, int hours, int minutes, int seconds, string expected)
    {
        Assert.Equal(expected, TimeUtil.ConvertSecondsToSpanStringWithDay(Span(days, hours, minutes, seconds)));
        // Both methods are held to the same table, so a change to one format must be made in the
        // other as well.
        Assert.Equal(expected, TimeUtil.GetTimeCountDownStringWithDay(Span(days, hours, minutes, seconds)));
    }

    /// <summary>
    /// Whole days vanish here: 90061 = 86400 + 3600 + 60 + 1 reads "01:01:01", with no trace of the
    /// day.
    /// </summary>
    [Theory]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(90061, "01:01:01")]
    [InlineData(-1, "00:00")]
    [InlineData(65, "01:05")]
    public void Countdowns_from_seconds(int seconds, string expected)
    {
        Assert.Equal(expected, TimeUtil.ConvertSecondsToString(seconds));
        Assert.Equal(expected, TimeUtil.GetTimeCountDownString(TimeSpan.FromSeconds(seconds)));
    }

    /// <summary>
    /// Days are folded into the hours, 2 * 24 + 3 = 51, and the hour part stays even when it is
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 4, 5, "51:04:05")]
    [InlineData(0, 0, 0, 7, "00:00:07")]
    [InlineData(5, 0, 0, 0, "120:00:00")]
    public void FormatTimeSpan_counts_whole_hours(int days, int hours, int minutes, int seconds, string expected) =>
        Assert.Equal(expected, TimeUtil.FormatTimeSpan(Span(days, hours, minutes, seconds)));

    /// <summary>
    /// The distance counts calendar days with a sign and ignores the time of day, so the two
    /// minutes from 23:59 to 00:01 make 1. DiffDays agrees where the target isn't earlier; for
    /// earlier targets its result is no signed distance.
    /// </summary>
    [Theory]
    [InlineData("2024-03-01 23:59", "2024-03-02 00:01", 1, 1)]
    [InlineData("2024-03-15 09:00", "2024-03-10 09:00", -5, 1)]
    [InlineData("2024-03-15 09:00", "2024-02-15 09:00", -29, 0)]
    [InlineData("2024-02-28 10:00", "2024-03-01 10:00", 2, 2)]
    [InlineData("2023-02-28 10:00", "2023-03-01 10:00", 1, 1)]
    [InlineData("2023-12-31 23:00", "2024-01-01 01:00", 1, 1)]
    [InlineData("2024-03-15 08:00", "2024-03-15 22:00", 0, 0)]
    public void Day_differences_across_month_ends_and_leap_days(string from, string to, int distance, int days)
    {
        var (f, t) = (DateTime.Parse(from), DateTime.Parse(to));
        // The target comes first and the starting date second; swapping them flips the sign of the
        // distance.
        Assert.Equal(distance, TimeUtil.DiffDaysByDistance(t, f));
        Assert.Equal(days, TimeUtil.DiffDays(t, f));
    }

    /// <summary>
    /// The two moments lie 20 minutes apart, but their dates differ by one day, which gives 86400.
    /// </summary>
    [Fact]
    public void DiffSeconds_ignores_the_time_of_day() =>
        Assert.Equal(86400, TimeUtil.DiffSeconds(new DateTime(2024, 3, 2, 0, 10, 0), new DateTime(2024, 3, 1, 23, 50, 0)));

    /// <summary>
    /// The result is strictly later than the input: a count that is already midnight moves on a
    /// full day. Leap day and year end must roll over correctly too.
    /// </summary>
    [Theory]
    [InlineData("2024-03-15 23:59:59", "2024-03-16 00:00:00")]
    [InlineData("2024-03-15 00:00:00", "2024-03-16 00:00:00")]
    [InlineData("2024-02-28 12:00:00", "2024-02-29 00:00:00")]
    [InlineData("2024-02-29 12:00:00", "2024-03-01 00:00:00")]
    [InlineData("2023-12-31 18:00:00", "2024-01-01 00:00:00")]
    public void The_next_midnight_of_a_count(string at, string midnight)
    {
        var seconds = TimeUtil.DateTimeToSec(DateTime.Parse(at));
        Assert.Equal(TimeUtil.DateTimeToSec(DateTime.Parse(midnight)), TimeUtil.GetNextDaySecBySec(seconds));
    }

    /// <summary>
    /// Moments before 2020 give negative counts. The last row is the largest moment an int can
    /// hold, 2147483647 seconds after the start.
    /// </summary>
    [Theory]
    [InlineData("2020-01-01 00:00:00", 0)]
    [InlineData("2020-01-02 00:00:01", 86401)]
    [InlineData("2019-12-31 23:59:59", -1)]
    [InlineData("2088-01-19 03:14:07", int.MaxValue)]
    public void Second_counts_start_in_2020(string at, int seconds)
    {
        Assert.Equal(seconds, TimeUtil.DateTimeToSec(DateTime.Parse(at)));
        Assert.Equal(DateTime.Parse(at), TimeUtil.SecToDateTime(seconds));
    }

    /// <summary>
    /// A UTC kind causes no shift, and .999 is cut rather than rounded up to 60.
    /// </summary>
    [Fact]
    public void Second_counts_ignore_the_reading_zone_and_cut_fractions() =>
        Assert.Equal(59, TimeUtil.DateTimeToSec(new DateTime(2020, 1, 1, 0, 0, 59, 999, DateTimeKind.Utc)));

    [Fact]
    public void Ids_compose_and_decompose()
    {
        var day = new DateTime(2024, 1, 5);
        // The parts are packed as decimal digits: 2024 * 10000 + 1 * 100 + 5 = 20240105, so ids
        // sort in date order.
        Assert.Equal(20240105, TimeUtil.GetDayID(day));
        Assert.Equal(20240105, TimeUtil.GetDayID(2024, 1, 5));
        Assert.Equal(202401, TimeUtil.GetMonthID(day));
        Assert.Equal(202403, TimeUtil.GetMonthID(2024, 3));
        Assert.Equal(315, TimeUtil.GetMonthDayId(3, 15));
        // The last argument follows the day id as a further digit: 20240315 and 2 give 202403152.
        Assert.Equal(202403152, TimeUtil.GetDailyChallengeLevelId(2024, 3, 15, 2));
        Assert.Equal((2024, 1, 5), (TimeUtil.GetYeatByDayID(20240105), TimeUtil.GetMonthByDayID(20240105), TimeUtil.GetDayByDayID(20240105)));
        Assert.Equal(12, TimeUtil.GetMonthByMonthID(202312));
    }

    /// <summary>
    /// 1900 is divisible by 100 but not by 400, so it has no leap day, while 2000 has one. A month
    /// outside 1 to 12 gives 0, where DateTime.DaysInMonth would throw.
    /// </summary>
    [Theory]
    [InlineData(2000, 2, 29)]
    [InlineData(2024, 2, 29)]
    [InlineData(1900, 2, 28)]
    [InlineData(2023, 2, 28)]
    [InlineData(2023, 4, 30)]
    [InlineData(2023, 12, 31)]
    [InlineData(2023, 0, 0)]
    [InlineData(2023, 13, 0)]
    public void Days_in_a_month(int year, int month, int days) => Assert.Equal(days, TimeUtil.GetMonthDaysCount(year, month));

    [Fact]
    public void Date_texts_use_fixed_patterns()
    {
        var at = new DateTime(2024, 3, 15, 8, 5, 9, 42);
        Assert.Equal("2024-03-15", TimeUtil.GetDateStringYear_Month_Day(at));
        Assert.Equal("2024-03-15 08:05:09", TimeUtil.GetDateTimeFullString(at));
        Assert.Equal("2024-03-15 08:05:09", TimeUtil.GetDateTimeStringForGTA(at));
        Assert.Equal("2020-01-02 00:00:01", TimeUtil.GetDateTimeStringForGTA(86401));
        // The value is marked as UTC because the method converts local times, and no zone is
        // pinned here. Milliseconds are padded to three digits, 42 becoming 042.
        Assert.Equal("2024-03-15T08:05:09.042Z", TimeUtil.GetTimeStringISO8601(DateTime.SpecifyKind(at, DateTimeKind.Utc)));
    }
}
