/*
 * Keeps lists of subscribers and runs them when the app pauses or resumes, the UTC or local date
 * moves, or the pointer goes down. Subscribing only edits static lists, so it can come before
 * Init, but engine signals arrive only once Init has made the component. Pause and quit lead to
 * OnPauseAction, Tick to the touch list and the connectivity re-check, and OnTimeTick to
 * AnnounceDay. Each run walks a copy of its list and catches each subscriber's exception, so
 * callbacks may subscribe or unsubscribe meanwhile and one failure does not stop the rest.
 */
using Spider.Engine.Logging;

namespace Spider.Game.Data;

/// <summary>
/// Turns the application's signals into ordered callbacks: pause and resume (quit arrives as a
/// pause), a new UTC or local day, and a touch anywhere. The lists are class-wide; the one
/// component made by <see cref="Init"/>, on a node kept for the whole run, receives the engine's
/// pause, focus, quit and per-frame calls.
/// </summary>
public sealed partial class AppServiceHelper : Behaviour
{
    public const string HostObjectName = "AppHelper";
    private const float NetworkCheckInterval = 60f;

    public static AppServiceHelper? instance;
    /// <summary>
    /// Counts pauses and resumes alike; OnPauseAction needs it only to recognise its first call.
    /// </summary>
    public static int OnSystemActionCallCount;
    public static readonly List<Action<bool>> OnSystemActionList = [];
    /// <summary>
    /// Kept in rising sortingOrder by AddSorted, which both directions of OnPauseAction rely on; an
    /// entry added directly would run out of order.
    /// </summary>
    public static readonly List<SortedAction<bool>> OnSystemActionSortedList = [];
    public static DateTime lastUtcTickTime;
    public static DateTime lastLocalTickTime;
    public static readonly List<SortedAction<int>> OnUtcDayActionSortedList = [];
    public static readonly List<SortedAction<int>> OnLocalDayActionSortedList = [];
    public static readonly List<SortedTouchAction> OnInputTouchList = [];
    /// <summary>
    /// Unscaled seconds gathered by Tick since the last re-check; the check runs once the sum
    /// exceeds 60, then it restarts from 0.
    /// </summary>
    public static float timeForCheckNetwork;
    public static bool isInternectConnect = true;

    /// <summary>Makes the hub object once and stamps both day-check times; later calls do nothing.</summary>
    public static void Init()
    {
        if (instance is not null) return;
        instance = GameHost.CreateKeptNode(HostObjectName).AddComponent<AppServiceHelper>();
        // Stamped anew at each start, so days that passed while the game was closed are not
        // announced. Without the stamp the first OnTimeTick would compare with the default
        // DateTime.
        lastUtcTickTime = EngineTime.Wall.UtcNow;
        lastLocalTickTime = EngineTime.Wall.Now;
        StartCheckInternetConnect();
    }

    public static void AddAppPauseEvent(Action<bool> callback)
    {
        // Delegates are equal when method and target match, so RetentionDotHelper.Init run twice
        // still leaves one CheckRetentionDot here. Removal needs an equal delegate too.
        if (!OnSystemActionList.Contains(callback)) OnSystemActionList.Add(callback);
    }

    public static void RemoveAppPauseEvent(Action<bool> callback) => OnSystemActionList.Remove(callback);

    public static void AddAppPauseEvent(string name, Action<bool>? callback, int sortingOrder) =>
        AddSorted(OnSystemActionSortedList, name, callback, sortingOrder);

    public static void RemoveAppPauseEvent(string name) => RemoveLastNamed(OnSystemActionSortedList, name);

    public static void AddOnUtcDayChanged(string name, Action<int>? callback, int sortingOrder) =>
        AddSorted(OnUtcDayActionSortedList, name, callback, sortingOrder);

    public static void RemoveOnUtcDayChanged(string name) => RemoveLastNamed(OnUtcDayActionSortedList, name);

    public static void AddOnLocalDayChanged(string name, Action<int>? callback, int sortingOrder) =>
        AddSorted(OnLocalDayActionSortedList, name, callback, sortingOrder);

    public static void RemoveOnLocalDayChanged(string name) => RemoveLastNamed(OnLocalDayActionSortedList, name);

    public static void AddOnInputTouch(string name, Action? callback)
    {
        // The order is a constant 0 and nothing sorts this list, so touches run in subscription
        // order; a name added twice is called twice.
        if (callback is not null) OnInputTouchList.Add(new SortedTouchAction(name, callback, 0));
    }

