using Spider.Game.Solitaire;

namespace Spider.Game.Ui;

/// <summary>
/// The one full-screen layer in which every reward flight happens. It holds one prepared flying
/// object per kind of flight, the layer's own coin and player-bag bars for when no window offers
/// one, and the targets that windows register for the coming flights. Each flight is a stepwise
/// task that holds one input lock and one count of <see cref="flyTaskCount"/> while it runs.
/// </summary>
public sealed partial class FlyObjects : BaseBehaviour
{
    public const string TemplateAddress = "Prefabs_FlyObjects_FlyObjects";
    public const string TopCanvasName = "TopCanvas";

    public Canvas? canvas;
    public RectTransform? rectTrans;
    public Node? flyExp, flySunshine, flyCoin, flyStar, flyCardBack, flyMagicWand;
    public Label? flyMagicWandText;
    public Node? flyBackground, flyCardFace1, flyCardFace2, flyManyCoin, flyManyCoinFreedom, flyGardenSun;
    public Node? expImg, sunshineImg, coinImg, starImg, cardBackImg, magicWandImg, bgImg, gardenSunImg;
    public IFlyCardFace? fakeCard1, fakeCard2;
    public string cardMorenSprite = FlyCardFaces.DefaultFaceAddress;
    public FlyCoinBar? defaultCoinBar;
    public FlyPlayerBagBar? defaultPlayerBagBar;
    public Node[] manyCoins = [];
    public Node[] manyCoinsFreedom = [];
    public FlyTopReceiver? flyTopReceiver;

    private List<FlyCoinBar> flyCoinBars = [];
    private FlyCoinBar? targetFlyCoinBar;
    private RectTransform? targetFlyMagicPos;
    private RectTransform? targetFlyToPlayerBagPos;
    private bool justPlayedFlyStartSound;

    /// <summary>The layer, once its template has arrived; none before.</summary>
    public static FlyObjects? Instance { get; private set; }

    /// <summary>Number of flights under way.</summary>
    public int flyTaskCount { get; set; }

    public FlyTopReceiver? FlyTopReceiver => flyTopReceiver;

    public IReadOnlyList<FlyCoinBar> FlyCoinBars => flyCoinBars;

    public FlyCoinBar? TargetFlyCoinBar => targetFlyCoinBar;

    /// <summary>Creates the layer under <paramref name="parent"/>, once, from its template; a second call is an error and changes nothing.</summary>
    public static void CreateInstance(RectTransform? parent)
    {
        if (Instance is not null)
        {
            GameLogger.Log("error in UIMgr...", LogLevel.Error);
            return;
        }
        FlyObjectsTemplate.EnsureRegistered();
        AAGameobjectPool.GetGameObject(TemplateAddress, node =>
        {
            Instance = node.GetComponent<FlyObjects>()
                ?? throw new InvalidOperationException($"{nameof(FlyObjects)}: the template \"{TemplateAddress}\" has no {nameof(FlyObjects)} component");
            node.SetParent(parent?.Node);
            node.Transform.LocalPosition = Vector2.Zero;
            Instance.Init(null);
        });
    }

    /// <summary>The window manager's form of <see cref="CreateInstance"/>: the layer, or none while its template has not arrived.</summary>
    public static FlyObjects? Create(RectTransform? parent)
    {
        CreateInstance(parent);
        return Instance;
    }

    /// <summary>Covers the parent exactly and prepares the default bars; then calls <paramref name="initComplete"/>.</summary>
    public void Init(Action? initComplete)
    {
        var rect = rectTrans ?? Transform;
        rect.Stretch();
        rect.LocalScale = Vector2.One;
        flyCoinBars = [];
        defaultCoinBar?.Init(ViewId.None);
        defaultPlayerBagBar?.Init();
        initComplete?.Invoke();
    }

    /// <summary>Runs from the window manager's order refresh with the layer's place in the stack.</summary>
    public void SetCanvasOrder(int order)
    {
        if (canvas is null) return;
        canvas.OverrideSorting = true;
        canvas.SortOrder = order;
    }

    public RectTransform? GetTopCanvasTransform() => Node.FindChild(TopCanvasName)?.Transform;

    public void SetActive(Node? sceneObject, bool active) => sceneObject?.SetActive(active);

    public void AddTargetCoinBar(FlyCoinBar? bar)
    {
        if (bar is null)
        {
            GameLogger.Log("Error in AddTargetCoinBar... null");
            return;
        }
        if (!flyCoinBars.Contains(bar)) flyCoinBars.Add(bar);
        targetFlyCoinBar = bar;
    }

    public void RemoveTargetCoinBar(FlyCoinBar? bar)
    {
        if (bar is not null) flyCoinBars.Remove(bar);
        targetFlyCoinBar = flyCoinBars.Count > 0 ? flyCoinBars[^1] : defaultCoinBar;
    }

    /// <summary>Empties the registry; the current target stays, so the next shower still has a bar to fly to.</summary>
    public void ClearTargetCoinBar() => flyCoinBars.Clear();

    public void SetTargetMagicWandPos(RectTransform? target)
    {
        if (target is null)
        {
            GameLogger.Log("error in SetTargetMagicWandPos target is null", LogLevel.Error);
            return;
        }
        targetFlyMagicPos = target;
    }

    /// <summary>None aims collection items at the layer's own player-bag bar.</summary>
    public void SetTargetPlayerBagPos(RectTransform? target) =>
        targetFlyToPlayerBagPos = target ?? defaultPlayerBagBar?.TargetIconPoint;

    /// <summary>Shows the layer's own player-bag bar for a while when it is the target.</summary>
    public void TryShowPlayerBagBar()
    {
        if (defaultPlayerBagBar is not { } bar || targetFlyToPlayerBagPos is null || targetFlyToPlayerBagPos != bar.TargetIconPoint) return;
        bar.ShowBar(true, true);
        DelayCallMgr.Instance.DelayCall(Node, FlyConst.DefaultBarStayDuration, () => bar.ShowBar(false, true));
    }

    public void SetFlyStarStartPos(Vector2 worldPosition)
    {
        if (flyStar?.Find(StartPointName) is { } start) start.Transform.Position = worldPosition;
    }

    /// <summary>Copies the transform's position once; later moves of it are not followed.</summary>
    public void SetFlySunshineEndPos(RectTransform? target) => SetEndPos(flySunshine, target);

    /// <summary>Where flying experience lands: copied once, like the sunshine's end.</summary>
    public void SetFlyExpEndPos(RectTransform? target) => SetEndPos(flyExp, target);

    private static void SetEndPos(Node? flight, RectTransform? target)
    {
        if (target is not null && flight?.Find(EndPointName) is { } end) end.Transform.Position = target.Position;
    }

    /// <summary>A destroyed layer is no longer the instance.</summary>
    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
