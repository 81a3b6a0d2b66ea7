using System.Diagnostics;

namespace Spider.Game.Foundation;

/// <summary>
/// Opens a web address in the desktop's browser, only on the player's action. Only absolute http
/// and https addresses are opened, passed as one argument to the desktop's opener, never through a
/// shell; anything else, or a desktop without an opener, is logged and answers false.
/// </summary>
public static class UrlOpener
{
    /// <summary>What hands a checked address to the browser; tests replace it.</summary>
    public static Func<Uri, bool> Launch { get; set; } = StartBrowser;

    public static void Reset() => Launch = StartBrowser;

    /// <summary>Whether <paramref name="url"/> is an absolute http or https address, the only kind opened.</summary>
    public static bool IsWebAddress(string? url) => Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    public static bool Open(string? url)
    {
        if (!IsWebAddress(url))
        {
            GameLogger.Log($"UrlOpener: \"{url}\" is not a web address; not opened", LogLevel.Warning);
            return false;
        }
        return Launch(new Uri(url!, UriKind.Absolute));
    }

    private static bool StartBrowser(Uri uri)
    {
        try
        {
            var start = new ProcessStartInfo(OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
            start.ArgumentList.Add(uri.AbsoluteUri);
            Process.Start(start)?.Dispose();
            GameLogger.Log("UrlOpener: opened " + uri.AbsoluteUri, LogLevel.Log);
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            GameLogger.Log($"UrlOpener: no browser to open {uri.AbsoluteUri} ({e.Message})", LogLevel.Warning);
            return false;
        }
    }
}
