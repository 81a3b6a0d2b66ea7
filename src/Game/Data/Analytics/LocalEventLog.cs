namespace Spider.Game.Data;

/// <summary>
/// The readable event log in the data directory ("events.log") that the outside analytics, social
/// and attribution services write to on a desktop, where none of them runs: one line per event and
/// service, and once per run a line saying which outside service each name stands in for. A full
/// log is set aside as "events.log.1" when the next run begins writing.
/// Without a data directory nothing is written.
/// </summary>
public static class LocalEventLog
{
    public const string FileName = "events.log";

    /// <summary>A log that reached this size is moved to "events.log.1" at the next run's first line, so it never grows without end.</summary>
    public const long MaxBytes = 4 * 1024 * 1024;

    private static readonly HashSet<string> Announced = [];
    private static readonly object Gate = new();

    /// <summary>The log file; null until the data directory is known.</summary>
    public static string? FilePath { get; set; }

    /// <summary>
    /// Writes one event as an outside service would receive it: a code that is a number gets
    /// <paramref name="numberPrefix"/>, each parameter the form <paramref name="convert"/> gives.
    /// The service's own failures never reach the game: the event has reached the other sinks.
    /// </summary>
    public static void Forward(string service, string standsFor, string eventName, string numberPrefix,
        List<AnalyticsParam>? parameters, Func<AnalyticsParam, string> convert)
    {
        try
        {
            var code = int.TryParse(eventName, out _) ? numberPrefix + eventName : eventName;
            Write(service, standsFor, code, string.Join(" ", (parameters ?? []).Select(p => p.Name + "=" + convert(p))));
        }
        catch (Exception e)
        {
            GameLogger.Log($"The {service} sink dropped {eventName}: {e.Message}", LogLevel.Warning, LogTag.Default);
        }
    }

    /// <summary>A parameter written as text.</summary>
    public static string Quoted(AnalyticsParam p) => "\"" + p.ValueText + "\"";

    public static void Write(string service, string standsFor, string eventName, string details)
    {
        if (FilePath is not { } path) return;
        var now = TimeUtil.LocalNow.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        lock (Gate)
        {
            try
            {
                if (Announced.Count == 0 && File.Exists(path) && new FileInfo(path).Length >= MaxBytes) File.Move(path, path + ".1", overwrite: true);
                if (Announced.Add(service))
                    File.AppendAllText(path, $"{now} {service}: this log stands in for {standsFor}\n");
                File.AppendAllText(path, $"{now} {service} {eventName}{(details.Length > 0 ? " " + details : "")}\n");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                GameLogger.Log("Cannot write the event log: " + e.Message, LogLevel.Warning, LogTag.Default);
            }
        }
    }

    /// <summary>Forgets the file and what was announced, as before start-up.</summary>
    public static void Reset()
    {
        lock (Gate) Announced.Clear();
        FilePath = null;
    }
}
