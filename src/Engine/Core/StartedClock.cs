using System.Diagnostics;

namespace Spider.Engine.Core;

/// <summary>
/// A wall clock that reads <paramref name="startUtc"/> when made and then runs on at the real
/// pace: it lets a run be started on any date (a day change, the end of a month) and still
/// behave like a clock.
/// </summary>
public sealed class StartedClock(DateTime startUtc, TimeZoneInfo zone) : IClock
{
    private readonly DateTime start = DateTime.SpecifyKind(startUtc, DateTimeKind.Utc);
    private readonly Stopwatch running = Stopwatch.StartNew();

    public DateTime UtcNow => start + running.Elapsed;

    public TimeZoneInfo LocalZone => zone;
}
