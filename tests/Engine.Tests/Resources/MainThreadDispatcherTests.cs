/*
 * Checks a queue of deferred actions: posting only stores work, Pump runs it in the order posted,
 * and an action that throws is logged without stopping those behind it. Both tests post first and
 * then pump by hand, so nothing runs at an unexpected moment.
 */
namespace Spider.Engine.Tests.Resources;

public class MainThreadDispatcherTests
{
    [Fact]
    public void Pump_runs_posted_work_in_order_and_leaves_work_posted_while_pumping_for_the_next_frame()
    {
        var dispatcher = new MainThreadDispatcher();
        var ran = new List<string>();
        dispatcher.Post(() => ran.Add("a"));
        dispatcher.Post(() =>
        {
            ran.Add("b");
            // Posted while the first Pump is still running, so it has to wait: that pump gives a
            // and b with one action pending, and the second adds c.
            dispatcher.Post(() => ran.Add("c"));
        });

        dispatcher.Pump();
        Assert.Equal(["a", "b"], ran);
        Assert.Equal(1, dispatcher.PendingCount);
        dispatcher.Pump();
        Assert.Equal(["a", "b", "c"], ran);
    }

    [Fact]
    public void A_throwing_action_is_logged_and_the_rest_still_run()
    {
        using var log = new LogCapture();
        var dispatcher = new MainThreadDispatcher();
        var ranAfter = false;
        dispatcher.Post(() => throw new InvalidOperationException("dispatcher boom 7d1"));
        dispatcher.Post(() => ranAfter = true);

        dispatcher.Pump();

        Assert.True(ranAfter);
        Assert.Equal(1, log.Count("dispatcher boom 7d1"));
    }
}
