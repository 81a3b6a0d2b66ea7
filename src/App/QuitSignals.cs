using System.Runtime.InteropServices;
using Spider.Engine;
using Spider.Engine.Logging;

namespace Spider.App;

/// <summary>
/// Turns SIGTERM, SIGINT and SIGHUP (logout, kill, Ctrl-C, a closed terminal) into a quit of the
/// loop, so the game saves on the main thread as the loop ends, like a closed window. The signal
/// arrives on a worker thread: it only asks for the quit. A second signal while the first quit is
/// still under way ends the process the usual way.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Handled = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
    private readonly EngineLoop loop;
    private readonly List<PosixSignalRegistration> registrations = [];
    private int received;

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
        if (Interlocked.Exchange(ref received, 1) == 1) return;
        context.Cancel = true;
        EngineLog.Log($"{context.Signal} received: saving and closing.");
        loop.Quit();
    }
}
