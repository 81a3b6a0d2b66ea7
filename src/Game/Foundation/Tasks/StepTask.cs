using System.Collections;

namespace Spider.Game.Foundation;

/// <summary>
/// The handle of one running stepwise task. A step yields <c>null</c> (the next frame), a
/// <see cref="WaitSeconds"/>, another <see cref="StepTask"/> or a step sequence (started at once
/// and waited for).
/// </summary>
public sealed class StepTask
{
    private object? waitingOn;
    private long yieldFrame;
    private double yieldTime;

    internal StepTask(IEnumerator steps) => Steps = steps;

    internal IEnumerator Steps { get; }

    public bool IsDone { get; private set; }

    internal void Finish() => IsDone = true;

    internal void Await(object? what, FrameClock clock)
    {
        waitingOn = what;
        yieldFrame = clock.FrameCount;
        if (what is WaitSeconds wait)
            yieldTime = wait.RealTime ? clock.UnscaledTime : clock.Time;
    }

    internal bool IsReady(FrameClock clock)
    {
        if (clock.FrameCount <= yieldFrame) return false;
        return waitingOn switch
        {
            WaitSeconds { RealTime: true } wait => clock.UnscaledTime - yieldTime >= wait.Seconds,
            WaitSeconds wait => clock.Time - yieldTime >= wait.Seconds,
            StepTask other => other.IsDone,
            _ => true,
        };
    }
}
