/*
 * Checks a tree of counters in which leaves are set and each inner node shows the sum of what lies
 * under it. The constructor builds the tree and then hangs two callbacks on every node, one for
 * the count and one for on or off, both writing to a shared list. The tests change leaves and read
 * back the counts and the order of the calls.
 */
namespace Spider.Game.Tests.Ui;

// Reads the shared game log, so it runs apart from the tests that change the logger's statics.
[Collection(Foundation.GameStatics.Name)]
public sealed class RedPointMgrTests
{
    private readonly RedPointMgr tree = new();
    private readonly List<string> calls = [];

    public RedPointMgrTests()
    {
        tree.InitRedPointTree();
        // The typed lambda parameters pick the overload, so a node holds both callbacks; a count
        // change writes "id=n" first and "id:on" second.
        foreach (var id in Enum.GetValues<RedPointNodeId>())
        {
            tree.SetNodeCallback(id, (int n) => calls.Add($"{id}={n}"));
            tree.SetNodeCallback(id, (bool on) => calls.Add($"{id}:{on}"));
        }
    }

    [Fact]
    public void Leaf_counts_sum_up_to_the_root_and_callbacks_run_root_first()
    {
        tree.SetRedPointNodeNum(RedPointNodeId.ThemeGameBackgroundItem, 3);
        tree.SetRedPointNodeNum(RedPointNodeId.ThemeCardBackgroundItem, 2);

        Assert.Equal(3, tree.GetRedPointNodeNum(RedPointNodeId.ThemeGameBackgroundPage));
        Assert.Equal(2, tree.GetRedPointNodeNum(RedPointNodeId.ThemeCardBackgroundPage));
        Assert.Equal(5, tree.GetRedPointNodeNum(RedPointNodeId.Theme));
        Assert.Equal(5, tree.GetRedPointNodeNum(RedPointNodeId.Root));
        // The first set already made 8 calls, two for each of the four nodes from Root to
        // ThemeGameBackgroundItem. Skipping them leaves the second set, where Root goes from 3 to
        // 5 before the card nodes report.
        Assert.Equal(
            ["Root=5", "Root:True", "Theme=5", "Theme:True", "ThemeCardBackgroundPage=2", "ThemeCardBackgroundPage:True",
             "ThemeCardBackgroundItem=2", "ThemeCardBackgroundItem:True"],
            calls.Skip(8));
    }

    [Fact]
    public void Setting_the_same_count_again_calls_nothing()
    {
        tree.SetRedPointNodeNum(RedPointNodeId.ThemeCardSurfacePage, 4);
        calls.Clear();
        tree.SetRedPointNodeNum(RedPointNodeId.ThemeCardSurfacePage, 4);

        Assert.Empty(calls);
    }

    /// <summary>
    /// A change of -5 on 2 stops at 0 and still counts as one change, while -1 on 0 and 0 on 2
    /// alter nothing and call nothing.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 0, 0)]
    [InlineData(2, -5, 0, 4)]
    [InlineData(2, 3, 5, 4)]
    [InlineData(2, 0, 2, 0)]
    public void Changing_a_leaf_stays_at_or_above_zero(int start, int change, int expected, int expectedCalls)
    {
        tree.SetRedPointNodeNum(RedPointNodeId.ThemeWinningAnimationPage, start);
        calls.Clear();
        tree.ChangeRedPointNodeNum(RedPointNodeId.ThemeWinningAnimationPage, change);

        Assert.Equal(expected, tree.GetRedPointNodeNum(RedPointNodeId.ThemeWinningAnimationPage));
        Assert.Equal(expected, tree.GetRedPointNodeNum(RedPointNodeId.Root));
        // One change makes two calls on the leaf itself, and the doubling turns them into the 4 of
        // the data; calls from its ancestors are left out.
        Assert.Equal(expectedCalls, calls.Count(c => c.StartsWith("ThemeWinningAnimationPage", StringComparison.Ordinal)) * 2);
    }

    [Fact]
    public void Inner_nodes_refuse_leaf_operations()
    {
        using var log = new Foundation.CapturedLog();
        tree.SetRedPointNodeNum(RedPointNodeId.Theme, 7);
        tree.ChangeRedPointNodeNum(RedPointNodeId.Root, 1);

        Assert.Equal(0, tree.GetRedPointNodeNum(RedPointNodeId.Theme));
        Assert.Equal(2, log.Messages.Count(m => m == "this func can only be called in the last node of the tree"));
        Assert.Empty(calls);
    }

    [Fact]
    public void Clearing_the_root_clears_every_count()
    {
        tree.SetRedPointNodeNum(RedPointNodeId.ThemeGameBackgroundItem, 3);
        tree.SetRedPointNodeNum(RedPointNodeId.ThemeCardSurfacePage, 1);
        tree.ClearRedPointNodeNum(RedPointNodeId.Root);

        Assert.All(Enum.GetValues<RedPointNodeId>(), id => Assert.Equal(0, tree.GetRedPointNodeNum(id)));
        // Clearing reports the root last, the reverse of setting a leaf, where the root comes
        // first.
        Assert.Equal("Root:False", calls[^1]);
    }

    [Fact]
    public void Unknown_ids_are_ignored()
    {
        var unknown = (RedPointNodeId)99;
        tree.SetRedPointNodeNum(unknown, 3);

        Assert.Equal(0, tree.GetRedPointNodeNum(unknown));
        Assert.Equal(string.Empty, tree.GetRedPointName(unknown));
        Assert.Empty(calls);
    }
}
