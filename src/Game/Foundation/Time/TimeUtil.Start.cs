namespace Spider.Game.Foundation;

// The wall-clock setting: the game may start at a given moment and run on from there.
public static partial class TimeUtil
{
    /// <summary>What a start moment must look like, for messages about a bad one.</summary>
    public const string StartMomentExpected = "a date and time like 2026-03-01T23:59:30 (local), optionally ending in Z or an offset like +02:00";

    /// <summary>
    /// Reads a start moment: an ISO date and time, local to <paramref name="zone"/> unless it ends in
    /// Z or an offset. Null when the text is not one.
    /// </summary>
    public static DateTime? ReadStartMoment(string text, TimeZoneInfo zone)
    {
        var trimmed = text.Trim();
        if (!DateTime.TryParse(trimmed, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var moment)) return null;
        if (!trimmed.Contains('T') && !trimmed.Contains(' ')) return null;
        return moment.Kind switch
        {
            DateTimeKind.Utc => moment,
            DateTimeKind.Local => moment.ToUniversalTime(),
            _ => zone.IsInvalidTime(moment) ? null : TimeZoneInfo.ConvertTimeToUtc(moment, zone),
        };
    }

    /// <summary>From now on the game's wall clock reads <paramref name="startUtc"/> and runs on from it, in <paramref name="zone"/>.</summary>
    public static void RunClockFrom(DateTime startUtc, TimeZoneInfo zone) => EngineTime.Wall = new StartedClock(startUtc, zone);
}
