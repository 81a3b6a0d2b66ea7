namespace Spider.Engine.Logging;

/// <summary>
/// The process-wide log. Lines go to every sink: the console by default, the log file once the
/// app has a data directory, a list in tests. A sink that throws is dropped rather than
/// taking the game down with it.
/// </summary>
public static class EngineLog
{
    private static readonly object Gate = new();
    private static readonly List<ILogSink> Sinks = [new ConsoleLogSink()];
    private static readonly HashSet<string> SaidOnce = [];

    /// <summary>
    /// Every message as it was logged, without the time and level prefix of the lines the sinks
    /// get; raised on the logging thread. A listener that throws is dropped like a failing sink.
    /// </summary>
    public static event Action<LogLevel, string>? Logged;

    public static void AddSink(ILogSink sink)
    {
        lock (Gate) Sinks.Add(sink);
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (Gate) Sinks.Remove(sink);
    }

    public static void Log(string message) => Write(LogLevel.Log, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Writes <paramref name="message"/> the first time <paramref name="key"/> is seen, then never again.</summary>
    public static void Once(string key, LogLevel level, string message)
    {
        lock (Gate)
        {
            if (!SaidOnce.Add(key)) return;
        }
        Write(level, message);
    }

    public static void Write(LogLevel level, string message)
    {
        var line = $"{DateTime.Now:HH:mm:ss.fff} [{level}] {message}";
        ILogSink[] sinks;
        lock (Gate) sinks = [.. Sinks];
        foreach (var sink in sinks)
        {
            try
            {
                sink.Write(level, line);
            }
            catch (Exception)
            {
                RemoveSink(sink);
            }
        }
        foreach (var listener in Logged?.GetInvocationList() ?? [])
        {
            try
            {
                ((Action<LogLevel, string>)listener)(level, message);
            }
            catch (Exception)
            {
                Logged -= (Action<LogLevel, string>)listener;
            }
        }
    }
}
