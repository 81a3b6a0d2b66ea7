using System.Diagnostics;
using Spider.Game.Foundation;

namespace Spider.Game.Services;

/// <summary>Opens a web address in the desktop's browser; only absolute http and https addresses, passed as one argument, never through a shell.</summary>
public static class SystemBrowser
{
    /// <summary>What starts the browser; tests replace it.</summary>
    public static Action<Uri> Launch { get; set; } = Start;

    public static bool Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            GameLogger.Log($"SystemBrowser: \"{address}\" is not a web address; not opened", LogLevel.Warning);
            return false;
        }
        Launch(uri);
        return true;
    }

    private static void Start(Uri uri)
    {
        try
        {
            var start = new ProcessStartInfo(OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
            start.ArgumentList.Add(uri.AbsoluteUri);
            Process.Start(start)?.Dispose();
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            GameLogger.Log("SystemBrowser: no browser to open " + uri + ": " + e.Message, LogLevel.Warning);
        }
    }
}
