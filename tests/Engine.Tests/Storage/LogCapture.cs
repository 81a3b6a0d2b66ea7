using Spider.Engine.Logging;

namespace Spider.Engine.Tests;

/// <summary>Collects log lines while alive. Tests run in parallel, so assert on text unique to the test (a temp path).</summary>
public sealed class LogCapture : ILogSink, IDisposable
{
    private readonly List<string> lines = [];

    public LogCapture() => EngineLog.AddSink(this);

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (lines) return [.. lines];
        }
    }

    public int Count(string fragment) => Lines.Count(l => l.Contains(fragment, StringComparison.Ordinal));

    public void Write(LogLevel level, string line)
    {
        lock (lines) lines.Add(line);
    }

    public void Dispose() => EngineLog.RemoveSink(this);
}
