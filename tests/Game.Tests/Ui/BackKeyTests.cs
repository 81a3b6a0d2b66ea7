/*
 * Checks how the back key acts on a stack of two windows, read from a snapshot of state and order.
 * An open top window starts its closing animation while the one below stays as it was; locked
 * buttons on the top window make the key do nothing.
 */
using Spider.Game.Tests.Foundation;
using Spider.Game.Ui;

namespace Spider.Game.Tests.Ui;

[Collection(GameStatics.Name)]
public sealed class BackKeyTests : IDisposable
{
    private readonly GameScope scope = new();
    private readonly WindowStackFixture stack = new();

    public void Dispose()
    {
        stack.Dispose();
        scope.Dispose();
    }

    [Fact]
    public void The_back_key_closes_the_top_window_once_it_is_open()
    {
        stack.Run("+Home +Shop");
        stack.Mgr.AndroidBackEvent();

        Assert.Equal("Home:Normal@20 Shop:PlayOutAnimation@122*", stack.Snapshot());
    }

    [Fact]
    public void The_back_key_does_nothing_while_the_top_window_has_its_buttons_locked()
    {
        stack.Run("+Home +Shop");
        // Windows are listed in the order they were made, so index 1 is Shop, the top one.
        stack.Made[1].LockAllButton();
        stack.Mgr.AndroidBackEvent();

        Assert.Equal("Home:Normal@20 Shop:Normal@122*", stack.Snapshot());
    }
}
