namespace Spider.App.Tests;

/// <summary>A table of cases that needs an X display: skipped, saying why, when there is none to be had.</summary>
public sealed class XvfbTheoryAttribute : TheoryAttribute
{
    public XvfbTheoryAttribute()
    {
        if (!XDisplay.CanProvide) Skip = "needs an X display: DISPLAY is unset and Xvfb is not installed (apt-get install xvfb)";
    }
}
