using Spider.Engine.Logging;

namespace Spider.App.Logging;

/// <summary>Appends log lines to a file in the data directory, flushed per line so a crash keeps the last words.</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const string FileName = "spider.log";

    private readonly StreamWriter _writer;
    private readonly object _gate = new();

    private FileLogSink(StreamWriter writer) => _writer = writer;

    /// <summary>Opens (creating or appending to) the log in <paramref name="folder"/>; null with one console line when it cannot.</summary>
    public static FileLogSink? TryOpen(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            return new FileLogSink(new StreamWriter(stream) { AutoFlush = true });
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"Log file {path} cannot be written ({e.Message}); logging to the console only.");
            return null;
        }
    }

    public void Write(LogLevel level, string line)
    {
        lock (_gate) _writer.WriteLine(line);
    }

    public void Dispose()
    {
        lock (_gate) _writer.Dispose();
    }
}
