namespace Spider.Game.Foundation;

public static partial class TimeUtil
{
    private static TimeZoneInfo Zone => Clock.LocalZone;

    private static TimeSpan LocalOffsetNow => Zone.GetUtcOffset(UtcNow);

    /// <summary>The local reading of a UTC or unmarked reading; a reading marked local is refused.</summary>
    public static DateTime GetLocalTimeFromUtc(DateTime utc)
    {
        if (utc.Kind == DateTimeKind.Local)
            throw new ArgumentException("TimeUtil: cannot convert a local reading from UTC", nameof(utc));
        var local = TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Unspecified), Zone);
        return DateTime.SpecifyKind(local, DateTimeKind.Local);
    }

    /// <summary>
    /// The UTC reading of a local or unmarked reading; a reading marked UTC is refused. A local time
    /// that the clock skips when summer time begins is taken at the zone's standard offset.
    /// </summary>
    public static DateTime GetUtcTimeFromLocal(DateTime local)
    {
        if (local.Kind == DateTimeKind.Utc)
            throw new ArgumentException("TimeUtil: cannot convert a UTC reading from local time", nameof(local));
        var reading = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        var utc = Zone.IsInvalidTime(reading)
            ? reading - Zone.GetUtcOffset(reading)
            : TimeZoneInfo.ConvertTimeToUtc(reading, Zone);
        return DateTime.SpecifyKind(utc, DateTimeKind.Utc);
    }

    /// <summary>The hour offset of the local zone now, with its sign and no leading zero: +8, -5.</summary>
    public static string GetTimeZone()
    {
        var offset = LocalOffsetNow;
        return (offset < TimeSpan.Zero ? "-" : "+") + Math.Abs(offset.Hours).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The offset of the local zone now as sign, hours and minutes: +0800, -0530.</summary>
    public static string GetTimezone() => OffsetText(LocalOffsetNow).Replace(":", "");

    /// <summary>The offset of the local zone now in hours: +05:30 gives 5.5, -03:30 gives -3.5.</summary>
    public static float GetTimezoneFloat() => (float)LocalOffsetNow.TotalHours;

    private static string OffsetText(TimeSpan offset) =>
        (offset < TimeSpan.Zero ? "-" : "+") + offset.Duration().ToString(@"hh\:mm", CultureInfo.InvariantCulture);
}
