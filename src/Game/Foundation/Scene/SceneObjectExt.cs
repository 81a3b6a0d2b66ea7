namespace Spider.Game.Foundation;

/// <summary>Showing, hiding and placing scene objects. Every operation ignores a missing object or component.</summary>
public static class SceneObjectExt
{
    /// <summary>How far <see cref="SetActive_TransLocalPos"/> moves a hidden object along each axis.</summary>
    public const float HiddenOffset = 10000;

    private static readonly Dictionary<Node, Vector2> go_position_dic = [];
    private static readonly Dictionary<Node, bool> go_active_dic = [];

    /// <summary>Local position zero and no turn.</summary>
    public static void ResetLocalPosition(Node? node) => ResetLocalPosition(node?.Transform);

    public static void ResetLocalPosition(RectTransform? transform)
    {
        if (transform is null) return;
        transform.LocalPosition = Vector2.Zero;
        transform.Rotation = 0;
    }

    /// <summary>A new empty object kept alive for the whole run.</summary>
    public static Node CreateSceneObjectAndNeverDestroy(string? name) => GameHost.CreateKeptNode(name ?? "");

    public static T CreateComponentAndNeverDestroy<T>(string? name) where T : Component, new() =>
        CreateSceneObjectAndNeverDestroy(name).AddComponent<T>();

    public static T CreateBehaviourAndNeverDestroy<T>(string? name) where T : Behaviour, new() =>
        CreateSceneObjectAndNeverDestroy(name).AddComponent<T>();

    /// <summary>Activates or deactivates the component's object.</summary>
    public static void SetActive(Component? component, bool active) => component?.Node.SetActive(active);

    /// <summary>Shows by scale one and hides by scale zero; the object stays active.</summary>
    public static void SetActive(RectTransform? transform, bool active) => SetActive(transform, active, Vector2.One);

    public static void SetActive(RectTransform? transform, bool active, Vector2 scale)
    {
        if (transform is not null) transform.LocalScale = active ? scale : Vector2.Zero;
    }

    /// <summary>Scale one or zero, written only when the scale differs.</summary>
    public static void SetActiveByScale(Node? node, bool active) => SetActiveByScale(node?.Transform, active);

    public static void SetActiveByScale(RectTransform? transform, bool active)
    {
        if (transform is null) return;
        var scale = active ? Vector2.One : Vector2.Zero;
        if (transform.LocalScale != scale) transform.LocalScale = scale;
    }

    /// <summary>Shows or hides through the object's canvas group, adding one when missing.</summary>
    public static void SetActiveByCanvasGroup(Node? node, bool active) => SetActive(node?.GetOrAddComponent<CanvasGroup>(), active);

    /// <summary>Alpha 1 or 0, with touches caught or let through.</summary>
    public static void SetActive(CanvasGroup? group, bool active)
    {
        if (group is null) return;
        group.Alpha = active ? 1 : 0;
        group.BlocksRaycasts = active;
    }

    /// <summary>
    /// Hides by moving the object far away and shows by moving it back, keeping it active either way;
    /// hiding a hidden object does not move it again.
    /// </summary>
    public static void SetActive_TransLocalPos(Node? node, bool active)
    {
        if (node is null) return;
        var known = go_active_dic.TryGetValue(node, out var shown);
        if (!active && (!known || shown))
        {
            go_position_dic[node] = node.Transform.LocalPosition;
            node.Transform.LocalPosition += new Vector2(HiddenOffset);
        }
        if (active)
        {
            if (known && !shown && go_position_dic.TryGetValue(node, out var position)) node.Transform.LocalPosition = position;
            node.SetActive(true);
        }
        go_active_dic[node] = active;
    }
}
