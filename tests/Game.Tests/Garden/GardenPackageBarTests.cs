/*
 * Tests the garden's package progress bar in two settings: on its own over a GardenFixture's
 * model, and inside a launched game with the garden window open. The steps talk over the shared
 * GardenEventType bus: LogicOpenPackage names an opened package, UpdatePackageProgress starts the
 * bar's step, and RewardProgressFinished marks an end of it. Many tests finish by checking the
 * input lock, because the bar, the window and the test itself can hold it. Bars and listeners made
 * by the helpers are noted in two lists, so that Dispose can undo them even when an assertion
 * throws.
 */
using System.Globalization;
using System.Numerics;
using Spider.Engine.Ui;
using Spider.Game.Boot;
using Spider.Game.Garden;
using Spider.Game.Tests.Boot;
using Spider.Game.Tests.Solitaire.Screens;
using Spider.Game.Ui;

namespace Spider.Game.Tests.Garden;

/// <summary>The package bar: a chest per package where its stage ends, the chests a step opens (the garden waiting for the last), and where the claimed rewards fly.</summary>
[Collection(GameStatics.Name)]
public sealed class GardenPackageBarTests : IDisposable
{
    /// <summary>
    /// Panels made by Bar, destroyed in Dispose; a bar built on one goes with it.
    /// </summary>
    private readonly List<Node> owned = [];
    /// <summary>
    /// Handlers added by GardenGoesOn. The same delegate has to be kept, since RemoveListener can
    /// only match the one that was added.
    /// </summary>
    private readonly List<Action> listeners = [];

    public void Dispose()
    {
        // The bus is a singleton that outlives the test, so a handler left on it would go on
        // hearing the broadcasts of later tests.
        foreach (var listener in listeners) EventMgr<GardenEventType>.Instance.RemoveListener(GardenEventType.RewardProgressFinished, listener);
        foreach (var node in owned) node.Destroy();
    }

    /// <summary>
    /// Builds a bar on a panel of its own and fills it from the fixture's model. Tests that run
    /// frames pass the window manager's node as the parent, which puts the bar in the running
    /// scene; the others need only its state straight after Init.
    /// </summary>
    private GardenPackageProgressCtrl Bar(GardenFixture fixture, Node? under = null)
    {
        var panel = new Node("Panel");
        if (under is not null) panel.SetParent(under);
        owned.Add(panel);
        var bar = GardenPackageProgressCtrl.Build(panel, panel, Vector2.Zero);
        bar.Init(fixture.Model);
        return bar;
    }

    /// <summary>
    /// Writes one letter per chest, in list order: O for opened, else N for the next to open, else
    /// L. Opened is asked first, so a chest that is both reads as O.
    /// </summary>
    private static string States(GardenPackageProgressCtrl bar) => string.Concat(bar.chestItemAnims.Select(chest =>
        chest.state == AnimStateNames.ChestOpened ? 'O' : chest.isNext ? 'N' : 'L'));

    /// <summary>
    /// Asks for the next locked node again in each round, since every unlock moves it on. The count
    /// must not exceed the garden's nodes: with none left the model answers with a negative number,
    /// which is no node.
    /// </summary>
    private static void Unlock(GardenFixture fixture, int count)
    {
        for (var i = 0; i < count; i++) fixture.Model.UnlockGardenNode(fixture.Model.GetGardenNextLockedNode(70001));
    }

    /// <summary>
    /// Targets are running totals of the stages. Ten items over three packages make stages of 3, 3
    /// and 4, so the chests read 3, 6 and 10. With 5 unlocked the first is open and the second is
    /// next; at 9 the last still waits, and only the tenth item opens it.
    /// </summary>
    [Theory]
    [InlineData("10_20_30", 10, 0, "3 6 10", "NLL")]
    [InlineData("10_20_30", 10, 5, "3 6 10", "ONL")]
    [InlineData("10_20_30", 10, 9, "3 6 10", "OON")]
    [InlineData("10_20_30", 10, 10, "3 6 10", "OOO")]
    [InlineData("10_20_30_40", 8, 4, "2 4 6 8", "OONL")]
    [InlineData("50", 3, 2, "3", "N")]
    public void EachPackageHasAChestMarkedWithTheCountItOpensAtOpenOnceItsPackageIs(string rewards, int nodes, int unlocked, string targets, string states)
    {
        using var fixture = new GardenFixture(["70001:" + rewards + string.Concat(Enumerable.Repeat(" 4/1", nodes))]).WithUiArt();
        Unlock(fixture, unlocked);

        var bar = Bar(fixture);

        Assert.Equal(targets, string.Join(' ', bar.chestItemAnims.Select(chest => chest.targetText!.Text)));
        Assert.Equal(states, States(bar));
        // The bar shows the items of the whole garden, not those of the current stage: with 5 of
        // 10 unlocked it reads 5, though only 2 of them count towards the second chest.
        Assert.Equal(unlocked.ToString(CultureInfo.InvariantCulture), bar.progressCtrl!.contentText!.Text);
        // The chests stand in the order of their packages along the bar, the last at its end.
        var xs = bar.chestItemAnims.Select(chest => chest.Transform.AnchoredPosition.X).ToList();
        Assert.Equal(xs.Order(), xs);
        // Positions count from the middle of the bar, so half its width is the right end.
        Assert.Equal(GardenPackageProgressCtrl.BarWidth / 2, xs[^1], 0.5f);
    }

