namespace Spider.Game.Foundation;

/// <summary>
/// Dates and times of the game, read from the engine's wall clock (<see cref="EngineTime.Wall"/>)
/// in its local zone or in UTC. Second counts are whole seconds from <see cref="startTime"/>,
/// taken from either clock; a local count and a UTC count must not be mixed.
/// </summary>
public static partial class TimeUtil
{
    /// <summary>The epoch of the second counts: the clock reading 2020-01-01 00:00:00, with no zone.</summary>
    public static readonly DateTime startTime = new(2020, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    private static readonly DateTime UnixEpoch = DateTime.UnixEpoch;

    private static IClock Clock => EngineTime.Wall;

    /// <summary>The local reading now, marked local.</summary>
    public static DateTime LocalNow => DateTime.SpecifyKind(Clock.Now, DateTimeKind.Local);

    /// <summary>The UTC reading now, marked UTC.</summary>
    public static DateTime UtcNow => DateTime.SpecifyKind(Clock.UtcNow, DateTimeKind.Utc);

    /// <summary>Whole seconds from <see cref="startTime"/> to the reading, cut toward zero; the reading's zone is ignored.</summary>
    public static int DateTimeToSec(DateTime dateTime) => (int)(dateTime - startTime).TotalSeconds;

    /// <summary><see cref="startTime"/> plus the seconds, unmarked.</summary>
    public static DateTime SecToDateTime(int seconds) => startTime.AddSeconds(seconds);

    public static int GetLocalDtSec() => DateTimeToSec(LocalNow);

    public static int GetUtcDtSec() => DateTimeToSec(UtcNow);

    /// <summary>The count of the midnight that follows the day of the given count, in the same clock.</summary>
    public static int GetNextDaySecBySec(int seconds) => DateTimeToSec(SecToDateTime(seconds).Date.AddDays(1));

    /// <summary>Local seconds of the next local midnight.</summary>
    public static int GetLocalNextDaySec() => DateTimeToSec(LocalNow.Date.AddDays(1));

    /// <summary>UTC seconds of the instant at which the current local day began.</summary>
    public static int GetTodayFirstUtcSec() => DateTimeToSec(UtcNow - LocalNow.TimeOfDay);

    /// <summary>Seconds from the midnight of b's date to the midnight of a's date; times of day are ignored.</summary>
    public static int DiffSeconds(DateTime a, DateTime b) => (int)(a.Date - b.Date).TotalSeconds;

    /// <summary>Whole days from the calendar date of <paramref name="from"/> to that of <paramref name="to"/>.</summary>
    public static int DiffDaysByDistance(DateTime to, DateTime from) => (to.Date - from.Date).Days;

    /// <summary>
    /// Days passed from <paramref name="from"/> to <paramref name="to"/>; a clock set back to another
    /// day of the month still counts as one new day.
    /// </summary>
    public static int DiffDays(DateTime to, DateTime from)
    {
        var days = DiffDaysByDistance(to, from);
        if (days > 0) return days;
        return to.Day != from.Day ? 1 : 0;
    }

    /// <summary>Seconds since the machine started. 64-bit, so it does not turn negative after 24.8 days.</summary>
    public static long GetElapsedRealtime() => Environment.TickCount64 / 1000;

    /// <summary>Milliseconds since 1970-01-01 00:00 UTC.</summary>
    public static long GetTimeStamp() => (long)(UtcNow - UnixEpoch).TotalMilliseconds;

    /// <summary>Seconds since 1970-01-01 00:00 UTC, as decimal text.</summary>
    public static string GetTimeStampAsString() =>
        ((long)(UtcNow - UnixEpoch).TotalSeconds).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The time left until the local reading <paramref name="end"/>; zero once it has passed.</summary>
    public static TimeSpan GetTimeSpanFromNow(DateTime end)
    {
        var now = LocalNow;
        return now < end ? end - now : TimeSpan.Zero;
    }
}
