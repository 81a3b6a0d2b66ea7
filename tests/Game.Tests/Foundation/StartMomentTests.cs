/*
 * Checks that a start text is turned into a UTC moment and that the game clock can be run from it.
 * ReadStartMoment takes the zone as an argument, so results do not depend on the machine's own
 * zone, and it answers null for text it refuses. RunClockFrom then feeds LocalNow, from which
 * GetDayID makes a yyyyMMdd number.
 */
using Spider.Engine.Core;

namespace Spider.Game.Tests.Foundation;

/// <summary>The wall-clock setting: the moment it names, in which zone, and a clock that runs on from it.</summary>
[Collection(GameStatics.Name)]
public sealed class StartMomentTests
{
    /// <summary>
    /// Auckland is at UTC+13 on this date, so 23:59:30 there is 10:59:30 UTC. A Z or an offset in
    /// the text wins over the zone argument.
    /// </summary>
    [Theory]
    [InlineData("2026-03-01T23:59:30", "Pacific/Auckland", "2026-03-01T10:59:30")]
    [InlineData("2026-03-01T23:59:30", "America/Los_Angeles", "2026-03-02T07:59:30")]
    [InlineData("2026-03-01 08:00:00", "UTC", "2026-03-01T08:00:00")]
    [InlineData("2026-03-01T23:59:30Z", "Pacific/Auckland", "2026-03-01T23:59:30")]
    [InlineData("2026-03-01T23:59:30+02:00", "America/Los_Angeles", "2026-03-01T21:59:30")]
    public void A_moment_without_a_zone_is_local_time(string text, string zone, string expectedUtc)
    {
        var utc = TimeUtil.ReadStartMoment(text, TimeZoneInfo.FindSystemTimeZoneById(zone));

        Assert.Equal(DateTime.Parse(expectedUtc, System.Globalization.CultureInfo.InvariantCulture), utc);
        // DateTime equality ignores Kind, so it needs its own check.
        Assert.Equal(DateTimeKind.Utc, utc!.Value.Kind);
    }

    /// <summary>
    /// Both a date and a time of day are required.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("2026-03-01")]
    [InlineData("23:59")]
    [InlineData("2026-13-01T00:00:00")]
    // The hour skipped when Los Angeles moves its clocks forward never happens there.
    [InlineData("2026-03-08T02:30:00")]
    public void Texts_that_name_no_moment_are_refused(string text) =>
        Assert.Null(TimeUtil.ReadStartMoment(text, TimeZoneInfo.FindSystemTimeZoneById("America/Los_Angeles")));

    [Fact]
    public void The_clock_starts_at_the_moment_and_runs_on_into_the_next_local_day()
    {
        // The wall clock is static, so it is put back even when an assertion fails.
        var saved = EngineTime.Wall;
        try
        {
            var zone = TimeZoneInfo.FindSystemTimeZoneById("Asia/Kolkata");
            // Starts 50 ms before local midnight, and the 120 ms sleep crosses it. In UTC this is
            // about 18:30, so the day number changes only if the zone is applied.
            TimeUtil.RunClockFrom(TimeUtil.ReadStartMoment("2026-03-31T23:59:59.95", zone)!.Value, zone);
            var first = TimeUtil.LocalNow;
            Assert.Equal(20260331, TimeUtil.GetDayID(first));
            Thread.Sleep(120);
            Assert.Equal(20260401, TimeUtil.GetDayID(TimeUtil.LocalNow));
        }
        finally
        {
            EngineTime.Wall = saved;
        }
    }
}
