/*
 * Tests the garden model's rules without any window: what is unlocked, which item each node shows,
 * what the sunshine can pay for and what survives a restart. A test writes its tables as short
 * lines, lets GardenFixture build the wallet and a started model, calls the model and reads its
 * answers. Listen is called only after the setup steps, so Heard holds just the events of the step
 * under test. Saved and Start together play a restart over the same stored record. Ids extend
 * their parent's digits: garden 70001, node 7000104, item 70001041.
 */
using Spider.Game.Garden;

namespace Spider.Game.Tests.Garden;

/// <summary>The garden model: gardens and nodes unlocking in order, sunshine needed, the record kept across starts.</summary>
[Collection(GameStatics.Name)]
public sealed class GardenModelTests
{
    // Garden 1: a default-exist house, a clear node, a plant with three items, a replace node hiding the house.
    private static readonly string[] TwoGardens = ["70001:10_20 0 1/5 3/10=f,c,v 5/20/1", "70002:30 0 4/7 4/9"];

    [Fact]
    public void TheFirstStartUnlocksTheFirstGardenWithItsDefaultNodesShownAndShowsIt()
    {
        using var fixture = new GardenFixture(TwoGardens);
        var model = fixture.Model;

        Assert.True(model.CheckGardenUnlocked(70001));
        Assert.False(model.CheckGardenUnlocked(70002));
        Assert.Equal(70001, model.CurShowingGarden());
        // Only the default house is shown, with its first item. It counts as unlocked, so the next
        // locked node is the second, but it adds nothing to the package progress.
        Assert.Equal(new Dictionary<int, int> { [7000101] = 70001011 }, model.GetGardenUsingItems(70001));
        Assert.Equal(7000102, model.GetGardenNextLockedNode(70001));
        Assert.Equal((0, 0), model.GetGardenPackageProgress(70001));
    }

    [Fact]
    public void TheLastNodeOfAGardenAnnouncesItsUnlockItemAndProgressThenTheNextGarden()
    {
        using var fixture = new GardenFixture(TwoGardens);
        fixture.Model.UnlockGardenNode(7000102);
        fixture.Model.UnlockGardenNode(7000103);
        // Listening starts after two unlocks, so that only the events of the last node are noted.
        fixture.Listen();

        fixture.Model.UnlockGardenNode(7000104);

        // The order is part of the contract: the garden's own node, item and progress are
        // announced before the next garden opens.
        Assert.Equal(["node 7000104", "item 70001041", "progress", "garden 70002"], fixture.Heard);
        Assert.True(fixture.Model.CheckGardenNodeUnlockComplete(70001));
        Assert.True(fixture.Model.CheckGardenUnlocked(70002));
        Assert.Equal(["garden 70001", "garden 70002"], fixture.Model.GetSortedGardenId().Select(id => "garden " + id));
    }

    [Fact]
    public void AReplaceNodeHidesTheNodeItReplacesAndUnlockingTwiceChangesNothing()
    {
        using var fixture = new GardenFixture(TwoGardens);
        // Unlocks the last node while the two before it are still locked; the model does not
        // enforce the order here.
        fixture.Model.UnlockGardenNode(7000104);
        fixture.Listen();

        fixture.Model.UnlockGardenNode(7000104);
        // This item came with its node, so unlocking it again must stay as silent as repeating the
        // node.
        fixture.Model.UnlockGardenNodeItem(70001041);

        Assert.Empty(fixture.Heard);
        // The replaced house leaves the shown items altogether; its entry is not merely changed to
        // another item.
        Assert.False(fixture.Model.GetGardenUsingItems(70001).ContainsKey(7000101));
        Assert.True(fixture.Model.CheckGardenNodeUnlocked(7000104));
    }

