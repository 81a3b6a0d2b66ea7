namespace Spider.App;

/// <summary>The process exit codes, so scripts and tests can tell failures apart.</summary>
public static class ExitCodes
{
    public const int Ok = 0;

    /// <summary>The command line did not parse (System.CommandLine's own code).</summary>
    public const int Usage = 1;

    /// <summary>The --script file is missing or has a bad line.</summary>
    public const int BadScript = 2;

    /// <summary>No window could be opened: no display, or no OpenGL.</summary>
    public const int NoDisplay = 3;

    /// <summary>Neither the data directory nor its fallback could be written.</summary>
    public const int NoDataDirectory = 4;

    /// <summary>A setting (command line, SPIDER_* variable or settings.json) has a value the app cannot use.</summary>
    public const int BadSetting = 5;

    /// <summary>The --screenshot file could not be written.</summary>
    public const int NoScreenshot = 6;

    /// <summary>The X display or the window went away while the game ran; the game was saved first.</summary>
    public const int DisplayLost = 7;

    /// <summary>The computer's clock reads a date outside the game's dates (<c>TimeUtil.ClockRangeText</c>).</summary>
    public const int ClockOutOfRange = 8;

    /// <summary>Something unexpected stopped the app; the details are in the log file.</summary>
    public const int Crashed = 70;
}
