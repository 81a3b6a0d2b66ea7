using System.Collections;

namespace Spider.Game.Foundation;

/// <summary>Runs a stepwise task to its end at once, inner step sequences included, for work that needs its result without frames (tools, tests).</summary>
public static class StepTasks
{
    /// <summary>Every step runs in order; waits for frames or seconds are not waited for.</summary>
    public static void RunToEnd(IEnumerator steps)
    {
        while (steps.MoveNext())
        {
            if (steps.Current is IEnumerator inner) RunToEnd(inner);
        }
    }
}
