namespace Spider.Game.Foundation;

// The wall-clock setting: the game may start at a given moment and run on from there.
public static partial class TimeUtil
{
    /// <summary>What a start moment must look like, for messages about a bad one.</summary>
    public const string StartMomentExpected = "a date and time like 2026-03-01T23:59:30 (local), optionally ending in Z or an offset like +02:00, " + ClockRangeText;

    /// <summary>The game's dates, for messages about a clock outside them.</summary>
    public const string ClockRangeText = "from 2020-01-01 to 2087-12-31";

    // Second counts are 32-bit from 2020-01-01 and run out on 2088-01-19; the game's dates end a little
    // before, so that counts of days ahead (the next midnight, a period's end) still fit.
    private static readonly DateTime ClockEnd = new(2088, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    /// <summary>True when the instant <paramref name="utc"/> lies within the game's dates both in UTC and in <paramref name="zone"/>.</summary>
    public static bool InClockRange(DateTime utc, TimeZoneInfo zone)
    {
        var plain = DateTime.SpecifyKind(utc, DateTimeKind.Unspecified);
        if (plain < startTime || plain >= ClockEnd) return false;
        var local = TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), zone);
        return local >= startTime && local < ClockEnd;
    }

    /// <summary>
    /// Reads a start moment: an ISO date and time, local to <paramref name="zone"/> unless it ends in
    /// Z or an offset. Null when the text is not one, or names a moment outside the game's dates.
    /// </summary>
    public static DateTime? ReadStartMoment(string text, TimeZoneInfo zone)
    {
        var trimmed = text.Trim();
        if (!DateTime.TryParse(trimmed, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var moment)) return null;
        if (!trimmed.Contains('T') && !trimmed.Contains(' ')) return null;
        // Far dates are refused before any zone arithmetic, which fails past the calendar's ends.
        if (moment.Year is < 2019 or > 2088) return null;
        DateTime? utc = moment.Kind switch
        {
            DateTimeKind.Utc => moment,
            DateTimeKind.Local => moment.ToUniversalTime(),
            _ => zone.IsInvalidTime(moment) ? null : TimeZoneInfo.ConvertTimeToUtc(moment, zone),
        };
        return utc is { } instant && InClockRange(instant, zone) ? instant : null;
    }

    /// <summary>From now on the game's wall clock reads <paramref name="startUtc"/> and runs on from it, in <paramref name="zone"/>.</summary>
    public static void RunClockFrom(DateTime startUtc, TimeZoneInfo zone) => EngineTime.Wall = new StartedClock(startUtc, zone);
}
