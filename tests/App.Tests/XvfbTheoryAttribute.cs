namespace Spider.App.Tests;

/// <summary>A table of cases that needs an X display: skipped, saying why, when there is none to be had.</summary>
public sealed class XvfbTheoryAttribute : TheoryAttribute
{
    public XvfbTheoryAttribute() => Skip = XDisplay.SkipReason(ownServer: false);

    /// <summary>The cases start (and stop or spoil) an X server of their own, so a session's display does not do.</summary>
    public bool OwnServer
    {
        get => false;
        init => Skip = XDisplay.SkipReason(value);
    }
}
