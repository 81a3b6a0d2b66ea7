using Spider.Engine.Ui;

namespace Spider.Engine.Scene;

/// <summary>
/// A piece of behaviour or data attached to one <see cref="Node"/>. It is "live" while it is
/// enabled, its node is active in the hierarchy and it has not been destroyed; the enable and
/// disable hooks mark the edges of that state.
/// </summary>
public abstract class Component
{
    private Node? node;
    private bool enabled = true;

    protected Component() => Kinds = ComponentKindsOf.Of(this);

    /// <summary>What the draw and raycast walks look for in this component, by its type.</summary>
    internal ComponentKinds Kinds { get; }

    /// <summary>The node this component is attached to.</summary>
    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name}: the component is not attached to a node");

    /// <summary>The node's rectangle, position, scale and rotation.</summary>
    public RectTransform Transform => Node.Transform;

    public bool IsAttached => node is not null;

    public bool IsDestroyed { get; private set; }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            RefreshLive();
        }
    }

    /// <summary>Stores <paramref name="value"/> in <paramref name="field"/>, marking a change to what this component's node shows when it differs.</summary>
    protected void SetShown<T>(ref T field, T value)
    {
        if (node is null) SceneChanges.Set(ref field, value);
        else SceneChanges.Set(ref field, value, node);
    }

    /// <summary>Marks a change to what this component's node shows (when it belongs to none, to what any node shows).</summary>
    protected void MarkShown()
    {
        if (node is null) SceneChanges.Mark();
        else SceneChanges.Mark(node);
    }

    /// <summary>Removes this component from its node, running <see cref="OnDisable"/> (when live) and <see cref="OnDestroy"/>.</summary>
    public void Destroy() => node?.RemoveComponent(this);

    /// <summary>Runs once, right after the component is added to its node and before its first <see cref="OnEnable"/>.</summary>
    protected internal virtual void OnAttached()
    {
    }

    /// <summary>Runs each time the component becomes live: added to an active node, enabled, or its node activated.</summary>
    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Runs each time the component stops being live, including just before <see cref="OnDestroy"/>.</summary>
    protected internal virtual void OnDisable()
    {
    }

    /// <summary>Runs once when the component or its node is destroyed; the node is still reachable here.</summary>
    protected internal virtual void OnDestroy()
    {
    }

    internal void Attach(Node node)
    {
        this.node = node;
        OnAttached();
        RefreshLive();
    }

    internal void RefreshLive()
    {
        var live = !IsDestroyed && enabled && node is { ActiveInHierarchy: true };
        if (live == IsActiveAndEnabled) return;
        IsActiveAndEnabled = live;
        SceneChanges.MarkStructure(Node, childrenOnly: false);
        if (this is IOutsideState outside) SceneChanges.Watch(outside, live);
        if (live) OnEnable();
        else OnDisable();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        RefreshLive();
        OnDestroy();
    }
}
