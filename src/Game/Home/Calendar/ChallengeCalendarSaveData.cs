namespace Spider.Game.Home;

/// <summary>
/// The calendar's record, stored under "ChallengeCalendarSaveData": medals by month, the unlocked
/// past days, and the one medal of today whose arrival the calendar has not yet animated.
/// </summary>
public sealed class ChallengeCalendarSaveData
{
    public DateTime appInstallData = DateTime.MinValue;
    public Dictionary<string, ChallengeCalendarDayData> medalDataDic = [];
    public List<string> unlocked = [];

    /// <summary>The day whose newest medal waits to be animated; the minimum date-time when none. The medal itself is already saved.</summary>
    public DateTime TempCurDay = DateTime.MinValue;

    /// <summary>The medal bit (1, 2 or 4) waiting to be animated; 0 when none.</summary>
    public int TempMediaCount;
}

/// <summary>One month of medals: day of month to medal value, and which month gifts were given.</summary>
public sealed class ChallengeCalendarDayData
{
    public Dictionary<int, int> dayDataDic = [];
    public bool hasDraw10;
    public bool hasDraw20;
    public bool hasDraw30;
}
