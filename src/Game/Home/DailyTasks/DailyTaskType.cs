namespace Spider.Game.Home;

/// <summary>The kinds of daily task; a task is named by its kind and its index within the kind.</summary>
public enum DailyTaskType
{
    None = 0,
    NormalLevel = 1,
    Challenge = 2,
    Rv = 3,
}