    [Fact]
    public void AGardenWithFewerPackagesKeepsOnlyItsOwnChests()
    {
        using var fixture = new GardenFixture(["70001:10_20_30 4/1", "70002:50 4/1 4/1"]).WithUiArt();
        var bar = Bar(fixture);
        Unlock(fixture, 1);
        fixture.Model.SwitchGarden(70002);

        // The same bar is filled a second time and must go from three chests to one. States reads
        // the whole list, so a chest left over would lengthen the string. The single package of
        // 70002 takes both of its items, hence the target of 2.
        bar.Init(fixture.Model);

        Assert.Equal(("N", "2"), (States(bar), bar.chestItemAnims[0].targetText!.Text));
    }

    /// <summary>Plays the garden window's part: a progress step's end is taken only when no package waits to be shown.</summary>
    private List<string> GardenGoesOn(GardenPackageProgressCtrl bar)
    {
        var heard = new List<string>();
        // HasPackagesToShow is read at the moment of the event, because by the time the test looks
        // at the list the bar has moved on.
        Action done = () => heard.Add(bar.HasPackagesToShow ? "waits" : "goes on");
        EventMgr<GardenEventType>.Instance.AddListener(GardenEventType.RewardProgressFinished, done);
        listeners.Add(done);
        return heard;
    }

    [Fact]
    public void AStepThatFillsTwoStagesOpensBothChestsInOrderAndTheGardenGoesOnAfterTheLastClaim()
    {
        // Two items for three packages: stages 0, 0 and 2, so the first item opens two packages.
        using var fixture = new GardenFixture(["70001:10_20_30 4/1 4/1"]).WithUiArt();
        using var screen = new GameScreenScope();
        GardenPrefabs.Register(AAGameobjectPool.Prefabs);
        var bar = Bar(fixture, screen.WindowManager.Node);
        var heard = GardenGoesOn(bar);
        var claimed = new List<int>();

        // The bar must exist before the unlock, as the model announces the opened packages inside
        // it. The broadcast that follows then starts the bar's step, which the token's landing
        // would otherwise do.
        Unlock(fixture, 1);
        EventMgr<GardenEventType>.Instance.Broadcast(GardenEventType.UpdatePackageProgress);
        for (var package = 0; package < 2; package++)
        {
            // The package id is part of the condition, so a window that still shows the package
            // before this one does not satisfy it.
            Assert.True(screen.RunUntil(() => screen.Shown<GardenPackageClaimUI>() is { uiData.giftPack: { } pack } && pack.packageId == package, 5));
            // The chests follow what has been shown, not the model: both packages are already open
            // there, yet the second chest stays N until its own turn comes.
            Assert.Equal(package == 0 ? "ONL" : "OON", States(bar));
            Assert.DoesNotContain("goes on", heard);
            var window = screen.Shown<GardenPackageClaimUI>()!;
            claimed.Add(window.uiData!.giftPack!.packageId);
            window.OnClaimBtnClick();
            Assert.True(screen.RunUntil(() => screen.Shown<GardenPackageClaimUI>() is null, 2));
        }
        // Leaves time for a surplus event to arrive, so that the exact list below also rules out a
        // third end.
        screen.App.RunFor(3);

        Assert.Equal([0, 1], claimed);
        // Two ends are heard. The first comes with the second package still waiting, which the
        // garden window must ignore; the second comes with none left.
        Assert.Equal(["waits", "goes on"], heard);
        Assert.False(InputBlockMgr.Instance.IsRaycastBlocked);
    }

    [Fact]
    public void APackageWithoutAChestHereIsNotShownAndTheStepStillEnds()
    {
        using var fixture = new GardenFixture(["70001:10 4/1"]).WithUiArt();
        using var screen = new GameScreenScope();
        var bar = Bar(fixture, screen.WindowManager.Node);
        var heard = GardenGoesOn(bar);

        // The garden has a single chest, for package 0, so package 4 has no place on the bar. The
        // step must still end with nothing waiting, or the garden would wait for a claim that no
        // window offers.
        EventMgr<GardenEventType>.Instance.Broadcast(GardenEventType.LogicOpenPackage, new GardenPackageReward(4, 50, ItemType.CommonProperty, (50, 0)));
        EventMgr<GardenEventType>.Instance.Broadcast(GardenEventType.UpdatePackageProgress);
        screen.App.RunFor(1);

        Assert.Equal(["goes on"], heard);
        Assert.Null(screen.Shown<GardenPackageClaimUI>());
    }

