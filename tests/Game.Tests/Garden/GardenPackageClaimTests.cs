/*
 * Tests the window that shows an opened package and hands its rewards on. InitExternalData gives
 * the window a package and a ClaimAction; a claim, by button, video or back key, calls that action
 * with the reward views, the coins to fly and the kind of the second item. The claim itself adds
 * nothing to the wallet, and only the video does. The last test flies a card through the fly layer
 * instead and compares where it lands.
 */
using Spider.Game.Garden;
using Spider.Game.Tests.Ui;
using Spider.Game.Ui;

namespace Spider.Game.Tests.Garden;

/// <summary>The package claim window: what claiming hands on, a video's doubling, and a window opened without a package.</summary>
[Collection(GameStatics.Name)]
public sealed class GardenPackageClaimTests
{
    /// <summary>
    /// The fixture comes first, as the window is built on the art it sets up. The caller takes over
    /// the fixture and has to dispose it.
    /// </summary>
    private static (GardenFixture Fixture, GardenPackageClaimUI Window) Claim()
    {
        var fixture = new GardenFixture(["70001:10 4/1"]).WithUiArt();
        return (fixture, GardenPackageClaimUI.Build().GetComponent<GardenPackageClaimUI>()!);
    }

    /// <summary>
    /// The flying coins are the package's 120 plus the second item when that is coins too: 120 + 95
    /// = 215. A card adds nothing to the number, and a video doubles it, to 240 or 430.
    /// </summary>
    [Theory]
    [InlineData(ItemType.CardBack, 40004, false, 120)]
    [InlineData(ItemType.CardBack, 40004, true, 240)]
    [InlineData(ItemType.CommonProperty, 95, false, 215)]
    [InlineData(ItemType.CommonProperty, 95, true, 430)]
    public void ClaimingHandsOnTheCoinsThePackageAddedAndAVideoAddsThemAgain(ItemType type, int item, bool video, int flying)
    {
        var (fixture, window) = Claim();
        using var _ = fixture;
        using var ads = new PayingAds().Install();
        var handed = new List<(int Coins, ItemType Type)>();
        window.InitExternalData(new GardenPackageClaimUIData
        {
            giftPack = new GardenPackageReward(1, 120, type, (item, 0)),
            ClaimAction = (views, coins, kind) => handed.Add((coins, kind)),
        });
        var before = fixture.Coins;

        if (video) window.rvBtn!.basicInput!.onClick!(window.rvBtn.Node);
        else window.OnClaimBtnClick();
        // Claims once more after either path; the single entry expected below shows that the
        // second press hands nothing on.
        window.OnClaimBtnClick();

        Assert.Equal([(flying, type)], handed);
        // A plain claim leaves the wallet as it was. A video adds the package's coins once more,
        // which is half of the doubled flying number: 240 / 2 = 120.
        Assert.Equal(before + (video ? flying / 2 : 0), fixture.Coins);
        // The window holds three chests and shows the one whose place matches the package id, here
        // 1, the middle one.
        Assert.Equal([false, true, false], window.chests.Select(chest => chest.ActiveSelf));
    }

    [Fact]
    public void TheBackKeyClaimsSoTheRewardsStillFly()
    {
        var (fixture, window) = Claim();
        using var _ = fixture;
        var handed = new List<int>();
        window.InitExternalData(new GardenPackageClaimUIData
        {
            giftPack = new GardenPackageReward(0, 40, ItemType.CommonProperty, (45, 0)),
            ClaimAction = (views, coins, kind) => handed.Add(coins),
        });

        window.DoAndroidBack();

        // The back key takes the same way as a claim: 40 coins of the package and 45 of its second
        // item arrive as 85.
        Assert.Equal([85], handed);
    }

    [Fact]
    public void AWindowOpenedWithoutAPackageSaysSoAndLetsTheGardenGoOn()
    {
        var (fixture, window) = Claim();
        using var _ = fixture;
        using var screen = new Spider.Game.Tests.Solitaire.Screens.GameScreenScope();
        var finished = 0;
        Action done = () => finished++;
        EventMgr<GardenEventType>.Instance.AddListener(GardenEventType.RewardProgressFinished, done);

        // A string is not the data the window expects. It must log that and end the step itself,
        // because no claim will follow to do so, and exactly once.
        window.InitExternalData("not a package");
        screen.App.RunFor(1);

        Assert.Equal(1, finished);
        Assert.Contains(fixture.Scope.Messages, line => line.Contains("Error In InitExternalData", StringComparison.Ordinal));
        EventMgr<GardenEventType>.Instance.RemoveListener(GardenEventType.RewardProgressFinished, done);
    }

    [Theory]
    [InlineData(ItemType.CardBack, false, GameEventType.FlyItemHitCardBack)]
    [InlineData(ItemType.CardBack, true, GameEventType.FlyItemHitCardBack)]
    [InlineData(ItemType.CardFace, true, GameEventType.FlyItemHitCardFace)]
    public void ACardFliesOnToTheBagTabWhereTheNavigationBarShowsElseToTheFlyLayersBagBar(ItemType type, bool barShown, GameEventType hit)
    {
        using var fly = new Spider.Game.Tests.Ui.FlyObjects.FlyFixture();
        UiArt.Backend = new Spider.Engine.Backends.Headless.HeadlessBackend();
        var navigation = NavigationBarTemplate.Build();
        var bar = navigation.GetComponent<NavigationBar>()!;
        bar.Init(new Spider.Game.Ui.HomeBagGuideContext());
        bar.ShowBar(barShown, false);
        new Spider.Game.Tests.Data.PlayerBag.BagTables().Fresh();
        var window = GardenPackageClaimUI.Build().GetComponent<GardenPackageClaimUI>()!;
        window.InitExternalData(new GardenPackageClaimUIData { giftPack = new GardenPackageReward(2, 120, type, type == ItemType.CardBack ? (40001, 0) : (ItemIds.DefaultCardFace, 1)) });
        // The same flight has two possible ends: the bag button of the navigation bar while that
        // bar shows, else the bag bar belonging to the fly layer.
        var target = barShown ? bar.GetBtnTargetPos(NavigationBtnType.PlayerBag)! : fly.Layer.defaultPlayerBagBar!.TargetIconPoint!;
        var card = (type == ItemType.CardBack ? fly.Layer.flyCardBack : fly.Layer.flyCardFace2)!.Find("Card")!.Transform;
        var landedAt = new List<System.Numerics.Vector2>();
        // The card's position is taken as the hit is announced; a second announcement would add a
        // second entry and fail the comparison.
        Action landed = () => landedAt.Add(card.Position);
        EventMgr<GameEventType>.Instance.AddListener(hit, landed);

        window.FlyPack2Item();
        fly.RunFor(3);
        EventMgr<GameEventType>.Instance.RemoveListener(hit, landed);
        // Nodes and the bag model are cleared before the assertion, so a failure there leaves
        // nothing behind for the next test.
        window.Node.Destroy();
        navigation.Destroy();
        PlayerBagModel.Reset();

        Assert.Equal([target.Position], landedAt);
    }
}
