namespace Spider.Game.Collection;

/// <summary>
/// The manager scheme of the crossing creatures: kinds with pools of idle objects, a pool of idle
/// controllers, a spawn timer, and every creature on screen stepped once a frame. A creature that
/// finishes during its step leaves the list in that pass and the others still take theirs.
/// </summary>
public abstract class CreatureMgr<TBehav> : Behaviour where TBehav : CrossingCreature
{
    public readonly List<TBehav> list = [];
    public readonly List<TBehav> behavPool = [];
    public float createTimer;

    // The creatures stepping this frame, kept apart from the list that recycling changes.
    private readonly List<TBehav> stepping = [];
    private CreatureKinds? kinds;

    public CreatureKinds Kinds => kinds ?? throw new InvalidOperationException($"{GetType().Name}: no kinds before Setup");

    /// <summary>The kinds are made under the child <paramref name="container"/>, their skeleton views off while idle.</summary>
    protected void SetupKinds(string container, IReadOnlyList<Func<Node>> factories)
    {
        kinds = new CreatureKinds(Node.Find(container) ?? Node.CreateChild(container), factories);
        foreach (var template in kinds.Templates) Idle(template);
    }

    /// <summary>
    /// Each kind's outer rectangle: the screen grown on every side by its template's reach
    /// (<paramref name="reach"/>), so a creature starts and ends wholly out of sight; the inner rectangle ±400 × ±800.
    /// </summary>
    protected void BoundsPerKind(Dictionary<int, CreatureBounds> bounds, Func<RectTransform, float> reach)
    {
        for (var kind = 0; kind < Kinds.Count; kind++)
        {
            var e = reach(Kinds.Templates[kind].Transform);
            bounds[kind] = new CreatureBounds(540 + e, 960 + e, 400, 800).FitToScreen();
        }
    }

    protected override void Update()
    {
        var dt = EngineTime.DeltaTime;
        createTimer += dt;
        Spawn();
        StepAll(dt);
    }

    /// <summary>Makes creatures as the timer allows.</summary>
    protected abstract void Spawn();

    public void StepAll(float dt)
    {
        stepping.Clear();
        stepping.AddRange(list);
        foreach (var behav in stepping)
        {
            if (behav.isUsing) behav.Step(dt);
        }
    }

    /// <summary>An idle controller (a new one when none is left), taken out of the pool.</summary>
    protected TBehav TakeBehav(Func<TBehav> make)
    {
        var behav = behavPool.Count > 0 ? behavPool[^1] : make();
        behavPool.Remove(behav);
        return behav;
    }

    /// <summary>An idle object of the kind with its skeleton views on.</summary>
    protected Node TakeObject(int kind)
    {
        var node = Kinds.Take(kind);
        node.SetActive(true);
        CreatureLook.SetSkeletonGraphic(node, true);
        return node;
    }

    /// <summary>The object back to its kind's pool, its views off, the controller back to its pool.</summary>
    public void Recycle(TBehav behav)
    {
        if (behav.creature is { } node)
        {
            Idle(node);
            Kinds.Return(behav.index, node);
        }
        list.Remove(behav);
        if (!behavPool.Contains(behav)) behavPool.Add(behav);
    }

    protected virtual void Idle(Node node) => CreatureLook.SetSkeletonGraphic(node, false);
}
