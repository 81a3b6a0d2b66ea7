namespace Spider.Game.Data;

/// <summary>Where a timed activity stands; the gaps of 5 between the values are part of the type.</summary>
public enum TimedActivityState
{
    Closed = 0,
    Locked = 5,
    AllCompleted = 10,
    PreparedForStart = 15,
    WaitForResource = 20,
    InProgress = 25,
    InCD = 30,
}
