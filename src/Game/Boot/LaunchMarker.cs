namespace Spider.Game.Boot;

/// <summary>
/// The launch's numbered progress markers, each followed by a line that names the step, so a log
/// shows where a launch stands without a table of the numbers at hand.
/// </summary>
public static class LaunchMarker
{
    public static void Pass(string number, string step)
    {
        GameLogger.Log(number);
        GameLogger.Log($"Launch {number}: {step}");
    }
}
