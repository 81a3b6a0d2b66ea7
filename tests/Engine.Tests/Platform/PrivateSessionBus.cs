using System.Diagnostics;

namespace Spider.Engine.Tests.Platform;

/// <summary>A fact that needs a D-Bus daemon: skipped, saying why, when dbus-daemon is not installed.</summary>
public sealed class DbusDaemonFactAttribute : FactAttribute
{
    public DbusDaemonFactAttribute()
    {
        if (PrivateSessionBus.DaemonPath is null) Skip = "needs dbus-daemon for a private session bus (apt-get install dbus)";
    }
}

/// <summary>
/// A session bus of the test's own, on a socket in a temporary folder, with no services to start
/// on demand, so nothing of the machine's desktop answers on it. Stopped when disposed.
/// </summary>
public sealed class PrivateSessionBus : IDisposable
{
    public static readonly string? DaemonPath = new[] { "/usr/bin/dbus-daemon", "/bin/dbus-daemon", "/usr/local/bin/dbus-daemon" }.FirstOrDefault(File.Exists);

    private readonly string folder = Directory.CreateTempSubdirectory("spider-bus-").FullName;
    private readonly int pid;

    public PrivateSessionBus()
    {
        var config = Path.Combine(folder, "bus.conf");
        File.WriteAllText(config, $"""
            <!DOCTYPE busconfig PUBLIC "-//freedesktop//DTD D-Bus Bus Configuration 1.0//EN" "http://www.freedesktop.org/standards/dbus/1.0/busconfig.dtd">
            <busconfig>
              <type>session</type>
              <listen>unix:tmpdir={folder}</listen>
              <auth>EXTERNAL</auth>
              <servicedir>{folder}</servicedir>
              <policy context="default"><allow send_destination="*" eavesdrop="true"/><allow eavesdrop="true"/><allow own="*"/></policy>
            </busconfig>
            """);
        var start = new ProcessStartInfo(DaemonPath!, ["--config-file=" + config, "--print-address=1", "--print-pid=1", "--fork"])
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        using var daemon = Process.Start(start)!;
        Address = daemon.StandardOutput.ReadLine() ?? throw new InvalidOperationException("dbus-daemon printed no address");
        pid = int.Parse(daemon.StandardOutput.ReadLine()!, System.Globalization.CultureInfo.InvariantCulture);
        // The forked daemon keeps the output pipe open, so only the parent's exit is waited for.
        daemon.WaitForExit(TimeSpan.FromSeconds(10));
    }

    public string Address { get; }

    public void Dispose()
    {
        try
        {
            Process.GetProcessById(pid).Kill();
        }
        catch (ArgumentException)
        {
            // Already gone.
        }
        Directory.Delete(folder, true);
    }
}
