namespace Spider.Game.Tests.Ui;

[Collection(GameStatics.Name)]
public sealed class UIMgrStackTests : IDisposable
{
    private readonly GameScope scope = new();
    private readonly WindowStackFixture stack = new();

    public void Dispose()
    {
        stack.Dispose();
        scope.Dispose();
    }

    public static TheoryData<string, string> Sequences => new()
    {
        // The first window opens at once.
        { "+Home", "Home:Normal@20*" },
        // A first popup over another closes it and waits for the end of that close.
        { "+Home +Shop +Setting", "Home:Normal@20 Shop:PlayOutAnimation@122 Setting:ReadyIn@152*" },
        { "+Home +Shop +Setting !Shop", "Home:Normal@20 Setting:Normal@122*" },
        // A main window closes every popup and the old main window, and opens after the old one's close.
        { "+Home +Shop +Game", "Home:PlayOutAnimation@20 Shop:PlayOutAnimation@122 Game:ReadyIn@20*" },
        { "+Home +Shop +Game !Shop", "Home:PlayOutAnimation@20 Game:ReadyIn@20*" },
        { "+Home +Shop +Game !Shop !Home", "Game:Normal@20*" },
        // Second popups and confirms cover what is under them and open at once.
        { "+Home +Shop +Reward", "Home:Normal@20 Shop:Normal@122 Reward:Normal@354*" },
        { "+Home +Shop +Reward -Reward !Reward", "Home:Normal@20 Shop:Normal@122*" },
        { "+Home +Shop +Tips", "Home:Normal@20 Shop:Normal@122 Tips:Normal@395*" },
        { "+Home +Shop +Reward +Tips", "Home:Normal@20 Shop:Normal@122 Reward:Normal@354 Tips:Normal@425*" },
        // A window asked for while another closes waits for that close.
        { "+Home +Shop -Shop +Reward", "Home:Normal@20 Shop:PlayOutAnimation@122* Reward:ReadyIn@354*" },
        { "+Home +Shop -Shop +Reward !Shop", "Home:Normal@20 Reward:Normal@324*" },
        // The bag and the calendar never wait for each other.
        { "+Home +Bag +Calendar", "Home:Normal@20 Bag:Normal@122 Calendar:Normal@152*" },
        // Showing an open window again only brings it to the top.
        { "+Home +Shop +Reward +Shop", "Home:Normal@20 Shop:Normal@122* Reward:PlayOutAnimation@354*" },
        // Immediate closes reveal what was under them.
        { "+Home +Shop ~Shop", "Home:Normal@20*" },
        { "+Home +Tips +Confirm ~Confirm ~Tips", "Home:Normal@20*" },
        // Two confirms over an empty stack: the second pass of the confirm orders stays.
        { "+Tips +Confirm", "Tips:Normal@295 Confirm:Normal@325*" },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void Sequences_end_in_the_expected_stack(string steps, string expected)
    {
        stack.Run(steps);

        Assert.Equal(expected, stack.Snapshot());
    }

    [Fact]
    public void Showing_a_window_during_its_close_finishes_the_close_and_reuses_the_recycled_object()
    {
        stack.Run("+Home +Shop -Shop +Shop");

        Assert.Equal("Home:Normal@20 Shop:Normal@122*", stack.Snapshot());
        Assert.Equal(2, stack.Made.Count);
        Assert.Single(stack.Hooks, h => h == "ShopUI.UIAwake");
        Assert.Single(stack.Hooks, h => h == "ShopUI.OnRecycle");
    }

    [Fact]
    public void A_close_finished_early_does_not_run_again_when_its_animation_ends()
    {
        stack.Run("+Home +Shop -Shop +Shop");
        var shop = stack.Made[1];
        shop.windowAnimation!.CallOnCloseAnimationEnd();

        Assert.Equal(ViewLifeState.Normal, shop.ViewLifeState);
        Assert.Single(stack.Hooks, h => h == "ShopUI.AfterClose");
    }

    [Fact]
    public void An_open_window_shown_again_keeps_its_data_but_the_game_window_takes_the_new_data()
    {
        UIMgr.Show(ViewId.SolitaireGameUI, "first");
        UIMgr.Show(ViewId.ShopUI, "first");
        UIMgr.Show(ViewId.ShopUI, "second");
        UIMgr.Show(ViewId.SolitaireGameUI, "second");

        Assert.Equal("first", stack.Made[1].Data);
        Assert.Equal("second", stack.Made[0].Data);
        Assert.Equal(["open SolitaireGameUI", "open ShopUI", "open SolitaireGameUI"], stack.Events);
    }

    [Fact]
    public void Hooks_run_in_order_over_a_window_life()
    {
        stack.Run("+Shop -Shop !Shop");

        Assert.Equal(
            ["ShopUI.UIAwake", "ShopUI.InitExternalData", "ShopUI.BeforeOpen", "ShopUI.AfterOpen", "ShopUI.BeforeClose", "ShopUI.OnRecycle", "ShopUI.AfterClose"],
            stack.Hooks);
        Assert.Equal(["open ShopUI", "close ShopUI"], stack.Events);
    }

    [Fact]
    public void Covering_and_revealing_reach_the_window_under_a_second_popup()
    {
        stack.Run("+Shop +Reward -Reward !Reward");

        Assert.Equal(["ShopUI.OnCover", "ShopUI.OnReveal"], stack.Hooks.Where(h => h.Contains("OnCover") || h.Contains("OnReveal")));
    }

    [Fact]
    public void Closing_an_id_without_a_window_runs_only_the_finish()
    {
        var finished = 0;
        UIMgr.Close(ViewId.ShopUI, () => finished++);

        Assert.Equal(1, finished);
        Assert.Empty(stack.Events);
    }

    [Fact]
    public void The_fixed_layers_take_their_orders_above_the_windows()
    {
        stack.Mgr.RefreshAllCanvas();
        Assert.Equal(225, stack.Mgr.FlyObjects!.Node.GetComponent<Spider.Engine.Ui.Canvas>()!.SortOrder);
        stack.Run("+Tips +Confirm");
        Assert.Equal(355, stack.Mgr.FlyObjects!.Node.GetComponent<Spider.Engine.Ui.Canvas>()!.SortOrder);
    }
}
