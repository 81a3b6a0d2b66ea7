/*
 * Checks what the window manager does when something is missing or wrong: a second manager, a bad
 * or absent template, a view without settings, a manager not yet initialised. The tests look for
 * the log line, for open events that must not appear, and for the input lock, which has to be
 * released.
 */
using Spider.Game.Boot;

namespace Spider.Game.Tests.Ui;

[Collection(GameStatics.Name)]
public sealed class UIMgrFailureTests : IDisposable
{
    private readonly GameScope scope = new();
    private readonly WindowStackFixture stack = new();

    public void Dispose()
    {
        stack.Dispose();
        scope.Dispose();
    }

    [Fact]
    public void A_second_manager_is_refused()
    {
        UIMgr.CreateInstance();

        Assert.Contains("[Default] error in UIMgr...", scope.Log.Messages);
    }

    [Fact]
    public void A_template_without_a_window_is_destroyed_and_nothing_opens()
    {
        var address = ResAddressTable.GetAddressByKey(nameof(ViewId.ConfirmPopUp));
        // Drops the templates registered so far, so the plain node below is the one that loads for
        // this address.
        AAGameobjectPool.Reset();
        AAGameobjectPool.Prefabs.Register(address, () => new Node("NotAWindow"));
        UIMgr.Show(ViewId.ConfirmPopUp);

        Assert.Contains("[Default] uiWindowBase is null!", scope.Log.Messages);
        Assert.Empty(stack.Events);
        Assert.False(InputBlockMgr.Instance.IsRaycastBlocked);
    }

    [Fact]
    public void A_template_that_never_arrives_holds_its_lock_until_the_scan_clears_it()
    {
        // With no template registered the load never ends, so the lock taken by Show stays until
        // the periodic scan removes it; the 704 frames below are enough for that.
        AAGameobjectPool.Reset();
        UIMgr.Show(ViewId.ShopUI);
        Assert.True(InputBlockMgr.Instance.IsRaycastBlocked);
        Assert.Empty(stack.Events);

        scope.Frames(11 * 64);
        Assert.False(InputBlockMgr.Instance.IsRaycastBlocked);
    }

    [Fact]
    public void A_view_without_a_config_row_is_refused_with_a_line()
    {
        UIMgr.Show(ViewId.GardenUI);

        Assert.Contains("[Default] UIMgr: view GardenUI has no view config row and cannot be shown", scope.Log.Messages);
        Assert.Empty(stack.Events);
    }

    [Fact]
    public void Immediate_closes_do_nothing_before_the_manager_is_initialised()
    {
        stack.Run("+Home +Shop");
        // This manager was never initialised, so its call must leave the window of the working
        // manager open.
        var early = new Node("Early").AddComponent(new UIMgr());
        early.CloseViewImmediately(stack.Made[1]);

        Assert.Equal(ViewLifeState.Normal, stack.Made[1].ViewLifeState);
    }
}