    [Theory]
    [InlineData(70001031, true, 70001031)]   // the free default: already shown, nothing to change
    [InlineData(70001032, false, 70001031)]  // a coin item not yet bought
    [InlineData(70001021, true, 70001031)]   // an unlocked item of another node
    public void SwitchingShowsOnlyUnlockedItemsOfTheSameNode(int item, bool unlocked, int shown)
    {
        using var fixture = new GardenFixture(TwoGardens);
        fixture.Model.UnlockGardenNode(7000103);
        // The second node is opened only for the last row, whose item must be unlocked and still
        // be refused because it belongs to another node.
        fixture.Model.UnlockGardenNode(7000102);

        fixture.Model.SwitchItem(7000103, item);

        Assert.Equal(unlocked, fixture.Model.CheckGardenItemUnlocked(item));
        // All three rows end on the free default 70001031, so the row's unlocked flag tells the
        // reasons apart.
        Assert.Equal(shown, fixture.Model.GetGardenUsingItems(70001)[7000103]);
    }

    [Fact]
    public void ABoughtPlantItemCanBeSwitchedToAndCountsOnTheNode()
    {
        using var fixture = new GardenFixture(TwoGardens);
        fixture.Model.UnlockGardenNode(7000103);

        fixture.Model.UnlockGardenNodeItem(70001032);
        // Unlocking and switching are separate steps, and the item has to be unlocked before
        // SwitchItem accepts it.
        fixture.Model.SwitchItem(7000103, 70001032);

        Assert.Equal(70001032, fixture.Model.GetGardenUsingItems(70001)[7000103]);
        // The free default and the bought item make two; the video item is still missing, so the
        // node's items are not complete.
        Assert.Equal(2, fixture.Model.GetNodeUnlockedItemsCount(7000103));
        Assert.False(fixture.Model.CheckItemsOfGardenNodeUnlockComplete(7000103));
    }

    /// <summary>
    /// The costs are 5, 10 and 20 in garden 1, then 7 and 9 in garden 2, which add up to 5, 15, 35,
    /// 42 and 51. The count is the number of these sums that the sunshine reaches: 15 pays for two
    /// nodes, 4 for none.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5)]
    [InlineData(4, 0, 5)]
    [InlineData(5, 1, 5)]
    [InlineData(15, 2, 5)]
    [InlineData(35, 3, 5)]
    [InlineData(51, 5, 5)]   // the rest of garden 1 and both nodes of the locked garden 2
    public void TheRedPointCountsTheNextNodesTheSunshinePaysForInOrder(int sunshine, int affordable, int nextCost)
    {
        using var fixture = new GardenFixture(TwoGardens, sunshine);

        Assert.Equal(affordable, fixture.Model.GetRedPointCount());
        // Counting spends and unlocks nothing, so the next cost stays at 5 however much sunshine
        // there is.
        Assert.Equal(nextCost, fixture.Model.GetNextNodeCostSun());
    }

    [Fact]
    public void EveryGardenRestoredNeedsNoMoreSunshine()
    {
        using var fixture = new GardenFixture(TwoGardens, 50);

        fixture.Model.UnlockAllGarden();

        // -1 means that no node is left to pay for, as opposed to 0, which is a node that costs
        // nothing. The 50 sunshine therefore raises no red point.
        Assert.Equal(-1, fixture.Model.GetNextNodeCostSun());
        Assert.Equal(0, fixture.Model.GetRedPointCount());
        // Both packages are counted as opened, with no progress left over.
        Assert.Equal((2, 0), fixture.Model.GetGardenPackageProgress(70001));
    }

