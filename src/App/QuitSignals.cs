using System.Runtime.InteropServices;
using Spider.Engine;
using Spider.Engine.Logging;

namespace Spider.App;

/// <summary>
/// Turns SIGTERM, SIGINT and SIGHUP (logout, kill, Ctrl-C, a closed terminal) into a quit of the
/// loop, so the game saves on the main thread as the loop ends, like a closed window. The signal
/// arrives on a worker thread: it only asks for the quit. One stop often arrives twice at once: a
/// stop of the process group reaches the game and a `dotnet run` wrapper, which forwards its copy;
/// so a repeat within <see cref="RepeatWindow"/> is the same stop and must not cut the save short.
/// A signal after that, while the quit is still under way, ends the process the usual way.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    public static readonly TimeSpan RepeatWindow = TimeSpan.FromSeconds(3);

    private static readonly PosixSignal[] Handled = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
    private readonly EngineLoop loop;
    private readonly List<PosixSignalRegistration> registrations = [];
    private long firstAt = -1;

    public QuitSignals(EngineLoop loop)
    {
        this.loop = loop;
        foreach (var signal in Handled) registrations.Add(PosixSignalRegistration.Create(signal, OnSignal));
    }

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
        registrations.Clear();
    }

    private void OnSignal(PosixSignalContext context)
    {
        var now = Environment.TickCount64;
        var first = Interlocked.CompareExchange(ref firstAt, now, -1);
        if (first == -1)
        {
            context.Cancel = true;
            EngineLog.Log($"{context.Signal} received: saving and closing.");
            loop.Quit();
            return;
        }
        context.Cancel = now - first < (long)RepeatWindow.TotalMilliseconds;
    }
}
