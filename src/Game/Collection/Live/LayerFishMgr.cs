using Spider.Game.Ui;
using Spider.Game.Solitaire;

namespace Spider.Game.Collection;

/// <summary>
/// The layer fish of a fish background: spawns fish into depth layers that differ in tint and size,
/// pools them per kind, and once a deal, after <see cref="adInterval"/> seconds of play on the fish
/// background with the card table on top, sends an ad fish that pays coins for a video.
/// </summary>
public sealed class LayerFishMgr : Behaviour
{
    public const float createInterval = 3.0f;
    public const int maxCount = 4;
    public const int createMaxCount = 1;

    public float MaxY = 400, MinY = -960;
    public List<LayerFishArea> areas = [];
    public List<int> defaultAreaRates = [30, 30, 30, 45];
    public List<int> areaRates = [30, 30, 30, 45];
    public List<Color> areaColors = [new(0.55f, 0.67f, 0.77f), new(0.7f, 0.78f, 0.85f), new(0.86f, 0.9f, 0.92f), Color.White];
    public List<float> areaScales = [0.28f, 0.3f, 0.4f, 0.46f];
    public float adInterval = 10;
    public float adTimer;
    public bool showAdFish;
    public bool hasShowAdFishInDeal;
    public float createTimer;
    public int fishIndex;
    public int curAdFishIndex = -1;
    public readonly List<LayerFishBehav> activeFishList = [];

    /// <summary>The swimming direction draw shared by this background's fish (percent chance of a left-swimmer).</summary>
    public readonly AlternatingChance rightThreshold = new(24);

    private readonly Func<bool> canCreateAdFish;
    private CreatureKinds? fishes;
    private FishAdBadge? fishAd;

    /// <param name="canCreateAdFish">Whether an ad fish may come now; by default on the fish background with the card table on top.</param>
    public LayerFishMgr(Func<bool>? canCreateAdFish = null) => this.canCreateAdFish = canCreateAdFish ?? CanCreateAdFish;

    public CreatureKinds Fishes => fishes ?? throw new InvalidOperationException("LayerFishMgr: no fish kinds before Setup");

    public FishAdBadge FishAd => fishAd ?? throw new InvalidOperationException("LayerFishMgr: no ad badge before Setup");

    /// <summary>Takes the kinds (made under "Fishes"), the badge "fishad" and the layers; fits the box to the screen and starts listening.</summary>
    public void Setup(IReadOnlyList<Func<Node>> kinds, Node badge, IReadOnlyList<LayerFishArea> layers)
    {
        fishes = new CreatureKinds(Node.FindChild("Fishes") ?? Node.CreateChild("Fishes"), kinds);
        foreach (var template in fishes.Templates) Park(template);
        fishAd = new FishAdBadge(badge);
        fishAd.Show(false);
        areas = [.. layers];
        var scale = LiveScreen.Scale;
        MinY /= scale;
        MaxY /= scale;
        var events = EventMgr<GameEventType>.Instance;
        events.AddListener<SpiderGameState>(GameEventType.GameStateChange, OnGameStateChange);
        events.AddListener(GameEventType.HideFish, ResetAdTimer);
    }

    protected override void Start() => CreateFishes(1);

    protected override void Update()
    {
        createTimer += EngineTime.DeltaTime;
        if (HolderMgr.Instance.gameState == SpiderGameState.Playing) adTimer += EngineTime.DeltaTime;
        if (createTimer >= createInterval) CreateFishes(activeFishList.Count == 0 ? 1 : 0);
    }

    public void OnGameStateChange(SpiderGameState state)
    {
        if (state == SpiderGameState.Start) hasShowAdFishInDeal = false;
        else if (state == SpiderGameState.None) ResetAdTimer();
    }

    public void ResetAdTimer()
    {
        adTimer = 0;
        curAdFishIndex = -1;
        showAdFish = false;
        fishAd?.Show(false);
    }

    public void CreateFishes(int minCount) => LiveScreen.Spawn(minCount, activeFishList, maxCount, ref createTimer, createInterval, CreateOneFish);

    /// <summary>Starts the next fish; none when every kind is the ad fish's (a single kind while it swims).</summary>
    public LayerFishBehav? CreateOneFish()
    {
        if (FishKindStep.Next(ref fishIndex, Fishes.Count, curAdFishIndex) is not { } kind) return null;
        var node = GetFish(kind);
        var fish = node.GetComponent<LayerFishBehav>() ?? node.AddComponent(new LayerFishBehav());
        var last = areaColors.Count - 1;
        if (canCreateAdFish() && adTimer > adInterval && !showAdFish && FishAdVideo.Ready && !hasShowAdFishInDeal)
        {
            FishAd.Show(true);
            fish.InitAdFish(kind, FishAd, areas[^1], areaColors[last], areaScales[last], this);
            (showAdFish, hasShowAdFishInDeal, curAdFishIndex) = (true, true, kind);
        }
        else
        {
            var c = RandomUtil.CorrectDraw(defaultAreaRates, ref areaRates, 0.5f);
            fish.InitNormalFish(kind, areas[c], areaColors[c], areaScales[c], this);
        }
        node.SetAsLastSibling();
        return fish;
    }

    /// <summary>True on the fish background with the card table on top.</summary>
    public static bool CanCreateAdFish() =>
        PlayerBagModel.Instance.profileData.usingGameBackground == ItemIds.FishGameBackgroundId
        && UIMgr.Instance?.GetTopShowView()?.GetViewId() == ViewId.SolitaireGameUI;

    public Node GetFish(int index) => Fishes.Take(index);

    public void RecycleBehavFish(LayerFishBehav behav, bool isAdFish)
    {
        if (isAdFish) ResetAdTimer();
        Park(behav.Node);
        behav.Node.Transform.Rotation = 0;
        Fishes.Return(behav.fishIndex, behav.Node);
        activeFishList.Remove(behav);
    }

    // Out of sight to the right while idle.
    private static void Park(Node fish) => fish.Transform.AnchoredPosition += new Vector2(10000, 0);

    protected override void OnDestroy()
    {
        foreach (var fish in activeFishList.ToList()) fish.Dispose();
        var events = EventMgr<GameEventType>.Instance;
        events.RemoveListener<SpiderGameState>(GameEventType.GameStateChange, OnGameStateChange);
        events.RemoveListener(GameEventType.HideFish, ResetAdTimer);
    }
}
