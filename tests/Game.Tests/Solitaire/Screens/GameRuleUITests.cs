/*
 * Exercises the rules window with an in-memory host in place of the real one. The constructor
 * swaps the static host and registers the prefabs, and Dispose undoes the swap, so these tests
 * share a collection with others that touch game statics. Most tests open the window with Open,
 * press its arrows through Page and compare the carousel's text, page node and animators. The
 * later ones build the window, a carousel, a page item or a slot directly, to reach set-up and
 * error paths that the window manager would not show.
 */
using Spider.Game.Boot;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Tests.Ui;

namespace Spider.Game.Tests.Solitaire.Screens;

/// <summary>The rules window opened through the window manager: its carousel, its pages' scenes and what closing reports.</summary>
[Collection(GameStatics.Name)]
public sealed class GameRuleUITests : IDisposable
{
    /// <summary>
    /// Read by a field initializer, so it holds the previous host before the constructor body
    /// replaces it.
    /// </summary>
    private readonly ISolitaireHost savedHost = SolitaireHost.Current;
    private readonly InMemorySolitaireHost host = new();
    private readonly UiFixture ui = new();

    public GameRuleUITests()
    {
        SolitaireHost.Current = host;
        // The art source returns null for each name, so the prefabs are built without card images.
        SolitairePrefabs.Register(AAGameobjectPool.Prefabs, new CardArt(_ => null));
    }

    public void Dispose()
    {
        // The windows go while the in-memory host is still current; only then is the earlier host
        // put back.
        ui.Dispose();
        SolitaireHost.Current = savedHost;
    }

    private static int PageCount => GameRulePages.Templates.Count;

    private GameRuleUI Open()
    {
        GameRuleUI.Show();
        ui.Settle();
        // The cast and the null-forgiving mark make a window that failed to open surface in the
        // test that uses the result.
        return (GameRuleUI)ui.Mgr.GetViewActiveByID(ViewId.GameRuleUI)!;
    }

    /// <summary>Pages forward (positive) or back (negative) with the arrows, letting each slide end.</summary>
    private void Page(GameRuleUI window, int steps)
    {
        // Zero steps picks the back arrow, but the loop then runs no times and nothing is pressed.
        var arrow = steps > 0 ? window.scroll!.nextBtn! : window.scroll!.prevBtn!;
        for (var i = 0; i < Math.Abs(steps); i++)
        {
            arrow.basicInput!.OnPointerClick();
            ui.Settle();
        }
    }

    private static Node ShownPage(GameRuleUI window)
    {
        // Goes through the slot the scroll stands on, not through the page list, so it tells which
        // page node that slot really carries.
        var scroll = window.scroll!;
        return ((GameRuleAnimInfiniteScrollItem)scroll.items[scroll.currItemIndex]).targetPage!;
    }

