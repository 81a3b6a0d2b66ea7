/*
 * Tests the model's rules for packages, without any window. A garden's countable items are split
 * into stages, one per package; each unlock moves the progress on and opens the packages whose
 * stages are full, which pays their coins into the wallet at once. GardenFixture builds the garden
 * from a short text, and after Listen it gathers the opened packages in Packages.
 */
using Spider.Game.Garden;

namespace Spider.Game.Tests.Garden;

/// <summary>How a garden's recorded items fill its packages and what an opened package pays.</summary>
[Collection(GameStatics.Name)]
public sealed class GardenPackageTests
{
    /// <summary>
    /// Each stage gets the whole-number share and the last adds the remainder: 10 over 3 gives 3, 3
    /// and 3 + 1. With fewer items than packages the share is 0, so 2 over 3 gives 0, 0 and 2.
    /// </summary>
    [Theory]
    [InlineData(10, 3, new[] { 3, 3, 4 })]
    [InlineData(2, 3, new[] { 0, 0, 2 })]
    [InlineData(7, 1, new[] { 7 })]
    [InlineData(0, 2, new[] { 0, 0 })]
    public void StagesShareTheItemsTheLastTakingTheRest(int items, int packages, int[] stages)
    {
        Assert.Equal(stages, GardenInfo.StageConditions(items, packages));
    }

    /// <summary>Unlocks the garden's nodes in order and notes after which unlock each package opened.</summary>
    private static List<int> OpeningsByUnlock(GardenFixture fixture, int gardenId)
    {
        var openedAfter = new List<int>();
        fixture.Listen();
        var unlocks = 0;
        // A negative answer means that no locked node is left, which ends the loop.
        while (fixture.Model.GetGardenNextLockedNode(gardenId) is var node and >= 0)
        {
            // One unlock may open several packages, so its number is noted once for each: two
            // items over three packages give 1, 1, 2.
            fixture.Model.UnlockGardenNode(node);
            unlocks++;
            while (openedAfter.Count < fixture.Packages.Count) openedAfter.Add(unlocks);
        }
        return openedAfter;
    }

    [Theory]
    [InlineData(10, "10_20_30", new[] { 3, 6, 10 })]
    [InlineData(2, "10_20_30", new[] { 1, 1, 2 })]
    [InlineData(3, "50", new[] { 3 })]
    public void EveryPackageOpensOnceAndTheLastOpensWithTheLastItem(int nodes, string rewards, int[] openedAfter)
    {
        using var fixture = new GardenFixture(["70001:" + rewards + string.Concat(Enumerable.Repeat(" 4/1", nodes))]);

        Assert.Equal(openedAfter, OpeningsByUnlock(fixture, 70001));
        // Once all are open, the progress stands one past the last package index, with nothing
        // counted towards a further one.
        Assert.Equal((openedAfter.Length, 0), fixture.Model.GetGardenPackageProgress(70001));
        Assert.Equal(Enumerable.Range(0, openedAfter.Length), fixture.Packages.Select(p => p.packageId));
    }

    [Fact]
    public void AFreeItemBesideTheDefaultIsNotCountedSoTheLastPackageStillOpens()
    {
        // The plant's second item is free: usable at once, never recorded.
        using var fixture = new GardenFixture(["70001:10_20 3/1=f,f,c 4/1"]);

        // These are stage sizes, not running totals: three countable items, split as 1 and 2.
        Assert.Equal([1, 2], fixture.Model.GetGardenPackageCondition(70001));
        OpeningsByUnlock(fixture, 70001);
        Assert.Single(fixture.Packages);
        // An item id is its node's id times ten plus its place, so this buys the plant's third
        // item. The two node unlocks counted 2, and this third item fills 1 + 2.
        fixture.Model.UnlockGardenNodeItem(7000101 * 10 + 3);
        Assert.Equal([0, 1], fixture.Packages.Select(p => p.packageId));
    }

    [Fact]
    public void PackageCoinsAreNeverBelowZeroAndPackageOneWithoutACardPaysCoinsTwice()
    {
        using var fixture = new GardenFixture(["70001:0_0_0 4/1"]);

        // The amounts vary from draw to draw, so each package is drawn dozens of times. A base of
        // 0 is the case where a downward spread could go negative.
        var packs = Enumerable.Range(0, 200).Select(i => fixture.Model.GetGiftPack(70001, i % 3)).ToList();

        Assert.All(packs, pack => Assert.InRange(pack.coinCount, 0, 10));
        Assert.All(packs.Where(p => p.itemType == ItemType.CommonProperty), pack => Assert.InRange(pack.item.x, 0, 10));
        Assert.All(packs.Where(p => p.packageId == 1), pack => Assert.Equal(ItemType.CommonProperty, pack.itemType));
    }

    [Fact]
    public void AnOpenedPackagePaysTheCoinsItShows()
    {
        using var fixture = new GardenFixture(["70001:40 4/1"]);
        var before = fixture.Coins;
        fixture.Listen();

        fixture.Model.UnlockGardenNode(7000101);

        var pack = Assert.Single(fixture.Packages);
        Assert.InRange(pack.coinCount, 35, 50);
        // This package's second item is coins as well, so its x is part of what the unlock paid.
        Assert.Equal(before + pack.coinCount + pack.item.x, fixture.Coins);
    }

    [Fact]
    public void AnIndexBeyondThePackagesGivesCoinsOnlyAndSaysSo()
    {
        using var fixture = new GardenFixture(["70001:40 4/1"]);

        var pack = fixture.Model.GetGiftPack(70001, 5);

        Assert.Equal(ItemType.None, pack.itemType);
        Assert.Contains(fixture.Scope.Messages, line => line.Contains("Garden package index out of range", StringComparison.Ordinal));
    }

    [Fact]
    public void AChangeOfTheTablesWorksTheProgressOutAgainWithoutPaying()
    {
        using var fixture = new GardenFixture(["70001:10_10 4/1 4/1 4/1 4/1"]);
        fixture.Model.UnlockGardenNode(7000101);
        fixture.Model.UnlockGardenNode(7000102);
        fixture.Model.UnlockGardenNode(7000103);
        // Four items make two stages of 2. Three unlocks fill the first and put one item into the
        // second, hence (1, 1).
        Assert.Equal((1, 1), fixture.Model.GetGardenPackageProgress(70001));
        fixture.Saved();
        var coins = fixture.Coins;

        // Wipes the stored progress while the unlocked items stay. CheckData must count it again
        // from them and reach the same (1, 1), with the wallet unchanged although a package is
        // passed on the way.
        fixture.Model.profileData.unlockedGardenDatas[70001].rewardProgress = new GardenRewardProgress(0, 0);
        fixture.Model.CheckData();

        Assert.Equal((1, 1), fixture.Model.GetGardenPackageProgress(70001));
        Assert.Equal(coins, fixture.Coins);
    }
}
