namespace Spider.Game.Solitaire;

/// <summary>
/// The controller of one game of Spider: it owns the 104 cards and the piles, lays out and
/// deals a deal, keeps the state, score, move counter, clock and counters, gives automatic
/// hints after idle time, and resets the table between games. Winning, losing, automatic
/// collection and settlement are its other half (the Level partial).
/// </summary>
public sealed partial class HolderMgr : ManagedSingleton<HolderMgr>
{
    public const int AddOtherScoreCount = 60;
    public const int CollectItemGuideCardIndex = 53;

    /// <summary>Play seconds from which each tick asks the balloon to fly; it flies at most once a deal, so a skipped second cannot make it miss.</summary>
    public const int BalloonPlaySeconds = 150;

    private readonly List<StepTask> tasks = [];

    public bool isLose;
    public static bool AutoCollecting;
    public static PlayHolder? last_K_Holder;
    public static PlayHolder? K_Holder;
    public static PlayHolder? T_Holder;
    public Node? solitaireGameUI;
    public readonly List<CardBehav> allCardList = [];
    public readonly Dictionary<int, CardRewardType> cardIndexRewardTypeDic = [];
    public readonly Dictionary<CardRewardType, int> currDealGainedRewardCountDic = [];
    public bool hasClear;
    public CardBehav? collectItemGuideCard;
    public CardRewardType collectItemGuideType;
    public readonly List<PlayHolder> playHolderList = [];
    public readonly List<HelpHolder> helpHolderList = [];
    public readonly List<ResultHolder> resultHolderList = [];
    public BeginHolder? beginHolder;
    public MagicHolder? magicHolder;
    public int collectNum;
    public bool magicing;
    public bool drawing;
    public bool canAddTime;
    public int coldBootGameNum;
    public bool isInit;
    public int dropLevelCountInConfig;
    public int minMultipleTimesByRvInConfig;
    public int maxMultipleTimesByRvInConfig;
    public int levelRewardSunInConfig;
    public int levelRewardStarInConfig;
    public List<int> levelRewardExpListInConfig = [];
    public List<int> levelRewardGoldListInConfig = [];
    public readonly LevelResultData levelResultData = new();
    public float autoTime;
    public int curDealPassportANum;
    public int curDealJigsawNum;

