namespace Spider.Game.Foundation;

/// <summary>
/// What a stepwise task yields to sleep for a while: seconds of scaled game time (they stop while
/// the time scale is 0) or of real time. One object serves any number of tasks at once; each
/// task measures from the moment it started waiting.
/// </summary>
public sealed class WaitSeconds(float seconds, bool realTime = false)
{
    public float Seconds { get; } = seconds;

    public bool RealTime { get; } = realTime;
}
