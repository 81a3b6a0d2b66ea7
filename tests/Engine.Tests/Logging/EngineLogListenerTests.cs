/*
 * Checks that EngineLog passes level and unchanged message to its listeners, and drops one that
 * throws.
 */
using Spider.Engine.Logging;

namespace Spider.Engine.Tests.Logging;

public sealed class EngineLogListenerTests
{
    [Fact]
    public void AListenerGetsTheBareMessageAndOneThatThrowsIsDroppedWithoutStoppingTheOthers()
    {
        // The event is static, so other tests may log meanwhile; the mark picks out this test's
        // messages.
        var mark = Guid.NewGuid().ToString("N");
        var heard = new List<(LogLevel, string)>();
        var failing = 0;
        void Failing(LogLevel level, string message)
        {
            if (!message.Contains(mark)) return;
            failing++;
            throw new InvalidOperationException("listener broke");
        }
        void Hearing(LogLevel level, string message)
        {
            if (message.Contains(mark)) heard.Add((level, message));
        }
        // Subscribed first, so it throws before Hearing has had its turn.
        EngineLog.Logged += Failing;
        EngineLog.Logged += Hearing;
        try
        {
            EngineLog.Error(mark + " one");
            EngineLog.Warning(mark + " two");
        }
        finally
        {
            EngineLog.Logged -= Failing;
            EngineLog.Logged -= Hearing;
        }
        Assert.Equal([(LogLevel.Error, mark + " one"), (LogLevel.Warning, mark + " two")], heard);
        // Two messages were logged but the failing listener ran once, which shows it was dropped
        // after the first.
        Assert.Equal(1, failing);
    }
}
