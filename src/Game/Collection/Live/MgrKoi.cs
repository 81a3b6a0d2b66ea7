namespace Spider.Game.Collection;

/// <summary>
/// The koi of the pond background: up to four at once swim in from any edge toward a point below
/// the middle and out the other side, the kinds in turn; a spawn is tried every 3 seconds.
/// </summary>
public sealed class MgrKoi : CreatureMgr<BehavKoi>
{
    public const float createInterval = 3.0f;
    public const int maxCount = 4;

    public readonly Dictionary<int, CreatureBounds> MaxPos = [];
    public int koiIndex;

    /// <summary>The start-edge weights of this background's koi (left, bottom, right, top).</summary>
    public readonly List<int> rate = [12, 12, 12, 10];
    public List<int> startAreaRate = [12, 12, 12, 10];

    /// <summary>Makes the kinds under "Koies" and their rectangles.</summary>
    public void Setup(IReadOnlyList<Func<Node>> kinds)
    {
        SetupKinds("Koies", kinds);
        BoundsPerKind(MaxPos, t => t.SizeDelta.Y * t.Pivot.Y * t.LocalScale.X);
    }

    protected override void Start() => CreateKoies();

    protected override void Spawn()
    {
        if (createTimer >= createInterval) CreateKoies();
    }

    /// <summary>A koi when a draw from 0 to the room left under four is at least 1.</summary>
    public void CreateKoies()
    {
        if (Math.Min(1, RandomUtil.GetInt(Math.Max(maxCount + 1 - list.Count, 1))) != 1) return;
        createTimer -= createInterval;
        list.Add(CreateOneKoi());
    }

    public BehavKoi CreateOneKoi()
    {
        koiIndex = (koiIndex + 1) % Kinds.Count;
        var behav = TakeBehav(() => new BehavKoi());
        var node = TakeObject(koiIndex);
        behav.Init(koiIndex, node, this);
        node.SetAsFirstSibling();
        return behav;
    }
}
