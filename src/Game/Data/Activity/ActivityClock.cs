namespace Spider.Game.Data;

/// <summary>
/// The clock of timed activities, in local seconds as <see cref="TimeUtil"/> counts them. Once the
/// game server has told its time, the activity clock runs from that answer on the computer's
/// steady tick count, so neither a wrong computer clock at launch nor a change of it during play
/// moves an activity's play time or cool-down. Without the server's time it is the computer's
/// clock; a jump of that clock (a change by the player) is then logged once per jump, with how far
/// the activity times moved, so a skipped cool-down never goes unnoticed in the log. A game clock
/// started at a chosen moment (the wall-clock setting) is the game's clock and wins over the server's.
/// </summary>
public static class ActivityClock
{
    private static readonly TimeSpan ServerZone = TimeSpan.FromHours(8);
    private static readonly TimeSpan JumpTolerance = TimeSpan.FromMinutes(2);
    private static readonly DateTime ClockEnd = new(2088, 1, 1);

    /// <summary>The steady milliseconds since some fixed moment; tests step it.</summary>
    internal static Func<long> steadyMs = SystemSteadyMs;

    private static DateTime? seenServerTime;
    private static DateTime serverUtcAnchor;
    private static long serverTickAnchor;
    private static DateTime? lastWallUtc;
    private static long lastWallTick;

    /// <summary>Now, in local seconds from the game's epoch.</summary>
    public static int NowSec() => TimeUtil.DateTimeToSec(Now());

    /// <summary>Now, as a local date and time.</summary>
    public static DateTime Now()
    {
        var tick = steadyMs();
        if (EngineTime.Wall is not StartedClock && ServerUtcNow(tick) is { } server)
        {
            var local = TimeZoneInfo.ConvertTimeFromUtc(server, EngineTime.Wall.LocalZone);
            if (local >= TimeUtil.startTime && local < ClockEnd) return local;
        }
        WatchWallClock(tick);
        return TimeUtil.LocalNow;
    }

    /// <summary>The moment the computer's clock reads when the activity clock reaches <paramref name="activitySec"/>, for count-downs that run on the computer's clock.</summary>
    public static DateTime WallTimeOf(int activitySec) => TimeUtil.SecToDateTime(activitySec) - (Now() - TimeUtil.LocalNow);

    /// <summary>Forgets the server's time and the clock watch, as at start.</summary>
    public static void Reset()
    {
        (seenServerTime, serverUtcAnchor, serverTickAnchor) = (null, default, 0);
        (lastWallUtc, lastWallTick) = (null, 0);
        steadyMs = SystemSteadyMs;
    }

    private static long SystemSteadyMs() => Environment.TickCount64;

    private static DateTime? ServerUtcNow(long tick)
    {
        if (NetworkTimeHelper.launch_network_datetime is not { } answer) return null;
        if (seenServerTime != answer)
        {
            seenServerTime = answer;
            serverUtcAnchor = DateTime.SpecifyKind(NetworkTimeHelper.GetNetworkDateTime() - ServerZone, DateTimeKind.Utc);
            serverTickAnchor = tick;
        }
        return serverUtcAnchor.AddMilliseconds(tick - serverTickAnchor);
    }

    private static void WatchWallClock(long tick)
    {
        var wall = TimeUtil.UtcNow;
        if (lastWallUtc is { } last)
        {
            var drift = (wall - last) - TimeSpan.FromMilliseconds(tick - lastWallTick);
            if (drift.Duration() > JumpTolerance)
                GameLogger.Log($"ActivityClock: the computer's clock moved {(drift > TimeSpan.Zero ? "ahead" : "back")} by {(long)drift.Duration().TotalSeconds} s "
                    + "and the game server's time is not known; activity play times and cool-downs move with it", LogLevel.Warning);
        }
        lastWallUtc = wall;
        lastWallTick = tick;
    }
}
