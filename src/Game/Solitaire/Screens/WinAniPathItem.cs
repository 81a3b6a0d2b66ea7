using Spider.Engine.Resources;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// The paths of the circling winning animations and how they are played (time per turn, path and
/// card scale): one object made during loading and kept for the whole run.
/// </summary>
public sealed class WinAniPathItem : Behaviour
{
    public const string Address = "Prefabs_CommonItems_WinAniPathItem";

    /// <summary>The winning animations' ids run from here; all but the cross circle.</summary>
    public const int FirstWinAniId = 60001;

    private static WinAniPathItem? s_instance;

    public readonly List<WinAniPathInfo> winAniPaths = [];
    public const float DefaultTimePerCircle = 2.8f;
    public const float DefaultPathScale = 0.8f;

    public float timePerCircle = DefaultTimePerCircle;
    public float pathScale = DefaultPathScale;
    public float cardScale = 0.4f;

    /// <summary>The one item; asked for before loading made it, it complains and makes it now.</summary>
    public static WinAniPathItem? Instance
    {
        get
        {
            if (s_instance == null)
            {
                GameLogger.Log("error in WinAniPathCurve instance, should be called later", LogLevel.Error);
                CreateInstance();
            }
            return s_instance;
        }
    }

    /// <summary>Registers the item's template under <see cref="Address"/>.</summary>
    public static void Register(PrefabRegistry<Node> prefabs)
    {
        if (!prefabs.Contains(Address)) prefabs.Register(Address, Build);
    }

    /// <summary>Makes the one item through the object pool, once, and keeps it for the whole run.</summary>
    public static void CreateInstance()
    {
        if (s_instance != null) return;
        AAGameobjectPool.GetGameObject(Address, node =>
        {
            GameHost.KeepAlive(node);
            s_instance = node.GetComponent<WinAniPathItem>();
        });
    }

    /// <summary>The template: one path for every circling winning animation, the shapes in id order.</summary>
    public static Node Build()
    {
        var node = new Node(nameof(WinAniPathItem));
        var item = node.AddComponent<WinAniPathItem>();
        var shapes = WinAniPathShapes.All;
        var ids = Enumerable.Range(FirstWinAniId, shapes.Count + 1).Where(id => id != WinningAnimationInfo.CrossId);
        item.winAniPaths.AddRange(ids.Zip(shapes, (id, path) => new WinAniPathInfo(id, path)));
        return node;
    }

    /// <summary>The path of winning animation <paramref name="pathId"/>; none, with an error, for an id without one.</summary>
    public ClosedPath? GetWinAniPath(int pathId)
    {
        var info = winAniPaths.Find(p => p.id == pathId);
        if (info == null) GameLogger.Log($"WinAniPathItem: no path for winning animation {pathId}", LogLevel.Error);
        return info?.aniPath;
    }

    public float GetPathScale() => pathScale;

    public float GetCardScale() => cardScale;

    public float GetTimePerCircle() => timePerCircle;
}
