/*
 * Turns pauses and resumes into play sessions: Resume stamps the begin time and counts the open,
 * Pause stamps the end time and adds the seconds between to the stored totals. The end of loading
 * and a new local day go through the same pair. isAppPause tells whether a session runs, and so
 * whether its seconds are still missing from the totals. CheckPlaySeconds runs beside this and
 * adds to the pure play seconds about once a second.
 */
using System.Collections;

namespace Spider.Game.Boot;

// Sessions, opens and launches, the UTC and local day changes, and the play counters.
public sealed partial class AppServiceController
{
    /// <summary>A restart sooner than this after the last pause is the same launch.</summary>
    public const int NewLaunchSeconds = 30;
    /// <summary>
    /// The test is "more than", so a distance of exactly 6 days is not yet a return.
    /// </summary>
    private const int ReturnAfterDays = 6;

    /// <summary>
    /// Set to zero when CheckPlaySeconds starts, not by Resume, so it runs on across pauses and day
    /// changes.
    /// </summary>
    public float sessionPurePlaySeconds;
    public bool checkViewVisible = true;
    public float lastCheckTime;

    public int AppOpenCount => Record.openCount;
    public int TodayOpenCount => Record.todayOpenCount;
    public int LocalTodayOpenCount => Record.localTodayOpenCount;
    public int AppLaunchCount => Record.launchCount;
    public int PlayDay => Record.playDay;
    public int LastOpenTime => Record.sessionBegUtcTime;
    /// <summary>
    /// In a running session this is the gap before it: ended at 1000 and begun at 1600 gives 600.
    /// An end time of 0 means no pause was ever recorded.
    /// </summary>
    public int LastInactiveSeconds => Record.sessionEndUtcTime == 0 ? 0 : Record.sessionBegUtcTime - Record.sessionEndUtcTime;
    public int SessionPlaySeconds => TimeUtil.GetUtcDtSec() - Record.sessionBegUtcTime;
    /// <summary>
    /// The stored total lacks the running session, which is added here. With 500 stored and 60
    /// running this gives 560; Pause then stores 560 and sets isAppPause, so the 60 are not added
    /// twice.
    /// </summary>
    public int TotalPlaySeconds => Record.totalPlaySec + (isAppPause ? 0 : SessionPlaySeconds);
    public int TodayPlaySeconds => Record.todayPlaySec + (isAppPause ? 0 : SessionPlaySeconds);
    public int PureSessionPlaySeconds => (int)sessionPurePlaySeconds;
    public float GetSessionPurePlaySeconds() => sessionPurePlaySeconds;
    public int TotalPurePlaySec => (int)Record.totalPurePlaySec;
    public bool IsUserReturn => GetUserReturnStatus();

    /// <summary>
    /// Resume leaves the end time alone, so the answer stays true through the first session back,
    /// until the next pause stamps a new end.
    /// </summary>
    public bool GetUserReturnStatus()
    {
        var end = Record.sessionEndUtcTime;
        return end > 0 && TimeUtil.DiffDaysByDistance(TimeUtil.UtcNow, TimeUtil.SecToDateTime(end)) > ReturnAfterDays;
    }

    public void SetCheckViewVisible(bool isCheck) => checkViewVisible = isCheck;

    public bool IsViewVisible() => true;

    /// <summary>The first session of the process begins when the loading ends.</summary>
    public void OnLoadingBarFinished() => OnAppPauseOrResume(false);

    /// <summary>The 20-second day check found a new local day: the session is cut at the boundary and a new open counted.</summary>
    public void OnLocalDayChanged(int days)
    {
        // The pause must come first: it banks the old session's seconds before the resume
        // overwrites the begin time and may clear todayPlaySec.
        OnAppPauseOrResume(true);
        OnAppPauseOrResume(false);
    }

    public void OnAppPauseOrResume(bool isPause)
    {
        if (isPause) Pause();
        else Resume();
        GameLogger.Log(string.Format("application {0}.", isPause ? "paused." : "open or resumed."), LogLevel.Warning, LogTag.Default);
    }