    /// <summary>
    /// Each coin cell sends five coins: two coin cells make 10 landings, while a coin cell beside a
    /// card makes 5 coins and 1 card.
    /// </summary>
    [Theory]
    [InlineData(ItemType.CommonProperty, 10, 0)]
    [InlineData(ItemType.CardBack, 5, 1)]
    public void ClaimedCoinsFlyAsFiveCoinsEachAndACardShrinksIntoTheReceiverAndTheCountEndsAtTheWallet(ItemType second, int coins, int cards)
    {
        using var fixture = new GardenFixture(["70001:10 4/1"]).WithUiArt();
        using var screen = new GameScreenScope();
        var bar = Bar(fixture, screen.WindowManager.Node);
        var cells = new[] { GardenPackageItemUI.Build(bar.Node, new Vector2(-150, -600)), GardenPackageItemUI.Build(bar.Node, new Vector2(150, -600)) };
        cells[0].Init(ItemType.CommonProperty, (120, 0));
        // The second cell holds either 95 coins, which with the first cell's 120 make the 215
        // flown, or the card back 40004. The card case is given 215 as well, because the count is
        // handed to FlyPackItems apart from the cells.
        cells[1].Init(second, second == ItemType.CommonProperty ? (95, 0) : (40004, 0));
        var landings = new List<(string Kind, bool OnTarget, float Scale)>();
        // Position and scale are measured inside the handler, since the flier is gone from its
        // layer once the flight is over.
        Action coin = () => landings.Add(("coin", Landed(bar, bar.packReceiverCoinTrans!, out var scale), scale));
        Action card = () => landings.Add(("card", Landed(bar, bar.packReceiverThemeTrans!, out var scale), scale));
        var bus = EventMgr<GardenEventType>.Instance;
        bus.AddListener(GardenEventType.CollectPackCoin, coin);
        bus.AddListener(GardenEventType.CollectPackTheme, card);
        var wallet = fixture.Coins;

        bar.FlyPackItems([cells[0].Node, cells[1].Node], 215, second);
        // Read before any frame runs, to catch the number the count starts from. The wallet is
        // taken to hold the reward already, so the receiver begins at the wallet less 215 and
        // climbs back to it.
        var first = bar.packReceiverCoinNum!.Text;
        screen.App.RunFor(3);
        bus.RemoveListener(GardenEventType.CollectPackCoin, coin);
        bus.RemoveListener(GardenEventType.CollectPackTheme, card);

        Assert.Equal((wallet - 215).ToString(CultureInfo.InvariantCulture), first);
        Assert.Equal(wallet.ToString(CultureInfo.InvariantCulture), bar.packReceiverCoinNum.Text);
        Assert.Equal(coins, landings.Count(l => l.Kind == "coin"));
        Assert.Equal(cards, landings.Count(l => l.Kind == "card"));
        Assert.All(landings, l => Assert.True(l.OnTarget, l.Kind + " landed away from its target"));
        // With coins only the filter leaves nothing and this passes unchecked; the count of cards
        // above is what proves that a card did land.
        Assert.All(landings.Where(l => l.Kind == "card"), l => Assert.Equal(GardenPackageProgressCtrl.ThemeEndScale, l.Scale, 0.01f));
        // The coin receiver's animation has played in both cases, the card receiver's only when a
        // card was flown.
        Assert.Equal((true, cards == 1), (bar.collectCoinAnim!.Current is not null, bar.collectThemeAnim!.Current is not null));
        Assert.Empty(bar.packParentTrans!.Node.Children);
        Assert.False(bar.packReceiverTrans!.Node.ActiveSelf);
        Assert.False(InputBlockMgr.Instance.IsRaycastBlocked);
    }

    // What lands is still in the fliers' layer as its arrival is announced.
    private static bool Landed(GardenPackageProgressCtrl bar, RectTransform target, out float scale)
    {
        // A flier counts as landed within one unit of the target. When none is that near, the
        // scale is given as 0 and the result is false.
        var flier = bar.packParentTrans!.Node.Children.FirstOrDefault(c => Vector2.Distance(c.Transform.Position, target.Position) < 1);
        scale = flier?.Transform.LocalScale.X ?? 0;
        return flier is not null;
    }

