/*
 * Holds the view enum, the window templates, the view table and the not-built list to one another,
 * then opens the views by name in a running game. A view on the not-built list must have no
 * template and must bring up the coming-soon window in its place. The first test needs no launch,
 * as it only compares the tables; the others wait for the first deal and look at what the window
 * manager shows. A view added to the enum is picked up by the first two tests without a change
 * here.
 */
using Spider.Engine.Resources;
using Spider.Game.Boot;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Tests.Boot;

/// <summary>
/// Every view of the view table is a built window (an address, a view row, a template and a way to
/// open it by name) or stands on the not-built list, and opens by name over the first deal.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class WindowsByNameTests
{
    /// <summary>
    /// None stands for no view, so it has no address, row or template to check.
    /// </summary>
    private static readonly ViewId[] Views = [.. Enum.GetValues<ViewId>().Where(view => view != ViewId.None)];

    private static GameWindowTemplates Templates() => new(new CardArt(_ => null));

    public static TheoryData<ViewId> AllViews() => [.. Views];

    [Theory]
    [MemberData(nameof(AllViews))]
    public void EveryViewIsBuiltWithAnAddressARowAndATemplateOrStandsOnTheNotBuiltList(ViewId view)
    {
        var templates = Templates();
        var prefabs = new PrefabRegistry<Node>();
        templates.Register(prefabs);
        // Counted instead of merely looked for, so a view listed twice fails as well as one left
        // out.
        var opened = templates.All.Count(window => window.View == view);

        // The list is checked in the other direction too: a view that gains a template must leave
        // it, or this branch fails.
        if (ViewsNotBuiltYet.All.Contains(view))
        {
            Assert.Equal(0, opened);
            Assert.False(prefabs.Contains(UiPrefabs.Address(view)), $"{view} is built: take it off the not-built list");
            return;
        }
        Assert.Equal(1, opened);
        Assert.NotEqual("", UiPrefabs.Address(view));
        Assert.True(prefabs.Contains(UiPrefabs.Address(view)));
        Assert.Single(UIViewConfigTable.All(), row => row.UIId == view);
    }

    [Fact]
    public void EveryWindowOfTheViewTableOpensByNameOverTheFirstDeal()
    {
        using var launch = new Launch(agreed: true);
        launch.App.RunFor(5);
        Assert.True(launch.DealOpen);
        var templates = Templates();
        var failed = new List<string>();
        var opened = new List<ViewId>();
        // The list's own Add is the listener, so the same list must serve the whole loop; it is
        // cleared for each view and not replaced. The removal at the end matches because it names
        // the same method on the same list.
        EventMgr<GameEventType>.Instance.AddListener<ViewId>(GameEventType.ViewOpen, opened.Add);
        // The main windows replace the deal, so they come last.
        foreach (var view in Views.OrderBy(view => UIConst.GetUIMgrData(view)!.ViewType == ViewLayerType.Window))
        {
            // A fresh log for each view keeps the not-built lines of earlier views out of its
            // count.
            using var log = new CapturedLog();
            opened.Clear();
            templates.Open(view.ToString());
            launch.App.RunFor(0.5);
            // For a view not built yet, the coming-soon window and exactly one log line are
            // expected; for a built one, the view itself and no such line.
            var expected = ViewsNotBuiltYet.All.Contains(view) ? ViewId.ComingSoonUI : view;
            var shown = opened.Contains(expected);
            var notBuiltLine = log.Messages.Count(m => m.Contains($"the window {view} is not built yet", StringComparison.Ordinal));
            // Failures are gathered so that one run names every view that does not open.
            if (!shown || notBuiltLine != (expected == view ? 0 : 1)) failed.Add($"{view} (shown {shown}, not-built lines {notBuiltLine})");
            // Closing what was opened keeps one view from covering or blocking the next.
            CloseAllBut(ViewId.SolitaireGameUI);
            launch.App.RunFor(0.5);
        }
        EventMgr<GameEventType>.Instance.RemoveListener<ViewId>(GameEventType.ViewOpen, opened.Add);
        Assert.Empty(failed);
    }

    /// <summary>
    /// GardenIntroUI is asked for by name but answered by the coming-soon window, so the boot
    /// setting takes the same way round as opening by name.
    /// </summary>
    [Theory]
    [InlineData(nameof(ViewId.PrizeWheelUI), ViewId.PrizeWheelUI)]
    [InlineData(nameof(ViewId.GardenGainSunUI), ViewId.GardenGainSunUI)]
    [InlineData(nameof(ViewId.GardenIntroUI), ViewId.ComingSoonUI)]
    public void TheBootOpensTheWindowNamedInItsSettingsOverTheFirstDeal(string name, ViewId shown)
    {
        using var launch = new Launch(agreed: true, openWindow: name);
        launch.App.RunFor(6);

        Assert.True(launch.DealOpen);
        Assert.NotNull(UIMgr.Instance!.GetViewActiveByID(shown));
        UIMgr.Instance.CloseViewImmediately(shown);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(nameof(ViewId.SettingUI), false)]
    [InlineData(nameof(ViewId.ShopUI), false)]
    [InlineData(nameof(ViewId.GardenUI), false)]
    public void ANewPlayersFirstDealOpensTheRulesOnlyWhenNoWindowIsAskedForByName(string? name, bool rules)
    {
        using var launch = new Launch(agreed: true, openWindow: name);
        launch.App.RunFor(8);

        // The garden takes the deal's place on the screen; the deal is dealt under it all the same.
        Assert.True(launch.DealOpen || name == nameof(ViewId.GardenUI));
        Assert.True(HolderMgr.Instance.gameState == SpiderGameState.Playing, "the first deal was not dealt");
        // With no name the rules are open and their one-off event is recorded; with a name neither
        // may be true.
        Assert.Equal(rules, UIMgr.Instance!.GetViewActiveByID(ViewId.GameRuleUI) is not null);
        // A look at a window leaves the rules to the player's next normal launch.
        Assert.Equal(rules, SolitaireHost.Current.HasOneOffEvent("ShowGameRulesOnFirstLevel"));
        // The named window must also be on top, not just open beneath another.
        if (name is not null) Assert.Equal(name, UIMgr.Instance.GetTopShowView()?.GetViewId().ToString());
    }

    private static void CloseAllBut(ViewId kept)
    {
        // The windows are copied to a list first, so closing them cannot disturb the collection
        // being walked.
        foreach (var window in UIMgr.Instance!.GetAllView().Where(window => window.GetViewId() != kept).ToList())
            UIMgr.Instance.CloseViewImmediately(window);
    }
}
