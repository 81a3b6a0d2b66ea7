namespace Spider.Game.Data;

/// <summary>
/// A feature that runs its activities one after another: each runs for its play time, then a
/// cool-down, then the next one not completed may start. The state is never stored: it is worked
/// out on every call from the config, the player's progress, the record's times and whether the
/// activity's download is at hand. What the ids are and what starting, ending and completing mean
/// is the subclass's.
/// </summary>
public abstract class TimedActivityCtrl : BaseLogicCtrl
{
    public TimedActivitySaveData? currSaveData;

    /// <summary>Now on the activity clock, in local seconds.</summary>
    protected static int Now => ActivityClock.NowSec();

    public virtual void InitRecord(TimedActivitySaveData record) => currSaveData = record;

    public virtual TimedActivityState CurrActivityState()
    {
        if (!IsEnableInConfig()) return TimedActivityState.Closed;
        if (!IsEnableByLevel()) return TimedActivityState.Locked;
        var record = Record;
        var now = Now;
        if (record.cdEndTime < now)
            return IsIdValid(NextActivityId(true)) ? TimedActivityState.PreparedForStart : TimedActivityState.AllCompleted;
        var current = CurrActivityId();
        if (!IsIdValid(current))
        {
            GameLogger.Log("Error in CurrActivityState currentActivityId is invalid", LogLevel.Error);
            return TimedActivityState.AllCompleted;
        }
        if (!IsResourceExist(current)) return TimedActivityState.WaitForResource;
        if (now < record.endTime) return TimedActivityState.InProgress;
        return now < record.cdEndTime ? TimedActivityState.InCD : TimedActivityState.PreparedForStart;
    }

    /// <summary>The id of the activity that would start next (the current one only as the last choice when included), or <see cref="InvalidId"/>.</summary>
    public abstract int NextActivityId(bool curActivityIdIncluded);

    public abstract int InvalidId();

    public virtual bool CanStartNewActivity() => CurrActivityState() is TimedActivityState.AllCompleted or TimedActivityState.PreparedForStart;

    public virtual bool IsCurrentActivityEnded() => Record.isActivityEnded;

    public abstract void ClearCurrActivityData();

    public abstract void StartNewActivityById(int activityId);

    public abstract void EndCurrentActivity(int activityId);

    public abstract bool IsActivityCompleted(int activityId);

    public abstract bool IsEnableInConfig();

    public abstract bool IsEnableByLevel();

    public abstract bool IsIdValid(int activityId);

    public abstract bool IsResourceExist(int activityId);

    public abstract List<string> GetResourceAddressById(int activityId);

    /// <summary>The record's activity when the config knows it, else <see cref="InvalidId"/>.</summary>
    public int CurrActivityId() => IsIdValid(Record.activityId) ? Record.activityId : InvalidId();

    public int CurrActivityEndTime() => Record.endTime;

    public int NextActivityStartTime() => Record.cdEndTime;

    /// <summary>
    /// Ends the current activity the first time this runs after its play time is over, then starts
    /// the next one when allowed; a forced start skips the current activity even while it runs.
    /// </summary>
    public void TryStartNewActivity(bool force)
    {
        var record = Record;
        if (IsIdValid(record.activityId) && !IsCurrentActivityEnded()
            && CurrActivityState() is TimedActivityState.AllCompleted or TimedActivityState.PreparedForStart or TimedActivityState.InCD)
            EndCurrentActivity(record.activityId);
        if (!CanStartNewActivity() && !force) return;
        var id = NextActivityId(!force);
        if (IsIdValid(id)) StartNewActivityById(id);
    }

    private TimedActivitySaveData Record =>
        currSaveData ?? throw new InvalidOperationException(GetType().Name + ": the activity is used before its record is loaded");
}
