namespace Spider.Game.Data;

/// <summary>The times of a timed activity's current (or last) activity, in local seconds of the activity clock.</summary>
public class TimedActivitySaveData
{
    public int activityId;
    public int startTime;
    public int endTime;
    public int cdEndTime;
    public bool isActivityEnded;
}
