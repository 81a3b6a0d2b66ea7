/*
 * Tests the static pool that builds nodes from templates, parks them when recycled and hands them
 * out again. A path leads to a template through the prefab registry; GetObj takes a parked
 * instance or builds one, and Recycle parks it or destroys it. The counter in the registered
 * factory tells a reused node from a new one. Because the pool is static, each test empties it
 * before and after, and the class shares the GameStatics collection.
 */
using System.Numerics;
using Spider.Engine.Resources;

namespace Spider.Game.Tests.Foundation;

[Collection(GameStatics.Name)]
public sealed class TemplatePoolTests : IDisposable
{
    private readonly GameScope scope = new();
    private readonly PrefabRegistry<Node> prefabs = new();
    /// <summary>
    /// Counts factory calls; a GetObj that leaves it unchanged was served from the pool.
    /// </summary>
    private int built;

    public TemplatePoolTests()
    {
        prefabs.Register("ui/Card", () =>
        {
            built++;
            return new Node("built");
        });
        TemplatePool.Prefabs = prefabs;
        // Clears whatever the static pool still holds, since the tests assert exact parked counts.
        TemplatePool.DestroyAll();
    }

    public void Dispose()
    {
        TemplatePool.DestroyAll();
        TemplatePool.Prefabs = null;
        scope.Dispose();
    }

    /// <summary>
    /// Looks the template up on each use and asks for it to be kept in the pool.
    /// </summary>
    private SceneTemplate Card => TemplatePool.GetTemplate("ui/Card", addToPool: true)!;

    [Fact]
    public void Instances_are_named_after_their_template_and_reused_oldest_first()
    {
        var first = TemplatePool.GetObj("ui/Card")!;
        var second = TemplatePool.GetObj("ui/Card")!;
        Assert.Equal(("ui/Card", 2), (first.Name, built));
        var parent = new Node("parent");
        // Gives the node a parent of its own, so that the move under the pool's root on recycling
        // and the missing parent on reuse can both be seen.
        first.SetParent(parent);
        TemplatePool.Recycle(first);
        TemplatePool.Recycle(second);
        Assert.False(first.ActiveSelf);
        Assert.Equal(TemplatePool.RootName, first.Parent!.Name);
        var again = TemplatePool.GetObj("ui/Card")!;
        Assert.Same(first, again);
        Assert.True(again.ActiveSelf);
        Assert.Null(again.Parent);
        Assert.Equal((2, 1), (built, TemplatePool.ParkedCount));
    }

    [Fact]
    public void At_most_250_instances_are_parked_and_the_first_parked_goes_first()
    {
        // ToList takes all 251, one over the limit, before any is recycled; otherwise a parked
        // node would be reused and the limit not reached.
        var instances = Enumerable.Range(0, 251).Select(_ => TemplatePool.GetObj(Card)!).ToList();
        foreach (var instance in instances) TemplatePool.Recycle(instance);
        Assert.Equal(TemplatePool.MAX, TemplatePool.ParkedCount);
        Assert.True(instances[0].IsDestroyed);
        Assert.All(instances.Skip(1), instance => Assert.False(instance.IsDestroyed));
    }

    [Fact]
    public void Recycling_a_parked_instance_again_destroys_it_and_later_pops_skip_it()
    {
        var kept = TemplatePool.GetObj(Card)!;
        var twice = TemplatePool.GetObj(Card)!;
        TemplatePool.Recycle(twice);
        TemplatePool.Recycle(kept);
        // Parking it twice could hand one node to two users, so it is destroyed instead. Its
        // record stays behind, which means ParkedCount can include a destroyed instance until a
        // scan removes it.
        TemplatePool.Recycle(twice);
        Assert.True(twice.IsDestroyed);
        Assert.Same(kept, TemplatePool.GetObj(Card));
        // The destroyed one's record is older than the one just taken, so this scan stopped before it.
        Assert.Equal(1, TemplatePool.ParkedCount);
    }

    [Fact]
    public void Recycling_with_destroy_or_an_object_the_pool_never_gave_destroys_it()
    {
        var pooled = TemplatePool.GetObj(Card)!;
        var stranger = new Node("stranger");
        TemplatePool.Recycle(pooled, destroy: true);
        TemplatePool.Recycle(stranger);
        // Null is ignored.
        TemplatePool.Recycle(null);
        Assert.True(pooled.IsDestroyed && stranger.IsDestroyed);
        Assert.Equal(0, TemplatePool.ParkedCount);
    }

    [Fact]
    public void Paths_without_a_template_give_nothing_and_a_failed_load_is_logged()
    {
        Assert.Null(TemplatePool.GetObj("ui/Missing"));
        // Registering the prefab after a failed lookup does not help: the miss is remembered, so
        // prefabs must be registered before their first use.
        prefabs.Register("ui/Missing", () => new Node());
        Assert.Null(TemplatePool.GetObj("ui/Missing"));
        Assert.Null(TemplatePool.GetObj(""));
        Assert.Null(TemplatePool.GetTemplate("ui/Nothing", addToPool: true));
        TemplatePool.LoadTemplate("ui/Nothing");
        // Five calls above find nothing, yet one message is expected, so a miss does not log by
        // itself.
        Assert.Equal(["[Default] error in TemplatePool LoadTemplate"], scope.Log.Messages);
    }

    [Fact]
    public void A_preload_parks_its_instances_once_settled()
    {
        TemplatePool.PreloadSceneObjAsync("ui/Card", 3);
        // A second preload of a path still loading is dropped: 3 instances are built, not 5 or 8.
        TemplatePool.PreloadSceneObjAsync("ui/Card", 5);
        Assert.Equal(0, built);
        // Nothing is built until this call settles the pending loads, so it has to be pumped.
        TemplatePool.UpdateResourceLoad();
        Assert.Equal((3, 3), (built, TemplatePool.ParkedCount));
        // Served from the parked three, leaving two. The unknown path that follows adds none.
        TemplatePool.GetObj("ui/Card");
        Assert.Equal(3, built);
        TemplatePool.PreloadSceneObjAsync("ui/None", 2);
        TemplatePool.UpdateResourceLoad();
        Assert.Equal(2, TemplatePool.ParkedCount);
    }

    [Fact]
    public void Clearing_unused_destroys_the_parked_instances_of_templates_with_none_handed_out()
    {
        var parked = TemplatePool.GetObj(Card)!;
        TemplatePool.Recycle(parked);
        // Reuses the node just parked, so parked and handedOut are the same object and idle is a
        // newly built one.
        var handedOut = TemplatePool.GetObj(Card)!;
        var idle = TemplatePool.GetObj(Card)!;
        TemplatePool.Recycle(idle);
        // One instance of the template is still out, so its parked ones are kept; once that is
        // recycled, the next call destroys both.
        TemplatePool.ClearUnUsed();
        Assert.False(idle.IsDestroyed);
        TemplatePool.Recycle(handedOut);
        TemplatePool.ClearUnUsed();
        Assert.True(idle.IsDestroyed && handedOut.IsDestroyed);
    }

    [Fact]
    public void The_async_load_ids_count_up()
    {
        var a = new AsyncTemplateLoad("a", Task.FromResult<SceneTemplate?>(null));
        var b = new AsyncTemplateLoad("b", Task.FromResult<SceneTemplate?>(null), 4);
        // Consecutive ids need no other load to be created in between, in this or a parallel test.
        Assert.Equal(a.id + 1, b.id);
        Assert.Equal(4, b.instanceCount);
        b.Clear();
        Assert.Equal((0, "", null), (b.id, b.path, b.resourceRequest));
    }
}
