/*
 * Checks the node tree: when component hooks fire, how activity and destruction spread from a node
 * to those below it, and how nodes are moved and searched. Tests about hooks attach logging
 * components below the host's scene root, step frames and compare the list. Tests about structure
 * build loose nodes and need no frame.
 */
namespace Spider.Engine.Tests.Scene;

[Collection(EngineCollection.Name)]
public class NodeTests
{
    private readonly List<string> log = [];
    private readonly HeadlessHost host = new();

    /// <summary>
    /// On an active node in the scene, adding a component logs its Enable at once, which is why
    /// tests clear the log after setting up.
    /// </summary>
    private HookLog Add(Node node, string tag) => node.AddComponent(new HookLog { Log = log, Tag = tag });

    [Fact]
    public void Start_runs_once_before_the_first_update_and_hooks_follow_tree_order()
    {
        var parent = host.Loop.Scene.Root.CreateChild("parent");
        var child = parent.CreateChild("child");
        // The child gets its component before the parent does, so the expected parent-first order
        // can only come from the tree and not from the order of adding.
        Add(child, "c");
        Add(parent, "p");
        log.Clear();

        host.Step(2);

        // Start comes directly before that component's own first Update, not in a pass of its own,
        // while late updates wait until all updates are done. The second frame has no Start
        // entries.
        Assert.Equal(["p.Start", "p.Update", "c.Start", "c.Update", "p.Late", "c.Late", "p.Update", "c.Update", "p.Late", "c.Late"], log);
    }

    [Fact]
    public void Deactivating_an_ancestor_disables_components_below_and_stops_their_updates()
    {
        var parent = host.Loop.Scene.Root.CreateChild("parent");
        var child = parent.CreateChild("child");
        var hooks = Add(child, "c");
        host.Step();
        log.Clear();

        parent.SetActive(false);
        host.Step();
        // The child's own flag stays true while its parent is off; this is what lets it come back
        // without being activated itself.
        var hiddenWhileParentOff = child is { ActiveSelf: true, ActiveInHierarchy: false };
        parent.SetActive(true);

        // The frame stepped while the parent was off adds no Update, and switching back on gives
        // Enable without a second Start.
        Assert.Equal(["c.Disable", "c.Enable"], log);
        Assert.True(hiddenWhileParentOff);
        Assert.True(hooks.IsActiveAndEnabled);
    }

    [Fact]
    public void A_component_added_to_an_inactive_node_is_enabled_only_when_the_node_activates()
    {
        var node = host.Loop.Scene.Root.CreateChild("n");
        node.SetActive(false);
        var hooks = Add(node, "n");

        // Nothing is logged, not even Enable, while the node is inactive.
        Assert.Empty(log);
        node.SetActive(true);
        Assert.Equal(["n.Enable"], log);
        Assert.True(hooks.IsActiveAndEnabled);
    }

    [Fact]
    public void Destroy_disables_then_destroys_children_first_and_cancels_their_work()
    {
        var parent = host.Loop.Scene.Root.CreateChild("parent");
        var child = parent.CreateChild("child");
        Add(parent, "p");
        Add(child, "c");
        var task = child.Scheduler.After(1, () => log.Add("ran"));
        log.Clear();

        parent.Destroy();
        // Two seconds pass the task's due time of one second, so it would have logged "ran" had
        // destruction not cancelled it.
        host.RunFor(2);

        // The child is fully disabled and destroyed before its parent's hooks begin, so a parent
        // never outlives its own teardown with live children.
        Assert.Equal(["c.Disable", "c.Destroy", "p.Disable", "p.Destroy"], log);
        Assert.True(task.IsCancelled);
        Assert.DoesNotContain(host.Loop.Scene.Root.Children, n => n.Name == "parent");
        Assert.Throws<InvalidOperationException>(() => parent.CreateChild("late"));
    }

    [Fact]
    public void A_node_destroyed_during_update_gets_no_further_hooks_that_frame()
    {
        var victim = host.Loop.Scene.Root.CreateChild("victim");
        var killer = host.Loop.Scene.Root.CreateChild("killer");
        // The victim was created first and would update first; moving the killer ahead makes the
        // destruction happen before the victim's turn.
        killer.SetAsFirstSibling();
        killer.AddComponent(new HookLog { Log = log, Tag = "k", OnUpdate = victim.Destroy });
        Add(victim, "v");
        log.Clear();

        host.Step();

        Assert.DoesNotContain("v.Update", log);
        Assert.DoesNotContain("v.Late", log);
        Assert.Contains("v.Destroy", log);
    }

    [Fact]
    public void A_node_cannot_become_its_own_descendant()
    {
        var parent = new Node("parent");
        var child = parent.CreateChild("child");

        // Accepting this would make a loop in the tree, and walks up or down it would not end.
        var error = Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
        Assert.Contains("descendant", error.Message);
    }

    [Fact]
    public void Sibling_index_moves_the_node_and_find_walks_paths()
    {
        var root = new Node("root");
        var a = root.CreateChild("a");
        var b = root.CreateChild("b");
        b.CreateChild("deep");

        a.SetAsLastSibling();

        Assert.Equal([b, a], root.Children);
        Assert.Equal("deep", root.Find("b/deep")?.Name);
        // A path with a missing step gives null instead of throwing.
        Assert.Null(root.Find("a/deep"));
    }

    [Fact]
    public void Component_queries_find_derived_types_and_look_upwards()
    {
        var root = new Node("root");
        var hooks = Add(root, "r");
        var leaf = root.CreateChild("mid").CreateChild("leaf");

        // The search climbs from leaf past mid to root, and asking for the base type finds the
        // derived component. GetComponent on the leaf itself does not climb, so it gives null.
        Assert.Same(hooks, leaf.GetComponentInParent<Behaviour>());
        Assert.Null(leaf.GetComponent<Behaviour>());
        Assert.Same(hooks, root.GetComponent<HookLog>());
    }

    [Fact]
    public void A_component_belongs_to_one_node_only()
    {
        var first = new Node("first");
        var second = new Node("second");
        var hooks = Add(first, "h");

        Assert.Throws<InvalidOperationException>(() => second.AddComponent(hooks));
        // The refused call must not leave the component half attached to the second node.
        Assert.Empty(second.Components);
        hooks.Destroy();
        Assert.Empty(first.Components);
        // Destroying a component detaches it but does not free it for reuse, so adding it
        // elsewhere still throws.
        Assert.Throws<InvalidOperationException>(() => second.AddComponent(hooks));
    }
}