    // The game launched for a player who agreed, with the garden window opened over it.
    private static Launch GardenShown()
    {
        // The caller owns the launch and must dispose it. The game gets time to start before the
        // window is asked for, and the window gets time to open before the test uses it.
        var launch = new Launch(agreed: true);
        launch.App.RunFor(6);
        GardenUI.Show();
        launch.App.RunFor(3);
        return launch;
    }

    /// <summary>
    /// Looked up afresh at each use, because every package brings the window up again; null while
    /// it is not showing.
    /// </summary>
    private static GardenPackageClaimUI? Claim => UIMgr.Instance!.GetViewActiveByID(ViewId.GardenPackageClaimUI) as GardenPackageClaimUI;

    [Fact]
    public void TheGardenGoesOnOnlyOnceBothPackagesOfAStepAreClaimed()
    {
        using var launch = GardenShown();
        var window = Assert.IsType<GardenUI>(UIMgr.Instance!.GetViewActiveByID(ViewId.GardenUI));
        var bus = EventMgr<GardenEventType>.Instance;
        var bars = window.gardenNormalStateUICtrl!;

        // The model announces the packages inside the unlock, before the progress token flies.
        bus.Broadcast(GardenEventType.LogicOpenPackage, new GardenPackageReward(0, 40, ItemType.CommonProperty, (40, 0)));
        bus.Broadcast(GardenEventType.LogicOpenPackage, new GardenPackageReward(1, 60, ItemType.CommonProperty, (60, 0)));
        bus.Broadcast(GardenEventType.PrepareFlyExp, Vector2.Zero);
        for (var package = 0; package < 2; package++)
        {
            // Waits at most 80 steps of 0.1. A missing window compares as null and so keeps the
            // loop going, as does one still showing the earlier package; if the steps run out, the
            // assertion below fails.
            for (var t = 0; t < 80 && Claim?.uiData?.giftPack?.packageId != package; t++) launch.App.RunFor(0.1);
            Assert.Equal(package, Claim?.uiData?.giftPack?.packageId);
            Assert.False(bars.topShowing);
            Claim!.OnClaimBtnClick();
            launch.App.RunFor(1);
            // After the first claim the top bar must still be away, and after the second it must
            // be back.
            Assert.Equal(package == 1, bars.topShowing);
        }

        launch.App.RunFor(2);
        Assert.False(InputBlockMgr.Instance.IsRaycastBlocked);
        UIMgr.Instance.CloseViewImmediately(ViewId.GardenUI);
    }

    [Fact]
    public void AnItemsTokenLandingInTheBarGivesBackNoLockTheWindowDidNotTake()
    {
        using var launch = GardenShown();
        var node = LogicCenter.Instance.gardenCtrl!.GetGardenNextLockedNode(70001);
        // A hold that belongs to the test stands in for the cell's. Holds add up, so input stays
        // blocked until this one is released too.
        var other = InputBlockMgr.Instance.Hold();

        // The cell that bought the item holds the input itself; the window only flies the token.
        EventMgr<GardenEventType>.Instance.Broadcast(GardenEventType.StartFlyExpFromNode, node);
        launch.App.RunFor(3);
        // The token has landed by now. Had the window released a lock it never took, the test's
        // hold would be gone and this would fail.
        Assert.True(InputBlockMgr.Instance.IsRaycastBlocked);

        other.Release();
        launch.App.RunFor(1);
        Assert.False(InputBlockMgr.Instance.IsRaycastBlocked);
        UIMgr.Instance!.CloseViewImmediately(ViewId.GardenUI);
    }

    [Fact]
    public void AWindowClosedWhileTheSunshineFliesGivesBackItsOwnHoldOnceAndNoOtherHoldersLock()
    {
        using var launch = GardenShown();
        var window = Assert.IsType<GardenUI>(UIMgr.Instance!.GetViewActiveByID(ViewId.GardenUI));
        EventMgr<GardenEventType>.Instance.Broadcast(GardenEventType.StartFlySunshine, new Vector2(540, 0));
        launch.App.RunFor(0.1);
        // Guards the set-up: if the flight were over already, closing the window would prove
        // nothing about a flight cut short.
        Assert.True(window.sunshineObj!.Node.ActiveSelf, "the sunshine should still be on its way");
        var other = InputBlockMgr.Instance.Hold();

        UIMgr.Instance.CloseViewImmediately(ViewId.GardenUI);
        launch.App.RunFor(1);
        // Checks one side: closing must not release more than the window's own hold, so the test's
        // hold still blocks.
        Assert.True(InputBlockMgr.Instance.IsRaycastBlocked);
        Assert.False(window.sunshineObj.Node.ActiveSelf);

        other.Release();
        launch.App.RunFor(1);
        // Checks the other side: if the window had kept its hold on closing, input would stay
        // blocked after the test's release.
        Assert.False(InputBlockMgr.Instance.IsRaycastBlocked);
    }
}
