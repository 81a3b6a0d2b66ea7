namespace Spider.App.Tests;

/// <summary>A test that needs an X display: skipped, saying why, when there is no DISPLAY and no Xvfb to start one.</summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute()
    {
        if (!XDisplay.CanProvide) Skip = "needs an X display: DISPLAY is unset and Xvfb is not installed (apt-get install xvfb)";
    }

    /// <summary>The test starts (and stops) an X server of its own, so a session's display does not do.</summary>
    public bool OwnServer
    {
        get => false;
        init
        {
            if (value && !XDisplay.CanStartXvfb) Skip = "needs Xvfb to start an X server of its own (apt-get install xvfb)";
        }
    }
}
