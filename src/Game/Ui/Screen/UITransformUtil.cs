namespace Spider.Game.Ui;

/// <summary>Rectangle and coordinate helpers of the UI framework.</summary>
public static class UITransformUtil
{
    /// <summary>Makes <paramref name="parent"/> the parent and resets the placement so a stretched rectangle fills it.</summary>
    public static void SetParentAndResetZero(RectTransform rectTransform, RectTransform parent)
    {
        rectTransform.Node.SetParent(parent.Node);
        ResetPlacement(rectTransform);
        rectTransform.OffsetMin = Vector2.Zero;
        rectTransform.OffsetMax = Vector2.Zero;
    }

    /// <summary>Local position zero, scale one, no rotation.</summary>
    public static void ResetPlacement(RectTransform rectTransform)
    {
        rectTransform.LocalPosition = Vector2.Zero;
        rectTransform.LocalScale = Vector2.One;
        rectTransform.Rotation = 0;
    }

    /// <summary>Sets the height, keeping the width.</summary>
    public static void SetRectTransformSize(RectTransform? trans, float height)
    {
        if (trans != null) SetRectTransformSize(trans, trans.Size with { Y = height });
    }

    /// <summary>Resizes about the pivot.</summary>
    public static void SetRectTransformSize(RectTransform? trans, Vector2 newSize)
    {
        if (trans == null) return;
        var d = newSize - trans.Size;
        trans.OffsetMin -= d * trans.Pivot;
        trans.OffsetMax += d * (Vector2.One - trans.Pivot);
    }

    /// <summary>A window point (pixels, y-down) in canvas space.</summary>
    public static Vector2 screen2world(Vector2 screenPoint) => ScreenAdaptInfo.Screen.ToCanvas(screenPoint);

    public static Vector2 screen2UIWorld(Vector2 screenPoint) => screen2world(screenPoint);

    /// <summary>A canvas point in window pixels.</summary>
    public static Vector2 world2screen(Vector2 worldPoint) => ScreenAdaptInfo.Screen.ToWindow(worldPoint);

    public static Vector2 world2UIScreen(Vector2 worldPoint) => world2screen(worldPoint);

    /// <summary>A window point in <paramref name="rect"/>'s own space; false when the rectangle cannot map it.</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, out Vector2 localPoint)
    {
        localPoint = rect.WorldToLocal(screen2world(screenPoint));
        return !float.IsNaN(localPoint.X);
    }

    /// <summary>A canvas point in the rectangle's own space.</summary>
    public static Vector2 World2LocalPosition(RectTransform rect, Vector2 worldPos) => rect.WorldToLocal(worldPos);

    /// <summary>Every <typeparamref name="T"/> below <paramref name="root"/>, depth first.</summary>
    public static void FindInChild<T>(Node root, List<T> list) where T : class
    {
        foreach (var child in root.Children)
        {
            if (child.GetComponent<T>() is { } found) list.Add(found);
            FindInChild(child, list);
        }
    }

    /// <summary>The first <typeparamref name="T"/> on <paramref name="root"/> or its ancestors, nearest first.</summary>
    public static T? FindInParent<T>(Node root) where T : class => root.GetComponentInParent<T>();

    public static T?[] GetTypeArray<T>(IEnumerable<Node> temps) where T : class => [.. temps.Select(t => t.GetComponent<T>())];
}
