/*
 * Packs calendar fields into one int at fixed decimal places and unpacks them by division and
 * remainder, which holds only while month and day stay within two digits.
 */
namespace Spider.Game.Foundation;

// Ids are decimal compositions of the calendar fields, so they sort in date order.
public static partial class TimeUtil
{
    public static int GetDayID(DateTime dateTime) => GetDayID(dateTime.Year, dateTime.Month, dateTime.Day);

    public static int GetDayID(int year, int month, int day) => year * 10000 + month * 100 + day;

    public static int GetMonthID(DateTime dateTime) => GetMonthID(dateTime.Year, dateTime.Month);

    public static int GetMonthID(int year, int month) => year * 100 + month;

    public static int GetMonthDayId(int month, int day) => month * 100 + day;

    /// <summary>
    /// The day id with one more digit: 2026, 3, 1 and level 2 give 202603012, so levelIdInDay must
    /// be 0 to 9 or it carries into the day.
    /// </summary>
    public static int GetDailyChallengeLevelId(int year, int month, int day, int levelIdInDay) =>
        year * 100000 + month * 1000 + day * 10 + levelIdInDay;

    public static int GetYeatByDayID(int dayId) => dayId / 10000;

    /// <summary>
    /// 20260301 / 100 drops the day, leaving 202603, and % 100 then drops the year, leaving 3.
    /// </summary>
    public static int GetMonthByDayID(int dayId) => dayId / 100 % 100;

    public static int GetDayByDayID(int dayId) => dayId % 100;

    public static int GetMonthByMonthID(int monthId) => monthId % 100;
}
