using System.Collections.Concurrent;

namespace Spider.Engine.Logging;

/// <summary>
/// The log on the console (the log level on standard output, warnings and errors on standard
/// error), written by a thread of its own. A console is a pipe that someone may not be reading:
/// once it is full, a write waits until it is read, which would stop the game wherever it logged.
/// Lines beyond what the console takes in time are left out here (the log file keeps them all) and
/// their count is said once the console takes lines again. What is queued when the process ends
/// is written out first, for at most <see cref="ExitDrain"/>.
/// </summary>
public sealed class ConsoleLogSink : ILogSink
{
    /// <summary>Lines held for a console that does not keep up; more are left out.</summary>
    public const int QueuedLines = 4096;

    private static readonly TimeSpan ExitDrain = TimeSpan.FromSeconds(2);

    private readonly BlockingCollection<(LogLevel Level, string Line)> queue = new(QueuedLines);
    private readonly TextWriter output;
    private readonly TextWriter error;
    private int unwritten;
    private int leftOut;

    public ConsoleLogSink()
        : this(Console.Out, Console.Error)
    {
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Drain(ExitDrain);
    }

    /// <summary>A sink onto the given writers, for tests.</summary>
    public ConsoleLogSink(TextWriter output, TextWriter error)
    {
        (this.output, this.error) = (output, error);
        new Thread(WriteQueued) { IsBackground = true, Name = "console log" }.Start();
    }

    public void Write(LogLevel level, string line)
    {
        Interlocked.Increment(ref unwritten);
        if (queue.TryAdd((level, line))) return;
        Interlocked.Decrement(ref unwritten);
        Interlocked.Increment(ref leftOut);
    }

    /// <summary>Waits until every queued line is written, or <paramref name="limit"/> has passed; true when all were.</summary>
    public bool Drain(TimeSpan limit)
    {
        var until = DateTime.UtcNow + limit;
        while (Volatile.Read(ref unwritten) > 0)
        {
            if (DateTime.UtcNow >= until) return false;
            Thread.Sleep(1);
        }
        return true;
    }

    private void WriteQueued()
    {
        foreach (var (level, line) in queue.GetConsumingEnumerable())
        {
            try
            {
                if (Interlocked.Exchange(ref this.leftOut, 0) is > 0 and var leftOut)
                    error.WriteLine($"{DateTime.Now:HH:mm:ss.fff} [{LogLevel.Warning}] {leftOut} log lines were left out here: the console did not take them in time (the log file has them).");
                (level == LogLevel.Log ? output : error).WriteLine(line);
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException)
            {
                // A closed console takes nothing more; the log file still does.
            }
            finally
            {
                Interlocked.Decrement(ref unwritten);
            }
        }
    }
}
