/*
 * Exercises the cells that offer a plant's items, from the price text to the coins, the item and
 * the input lock that a purchase leaves behind. Garden makes a fixture with one plant and painted
 * art, Cell unlocks that plant and shows one item in a built cell, and Touch presses its button.
 * Results are read from the model and the wallet as well as from the cell. The wallet, event buses
 * and input lock are shared statics, so the class runs in the common collection and destroys its
 * strips afterwards.
 */
using Spider.Game.Garden;
using Spider.Game.Tests.Solitaire.Screens;
using Spider.Game.Tests.Ui;
using Spider.Game.Ui;

namespace Spider.Game.Tests.Garden;

/// <summary>A plant's item cells: prices, buying for coins or a video, and what a purchase gives.</summary>
[Collection(GameStatics.Name)]
public sealed class GardenItemStripTests : IDisposable
{
    // The cells listen on the buses while shown; each test's strip goes with the test.
    private readonly List<Node> strips = [];

    public void Dispose()
    {
        foreach (var strip in strips) strip.Destroy();
    }

    // One plant: the free default rose, a tulip for 100 coins, a sunflower for a video.
    private static readonly string[] Plant = ["70001:10 3/5=f,c,v"];
    /// <summary>
    /// Ids are built by digits: garden 70001 and its first node give 7000101, and that node's
    /// second and third items append 2 and 3.
    /// </summary>
    private const int Node = 7000101, Coin = 70001012, Video = 70001013;

    [Theory]
    [InlineData(12.5f, "12.5")]
    [InlineData(30f, "30")]
    [InlineData(0f, "")]
    public void APriceReadsWithoutNeedlessDecimals(float cost, string text) => Assert.Equal(text, GardenItemPreviewCtrl.PriceText(cost));

    private static GardenFixture Garden() => new GardenFixture(Plant).WithUiArt();

    /// <summary>
    /// The node is unlocked before the cell shows one of its items. Single makes a wrong id fail
    /// here rather than in a later assertion. The parent is noted for Dispose even when the test
    /// passed its own.
    /// </summary>
    private GardenItemPreviewCtrl Cell(GardenFixture fixture, int item, Node? parent = null)
    {
        fixture.Model.UnlockGardenNode(Node);
        parent ??= new Node("Strip");
        strips.Add(parent);
        var cell = GardenNodeItemsPreviewScrollCtrl.BuildCell(parent);
        cell.Show(null, fixture.Model.GetGardenNodeItems(Node).Single(i => i.ID == item));
        return cell;
    }

    /// <summary>
    /// Calls the click handler directly, without a raycast, so neither an input lock nor an
    /// inactive parent can stop the touch.
    /// </summary>
    private static void Touch(GardenItemPreviewCtrl cell) => cell.switchBtn!.basicInput!.onClick!(cell.Node);

    [Theory]
    [InlineData(150, true, 50)]
    [InlineData(100, true, 0)]
    [InlineData(99, false, 99)]   // too few: the shop instead, nothing spent
    public void ACoinItemIsGivenOnlyForItsPrice(int coins, bool bought, int left)
    {
        using var fixture = Garden();
        // Adds the difference to what the wallet already holds, so the test begins with exactly
        // the given number of coins.
        fixture.Hub.playerPropertyCtrl!.AddItem(ItemIds.GoldID, coins - fixture.Coins, ItemSourceType.LevelPass, false);
        var cell = Cell(fixture, Coin);

        Touch(cell);

        Assert.Equal((bought, left), (fixture.Model.CheckGardenItemUnlocked(Coin), fixture.Coins));
        // Without a purchase the plant keeps its free default, 7000101 * 10 + 1 = 70001011.
        Assert.Equal(bought ? Coin : Node * 10 + 1, fixture.Model.GetGardenUsingItems(70001)[Node]);
        Assert.Equal(bought, cell.selectIcon!.ActiveSelf);
        Assert.Equal(!bought, cell.coinBtn!.ActiveSelf);
    }

