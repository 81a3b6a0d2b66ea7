using Spider.Game.Solitaire;

namespace Spider.Game.Collection;

/// <summary>
/// The jellyfish of the deep-sea background: up to four at once rise from the lower edges in
/// straight lines, one every 8 seconds at most; the rare third kind comes once per round of the kind weights.
/// </summary>
public sealed class MgrJellyfish : CreatureMgr<BehavJellyfish>
{
    public const float createInterval = 8.0f;
    public const int maxCount = 4;
    public const int createMaxCount = 1;
    public const int RareKind = 2;

    public readonly Dictionary<int, CreatureBounds> MaxPos = [];
    public readonly Dictionary<int, Vector2> JellyfishScale = [];
    public readonly List<int> jellyfishesRate = [35, 15, 35];
    public List<int> curJellyfishesRate = [35, 15, 35];
    public float adTimer;
    public int JellyfishIndex;
    public int curAdJellyfishIndex = -1;

    /// <summary>The start-edge weights of this background's jellyfish (left, bottom, right, top: never the top).</summary>
    public readonly List<int> rate = [10, 10, 10, 0];
    public List<int> startAreaRate = [10, 10, 10, 0];

    /// <summary>Makes the kinds under "Jellyfishes", their rectangles, and the first jellyfish.</summary>
    public void Setup(IReadOnlyList<Func<Node>> kinds)
    {
        SetupKinds("Jellyfishes", kinds);
        for (var kind = 0; kind < Kinds.Count; kind++) JellyfishScale[kind] = Kinds.Templates[kind].Transform.LocalScale;
        BoundsPerKind(MaxPos, t => MathF.Max(t.SizeDelta.X, t.SizeDelta.Y) * t.Pivot.Y * t.LocalScale.X);
        CreateJellyfishes(1);
    }

    protected override void Spawn()
    {
        if (HolderMgr.Instance.gameState == SpiderGameState.Playing) adTimer += EngineTime.DeltaTime;
        if (createTimer >= createInterval) CreateJellyfishes(list.Count == 0 ? 1 : 0);
    }

    public void CreateJellyfishes(int minCount)
    {
        if (LiveScreen.SpawnCount(minCount, list.Count, maxCount) != 1) return;
        createTimer -= createInterval;
        list.Add(CreateOneJellyfish());
    }

    public BehavJellyfish CreateOneJellyfish()
    {
        int kind;
        do kind = RandomUtil.CorrectDraw(jellyfishesRate, ref curJellyfishesRate, 0.5f);
        while (kind == curAdJellyfishIndex);
        if (kind == RareKind) curJellyfishesRate[kind] = 0;
        JellyfishIndex = kind;
        var behav = TakeBehav(() => new BehavJellyfish());
        var node = TakeObject(kind);
        node.Transform.LocalScale = JellyfishScale[kind];
        behav.Init(kind, node, this);
        node.SetAsFirstSibling();
        return behav;
    }
}
