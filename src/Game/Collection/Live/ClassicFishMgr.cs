/*
 * Runs a cycle of spawning and recycling: Update counts time and calls CreateFishes, CreateOneFish
 * takes a node from the kinds' pool and starts it as a normal or ad fish, and the finished fish
 * calls RecycleBehavFish to go back. Setup must come before Start, since the first spawn reads
 * Fishes, which throws until then. The ad state (adTimer, adFishShowing, curAdFishIndex) is set
 * when an ad fish starts and cleared together by ResetAdTimer, while hasShowADFishInDeal lasts
 * until the next deal starts.
 */
using Spider.Game.Solitaire;
using Spider.Game.Ui;

namespace Spider.Game.Collection;

/// <summary>
/// The classic fish of a fish background: spawns and pools fish as the layer fish do, in one box
/// without depth layers, and sends an ad fish once a deal after <see cref="adInterval"/> seconds of play.
/// </summary>
public sealed class ClassicFishMgr : Behaviour
{
    public const float CreateInterval = 2.0f;
    public const int MaxCount = 4;
    public const int CreateMaxCount = 1;

    public float MaxY = -100, MinY = -715, MaxX = 700, MinX = -700;
    public float adInterval = 10;
    public float adTimer, createTimer;
    public bool adFishShowing, hasShowADFishInDeal;
    public bool canInitADFish = true;
    public int fishIndex;
    /// <summary>
    /// Kind of the ad fish now swimming, or -1 for none; CreateOneFish passes it on so that kind is
    /// skipped.
    /// </summary>
    public int curAdFishIndex = -1;
    public readonly List<ClassicFishBehav> list = [];

    /// <summary>The shared draws of this background's fish: left-swimmers and fish of the upper half.</summary>
    public readonly AlternatingChance rightThreshold = new(24), topThreshold = new(25);

    private CreatureKinds? fishes;
    private FishAdBadge? fishAd;

    public CreatureKinds Fishes => fishes ?? throw new InvalidOperationException("ClassicFishMgr: no fish kinds before Setup");

    public FishAdBadge FishAd => fishAd ?? throw new InvalidOperationException("ClassicFishMgr: no ad badge before Setup");

    /// <summary>Takes the kinds (made under "Fishes") and the badge "fishad"; fits the box to the screen and starts listening.</summary>
    public void Setup(IReadOnlyList<Func<Node>> kinds, Node badge)
    {
        fishes = new CreatureKinds(Node.FindChild("Fishes") ?? Node.CreateChild("Fishes"), kinds);
        foreach (var template in fishes.Templates) Park(template);
        fishAd = new FishAdBadge(badge);
        fishAd.Show(false);
        // Replaces the field's initial value with one measured from the screen's bottom: a logic
        // height of 1280 gives -640 + 411 = -229. It has to precede the scaling below, which
        // divides it on either kind of screen.
        MinY = -ScreenAdaptInfo.LogicScreenHeight / 2 + 260 + 151;
        if (ScreenAdaptInfo.IsShortScreen())
        {
            MaxY /= ScreenAdaptInfo.ScreenWidthScale;
            MinY /= ScreenAdaptInfo.ScreenWidthScale;
        }
        else
        {
            MaxX /= ScreenAdaptInfo.ScreenHeightScale;
            MinX /= ScreenAdaptInfo.ScreenHeightScale;
            MinY /= ScreenAdaptInfo.ScreenHeightScale;
        }
        var events = EventMgr<GameEventType>.Instance;
        events.AddListener<SpiderGameState>(GameEventType.GameStateChange, OnGameStateChange);
        events.AddListener<bool>(GameEventType.CorePlayOpenOrCloseTheme, OnThemePanel);
    }

    protected override void Start() => CreateFishes(1);

    protected override void Update()
    {
        createTimer += EngineTime.DeltaTime;
        // Time for the ad counts only during play, whereas createTimer runs in every state.
        if (HolderMgr.Instance.gameState == SpiderGameState.Playing) adTimer += EngineTime.DeltaTime;
        // An empty box asks for at least one fish; otherwise the minimum is 0.
        if (createTimer >= CreateInterval) CreateFishes(list.Count == 0 ? 1 : 0);
    }

    /// <summary>
    /// GameWin has no branch here: an ad fish swimming at that moment completes itself, and its
    /// recycling resets the timer.
    /// </summary>
    public void OnGameStateChange(SpiderGameState state)
    {
        if (state == SpiderGameState.Start) hasShowADFishInDeal = false;
        else if (state == SpiderGameState.GameOver) ResetAdTimer();
    }

    /// <summary>
    /// An open theme panel only holds back new ad fish; one already swimming carries on.
    /// </summary>
    private void OnThemePanel(bool open) => canInitADFish = !open;

    public void ResetAdTimer()
    {
        adTimer = 0;
        curAdFishIndex = -1;
        adFishShowing = false;
        fishAd?.Show(false);
    }

    public void CreateFishes(int minCount) => LiveScreen.Spawn(minCount, list, MaxCount, ref createTimer, CreateInterval, CreateOneFish);

    /// <summary>Starts the next fish; none when every kind is the ad fish's (a single kind while it swims).</summary>
    public ClassicFishBehav? CreateOneFish()
    {
        if (FishKindStep.Next(ref fishIndex, Fishes.Count, curAdFishIndex) is not { } kind) return null;
        var node = GetFish(kind);
        var fish = node.GetComponent<ClassicFishBehav>() ?? node.AddComponent(new ClassicFishBehav());
        // The comparison is strict, so with an interval of 10 the timer must pass 10. The ad fish
        // takes the place of the normal fish this spawn would have made, and if any condition
        // fails the spawn still yields a normal one.
        if (adTimer > adInterval && !adFishShowing && FishAdVideo.Ready && !hasShowADFishInDeal && canInitADFish)
        {
            FishAd.Show(true);
            fish.InitAdFish(kind, FishAd, this);
            (adFishShowing, hasShowADFishInDeal, curAdFishIndex) = (true, true, kind);
        }
        else
        {
            fish.InitNormalFish(kind, this);
        }
        node.SetAsLastSibling();
        return fish;
    }

    public Node GetFish(int index) => Fishes.Take(index);

    /// <summary>
    /// Called from the fish's Complete while its isAd is still set. Return uses the fishIndex given
    /// at Init, so it must match the kind the node was taken from, and leaving the list frees a
    /// place under MaxCount.
    /// </summary>
    public void RecycleBehavFish(ClassicFishBehav behav, bool isAdFish)
    {
        if (isAdFish) ResetAdTimer();
        Park(behav.Node);
        Fishes.Return(behav.fishIndex, behav.Node);
        list.Remove(behav);
    }

    /// <summary>
    /// Shifts the fish far to the right, for example from x = 300 to 10300. The shifts don't add up
    /// over reuse, because a starting fish sets its position outright.
    /// </summary>
    private static void Park(Node fish) => fish.Transform.AnchoredPosition += new Vector2(10000, 0);

    protected override void OnDestroy()
    {
        var events = EventMgr<GameEventType>.Instance;
        events.RemoveListener<SpiderGameState>(GameEventType.GameStateChange, OnGameStateChange);
        events.RemoveListener<bool>(GameEventType.CorePlayOpenOrCloseTheme, OnThemePanel);
        // A swimming ad fish has its own GameStateChange listener, which Dispose removes; without
        // this the shared event manager would keep calling a fish whose background is gone.
        foreach (var fish in list.ToList()) fish.Dispose();
    }
}
