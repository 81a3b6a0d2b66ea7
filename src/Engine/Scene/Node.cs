using Spider.Engine.Ui;

namespace Spider.Engine.Scene;

/// <summary>
/// An object of the scene: a name, a rectangle transform, components and child nodes. A node is
/// drawn and updated while it sits under the <see cref="SceneTree"/> root and is active in the
/// hierarchy (it and all its ancestors active).
/// </summary>
public partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool activeSelf = true;
    private Scheduler? scheduler;

    public Node(string name = "Node")
    {
        Name = name;
        Transform = new RectTransform(this);
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>Child nodes in drawing order: later children are drawn over earlier ones.</summary>
    public ReadOnlyListView<Node> Children => new(children);

    public ReadOnlyListView<Component> Components => new(components);

    public RectTransform Transform { get; }

    public bool IsDestroyed { get; private set; }

    public bool ActiveSelf => activeSelf;

    /// <summary>True when this node and every ancestor are active.</summary>
    public bool ActiveInHierarchy { get; private set; } = true;

    /// <summary>What changed here since the draw walk last passed; a new node is drawn anew.</summary>
    internal DrawMarks DrawMarks { get; set; } = DrawMarks.Self;

    /// <summary>What the node drew when the draw walk last drew it, kept while nothing marks it.</summary>
    internal NodeDrawing? Drawing { get; set; }

    /// <summary>
    /// Marks that what this node and the nodes under it show changed (its placement, a component's
    /// setting), so the next frame draws this subtree anew and keeps what the other nodes drew.
    /// Every setter of what a frame shows does this through <see cref="SceneChanges"/>.
    /// </summary>
    internal void MarkDrawChanged()
    {
        DrawMarks |= DrawMarks.Self;
        MarkAncestors();
    }

    /// <summary>Marks that this node's list of children changed (order, one added or gone): its own drawing stands.</summary>
    internal void MarkChildrenChanged()
    {
        DrawMarks |= DrawMarks.Below;
        MarkAncestors();
    }

    // Every ancestor, with no early stop: a node the walk did not pass (inactive, or a layer of its
    // own) keeps its marks while the walk clears those above it.
    private void MarkAncestors()
    {
        for (var up = Parent; up is not null; up = up.Parent) up.DrawMarks |= DrawMarks.Below;
    }

    /// <summary>Delayed and repeating work that belongs to this node and dies with it.</summary>
    public Scheduler Scheduler => scheduler ??= new Scheduler(this);

    internal Scheduler? SchedulerIfAny => scheduler;

    /// <summary>Position among the parent's children (0 = drawn first); setting it moves the node.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            var siblings = Parent.children;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            SceneChanges.MarkStructure(Parent, childrenOnly: true);
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetActive(bool active)
    {
        ThrowIfDestroyed("change the active state of");
        if (activeSelf == active) return;
        activeSelf = active;
        SceneChanges.MarkStructure(this, childrenOnly: false);
        RefreshHierarchyActive();
    }

    /// <summary>Makes a new child node at the end of the children.</summary>
    public Node CreateChild(string name)
    {
        var child = new Node(name);
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves <paramref name="child"/> under this node (at the end, or at <paramref name="index"/>).</summary>
    public Node AddChild(Node child, int index = -1)
    {
        child.SetParent(this, index);
        return child;
    }

    /// <summary>
    /// Moves this node under <paramref name="parent"/> (null: detaches it), keeping its local
    /// placement values, at the end of the children or at <paramref name="index"/>.
    /// </summary>
    public void SetParent(Node? parent, int index = -1)
    {
        ThrowIfDestroyed("re-parent");
        if (parent is not null) CheckNewParent(parent);
        if (Parent is not null)
        {
            Parent.children.Remove(this);
            SceneChanges.MarkStructure(Parent, childrenOnly: true);
        }
        Parent = parent;
        if (parent is not null)
        {
            var at = index < 0 || index > parent.children.Count ? parent.children.Count : index;
            parent.children.Insert(at, this);
        }
        // Placed under another parent, the node and everything under it land elsewhere.
        SceneChanges.MarkStructure(this, childrenOnly: false);
        RefreshHierarchyActive();
    }

    /// <summary>
    /// Destroys this node and everything under it, at once: components leave (disable, then
    /// destroy hooks, children first), scheduled work is cancelled, and the node leaves its parent.
    /// Destroying a destroyed node does nothing.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        if (Parent is not null)
        {
            Parent.children.Remove(this);
            SceneChanges.MarkStructure(Parent, childrenOnly: true);
        }
        else SceneChanges.MarkStructure(this, childrenOnly: false);
        Parent = null;
        DestroyTree();
    }

    /// <summary>The first child with this name, or null.</summary>
    public Node? FindChild(string name) => children.FirstOrDefault(c => c.Name == name);

    /// <summary>The node at a '/'-separated path of child names below this one, or null.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            node = node.FindChild(part);
            if (node is null) return null;
        }
        return node;
    }

    public override string ToString() => Name;

    private void DestroyTree()
    {
        IsDestroyed = true;
        foreach (var child in children.ToArray()) child.DestroyTree();
        children.Clear();
        scheduler?.CancelAll();
        foreach (var component in components.ToArray()) component.DestroyNow();
        components.Clear();
        Kinds = ComponentKinds.None;
    }

    private void CheckNewParent(Node parent)
    {
        if (parent.IsDestroyed)
            throw new InvalidOperationException($"Node: cannot move '{Name}' under the destroyed node '{parent.Name}'");
        for (var up = parent; up is not null; up = up.Parent)
        {
            if (up == this)
                throw new InvalidOperationException($"Node: cannot move '{Name}' under its own descendant '{parent.Name}'");
        }
    }

    private void RefreshHierarchyActive()
    {
        var active = activeSelf && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy) return;
        ActiveInHierarchy = active;
        foreach (var component in components.ToArray()) component.RefreshLive();
        foreach (var child in children.ToArray()) child.RefreshHierarchyActive();
    }

    private void ThrowIfDestroyed(string action)
    {
        if (IsDestroyed)
            throw new InvalidOperationException($"Node: cannot {action} the destroyed node '{Name}'");
    }
}
