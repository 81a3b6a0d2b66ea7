using Spider.Game.Solitaire;

namespace Spider.Game.Home;

// Medals: saved the moment a deal is won; the calendar only keeps a mark of the newest one of today to animate.
public sealed partial class ChallengeCalendarCtrl
{
    /// <summary>Medals a day can hold.</summary>
    public const int DayMedleCout = 3;

    private const int AllMedals = (int)(ChallengeType.Challenge1 | ChallengeType.Challenge2 | ChallengeType.Challenge3);

    public int GetMedalData(DateTime date) =>
        saveData.medalDataDic.TryGetValue(GetSaveKeyByDate(date), out var month) ? month.dayDataDic.GetValueOrDefault(date.Day) : 0;

    public int GetMedalCount(DateTime date) => GetMedalCount(GetMedalData(date));

    public static int GetMedalCount(int medalValue) => BitOperations.PopCount((uint)(medalValue & AllMedals));

    public bool CheckFinished(DateTime date, ChallengeType challengeType) => CheckFinished(GetMedalData(date), challengeType);

    public static bool CheckFinished(int medalValue, ChallengeType challengeType) => (medalValue & (int)challengeType) != 0;

    public void AddMedalData(DateTime date, int addNum)
    {
        var key = GetSaveKeyByDate(date);
        if (!saveData.medalDataDic.TryGetValue(key, out var month)) saveData.medalDataDic[key] = month = new ChallengeCalendarDayData();
        var held = month.dayDataDic.GetValueOrDefault(date.Day);
        if ((held & addNum) != 0) GameLogger.Log("Error in AddMedalData. has finished this level before", LogLevel.Error);
        else month.dayDataDic[date.Day] = held + addNum;
        IsNeedSave = true;
    }

    /// <summary>Marks the medal <paramref name="addNum"/> of <paramref name="date"/> to be animated, replacing a mark not yet shown.</summary>
    public void AddTempMedalData(DateTime date, int addNum)
    {
        saveData.TempCurDay = date.Date;
        saveData.TempMediaCount = addNum;
        IsNeedSave = true;
    }

    public int GetTempMedalCount() => GetMedalCount(saveData.TempMediaCount);

    /// <summary>Every medal the day holds; the one waiting to be animated is already among them.</summary>
    public int GetALlMedalCount(DateTime date) => GetMedalCount(date);

    /// <summary>The medals a cell shows before its waiting medal arrives.</summary>
    public int GetShownMedalCount(DateTime date) => GetMedalCount(date) - (HasMedalDraw(date) ? GetTempMedalCount() : 0);

    public bool HasMedalDraw(DateTime date) => saveData.TempCurDay == date.Date && saveData.TempMediaCount > 0;

    /// <summary>The waiting medal of <paramref name="date"/> has been animated: the mark goes; the medal stays saved.</summary>
    public void SetHasMedalDraw(DateTime date)
    {
        if (!HasMedalDraw(date)) return;
        saveData.TempCurDay = DateTime.MinValue;
        saveData.TempMediaCount = 0;
        IsNeedSave = true;
    }

    public int GetMonthMedalFullCount(DateTime date) =>
        saveData.medalDataDic.TryGetValue(GetSaveKeyByDate(date), out var month)
            ? month.dayDataDic.Count(pair => (pair.Value & AllMedals) == AllMedals && pair.Key <= DateTime.DaysInMonth(date.Year, date.Month))
            : 0;

    /// <summary>
    /// The full days of the month the month bar shows: a day whose filling medal has not yet flown to
    /// the bar does not count there until it lands.
    /// </summary>
    public int GetShownMonthFullCount(DateTime date)
    {
        var full = GetMonthMedalFullCount(date);
        var pending = saveData.TempCurDay;
        var landing = HasMedalDraw(pending) && GetSaveKeyByDate(pending) == GetSaveKeyByDate(date) && GetMedalCount(pending) == DayMedleCout;
        return landing ? full - 1 : full;
    }

    /// <summary>
    /// A won deal: a challenge's medal goes to the selected day and is saved at once (a medal of today
    /// is also marked to be animated), and the level result gets its crown.
    /// </summary>
    public void OnLevelPass(GameMode gameMode)
    {
        var (bit, crown) = gameMode switch
        {
            GameMode.DailyChallenge1 => (ChallengeType.Challenge1, 1),
            GameMode.DailyChallenge2 => (ChallengeType.Challenge2, 2),
            GameMode.DailyChallenge3 => (ChallengeType.Challenge3, 3),
            _ => (ChallengeType.Default, 4),
        };
        if (bit != ChallengeType.Default && !CheckFinished(curSelectDate, bit))
        {
            AddMedalData(curSelectDate, (int)bit);
            if (IsSelToday()) AddTempMedalData(curSelectDate, (int)bit);
        }
        HolderMgr.Instance.SetGameCrown(crown);
        IsNeedSave = true;
    }

    /// <summary>Developer aid: fills the selected day's missing medals.</summary>
    public void AddMedalDataBackDoor()
    {
        if (GetMedalData(curSelectDate) <= 6)
        {
            foreach (var bit in new[] { ChallengeType.Challenge1, ChallengeType.Challenge2, ChallengeType.Challenge3 })
                AddMedalData(curSelectDate, (int)bit);
        }
        IsNeedSave = true;
    }
}
