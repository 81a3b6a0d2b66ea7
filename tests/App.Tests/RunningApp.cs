using System.Diagnostics;
using System.Runtime.InteropServices;
using Spider.Engine.Rendering;

namespace Spider.App.Tests;

/// <summary>The app while it runs: its output is collected as it comes, and it can be sent a POSIX signal.</summary>
public sealed partial class RunningApp : IDisposable
{
    // Only a guard against a hung app: a loaded machine draws several apps at once in software.
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(90);
    private readonly Process _process;
    private readonly Task<string> _output;
    private readonly Task<string> _error;

    public RunningApp(Process process)
    {
        _process = process;
        _output = process.StandardOutput.ReadToEndAsync();
        _error = process.StandardError.ReadToEndAsync();
    }

    public bool HasExited => _process.HasExited;

    public void Signal(PosixSignal signal)
    {
        if (Kill(_process.Id, Number(signal)) != 0) throw new InvalidOperationException($"RunningApp: kill({_process.Id}, {signal}) failed with errno {Marshal.GetLastPInvokeError()}");
    }

    /// <summary>True when this process ignores <paramref name="signal"/>, so an app it starts does too.</summary>
    public static bool IgnoredHere(PosixSignal signal)
    {
        var line = File.ReadLines("/proc/self/status").FirstOrDefault(l => l.StartsWith("SigIgn:", StringComparison.Ordinal));
        return line is not null && (Convert.ToUInt64(line["SigIgn:".Length..].Trim(), 16) >> (Number(signal) - 1) & 1) == 1;
    }

    /// <summary>Waits for the app to quit; kills it and throws when it does not within the timeout.</summary>
    public AppRun WaitForExit()
    {
        if (!_process.WaitForExit(Timeout))
        {
            _process.Kill(entireProcessTree: true);
            throw new TimeoutException($"AppRunner: Spider.App did not quit within {Timeout.TotalSeconds} s");
        }
        var run = new AppRun(_process.ExitCode, _output.Result, _error.Result);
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
            if (_process.HasExited || watch.Elapsed > Timeout) return false;
            Thread.Sleep(20);
        }
        return true;
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.Dispose();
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
