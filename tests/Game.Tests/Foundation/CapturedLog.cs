using Spider.Engine.Logging;

namespace Spider.Game.Tests.Foundation;

/// <summary>
/// Collects the engine log's lines while it is installed. Tests running in parallel may log at the
/// same time, so writes are locked and readers get a copy.
/// </summary>
public sealed class CapturedLog : ILogSink, IDisposable
{
    private readonly List<(Spider.Engine.Logging.LogLevel Level, string Line)> lines = [];

    public CapturedLog() => EngineLog.AddSink(this);

    public IReadOnlyList<(Spider.Engine.Logging.LogLevel Level, string Line)> Lines
    {
        get
        {
            lock (lines) return [.. lines];
        }
    }

    /// <summary>The messages without the engine's time and level prefix.</summary>
    public IEnumerable<string> Messages => Lines.Select(entry => entry.Line[(entry.Line.IndexOf("] ", StringComparison.Ordinal) + 2)..]);

    public void Write(Spider.Engine.Logging.LogLevel level, string line)
    {
        lock (lines) lines.Add((level, line));
    }

    public void Dispose() => EngineLog.RemoveSink(this);
}