    [Fact]
    public void ACoinOfferTurnsGreenAsSoonAsTheCoinsSuffice()
    {
        using var fixture = Garden();
        fixture.Hub.playerPropertyCtrl!.AddItem(ItemIds.GoldID, 99 - fixture.Coins, ItemSourceType.LevelPass, false);
        var cell = Cell(fixture, Coin);
        var green = UiArt.Button(UiStyle.ButtonGreen);
        // The sprite is compared by reference, so the check relies on UiArt.Button giving the same
        // object for the same style.
        Assert.NotSame(green, cell.background!.Sprite);

        // Only the wallet changes; Show is not called again, so the cell itself has to react to
        // the coin that lifts 99 to 100.
        fixture.Hub.playerPropertyCtrl.AddItem(ItemIds.GoldID, 1, ItemSourceType.LevelPass, false);

        Assert.Same(green, cell.background.Sprite);
    }

    [Fact]
    public void AVideoThatPaysAfterTheGardenWentAwayGivesTheItemAndHoldsNoInput()
    {
        using var fixture = Garden();
        var strip = new Node("Strip");
        var cell = Cell(fixture, Video, strip);
        using var ads = new PayingAds().Install();
        // The hidden strip stands for the garden going away. The cell's own node is switched on,
        // yet it stays inactive in the scene because its parent is off.
        strip.SetActive(false);

        cell.Node.SetActive(true);
        Touch(cell);

        // No frame runs after the touch, so the item must be given within the ad's own callback.
        Assert.True(fixture.Model.CheckGardenItemUnlocked(Video));
        Assert.False(InputBlockMgr.Instance.IsRaycastBlocked);
    }

    [Theory]
    [InlineData(true)]    // the bar takes the token
    [InlineData(false)]   // no bar: the bound gives the input back
    public void APurchaseHoldsTheInputUntilItsTokenIsTakenAndNeverGivesBackAnotherHoldersLock(bool tokenTaken)
    {
        using var fixture = Garden();
        using var screen = new GameScreenScope();
        fixture.Hub.playerPropertyCtrl!.AddItem(ItemIds.GoldID, 100 - fixture.Coins, ItemSourceType.LevelPass, false);
        // The strip hangs under the window manager's node, so the cell is part of the running
        // scene and RunFor can advance its wait.
        var cell = Cell(fixture, Coin, screen.WindowManager.Node.CreateChild("Strip"));
        var bus = EventMgr<GardenEventType>.Instance;

        Touch(cell);
        Assert.True(InputBlockMgr.Instance.IsRaycastBlocked);
        // Either way out must free the input: the progress event stands for the token's arrival,
        // and the run goes 0.1 seconds past the longest wait.
        if (tokenTaken) bus.Broadcast(GardenEventType.UpdatePackageProgress);
        else screen.App.RunFor(GardenItemPreviewCtrl.LongestTokenWait + 0.1);
        Assert.False(InputBlockMgr.Instance.IsRaycastBlocked);

        // A package's claim opens and holds the input for longer than the purchase's bound.
        var claim = InputBlockMgr.Instance.Hold();
        // Outlasts the purchase's bound and repeats the events, so a leftover timer or listener of
        // the purchase would show up by taking away the claim's lock.
        screen.App.RunFor(GardenItemPreviewCtrl.LongestTokenWait + 0.1);
        bus.Broadcast(GardenEventType.UpdatePackageProgress);
        bus.Broadcast(GardenEventType.RewardProgressFinished);
        Assert.True(InputBlockMgr.Instance.IsRaycastBlocked);

        claim.Release();
        // A second release of the same hold must do no harm, so the lock count has to end at zero
        // and not below.
        claim.Release();
        Assert.False(InputBlockMgr.Instance.IsRaycastBlocked);
    }

    [Fact]
    public void WithoutAVideoTheVideoCellDoesNothing()
    {
        using var fixture = Garden();
        var cell = Cell(fixture, Video);
        using var ads = new PayingAds(ready: false).Install();

        Touch(cell);

        // The touch goes through, but with no video ready the item must stay locked.
        Assert.False(fixture.Model.CheckGardenItemUnlocked(Video));
    }
}
