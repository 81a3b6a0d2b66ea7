/*
 * Checks the TimeUtil operations that read the current time or the local zone. A GameScope built
 * first in every test sets the clock and the zone through static state, and the `using` ends it
 * with the test. The class shares an xUnit collection with the other users of that state, because
 * classes of one collection don't run in parallel. Expected values come from a fixed UTC instant,
 * so exact seconds and milliseconds can be compared.
 */
namespace Spider.Game.Tests.Foundation;

/// <summary>The clock-reading operations, under zones on both sides of UTC.</summary>
[Collection(GameStatics.Name)]
public sealed class TimeUtilClockTests
{
    // 2024-03-15 20:30:15.250 UTC: already the 16th in Auckland (+13), still the 15th in Los Angeles (-7).
    private static readonly DateTime Instant = new(2024, 3, 15, 20, 30, 15, 250, DateTimeKind.Utc);

    /// <summary>
    /// Half-hour zones separate the two texts: 5.5 hours gives "+5" but "+0530", and -2.5 gives
    /// "-2" but "-0230". The hour text cuts toward zero, so rounding down would break the St John's
    /// row with "-3".
    /// </summary>
    [Theory]
    [InlineData("Pacific/Auckland", 13, 20240316, "+13", "+1300")]
    [InlineData("America/Los_Angeles", -7, 20240315, "-7", "-0700")]
    [InlineData("Asia/Kolkata", 5.5, 20240316, "+5", "+0530")]
    [InlineData("America/St_Johns", -2.5, 20240315, "-2", "-0230")]
    [InlineData("UTC", 0, 20240315, "+0", "+0000")]
    public void Local_readings_follow_the_clock_zone(string zone, double offsetHours, int localDayId, string hourText, string offsetText)
    {
        using var scope = new GameScope(utcNow: Instant, zone: zone);
        var offset = (int)(offsetHours * 3600);
        // Both counts share one starting point, which the subtraction cancels, leaving the zone
        // offset: 5.5 * 3600 = 19800 for Kolkata.
        Assert.Equal(offset, TimeUtil.GetLocalDtSec() - TimeUtil.GetUtcDtSec());
        Assert.Equal(localDayId, TimeUtil.GetDayID(TimeUtil.LocalNow));
        Assert.Equal(20240315, TimeUtil.GetDayID(TimeUtil.UtcNow));
        Assert.Equal(hourText, TimeUtil.GetTimeZone());
        Assert.Equal(offsetText, TimeUtil.GetTimezone());
        Assert.Equal((float)offsetHours, TimeUtil.GetTimezoneFloat());
    }

    /// <summary>
    /// The expected values are local midnight expressed in UTC: the 16th at 00:00 in Auckland less
    /// 13 hours is the 15th at 11:00, and the 15th at 00:00 in Los Angeles plus 7 hours is 07:00.
    /// </summary>
    [Theory]
    [InlineData("Pacific/Auckland", "2024-03-15 11:00:00")]
    [InlineData("America/Los_Angeles", "2024-03-15 07:00:00")]
    public void Midnights_of_the_local_day(string zone, string localDayStartInUtc)
    {
        using var scope = new GameScope(utcNow: Instant, zone: zone);
        Assert.Equal(TimeUtil.DateTimeToSec(DateTime.Parse(localDayStartInUtc)), TimeUtil.GetTodayFirstUtcSec());
        // Unlike today's start above, the next midnight is counted as a local reading with no
        // shift to UTC. Subtracting one count from the other would therefore mix in the zone
        // offset.
        var nextMidnight = TimeUtil.LocalNow.Date.AddDays(1);
        Assert.Equal(TimeUtil.DateTimeToSec(nextMidnight), TimeUtil.GetLocalNextDaySec());
        Assert.Equal(TimeUtil.GetNextDaySecBySec(TimeUtil.GetLocalDtSec()), TimeUtil.GetLocalNextDaySec());
    }

