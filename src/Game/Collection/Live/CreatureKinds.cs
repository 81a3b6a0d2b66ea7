namespace Spider.Game.Collection;

/// <summary>
/// The creature kinds of one live background: a template per kind under one container node and a
/// pool of idle objects per kind, each starting with its template. A kind is made by its factory,
/// so a pool that runs dry makes another copy under the container.
/// </summary>
public sealed class CreatureKinds
{
    private readonly Node container;
    private readonly List<Func<Node>> factories;
    private readonly List<List<Node>> pools = [];

    public CreatureKinds(Node container, IReadOnlyList<Func<Node>> factories)
    {
        this.container = container;
        this.factories = [.. factories];
        foreach (var factory in this.factories)
        {
            var template = Make(factory);
            Templates.Add(template);
            pools.Add([template]);
        }
    }

    public int Count => factories.Count;

    public List<Node> Templates { get; } = [];

    public int IdleCount(int kind) => pools[kind].Count;

    /// <summary>An idle object of the kind, taken out of its pool; destroyed objects are skipped.</summary>
    public Node Take(int kind)
    {
        var pool = pools[kind];
        while (true)
        {
            if (pool.Count == 0) pool.Add(Make(factories[kind]));
            var node = pool[0];
            pool.RemoveAt(0);
            if (!node.IsDestroyed) return node;
        }
    }

    public void Return(int kind, Node node)
    {
        if (!pools[kind].Contains(node)) pools[kind].Add(node);
    }

    private Node Make(Func<Node> factory)
    {
        var node = factory();
        node.SetParent(container);
        return node;
    }
}
