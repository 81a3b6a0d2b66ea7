using System.Diagnostics;
using System.Runtime.InteropServices;
using Spider.Engine.Rendering;

namespace Spider.App.Tests;

/// <summary>The app while it runs: its output is collected as it comes, and it can be sent a POSIX signal.</summary>
public sealed partial class RunningApp : IDisposable
{
    // Only a guard against a hung app: a loaded machine draws several apps at once in software.
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(90);
    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> error;

    public RunningApp(Process process)
    {
        this.process = process;
        output = process.StandardOutput.ReadToEndAsync();
        error = process.StandardError.ReadToEndAsync();
    }

    public bool HasExited => process.HasExited;

    public void Signal(PosixSignal signal) => Signal(signal, goneIsFine: false);

    /// <summary>Sends <paramref name="signal"/> unless the app has already ended.</summary>
    public void SignalUnlessGone(PosixSignal signal) => Signal(signal, goneIsFine: true);

    private void Signal(PosixSignal signal, bool goneIsFine)
    {
        if (Kill(process.Id, Number(signal)) == 0) return;
        var errno = Marshal.GetLastPInvokeError();
        if (goneIsFine && errno == NoSuchProcess) return;
        throw new InvalidOperationException($"RunningApp: kill({process.Id}, {signal}) failed with errno {errno}");
    }

    private const int NoSuchProcess = 3;

    /// <summary>True when this process ignores <paramref name="signal"/>, so an app it starts does too.</summary>
    public static bool IgnoredHere(PosixSignal signal)
    {
        var line = File.ReadLines("/proc/self/status").FirstOrDefault(l => l.StartsWith("SigIgn:", StringComparison.Ordinal));
        return line is not null && (Convert.ToUInt64(line["SigIgn:".Length..].Trim(), 16) >> (Number(signal) - 1) & 1) == 1;
    }

    /// <summary>Waits for the app to quit; kills it and throws when it does not within <paramref name="within"/> (else the usual timeout).</summary>
    public AppRun WaitForExit(TimeSpan? within = null)
    {
        var wait = within ?? Timeout;
        if (!process.WaitForExit(wait))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"AppRunner: Spider.App did not quit within {wait.TotalSeconds} s");
        }
        var run = new AppRun(process.ExitCode, output.Result, error.Result);
        // Every run checks the change marks: a frame that changed with nothing marked would stay unshown at rest.
        if (run.AllText.Split('\n').FirstOrDefault(l => l.Contains(RedrawGate.UnmarkedChangeNote, StringComparison.Ordinal)) is { } unmarked)
            throw new InvalidOperationException($"AppRunner: Spider.App drew a change nothing marked:\n{unmarked}");
        return run;
    }

    /// <summary>Waits until <paramref name="path"/> exists (a screenshot the script takes, say); false when the app quit first or the timeout passed.</summary>
    public bool WaitForFile(string path)
    {
        var watch = Stopwatch.StartNew();
        while (!File.Exists(path))
        {
            if (process.HasExited || watch.Elapsed > Timeout) return false;
            Thread.Sleep(20);
        }
        return true;
    }

    public void Dispose()
    {
        if (!process.HasExited) process.Kill(entireProcessTree: true);
        process.Dispose();
    }

    // Linux signal numbers; .NET's PosixSignal values are its own negative codes.
    private static int Number(PosixSignal signal) => signal switch
    {
        PosixSignal.SIGHUP => 1,
        PosixSignal.SIGINT => 2,
        PosixSignal.SIGTERM => 15,
        _ => throw new ArgumentOutOfRangeException(nameof(signal), signal, "RunningApp: no Linux number for this signal"),
    };

    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int Kill(int pid, int signal);
}