    [Fact]
    public void TheRecordComesBackAsLeftAndANodePaidBeforeTheAppEndedIsUnlockedAtTheNextStart()
    {
        using var fixture = new GardenFixture(TwoGardens);
        fixture.Model.UnlockGardenNode(7000102);
        fixture.Model.UnlockGardenNode(7000103);
        fixture.Model.UnlockGardenNodeItem(70001032);
        fixture.Model.SwitchItem(7000103, 70001032);
        fixture.Model.SetGardenEntered(70001);
        // Marks the node as paid but does not unlock it, which is the state left behind when the
        // app ends between the two.
        fixture.Model.MarkUnlockNode(7000104);
        var saved = fixture.Saved();

        // Init on the new model reads the saved record and carries out the marked unlock.
        var next = fixture.Start();

        Assert.True(next.CheckGardenNodeUnlocked(7000104));
        // The mark is cleared once it is used, so a further start does not unlock the node again.
        Assert.Equal(-1, next.profileData.markUnlockedNodeId);
        Assert.True(next.IsGardenEntered(70001));
        // The marked node was the last of garden 1, so completing it at the start also opens
        // garden 2.
        Assert.True(next.CheckGardenUnlocked(70002));
        Assert.Equal(70001032, next.GetGardenUsingItems(70001).GetValueOrDefault(7000103));
        // The saved text has x 1 and y 1, as it was written before the marked node was unlocked;
        // that node raises the second number to 2.
        Assert.Equal((1, 2), next.GetGardenPackageProgress(70001));
        Assert.True(saved.Contains("\"7000103\":70001032", StringComparison.Ordinal), saved);
        Assert.Contains("\"rewardProgress\":{\"x\":1,\"y\":1}", saved, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("not json")]
    public void ARecordThatHoldsNothingStartsTheGardenAfresh(string stored)
    {
        // The fixture stores the record before it starts the model, so Init meets this text as it
        // would at a real launch.
        using var fixture = new GardenFixture(TwoGardens, stored: stored);

        Assert.Equal(70001, fixture.Model.CurShowingGarden());
        // Exactly one garden is unlocked, the same state as at a first start, and unreadable text
        // must not throw.
        Assert.Equal([70001], fixture.Model.profileData.unlockedGardenDatas.Keys);
    }

    [Theory]
    [InlineData("70001:10_x 4/1", "has package rewards that are not whole numbers")]
    [InlineData("70001:10_2.5 4/1", "has package rewards that are not whole numbers")]
    [InlineData("70001:", "has no node")]
    public void ATableGardenThatWouldBreakTheGardenIsRefusedWithALogLine(string garden, string why)
    {
        // The second garden is valid, so the test also shows that one refused line does not spoil
        // the rest of the table.
        using var fixture = new GardenFixture([garden, "70002:30 4/7"]);

        Assert.False(fixture.Model.configMgr.CheckGardenValid(70001));
        // With 70001 refused, the next garden in the table becomes the first one unlocked and
        // shown.
        Assert.Equal(70002, fixture.Model.CurShowingGarden());
        Assert.Contains(fixture.Scope.Messages, line => line.Contains("garden 70001 " + why, StringComparison.Ordinal));
    }

    [Fact]
    public void NoGardenAtAllLeavesNothingShownAndNothingToPay()
    {
        // The only garden is refused, which leaves the model empty. The 20 sunshine would pay for
        // the node of cost 1 if it were still counted.
        using var fixture = new GardenFixture(["70001:10_x 4/1"], 20);

        // -1 stands for no garden, so callers must check for it before they use the id.
        Assert.Equal(-1, fixture.Model.CurShowingGarden());
        Assert.Equal(-1, fixture.Model.GetNextNodeCostSun());
        Assert.Equal(0, fixture.Model.GetRedPointCount());
    }

    [Fact]
    public void TheGardenIsEnabledAtTheEnableLevelOfWonDeals()
    {
        using var fixture = new GardenFixture(TwoGardens, enableLevel: 3);
        // The fixture sets up no player info, and CheckIsEnabled needs its win counts, so the test
        // adds it.
        fixture.Hub.playerInfoCtrl = new PlayerInfoCtrl();
        fixture.Hub.playerInfoCtrl.Init(null);

        Assert.False(fixture.Model.CheckIsEnabled());
        // Wins of both kinds are added together: 2 main levels and 1 daily challenge reach the
        // level of 3, which neither does alone.
        fixture.Hub.playerInfoCtrl.saveData.totalWinCountMainLevel = 2;
        fixture.Hub.playerInfoCtrl.saveData.totalWinCountDailyChallenge = 1;
        Assert.True(fixture.Model.CheckIsEnabled());
    }
}
