/*
 * Checks the back key and the sideways slide between navigation tabs on a window stack. Snapshots
 * give each window's state and order, so a close shows as PlayOutAnimation until its animation
 * ends.
 */
namespace Spider.Game.Tests.Ui;

[Collection(GameStatics.Name)]
public sealed class UIMgrBackAndSlideTests : IDisposable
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
        stack.Made[1].LockAllButton();
        stack.Mgr.AndroidBackEvent();

        // Shop is still Normal, so the locked buttons stopped the key before any close began.
        Assert.Equal("Home:Normal@20 Shop:Normal@122*", stack.Snapshot());
    }

    /// <summary>
    /// The bag tab moves both roots one design width of 1080 to the right, Challenge the same to
    /// the left, and Home has them at 0. Forty frames are enough for the slide to end.
    /// </summary>
    [Theory]
    [InlineData(NavigationBtnType.PlayerBag, 1080)]
    [InlineData(NavigationBtnType.Challenge, -1080)]
    [InlineData(NavigationBtnType.Home, 0)]
    public void The_navigation_slide_moves_the_window_and_first_popup_roots(NavigationBtnType tab, float x)
    {
        stack.Mgr.SlideUIByNavigationBtn(tab);
        scope.Frames(40);

        Assert.Equal(x, stack.Mgr.windowRootPoint!.LocalPosition.X, 2);
        Assert.Equal(x, stack.Mgr.firstPopupViewRootPoint!.LocalPosition.X, 2);
    }
}
