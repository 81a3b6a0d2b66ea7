namespace Spider.Game.Data;

/// <summary>
/// Puts values of a loaded save record that the game cannot work with (a damaged or hand-edited
/// file) back in range, each with one log line naming the record, the field, the stored value and
/// the value used. Counts stay below <see cref="MaxCount"/>, so that adding to them cannot overflow;
/// day ids must name a real day of the game's dates.
/// </summary>
public sealed class RecordRange(string record)
{
    /// <summary>The largest count a record may hold: a billion, far past any player's, far below where an addition overflows.</summary>
    public const int MaxCount = 1_000_000_000;

    private const int FirstDayId = 20191231, LastDayId = 20880101;

    /// <summary><paramref name="value"/>, or the nearest of <paramref name="min"/> and <paramref name="max"/>.</summary>
    public int Count(int value, string field, int min = 0, int max = MaxCount) =>
        value < min || value > max ? Replaced(value, field, Math.Clamp(value, min, max)) : value;

    /// <summary>A local or UTC day id of a real date in the game's dates, else 0 (no day).</summary>
    public int DayId(int value, string field) => value == 0 || IsDay(value) ? value : Replaced(value, field, 0);

    /// <summary><paramref name="value"/> when it is one of the enum's values, else <paramref name="fallback"/>.</summary>
    public T Defined<T>(T value, string field, T fallback) where T : struct, Enum =>
        Enum.IsDefined(value) ? value : Replaced(value, field, fallback);

    private static bool IsDay(int dayId)
    {
        if (dayId is < FirstDayId or > LastDayId) return false;
        var (year, month, day) = (dayId / 10000, dayId / 100 % 100, dayId % 100);
        return month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(year, month);
    }

    private T Replaced<T>(T stored, string field, T used)
    {
        GameLogger.Log($"Record \"{record}\": {field} {stored} cannot be used; it is read as {used}.", LogLevel.Error, LogTag.Default);
        return used;
    }
}