    [Theory]
    [InlineData("Pacific/Auckland", "2024-03-16 09:30:15")]
    [InlineData("America/Los_Angeles", "2024-03-15 13:30:15")]
    public void Conversions_between_local_and_utc(string zone, string local)
    {
        using var scope = new GameScope(utcNow: Instant, zone: zone);
        var toLocal = TimeUtil.GetLocalTimeFromUtc(Instant);
        Assert.Equal(local, TimeUtil.GetDateTimeFullString(toLocal));
        Assert.Equal(DateTimeKind.Local, toLocal.Kind);
        // DateTime equality compares ticks and ignores the kind, so this proves that the 250 ms
        // survive the round trip but says nothing about the kind of the result.
        Assert.Equal(Instant, TimeUtil.GetUtcTimeFromLocal(toLocal));
        // The overload for a count takes UTC seconds and shifts them to local time itself; the
        // DateTime overload of the same name refuses a local value, as the last assertion shows.
        Assert.Equal(local, TimeUtil.GetLocalDateTimeStringForGTA(TimeUtil.DateTimeToSec(Instant)));
        Assert.Equal("2024-03-15T20:30:15.250Z", TimeUtil.GetTimeStringISO8601(toLocal));
        // The kind guards against converting twice: a local value can't be taken as UTC, nor a UTC
        // value as local.
        Assert.Throws<ArgumentException>(() => TimeUtil.GetLocalTimeFromUtc(toLocal));
        Assert.Throws<ArgumentException>(() => TimeUtil.GetUtcTimeFromLocal(Instant));
        Assert.Throws<ArgumentException>(() => TimeUtil.GetLocalDateTimeStringForGTA(toLocal));
    }

    [Fact]
    public void A_local_time_skipped_by_summer_time_still_converts()
    {
        using var scope = new GameScope(zone: "America/Los_Angeles");
        // 2024-03-10 02:30 never happens in Los Angeles: the clocks jump from 02:00 to 03:00.
        var skipped = new DateTime(2024, 3, 10, 2, 30, 0);
        // The standard offset of -8 is used: 02:30 + 8 h = 10:30 UTC. TimeZoneInfo's own
        // conversion throws for such an invalid time. The value's kind is Unspecified, which is
        // accepted as local.
        Assert.Equal(new DateTime(2024, 3, 10, 10, 30, 0), TimeUtil.GetUtcTimeFromLocal(skipped));
    }

    [Fact]
    public void Now_texts_and_stamps_read_the_clock()
    {
        using var scope = new GameScope(utcNow: Instant, zone: "Pacific/Auckland");
        Assert.Equal("2024-03-15T20:30:15", TimeUtil.GetUtcTimeString());
        Assert.Equal("2024-03-15T20:30:15.250Z", TimeUtil.GetUtcTimeStringISO8601());
        // Milliseconds since 1970, while the text below holds whole seconds with the .250 cut off.
        // Neither can be mixed with DateTimeToSec, whose count starts in 2020.
        Assert.Equal(1710534615250L, TimeUtil.GetTimeStamp());
        Assert.Equal("1710534615", TimeUtil.GetTimeStampAsString());
    }

    [Fact]
    public void The_time_left_until_a_local_reading_is_never_negative()
    {
        using var scope = new GameScope(utcNow: Instant, zone: "America/Los_Angeles");
        var now = TimeUtil.LocalNow;
        Assert.Equal(TimeSpan.FromMinutes(5), TimeUtil.GetTimeSpanFromNow(now.AddMinutes(5)));
        // A reading five minutes in the past gives zero instead of minus five minutes.
        Assert.Equal(TimeSpan.Zero, TimeUtil.GetTimeSpanFromNow(now.AddMinutes(-5)));
    }

    [Theory]
    [InlineData(0, "SUN")]
    [InlineData(2, "TUES")]
    [InlineData(6, "SAT")]
    [InlineData(7, "Unknow")]
    [InlineData(-1, "Unknow")]
    public void Weekday_names(int day, string name)
    {
        using var scope = new GameScope();
        Assert.Equal(name, TimeUtil.GetWeekDayShortName(day));
        // The fallback text doubles as the sign that one error must have been logged; a valid day
        // from 0 (Sunday) to 6 must log nothing.
        Assert.Equal(name == "Unknow" ? ["[Default] error in GetWeekDayShortName"] : [], scope.Log.Messages);
    }

    [Theory]
    [InlineData(1, "JAN", "January")]
    [InlineData(9, "SEPT", "September")]
    [InlineData(12, "DEC", "December")]
    [InlineData(0, "Unknow", "Unknow")]
    [InlineData(13, "Unknow", "Unknow")]
    public void Month_names(int month, string shortName, string fullName)
    {
        using var scope = new GameScope();
        Assert.Equal(shortName, TimeUtil.GetMonthShortName(month));
        Assert.Equal(fullName, TimeUtil.GetMonthFullName(month));
        // Both lookups log their own error for a month outside 1 to 12, hence two lines.
        Assert.Equal(month is < 1 or > 12 ? 2 : 0, scope.Log.Lines.Count);
    }
}
