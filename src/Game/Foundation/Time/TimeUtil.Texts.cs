namespace Spider.Game.Foundation;

// Countdown and date texts in fixed formats, the same in every language.
public static partial class TimeUtil
{
    private const string DateTimeFormat = "yyyy-MM-dd HH:mm:ss";
    private const string Iso8601Format = "yyyy-MM-dd'T'HH:mm:ss.fff'Z'";
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>"hh:mm:ss" from one hour up (whole days not shown), "mm:ss" below, "00:00" when negative.</summary>
    public static string ConvertSecondsToSpanString(TimeSpan span)
    {
        if (span < TimeSpan.Zero) return "00:00";
        return span.TotalSeconds >= 3600
            ? span.ToString(@"hh\:mm\:ss", Invariant)
            : span.ToString(@"mm\:ss", Invariant);
    }

    public static string GetTimeCountDownString(TimeSpan span) => ConvertSecondsToSpanString(span);

    public static string ConvertSecondsToString(int seconds) => ConvertSecondsToSpanString(TimeSpan.FromSeconds(seconds));

    /// <summary>More than one day: "2d" or "1d 5h"; otherwise as <see cref="ConvertSecondsToSpanString"/>.</summary>
    public static string ConvertSecondsToSpanStringWithDay(TimeSpan span)
    {
        if (span.TotalDays <= 1) return ConvertSecondsToSpanString(span);
        return span.Hours == 0
            ? string.Format(Invariant, "{0}d", span.Days)
            : string.Format(Invariant, "{0}d {1}h", span.Days, span.Hours);
    }

    public static string GetTimeCountDownStringWithDay(TimeSpan span) => ConvertSecondsToSpanStringWithDay(span);

    /// <summary>Total hours, minutes and seconds, each padded to two characters: 2 d 3 h 4 m 5 s gives 51:04:05.</summary>
    public static string FormatTimeSpan(TimeSpan span) =>
        string.Join(":", Pad(span.Days * 24 + span.Hours), Pad(span.Minutes), Pad(span.Seconds));

    public static string GetDateStringYear_Month_Day(DateTime dateTime) => dateTime.ToString("yyyy-MM-dd", Invariant);

    public static string GetDateTimeFullString(DateTime dateTime) => dateTime.ToString(DateTimeFormat, Invariant);

    public static string GetDateTimeStringForGTA(DateTime dateTime) => GetDateTimeFullString(dateTime);

    public static string GetDateTimeStringForGTA(int seconds) => GetDateTimeFullString(SecToDateTime(seconds));

    /// <summary>The count's reading taken as UTC and shown in the local zone.</summary>
    public static string GetLocalDateTimeStringForGTA(int seconds) => GetLocalDateTimeStringForGTA(SecToDateTime(seconds));

    /// <summary>The reading taken as UTC and shown in the local zone; a reading marked local is refused.</summary>
    public static string GetLocalDateTimeStringForGTA(DateTime utc) => GetDateTimeFullString(GetLocalTimeFromUtc(utc));

    public static string GetUtcTimeString() => UtcNow.ToString("s", Invariant);

    public static string GetUtcTimeStringISO8601() => UtcNow.ToString(Iso8601Format, Invariant);

    /// <summary>The reading in UTC (a local or unmarked one converted from the local zone), ISO 8601 with milliseconds.</summary>
    public static string GetTimeStringISO8601(DateTime dateTime)
    {
        var utc = dateTime.Kind == DateTimeKind.Utc ? dateTime : GetUtcTimeFromLocal(dateTime);
        return utc.ToString(Iso8601Format, Invariant);
    }

    private static string Pad(int value) => value.ToString(Invariant).PadLeft(2, '0');
}
