using Spider.Engine.Animation;
using Spider.Engine.Animation.Skeletal;
using Spider.Game.Solitaire;

namespace Spider.Game.Collection;

/// <summary>
/// The butterflies flown by clips: flight objects, each a clip that carries one butterfly along its
/// path; a free one is picked, dressed in a random look and let fly, at most one new flight every 15 seconds.
/// The flights that may move are shifted up or down a little each time, so their paths vary.
/// </summary>
public sealed class MgrButterfly1 : Behaviour
{
    public const float createInterval = 15.0f;
    public const int createMaxCount = 1;
    public const float butterflyPosOffsetY = 300;
    public const string FlightClip = "flight";

    public float createTimer;
    public float playTimer;
    public readonly List<BehavButterfly1> list = [];
    public readonly List<Node> flights = [];
    public readonly List<SkeletonData> looks = [];
    public int butterflyAnimatorCounts;

    private readonly Dictionary<Node, Vector2> homes = [];
    private int canMoveCount;

    public Node? LowLayer { get; private set; }

    public Node? HighLayer { get; private set; }

    /// <summary>Takes the layers, the flight objects (those that may move first) and the looks.</summary>
    public void Setup(Node lowLayer, Node highLayer, IReadOnlyList<Node> canMove, IReadOnlyList<Node> cantMove, IEnumerable<SkeletonData> looks)
    {
        (LowLayer, HighLayer) = (lowLayer, highLayer);
        this.looks.AddRange(looks);
        flights.AddRange(canMove);
        flights.AddRange(cantMove);
        canMoveCount = canMove.Count;
        butterflyAnimatorCounts = flights.Count;
        foreach (var flight in flights)
        {
            homes[flight] = flight.Transform.AnchoredPosition;
            flight.SetActive(false);
        }
    }

    protected override void Start() => Create(1);

    protected override void Update()
    {
        createTimer += EngineTime.DeltaTime;
        if (HolderMgr.Instance.gameState == SpiderGameState.Playing) playTimer += EngineTime.DeltaTime;
        if (createTimer < createInterval) return;
        createTimer -= createInterval;
        Create(list.Count == 0 ? 1 : 0);
    }

    public void Create(int minCount)
    {
        var free = flights.Count - list.Count;
        if (free <= 0 || LiveScreen.SpawnCount(minCount, list.Count, flights.Count) != 1) return;
        list.Add(CreateOneButterfly());
    }

    /// <summary>A free flight object drawn at random, dressed and started; call only while one is free.</summary>
    public BehavButterfly1 CreateOneButterfly()
    {
        int index;
        do index = RandomUtil.GetInt(flights.Count);
        while (list.Any(b => b.index == index));
        var flight = flights[index];
        var butterfly = Butterfly(flight);
        butterfly.Init(index, this);
        if (butterfly.View is { } view && looks.Count > 0)
        {
            view.Data = looks[RandomUtil.GetInt(looks.Count)];
            CreatureLook.Play(view, "fly", true);
            view.Enabled = true;
        }
        flight.SetAsFirstSibling();
        flight.SetActive(true);
        if (index < canMoveCount) flight.Transform.AnchoredPosition = homes[flight] + new Vector2(0, butterflyPosOffsetY * LiveScreen.Lerp(-1, 1, RandomUtil.GetPercentage(true, 2)));
        flight.GetComponent<ClipPlayer>()?.Play(FlightClip);
        return butterfly;
    }

    public void Recycle(BehavButterfly1 butterfly)
    {
        list.Remove(butterfly);
        if (butterfly.View is { } view) view.Enabled = false;
        var flight = butterfly.Flight;
        flight.SetActive(false);
        flight.Transform.AnchoredPosition = homes[flight];
    }

    private static BehavButterfly1 Butterfly(Node flight) =>
        flight.FindChild(ButterflyFlight.ButterflyName)?.GetComponent<BehavButterfly1>() ?? throw new InvalidOperationException($"MgrButterfly1: the flight {flight.Name} carries no butterfly");
}
