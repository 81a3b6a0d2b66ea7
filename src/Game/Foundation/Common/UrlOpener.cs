using System.Diagnostics;
using Spider.Engine.Logging;

namespace Spider.Game.Foundation;

/// <summary>
/// Opens a web address in the desktop's browser. Only http and https addresses are opened, and
/// the address is passed as one argument to the desktop's opener, never through a shell.
/// </summary>
public static class UrlOpener
{
    /// <summary>How an address is opened; tests replace it.</summary>
    public static Action<string> Open = OpenInBrowser;

    public static void Reset() => Open = OpenInBrowser;

    private static void OpenInBrowser(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            EngineLog.Warning($"UrlOpener: \"{url}\" is not a web address; not opened");
            return;
        }
        try
        {
            var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
            start.ArgumentList.Add(uri.AbsoluteUri);
            Process.Start(start)?.Dispose();
            EngineLog.Log("UrlOpener: opened " + uri.AbsoluteUri);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            EngineLog.Warning($"UrlOpener: no browser to open {uri.AbsoluteUri} ({e.Message})");
        }
    }
}
