/*
 * Tests where activity time comes from when the computer's clock is changed. Two fake sources are
 * moved separately: a steady millisecond counter, which runs evenly, and the wall clock, which a
 * player can set. With a server answer activity time follows the counter, without one it follows
 * the wall clock, and a game clock started at a chosen moment comes before both.
 */
using Spider.Engine.Core;

namespace Spider.Game.Tests.Events;

/// <summary>The activity clock against a change of the computer's clock, with and without the server's time.</summary>
[Collection(GameStatics.Name)]
public sealed class ActivityClockTests : IDisposable
{
    private readonly GameScope scope = new(utcNow: new DateTime(2026, 5, 1, 9, 0, 0));
    /// <summary>
    /// The start value has no meaning, as differences are what counts. The lambda in the
    /// constructor reads this field at each call, so a change shows at once.
    /// </summary>
    private long steady = 1_000_000;

    public ActivityClockTests()
    {
        NetworkTimeHelper.Reset();
        ActivityClock.Reset();
        ActivityClock.steadyMs = () => steady;
    }

    /// <summary>
    /// The counter source is static, so the real one is put back before the reset; later tests
    /// would otherwise read this instance's frozen value.
    /// </summary>
    public void Dispose()
    {
        ActivityClock.steadyMs = () => Environment.TickCount64;
        ActivityClock.Reset();
        NetworkTimeHelper.Reset();
        scope.Dispose();
    }

    /// <summary>
    /// Real time passes equally on both clocks; clockMovedBy is the extra change that the wall
    /// clock alone gets, and it may be negative.
    /// </summary>
    private void Pass(TimeSpan span, TimeSpan clockMovedBy)
    {
        steady += (long)span.TotalMilliseconds;
        scope.Wall.Advance(span + clockMovedBy);
    }

    [Fact]
    public void OnceTheServerToldItsTimeAClockChangeMovesNoActivityTime()
    {
        // The server answers in its own zone, UTC+8, two hours ahead of the computer's wrong clock.
        var server = new DateTimeOffset(2026, 5, 1, 11, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        NetworkTimeHelper.OnTimeAnswer(200, $"{{\"time\": {server}}}");
        var start = ActivityClock.NowSec();

        Pass(TimeSpan.FromMinutes(10), clockMovedBy: TimeSpan.FromDays(3));

        // The start is the server's 11:00, not the computer's 9:00. The three-day jump must leave
        // no trace, so ten minutes add exactly 600 seconds.
        Assert.Equal(TimeUtil.DateTimeToSec(new DateTime(2026, 5, 1, 11, 0, 0)), start);
        Assert.Equal(start + 600, ActivityClock.NowSec());
    }

    [Fact]
    public void AGameClockStartedAtAChosenMomentWinsOverTheServersTime()
    {
        var chosen = new DateTime(2027, 1, 2, 3, 4, 5);
        EngineTime.Wall = new StartedClock(chosen, TimeZoneInfo.Utc);
        NetworkTimeHelper.OnTimeAnswer(200, $"{{\"time\": {new DateTimeOffset(2026, 5, 1, 11, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds()}}}");

        // The started clock runs on in real time: a second or two may pass.
        Assert.InRange(ActivityClock.NowSec(), TimeUtil.DateTimeToSec(chosen), TimeUtil.DateTimeToSec(chosen) + 2);
    }

    /// <summary>
    /// Without server time the change goes through in full: moved back an hour, the result is start
    /// + 600 - 3600, which is 3000 seconds before the start. A shift of 90 seconds is followed too,
    /// but is too small to be logged.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(90, false)]
    [InlineData(3 * 86400, true)]
    [InlineData(-3600, true)]
    public void WithoutTheServersTimeTheClockIsFollowedAndAJumpIsLogged(int movedSeconds, bool logged)
    {
        var start = ActivityClock.NowSec();

        Pass(TimeSpan.FromMinutes(10), clockMovedBy: TimeSpan.FromSeconds(movedSeconds));

        Assert.Equal(start + 600 + movedSeconds, ActivityClock.NowSec());
        Assert.Equal(logged, scope.Log.Messages.Any(line => line.Contains("ActivityClock: the computer's clock moved")));
    }
}
