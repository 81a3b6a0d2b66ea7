namespace Spider.App.Tests;

/// <summary>A test that needs an X display: skipped, saying why, when there is no DISPLAY and no Xvfb to start one.</summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute() => Skip = XDisplay.SkipReason(ownServer: false);
}