    // Only a running session adds play time: a pause before the first session of the process
    // (during loading) would otherwise count from an old or zero begin time.
    private void Pause()
    {
        // Reads the field and not Record, which would create an empty record here.
        if (recordData is not { } record)
        {
            GameLogger.Log("error in OnAppPauseOrResume1", LogLevel.Error, LogTag.Default);
            return;
        }
        record.sessionEndUtcTime = TimeUtil.GetUtcDtSec();
        if (!isAppPause)
        {
            // A clock set back would make the session negative: begun at 1000 and ended at 940
            // counts as 0.
            var played = Math.Max(0, record.sessionEndUtcTime - record.sessionBegUtcTime);
            record.totalPlaySec += played;
            record.todayPlaySec += played;
        }
        IsNeedSave = true;
        isAppPause = true;
    }

    private void Resume()
    {
        if (recordData is not { } record)
        {
            GameLogger.Log("error in OnAppPauseOrResume2", LogLevel.Error, LogTag.Default);
            return;
        }
        record.sessionBegUtcTime = TimeUtil.GetUtcDtSec();
        // Runs while isAppPause is still true, so listeners told of a new day read the stored
        // totals without a running session.
        AddOpenCount();
        isAppPause = false;
    }

    public void AddLaunchCount()
    {
        var record = Record;
        // No open was ever recorded, as on the first start after the install, which is therefore
        // not counted as a launch.
        if (record.dlyOpenUtcTime <= 0) return;
        // After a pause at 1000, a start at 1029 is still the same launch and one at 1030 is new.
        if (TimeUtil.GetUtcDtSec() - record.sessionEndUtcTime < NewLaunchSeconds) return;
        record.launchCount++;
        IsNeedSave = true;
    }

    public void AddOpenCount()
    {
        if (recordData is not { } record)
        {
            GameLogger.Log("error in AddOpenCount", LogLevel.Error, LogTag.Default);
            return;
        }
        // The UTC and local days are tested apart, as they change at different moments: at 00:30
        // in UTC+2 the local day is new while the UTC day goes on. Entering a day sets its count
        // to 1, so the increment belongs in the else branch.
        if (record.dlyOpenUtcTime <= 0 || TimeUtil.DiffDays(TimeUtil.UtcNow, TimeUtil.SecToDateTime(record.dlyOpenUtcTime)) != 0) EnterNewUtcDay();
        else record.todayOpenCount++;
        if (record.dlyOpenLocalTime <= 0 || TimeUtil.DiffDays(TimeUtil.LocalNow, TimeUtil.SecToDateTime(record.dlyOpenLocalTime)) != 0) EnterNewLocalDay();
        else record.localTodayOpenCount++;
        record.openCount++;
        IsNeedSave = true;
    }

    public void EnterNewUtcDay()
    {
        var record = Record;
        record.dlyOpenUtcTime = TimeUtil.GetUtcDtSec();
        record.todayOpenCount = 1;
        record.playDay++;
        record.todayPlaySec = 0;
        IsNeedSave = true;
        // Sent last, so listeners find the new day's values in the record.
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.EnterNewUtcDay);
    }

    public void EnterNewLocalDay()
    {
        GameLogger.Log("EnterNewLocalDay");
        var record = Record;
        record.dlyOpenLocalTime = TimeUtil.GetLocalDtSec();
        record.localTodayOpenCount = 1;
        IsNeedSave = true;
        // Before the hub's data is ready the day is recorded, but neither the controllers nor the
        // listeners are told.
        if (logicCenterCtrl is not { isInitData: true } hub) return;
        NewDayFanOut.Tell(hub);
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.EnterNewLocalDay);
    }

    /// <summary>Counts real seconds (not game time) while the view is visible and a session runs, for the whole process.</summary>
    public IEnumerator CheckPlaySeconds(bool isStart)
    {
        if (!isStart) yield return null;
        sessionPurePlaySeconds = 0;
        var second = new WaitSeconds(1, realTime: true);
        while (true)
        {
            // Stamped anew before each wait, so a stretch skipped by the pause test below is
            // dropped and not added later.
            lastCheckTime = (float)EngineTime.UnscaledTime;
            yield return second;
            if (isAppPause || (checkViewVisible && !IsViewVisible())) continue;
            var passed = (float)EngineTime.UnscaledTime - lastCheckTime;
            sessionPurePlaySeconds += passed;
            // Does not set IsNeedSave; the seconds are saved with the next change that does, such
            // as a pause.
            Record.totalPurePlaySec += passed;
        }
    }
}