    /// <summary>The day check, run by the boot manager's 20-second tick and on return from the background.</summary>
    public static void OnTimeTick()
    {
        var utcNow = EngineTime.Wall.UtcNow;
        var localNow = EngineTime.Wall.Now;
        var utcDays = TimeUtil.DiffDays(utcNow, lastUtcTickTime);
        var localDays = TimeUtil.DiffDays(localNow, lastLocalTickTime);
        // A gap of several days makes one call per subscriber carrying the difference, not one
        // call per day.
        if (utcDays != 0)
            AnnounceDay("utc", lastUtcTickTime, utcNow, utcDays, OnUtcDayActionSortedList, "OnUtcDayChanged");
        if (localDays != 0)
            AnnounceDay("local", lastLocalTickTime, localNow, localDays, OnLocalDayActionSortedList, "OnLocalDayChanged");
        // Stores the times read at the top rather than reading the clock again, so a midnight that
        // passes while subscribers run is found by the next check.
        lastUtcTickTime = utcNow;
        lastLocalTickTime = localNow;
    }

    /// <summary>Pause runs the plain subscribers last-first, then the named ones by falling order; resume is the reverse.</summary>
    public static void OnPauseAction(bool pause)
    {
        OnSystemActionCallCount++;
        // A resume that comes as the very first signal has no pause before it, so nobody is told.
        // After a first pause the count is 1, and the resume that follows makes it 2 and goes
        // through.
        if (OnSystemActionCallCount == 1 && !pause) return;
        if (pause)
        {
            // With plain subscribers added as first, second and named ones of order 1 and 5, pause
            // runs second, first, 5, 1 and resume runs 1, 5, first, second.
            foreach (var callback in OnSystemActionList.ToArray().Reverse()) CallPlain(callback, true);
            foreach (var entry in OnSystemActionSortedList.ToArray().Reverse()) CallNamed(entry, true);
            return;
        }
        foreach (var entry in OnSystemActionSortedList.ToArray()) CallNamed(entry, false);
        foreach (var callback in OnSystemActionList.ToArray()) CallPlain(callback, false);
    }

    public static void StartCheckInternetConnect()
    {
        try
        {
            SetIsInternetConnect(true);
        }
        catch (Exception)
        {
            isInternectConnect = false;
        }
    }

    public static void SetIsInternetConnect(bool value)
    {
        GameLogger.Log("SetIsInternetConnect result : " + (value ? "True" : "False"), Foundation.LogLevel.Log, LogTag.Default);
        isInternectConnect = value;
    }

    /// <summary>
    /// Answers from the last recorded state and starts no check of its own.
    /// </summary>
    public static bool CheckInternetConnect()
    {
        GameLogger.Log("CheckInternetConnect result : " + (isInternectConnect ? "True" : "False"), Foundation.LogLevel.Log, LogTag.Default);
        return isInternectConnect;
    }

    private static void AnnounceDay(string kind, DateTime from, DateTime to, int days, List<SortedAction<int>> list, string what)
    {
        EngineLog.Log(string.Format(CultureInfo.InvariantCulture, "[app]:Time to {0} new day {1} -> {2}", kind, from.ToString("d", CultureInfo.InvariantCulture), to.ToString("d", CultureInfo.InvariantCulture)));
        foreach (var entry in list.ToArray())
        {
            try
            {
                entry.action(days);
            }
            catch (Exception e)
            {
                EngineLog.Error(string.Format(CultureInfo.InvariantCulture, "[app]:{0}: {1} Error: {2}", what, entry.actionName, e));
            }
        }
    }

    private static void CallPlain(Action<bool> callback, bool pause)
    {
        try
        {
            callback(pause);
        }
        catch (Exception e)
        {
            EngineLog.Error((pause ? "[app]:OnPause Error: " : "[app]:OnResume Error: ") + e);
        }
    }

    private static void CallNamed(SortedAction<bool> entry, bool pause)
    {
        try
        {
            entry.action(pause);
        }
        catch (Exception e)
        {
            EngineLog.Error(string.Format(CultureInfo.InvariantCulture, pause ? "[app]:OnPause: {0} Error: {1}" : "[app]:OnResume: {0} Error: {1}", entry.actionName, e));
        }
    }

    private static void AddSorted<T>(List<SortedAction<T>> list, string name, Action<T>? callback, int sortingOrder)
    {
        if (callback is null) return;
        list.Add(new SortedAction<T>(name, callback, sortingOrder));
        // A stable sort: subscribers of equal order keep their subscription order.
        var sorted = list.OrderBy(e => e.sortingOrder).ToList();
        // The list fields are readonly, so the sorted result is copied back into the same list
        // object.
        list.Clear();
        list.AddRange(sorted);
    }

    private static void RemoveLastNamed<T>(List<SortedAction<T>> list, string name)
    {
        // Last means last in sorted order, not last added: with one name added at order 10 and
        // then at 5, the list holds 5, 10 and the entry of order 10 goes. An unknown name changes
        // nothing.
        var index = list.FindLastIndex(e => e.actionName == name);
        if (index >= 0) list.RemoveAt(index);
    }
}