    /// <summary>The state of the deal; every assignment is broadcast as <see cref="GameEventType.GameStateChange"/>.</summary>
    public SpiderGameState gameState
    {
        get => field;
        set
        {
            field = value;
            EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameStateChange, value);
        }
    }

    public Node? GetSolitaireUI() => solitaireGameUI;

    public bool GetAutoCollecting() => AutoCollecting;

    /// <summary>Builds the table under the game screen's node: the piles, the 104 cards and the hint engine. Runs once per game screen.</summary>
    public void InitGame(Node gameScreen)
    {
        SetUpdateInterval(60, 1f);
        solitaireGameUI = gameScreen;
        InitHolders(gameScreen);
        InitAllCard(gameScreen.CreateChild("CardRoot"));
        var ghosts = gameScreen.CreateChild("HintUI").AddComponent<HintHolder>();
        HintMgr.Instance.Init(ghosts);
    }

    /// <summary>The hint, undo and wand buttons work only while no run is collected, no wand works and no row is dealt.</summary>
    public bool CanTouchButton() => collectNum <= 0 && !magicing && !drawing;

    /// <summary>The stock pile to deal next, last pile first, marked as being dealt; none when all are empty or dealing.</summary>
    public HelpHolder? GetCanDrawHelpHolder()
    {
        for (var i = helpHolderList.Count - 1; i >= 0; i--)
        {
            if (!helpHolderList[i].CanDrawHolder()) continue;
            helpHolderList[i].isDrawing = true;
            return helpHolderList[i];
        }
        return null;
    }

    public int GetHelpFillCount() => helpHolderList.Count(h => h.cardList.Count > 0);

    public int GetResultFillCount() => resultHolderList.Count(h => h.cardList.Count > 0);

    /// <summary>The first result pile that holds no card and that no flight has chosen yet; it is marked as chosen.</summary>
    public ResultHolder? TakeFreeResultHolder()
    {
        var free = resultHolderList.Find(r => r.cardList.Count == 0 && !r.reserved);
        if (free != null) free.reserved = true;
        return free;
    }

    /// <summary>
    /// The drop target for a dragged card: the last other column that accepts it within 72 x 123 units of its end
    /// (units of the table, which grow with the root canvas scale as the cards do).
    /// </summary>
    public PlayHolder? GetNearHolder(CardBehav card)
    {
        PlayHolder? near = null;
        var reach = new Vector2(72, 123) * SolitaireHost.Current.RootCanvasScale;
        foreach (var column in playHolderList)
        {
            if (column == card.curHolder || !column.CanMoveIn(card)) continue;
            var reference = column.GetLastCard()?.Position ?? column.Position;
            var gap = Vector2.Abs(card.Position - reference);
            if (gap.X <= reach.X && gap.Y <= reach.Y) near = column;
        }
        return near;
    }

    /// <summary>Keeps a task of this controller so <see cref="Clear"/> can stop it; returns it.</summary>
    public StepTask TrackTask(StepTask task)
    {
        tasks.RemoveAll(t => t.IsDone);
        tasks.Add(task);
        return task;
    }

    /// <summary>
    /// The clock runs from the deal's first action of any kind: a card or the stock touched, a
    /// hint, an undo, the wand or the collect button. A deal won by the wand alone is timed too.
    /// </summary>
    public void StartClock() => canAddTime = true;

    /// <summary>The once-a-second tick: the clock and the automatic hint.</summary>
    public override void Update_TimeInterval()
    {
        if (solitaireGameUI == null || !canAddTime) return;
        levelResultData.playTime += 1;
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameUpdateTime, levelResultData.playTime);
        if (levelResultData.playTime >= BalloonPlaySeconds) SolitaireHost.Current.CheckBalloonFly();
        if (!SolitaireHost.Current.IsAutoHints) return;
        autoTime += 1;
        if (autoTime > SpiderConst.AutoHintTime && collectNum <= 0 && !magicing && !drawing
            && LevelSeedMgr.Instance.gameFrom != GameFrom.DailyChallenge3)
        {
            autoTime = 0;
            HintMgr.Instance.DoAutoHint();
        }
    }

    private void InitHolders(Node screen)
    {
        InitHolder(screen.CreateChild("PlayHolders"), SpiderConst.PlayHolderNum, playHolderList, TableLayout.Column);
        InitHolder(screen.CreateChild("HelpHolders"), SpiderConst.HelpHolderNum, helpHolderList, TableLayout.Stock);
        InitHolder(screen.CreateChild("ResultHolders"), SpiderConst.ResultHolderNum, resultHolderList, TableLayout.Result);
        beginHolder = screen.CreateChild("BeginHolder").AddComponent<BeginHolder>();
        beginHolder.Position = TableLayout.Begin;
        magicHolder = screen.CreateChild("MagicHolder").AddComponent<MagicHolder>();
    }

    private static void InitHolder<T>(Node parent, int count, List<T> list, Func<int, Vector2> place) where T : CardHolder, new()
    {
        list.Clear();
        for (var i = 0; i < count; i++)
        {
            var pile = parent.CreateChild(typeof(T).Name).AddComponent<T>();
            pile.holderIndex = i;
            pile.Position = place(i);
            list.Add(pile);
        }
    }

    private void InitAllCard(Node cardRoot)
    {
        allCardList.Clear();
        for (var i = 0; i < SpiderConst.AllCardNum; i++)
        {
            var card = CardBehav.Create(cardRoot);
            allCardList.Add(card);
            card.SetValue(new CardValue(i % 52));
            beginHolder!.AddCard(card, null, 0, EaseType.Linear, null);
        }
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameRestart, false);
    }
}
