namespace Spider.Game.Collection;

/// <summary>
/// The butterflies of the meadow background: at most two at once, a spawn tried every 36 seconds;
/// each enters from an edge, visits one or two points of the screen and leaves. Its butterflies read
/// their rectangles and shared weights from the manager that made them, never from another background's.
/// </summary>
public class MgrButterfly2 : CreatureMgr<BehavButterfly2>
{
    public const float createInterval = 36.0f;
    public const int maxCount = 2;
    public const int createMaxCount = 1;

    public CreatureBounds bounds = new(840, 1260, 400, 800);
    public float adTimer;
    public int butterflyIndex;
    public int curAdButterflyIndex = -1;

    /// <summary>The start-edge weights of this background's butterflies (left, bottom, right, top).</summary>
    public readonly List<int> defaultAreaRate = [12, 12, 12, 10];
    public List<int> curAreaRate = [12, 12, 12, 10];

    /// <summary>Where the kinds are found.</summary>
    protected virtual string KindsChild => "Parent/Butterflies";

    public void Setup(IReadOnlyList<Func<Node>> kinds)
    {
        SetupKinds(KindsChild, kinds);
        bounds.FitToScreen();
    }

    protected override void Start() => CreateButterflies(1);

    protected override void Spawn()
    {
        adTimer += EngineTime.DeltaTime;
        if (createTimer < createInterval) return;
        createTimer -= createInterval;
        CreateButterflies(list.Count == 0 ? 1 : 0);
    }

    public void CreateButterflies(int minCount)
    {
        if (LiveScreen.SpawnCount(minCount, list.Count, maxCount) == 1) list.Add(CreateOneButterfly());
    }

    public BehavButterfly2 CreateOneButterfly()
    {
        butterflyIndex = (butterflyIndex + 1) % Kinds.Count;
        var behav = TakeBehav(MakeBehav);
        var node = TakeObject(butterflyIndex);
        behav.Init(butterflyIndex, node, this);
        node.SetAsFirstSibling();
        return behav;
    }

    protected virtual BehavButterfly2 MakeBehav() => new();

    protected override void Idle(Node node)
    {
        base.Idle(node);
        node.SetActive(false);
    }
}
