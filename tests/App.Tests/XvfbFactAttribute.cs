namespace Spider.App.Tests;

/// <summary>
/// A test that needs an X display: skipped, saying why, when there is no DISPLAY and no Xvfb to
/// start one, or, with <see cref="OwnServer"/>, when it must start an Xvfb of its own and cannot.
/// </summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute() => Skip = XDisplay.SkipReason(ownServer: false);

    /// <summary>The test starts its own Xvfb (to choose the screen size), so a session DISPLAY is not enough.</summary>
    public bool OwnServer
    {
        get => false;
        init => Skip = XDisplay.SkipReason(value);
    }
}
