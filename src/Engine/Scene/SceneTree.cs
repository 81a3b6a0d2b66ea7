namespace Spider.Engine.Scene;

/// <summary>
/// The nodes the engine loop runs: everything under <see cref="Root"/>. Each frame the loop walks
/// the tree once to collect the live behaviours and the nodes with scheduled work.
/// </summary>
public sealed class SceneTree
{
    private readonly List<Behaviour> behaviours = [];
    private readonly List<Node> scheduled = [];
    private long collectedStructure = -1;

    public Node Root { get; } = new("Root");

    /// <summary>Runs Start (first time) and Update of every live behaviour, in tree order.</summary>
    internal void UpdateBehaviours()
    {
        Collect();
        // By index, not an enumerator: hundreds of behaviours each frame, most with nothing to do.
        for (var i = 0; i < behaviours.Count; i++)
        {
            var behaviour = behaviours[i];
            if (!behaviour.IsActiveAndEnabled) continue;
            if (!behaviour.Started)
            {
                behaviour.Started = true;
                behaviour.Start();
                if (!behaviour.IsActiveAndEnabled) continue;
            }
            behaviour.Update();
        }
    }

    internal void RunSchedulers()
    {
        foreach (var node in scheduled)
        {
            if (node.IsDestroyed || !node.ActiveInHierarchy) continue;
            node.SchedulerIfAny!.RunDue();
        }
    }

    internal void LateUpdateBehaviours()
    {
        for (var i = 0; i < behaviours.Count; i++)
        {
            var behaviour = behaviours[i];
            if (behaviour.IsActiveAndEnabled && behaviour.Started) behaviour.LateUpdate();
        }
    }

    /// <summary>Calls <paramref name="hook"/> on every live behaviour of the tree, in tree order.</summary>
    internal void Broadcast(Action<Behaviour> hook)
    {
        Collect();
        foreach (var behaviour in behaviours)
        {
            if (behaviour.IsActiveAndEnabled) hook(behaviour);
        }
    }

    // The lists stand until the tree's shape changes, so a frame at rest walks no tree.
    private void Collect()
    {
        var structure = SceneChanges.Structure;
        if (structure == collectedStructure) return;
        collectedStructure = structure;
        behaviours.Clear();
        scheduled.Clear();
        CollectFrom(Root);
    }

    private void CollectFrom(Node node)
    {
        if (!node.ActiveInHierarchy) return;
        foreach (var component in node.Components)
        {
            if (component is Behaviour { IsActiveAndEnabled: true } behaviour) behaviours.Add(behaviour);
        }
        if (node.SchedulerIfAny is { HasTasks: true }) scheduled.Add(node);
        foreach (var child in node.Children) CollectFrom(child);
    }
}
