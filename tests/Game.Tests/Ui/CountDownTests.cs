/*
 * Checks the countdown label: its text while running and when finished, and how often it calls
 * back. The component hangs under the host's scene root so that host.Step updates it, while the
 * time left is measured against the wall clock that the scope advances. A test that needs time to
 * pass must therefore move both.
 */
using Spider.Engine.Backends.Headless;
using Spider.Engine.Text;

namespace Spider.Game.Tests.Ui;

[Collection(GameStatics.Name)]
public sealed class CountDownTests : IDisposable
{
    private readonly GameScope scope = new();
    private readonly HeadlessHost host = new();
    private readonly SimpleCountDown countDown;
    private int completed;

    public CountDownTests()
    {
        var node = host.Loop.Scene.Root.CreateChild("CountDown");
        countDown = node.AddComponent(new SimpleCountDown { text = node.AddComponent(new Label()) });
    }

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// The finished text replaces the whole label, while a format without one wraps the zero time.
    /// The 120 further steps would expose a second completion.
    /// </summary>
    [Theory]
    [InlineData(null, null, "00:00")]
    [InlineData("Ends {0}", null, "Ends 00:00")]
    [InlineData(null, "Done!", "Done!")]
    public void A_target_already_past_shows_the_finished_text_at_once_and_completes_once(string? format, string? finished, string expected)
    {
        countDown.Init(Spider.Engine.Core.EngineTime.Wall.Now.AddSeconds(-5), () => completed++, 1, format, finished);
        host.Step(120);

        Assert.Equal(expected, countDown.text!.Text);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void The_count_runs_down_each_interval_and_completes_at_the_target()
    {
        countDown.Init(Spider.Engine.Core.EngineTime.Wall.Now.AddSeconds(3), () => completed++, 1, null, null);
        var first = countDown.text!.Text;
        // 240 steps of 1/60 s make 4 s, one more than the 3 s target, so completion and some
        // frames after it are covered.
        for (var i = 0; i < 4 * 60; i++)
        {
            scope.Wall.Advance(TimeSpan.FromSeconds(1.0 / 60));
            host.Step();
        }

        Assert.NotEqual("00:00", first);
        Assert.Equal("00:00", countDown.text.Text);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_paused_count_does_not_complete()
    {
        countDown.Init(Spider.Engine.Core.EngineTime.Wall.Now.AddSeconds(1), () => completed++, 1, null, null);
        countDown.SetUpdateEnable(false);
        // The clock passes the 1 s target by 2 s, so it is the pause that holds the callback back.
        scope.Wall.Advance(TimeSpan.FromSeconds(3));
        host.Step(180);

        Assert.Equal(0, completed);
    }
}
