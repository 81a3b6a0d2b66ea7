using Spider.Engine.Logging;

namespace Spider.App.Logging;

/// <summary>
/// Appends log lines to a file in the data directory, flushed per line so a crash keeps the last words.
/// A log grown past <see cref="RotateAtBytes"/> is moved to spider.log.1 at start (older ones to .2 and
/// .3, the oldest dropped). A symbolic link in the log's place is removed, never written through.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const string FileName = "spider.log";
    public const long RotateAtBytes = 1024 * 1024;
    public const int KeptOldLogs = 3;

    private readonly StreamWriter writer;
    private readonly object gate = new();

    private FileLogSink(StreamWriter writer) => this.writer = writer;

    /// <summary>Opens (creating or appending to) the log in <paramref name="folder"/>; null with one console line when it cannot.</summary>
    public static FileLogSink? TryOpen(string folder, long rotateAtBytes = RotateAtBytes)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            RemoveLink(path);
            Rotate(path, rotateAtBytes);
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
        lock (gate) writer.WriteLine(line);
    }

    public void Dispose()
    {
        lock (gate) writer.Dispose();
    }

    private static void RemoveLink(string path)
    {
        if (new FileInfo(path).LinkTarget is not { } target) return;
        EngineLog.Warning($"Log file {path} was a link to {target}; the link is removed and a new log started.");
        File.Delete(path);
    }

    // Moving a name moves a link itself, never what it points at.
    private static void Rotate(string path, long rotateAtBytes)
    {
        if (!File.Exists(path) || new FileInfo(path).Length <= rotateAtBytes) return;
        for (var n = KeptOldLogs - 1; n >= 1; n--)
        {
            if (File.Exists(OldLog(path, n)) || new FileInfo(OldLog(path, n)).LinkTarget is not null)
                File.Move(OldLog(path, n), OldLog(path, n + 1), overwrite: true);
        }
        File.Move(path, OldLog(path, 1), overwrite: true);
    }

    private static string OldLog(string path, int n) => $"{path}.{n}";
}
