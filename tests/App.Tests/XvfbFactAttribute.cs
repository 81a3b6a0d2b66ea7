namespace Spider.App.Tests;

/// <summary>
/// A test that needs an X display: skipped, saying why, when there is no DISPLAY and no Xvfb to
/// start one, or, with <see cref="OwnServer"/>, when it must start an Xvfb of its own and cannot.
/// </summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    private const string Install = "apt-get install xvfb";
    private readonly bool _ownServer;

    public XvfbFactAttribute()
    {
        if (!XDisplay.CanProvide) Skip = $"needs an X display: DISPLAY is unset and Xvfb is not installed ({Install})";
    }

    /// <summary>The test starts its own Xvfb (to choose the screen size), so a session DISPLAY is not enough.</summary>
    public bool OwnServer
    {
        get => _ownServer;
        init
        {
            _ownServer = value;
            if (value && !XvfbServer.IsInstalled) Skip = $"starts an Xvfb of its own, and Xvfb is not installed ({Install})";
        }
    }
}
