/*
 * Checks that ConsoleLogSink queues lines and writes them apart from the thread that logs.
 * StuckWriter stands for a blocked console: it holds back each WriteLine until it is released or
 * disposed. Write must return even when the queue is full, and Drain tells whether the queued
 * lines went out within the given time.
 */
using Spider.Engine.Logging;

namespace Spider.Engine.Tests.Logging;

/// <summary>The console may be a pipe nobody reads: logging must never wait on it.</summary>
public class ConsoleLogSinkTests
{
    [Fact]
    public async Task A_console_that_takes_nothing_does_not_hold_up_the_logging_thread()
    {
        using var stuck = new StuckWriter();
        var sink = new ConsoleLogSink(stuck, stuck);

        var logging = Task.Run(() =>
        {
            // Three times the queue's capacity, so most writes meet a full queue.
            for (var i = 0; i < ConsoleLogSink.QueuedLines * 3; i++) sink.Write(LogLevel.Error, $"line {i}");
        });

        // WhenAny returns whichever task ends first. A Write that waits on the console would let
        // the delay win, so the test fails after 30 seconds and does not hang.
        Assert.Same(logging, await Task.WhenAny(logging, Task.Delay(TimeSpan.FromSeconds(30))));
        Assert.False(sink.Drain(TimeSpan.FromMilliseconds(50)));
    }

    [Fact]
    public void Lines_left_out_while_the_console_was_stuck_are_counted_once_it_takes_lines_again()
    {
        using var stuck = new StuckWriter();
        var sink = new ConsoleLogSink(stuck, stuck);
        // Ten lines more than the queue holds, so some must be left out.
        const int Logged = ConsoleLogSink.QueuedLines + 10;
        for (var i = 0; i < Logged; i++) sink.Write(LogLevel.Log, $"line {i}");

        stuck.Release();
        Assert.True(sink.Drain(TimeSpan.FromSeconds(20)));
        sink.Write(LogLevel.Log, "after");
        Assert.True(sink.Drain(TimeSpan.FromSeconds(20)));

        var written = stuck.Lines;
        Assert.Equal(["after"], written.TakeLast(1));
        var notice = Assert.Single(written, l => l.Contains("log lines were left out here", StringComparison.Ordinal));
        // The count is the third word of the notice, so a change to its wording can break this
        // parse.
        var leftOut = int.Parse(notice.Split(' ')[2], System.Globalization.CultureInfo.InvariantCulture);
        // Lines written and lines left out must add up to all that were logged. The sum holds
        // however many the sink had already taken from the queue.
        Assert.Equal(Logged, written.Count(l => l.StartsWith("line ", StringComparison.Ordinal)) + leftOut);
    }

    [Fact]
    public void Lines_go_out_in_order_the_log_level_on_one_writer_and_the_rest_on_the_other()
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var sink = new ConsoleLogSink(output, error);

        sink.Write(LogLevel.Log, "one");
        sink.Write(LogLevel.Warning, "two");
        sink.Write(LogLevel.Log, "three");
        sink.Write(LogLevel.Error, "four");

        Assert.True(sink.Drain(TimeSpan.FromSeconds(10)));
        Assert.Equal(["one", "three"], output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(["two", "four"], error.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    // A writer whose first line blocks, as a full pipe does, until released.
    private sealed class StuckWriter : TextWriter
    {
        private readonly ManualResetEventSlim released = new();
        private readonly List<string> lines = [];

        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;

        public List<string> Lines
        {
            get
            {
                // Returns a copy made under the lock, because the sink adds lines from another
                // thread.
                lock (lines) return [.. lines];
            }
        }

        public void Release() => released.Set();

        public override void WriteLine(string? value)
        {
            // The event stays set once released, so later lines pass without waiting.
            released.Wait();
            lock (lines) lines.Add(value ?? "");
        }

        protected override void Dispose(bool disposing)
        {
            // Lets a thread that is still blocked in WriteLine go on when the test ends without a
            // release.
            released.Set();
            base.Dispose(disposing);
        }
    }
}
