namespace Spider.Game.Foundation;

// Fixed English names; a lookup outside its range logs an error and gives "Unknow".
public static partial class TimeUtil
{
    private const string UnknownName = "Unknow";

    private static readonly string[] WeekDayShortNames = ["SUN", "MON", "TUES", "WED", "THUR", "FRI", "SAT"];

    private static readonly string[] MonthShortNames =
        ["JAN", "FEB", "MAR", "APR", "MAY", "JUN", "JUL", "AUG", "SEPT", "OCT", "NOV", "DEC"];

    private static readonly string[] MonthFullNames =
    [
        "January", "February", "March", "April", "May", "June",
        "July", "August", "September", "October", "November", "December",
    ];

    /// <summary>The short name of a weekday, 0 being Sunday.</summary>
    public static string GetWeekDayShortName(int weekDay) => NameAt(WeekDayShortNames, weekDay, nameof(GetWeekDayShortName));

    public static string GetMonthShortName(int month) => NameAt(MonthShortNames, month - 1, nameof(GetMonthShortName));

    public static string GetMonthFullName(int month) => NameAt(MonthFullNames, month - 1, nameof(GetMonthFullName));

    /// <summary>Days in the month; 0 for a month outside 1 to 12.</summary>
    public static int GetMonthDaysCount(int year, int month) => month switch
    {
        2 => IsLeapYear(year) ? 29 : 28,
        4 or 6 or 9 or 11 => 30,
        >= 1 and <= 12 => 31,
        _ => 0,
    };

    private static bool IsLeapYear(int year) => year % 400 == 0 || (year % 4 == 0 && year % 100 != 0);

    private static string NameAt(string[] names, int index, string operation)
    {
        if (index >= 0 && index < names.Length) return names[index];
        GameLogger.Log("error in " + operation, LogLevel.Error, LogTag.Default);
        return UnknownName;
    }
}