    [Fact]
    public void Opening_shows_the_first_rule_with_only_its_scene_playing()
    {
        var window = Open();
        var carousel = window.gameRuleAnimObjCarousel!;

        Assert.Equal(["H_T_P"], host.Events);
        Assert.Equal("1/" + PageCount, carousel.pageText!.Text);
        Assert.Equal("game_rule_describe_1", carousel.describeText!.Text);
        Assert.Same(carousel.objs[0], ShownPage(window));
        // Compares the whole row of flags: the first animator is on and the other PageCount - 1
        // are off.
        Assert.Equal([true, .. Enumerable.Repeat(false, PageCount - 1)], carousel.items!.Select(i => i.animator!.Enabled));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(-1, 5)]
    [InlineData(-2, 4)]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    public void The_arrows_page_round_the_rules_both_ways(int steps, int page)
    {
        var window = Open();
        Page(window, steps);
        var carousel = window.gameRuleAnimObjCarousel!;

        Assert.Equal($"{page}/{PageCount}", carousel.pageText!.Text);
        Assert.Equal("game_rule_describe_" + page, carousel.describeText!.Text);
        // Page numbers start at 1 and the list at 0, so page 5 is objs[4].
        Assert.Same(carousel.objs[page - 1], ShownPage(window));
        Assert.True(ShownPage(window).ActiveInHierarchy);
        Assert.Equal(Enumerable.Range(0, PageCount).Select(i => i == page - 1), carousel.items!.Select(i => i.animator!.Enabled));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 0)]
    [InlineData(-1, 0)]
    public void Closing_reports_the_scroll_slot_it_stood_on(int steps, int slot)
    {
        var window = Open();
        Page(window, steps);
        window.okBtn!.basicInput!.OnPointerClick();
        ui.Settle();

        Assert.Equal(slot, window.scroll!.currItemIndex);
        // The report is the last event line, written with the same slot index the scroll still
        // holds after closing.
        Assert.Equal($"C_H_P Index={slot}", host.EventLines[^1]);
        Assert.Null(ui.Mgr.GetViewActiveByID(ViewId.GameRuleUI));
        var messages = ui.Scope.Log.Messages.ToList();
        Assert.True(messages.IndexOf("[Default] GameRule BeforeClose...") < messages.IndexOf("[Default] GameRule CloseView..."));
    }

    [Fact]
    public void The_close_button_closes_like_ok()
    {
        var window = Open();
        window.closeBtn!.basicInput!.OnPointerClick();
        ui.Settle();

        Assert.Null(ui.Mgr.GetViewActiveByID(ViewId.GameRuleUI));
        // No arrow was pressed, so the slot reported is the opening one, 1.
        Assert.Equal("C_H_P Index=1", host.EventLines[^1]);
    }

    [Fact]
    public void A_second_press_while_closing_reports_nothing_more()
    {
        var window = Open();
        // No frames run between the two presses and the direct call, so the later two arrive
        // before the first close has been settled.
        window.okBtn!.basicInput!.OnPointerClick();
        window.closeBtn!.basicInput!.OnPointerClick();
        window.CloseView();
        ui.Settle();

        Assert.Single(host.EventLines, line => line.StartsWith("C_H_P", StringComparison.Ordinal));
    }

    [Fact]
    public void Setting_up_again_reuses_the_pages_and_starts_at_the_first_rule()
    {
        // Built without the window manager, so InitContent runs only when the test calls it.
        var window = GameRuleUI.Build().GetComponent<GameRuleUI>()!;
        var carousel = window.gameRuleAnimObjCarousel!;
        carousel.InitContent();
        // Copies the list, so the later comparison is with the nodes of the first set-up even if
        // the carousel refills its own list.
        var pages = carousel.objs.ToList();
        window.scroll!.OnNextBtnClick();
        window.scroll.OnNextBtnClick();
        ui.Settle();

        carousel.InitContent();

        Assert.Equal(pages, carousel.objs);
        Assert.Equal(PageCount, carousel.items!.Count);
        var items = new List<GameRuleItem>();
        // Inactive nodes are included because pages out of view may be switched off; a second set
        // of pages would raise the count above PageCount.
        window.Node.GetComponentsInChildren(items, includeInactive: true);
        Assert.Equal(PageCount, items.Count);
        Assert.Equal("1/" + PageCount, carousel.pageText!.Text);
        Assert.Equal(0, window.scroll.currObjectIndex);
        Assert.Same(pages[0], ShownPage(window));
    }

    [Fact]
    public void The_first_showing_after_set_up_holds_the_first_scene_on_its_first_frame()
    {
        var carousel = GameRuleUI.Build().GetComponent<GameRuleUI>()!.gameRuleAnimObjCarousel!;
        carousel.InitContent();
        var first = carousel.items![0].animator!;

        // State, time and enabled flag are compared together: the guide state is selected at time
        // 0 with the animator off, unlike the window opened through Show, whose first animator
        // ends up on.
        Assert.Equal((GameRuleItem.GuideState, 0f, false), (first.CurrentState, first.StateTime, first.Enabled));
        Assert.False(carousel.isFirstLoad);
    }

    [Fact]
    public void A_page_without_a_scene_is_shown_but_reported()
    {
        var carousel = new Node("Carousel").AddComponent(new GameRuleAnimObjCarousel());
        // The template makes a bare node with no GameRuleItem, so the page joins objs while items
        // stays empty and the error is logged.
        carousel.pageTemplates.Add(() => new Node("Plain"));
        carousel.InitContent();

        Assert.Single(carousel.objs);
        Assert.Empty(carousel.items!);
        Assert.Contains("[Default] Error in GameRuleAnimObjCarousel Init", ui.Scope.Log.Messages);
    }

    [Theory]
    [InlineData("play")]
    [InlineData("stop")]
    [InlineData("still")]
    public void A_page_item_without_an_animator_says_so(string call)
    {
        var item = new Node("Page").AddComponent(new GameRuleItem());
        // The "still" row falls to the default arm; each row calls one method on an item that was
        // given no animator.
        Action act = call switch { "play" => item.StarPlayAni, "stop" => item.StopPlayAni, _ => item.StandStill };
        act();

        Assert.Contains("[Default] Error in GameRuleItem", ui.Scope.Log.Messages);
    }

    [Fact]
    public void A_slot_without_a_loader_says_so_and_keeps_loading()
    {
        var slot = new Node("Slot").AddComponent(new GameRuleAnimInfiniteScrollItem { objectContainer = new Node("Container") });
        slot.LoadObject(3);

        // The index is stored and the state moves to Loading before the missing loader is noticed,
        // and no page is attached.
        Assert.Equal((3, ScrollItemLoadState.Loading, null), (slot.objectIndex, slot.state, slot.targetPage));
        Assert.Contains("[Default] Load method is null", ui.Scope.Log.Messages);
    }
}
