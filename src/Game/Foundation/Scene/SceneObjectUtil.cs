namespace Spider.Game.Foundation;

/// <summary>
/// Creating, activating, destroying and recycling scene objects. A creation whose template or path
/// gives no instance returns none. Objects are destroyed at once (the engine has no end-of-frame
/// destruction); flags that the callers pass for pooling or cleaning have no effect.
/// </summary>
public static class SceneObjectUtil
{
    /// <summary>A new instance under the parent with a reset local placement, named after the template.</summary>
    public static Node? CreateSceneObject(SceneTemplate? template, Node? parent) =>
        template is null ? null : Placed(Named(template.Instantiate(), template), parent);

    public static Node? CreateSceneObject(SceneTemplate? template) => template?.Instantiate();

    public static Node? CreateSceneObject(string? path, Node? parent, bool addToPool = false) =>
        Placed(TemplatePool.GetObj(path), parent);

    public static Node? CreatSceneObjectFromPool(SceneTemplate? template, Node? parent)
    {
        var instance = TemplatePool.GetObj(template);
        return instance is null ? null : Named(Placed(instance, parent, parentAlways: true)!, template!);
    }

    public static Node? CreatSceneObjectFromPool(string? path, Node? parent, bool addToPool = false) =>
        Placed(TemplatePool.GetObj(path), parent, parentAlways: true);

    public static Node? CreatSceneObjectFromPool(string? path) => TemplatePool.GetObj(path);

    /// <summary>Puts a live object under the parent (when given) at its local origin, unturned, at scale one.</summary>
    public static void ResetSceneObjectPos(Node? node, Node? parent)
    {
        if (node is not null && !node.IsDestroyed) Placed(node, parent);
    }

    /// <summary>The same as <see cref="ResetSceneObjectPos"/>, under the name some callers use.</summary>
    public static void ResetGameObjectPos(Node? node, Node? parent) => ResetSceneObjectPos(node, parent);

    public static void Recycle(Node? node) => TemplatePool.Recycle(node);

    public static void ActiveObj(Node? node) => SetLive(node, true);

    public static void ActiveObj(Component? component) => SetLive(component?.Node, true);

    public static void ActiveObj(IEnumerable<Node?> nodes) => SetLive(nodes, true);

    public static void ActiveObj(IEnumerable<Component?> components) => SetLive(components.Select(c => c?.Node), true);

    public static void DisActiveObj(Node? node) => SetLive(node, false);

    public static void DisActiveObj(Component? component) => SetLive(component?.Node, false);

    public static void DisActiveObj(IEnumerable<Node?> nodes) => SetLive(nodes, false);

    public static void DisActiveObj(IEnumerable<Component?> components) => SetLive(components.Select(c => c?.Node), false);

    public static void DestroyObjImmediate(Node? node, bool clean = false) => node?.Destroy();

    public static void DestroyObj(Node? node, bool clean = false) => node?.Destroy();

    /// <summary>Destroys the component's whole object.</summary>
    public static void DestroyObj(Component? component, bool clean = false) => DestroyObj(component is { IsAttached: true } ? component.Node : null);

    public static void DestroyObj(IEnumerable<Node?> nodes)
    {
        foreach (var node in nodes.ToArray()) DestroyObj(node);
    }

    public static void DestroyObj(IEnumerable<Component?> components)
    {
        foreach (var component in components.ToArray()) DestroyObj(component);
    }

    /// <summary>Destroys every child, from the last to the first.</summary>
    public static void DestroyAllChildren(Node? parent) => EachChildFromLast(parent, child => child.Destroy());

    /// <summary>Gives every child back to the pool, from the last to the first.</summary>
    public static void RecycleAllChildren(Node? parent) => EachChildFromLast(parent, TemplatePool.Recycle);

    private static Node? Placed(Node? node, Node? parent, bool parentAlways = false)
    {
        if (node is null) return null;
        if (parent is not null || parentAlways) node.SetParent(parent ?? GameHost.Loop?.Scene.Root);
        var transform = node.Transform;
        transform.LocalPosition = Vector2.Zero;
        transform.Rotation = 0;
        transform.LocalScale = Vector2.One;
        return node;
    }

    private static Node Named(Node node, SceneTemplate template)
    {
        node.Name = template.name;
        return node;
    }

    private static void SetLive(Node? node, bool active)
    {
        if (node is { IsDestroyed: false } && node.ActiveSelf != active) node.SetActive(active);
    }

    private static void SetLive(IEnumerable<Node?> nodes, bool active)
    {
        foreach (var node in nodes) SetLive(node, active);
    }

    private static void EachChildFromLast(Node? parent, Action<Node> act)
    {
        if (parent is null) return;
        for (var i = parent.Children.Count - 1; i >= 0; i--) act(parent.Children[i]);
    }
}
