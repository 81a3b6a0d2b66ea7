namespace Spider.Engine.Scene;

public partial class Node
{
    /// <summary>Adds a new component of type <typeparamref name="T"/>; its attach and enable hooks run before this returns.</summary>
    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Adds <paramref name="component"/>, which must not belong to a node yet.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        ThrowIfDestroyed("add a component to");
        if (component.IsAttached || component.IsDestroyed)
            throw new InvalidOperationException($"Node: cannot add a {component.GetType().Name} to '{Name}': it already belongs to a node");
        components.Add(component);
        Kinds |= component.Kinds;
        component.Attach(this);
        return component;
    }

    /// <summary>The kinds of the node's components together (live or not).</summary>
    internal ComponentKinds Kinds { get; private set; }

    /// <summary>The first component of type <typeparamref name="T"/> (or derived from it), or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>The existing component of type <typeparamref name="T"/>, or a new one added now.</summary>
    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    public IEnumerable<T> GetComponents<T>() where T : class => components.OfType<T>();

    /// <summary>The first component of type <typeparamref name="T"/> on this node or the nearest ancestor that has one.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            var found = node.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Adds to <paramref name="results"/> every <typeparamref name="T"/> on this node and below, in tree order.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        results.AddRange(components.OfType<T>());
        foreach (var child in children) child.GetComponentsInChildren(results, includeInactive);
    }

    /// <summary>Removes and destroys <paramref name="component"/>; does nothing when it is not on this node.</summary>
    public void RemoveComponent(Component component)
    {
        if (!components.Remove(component)) return;
        Kinds = ComponentKinds.None;
        foreach (var left in components) Kinds |= left.Kinds;
        component.DestroyNow();
    }
}
