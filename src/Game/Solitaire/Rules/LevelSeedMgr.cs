namespace Spider.Game.Solitaire;

/// <summary>
/// Chooses the deal of every new game (starter levels, a random ordinary level of the player's
/// suit count, the day's challenge deal, a deal forced by the back door), remembers it for a
/// replay, and hands it to the controller as card values. A stored deal that is not a valid
/// deck of its suit count is refused with its level id and the fallback deal is played.
/// </summary>
public sealed partial class LevelSeedMgr : ManagedSingleton<LevelSeedMgr>
{
    public List<SuitLevelConfig> suit1LevelConfigList = [];
    public List<SuitLevelConfig> suit2LevelConfigList = [];
    public List<SuitLevelConfig> suit4LevelConfigList = [];
    public List<ChallengeLevelConfig> challengeLevelConfigList = [];
    public List<List<SuitLevelConfig>> AllConfigList = [];
    public string seedStr = "";
    public GameFrom gameFrom;
    public GameMode gameMode;
    public bool isRePlay;
    public bool playHolderAni = true;
    public int gameId = -1;
    public Random random = new();

    // The suit count of the table the last chosen row came from, for the deck check; none for the fallback.
    private SuitHardType? chosenSuits;

    // The four tables being read on a worker thread for the host that asked, until Init takes them.
    private (ISolitaireHost Host, Task<DealTables> Tables)? reading;

    private sealed record DealTables(List<SuitLevelConfig> Suit1, List<SuitLevelConfig> Suit2, List<SuitLevelConfig> Suit4, List<ChallengeLevelConfig> Challenge);

    /// <summary>
    /// Starts reading the four tables on a worker thread (they are large and parse slowly), while
    /// the launch still has other things to do; <see cref="Init"/> then only takes them.
    /// </summary>
    public void StartReadingTables()
    {
        var host = SolitaireHost.Current;
        if (reading?.Host != host) reading = (host, Task.Run(() => ReadAndCheckTables(host)));
    }

    /// <summary>How long <see cref="Init"/> waits for the tables read ahead before it reads them itself.</summary>
    public TimeSpan tablesWaitBound = TimeSpan.FromSeconds(10);

    /// <summary>Loads the four tables (a missing table is empty), or takes them from the reading started earlier for this host, and reports bad rows; runs once at start-up.</summary>
    public override void Init(Action? onInitialized)
    {
        base.Init(onInitialized);
        var host = SolitaireHost.Current;
        var tables = reading is { } ahead && ahead.Host == host ? TakeReadAhead(ahead.Tables, host) : ReadAndCheckTables(host);
        reading = null;
        (suit1LevelConfigList, suit2LevelConfigList, suit4LevelConfigList, challengeLevelConfigList) = (tables.Suit1, tables.Suit2, tables.Suit4, tables.Challenge);
        AllConfigList = [suit1LevelConfigList, suit2LevelConfigList, suit4LevelConfigList];
        initialized = true;
        onInitialized?.Invoke();
    }

    // The worker may be starved or stuck on a busy machine, or its read may have failed: the launch
    // waits a bounded time for it and otherwise reads the tables on this thread, so a stalled read
    // neither hangs the launch nor leaves it without its deals.
    private DealTables TakeReadAhead(Task<DealTables> task, ISolitaireHost host)
    {
        try
        {
            if (task.Wait(tablesWaitBound)) return task.Result;
            GameLogger.Log($"LevelSeedMgr: the deal tables read ahead were not ready within {tablesWaitBound.TotalSeconds:0.##} s; they are read now", LogLevel.Error);
        }
        catch (AggregateException e)
        {
            GameLogger.Log($"LevelSeedMgr: reading the deal tables ahead failed ({e.InnerException?.Message}); they are read now", LogLevel.Error);
        }
        return ReadAndCheckTables(host);
    }

    // The deals are checked where they are read, on the worker when the launch read them ahead: a
    // check of every stored deal, some milliseconds, then costs the launch's frames nothing.
    private static DealTables ReadAndCheckTables(ISolitaireHost host)
    {
        var tables = new DealTables(
            host.LoadSuitTable(LevelTables.Address(SuitHardType.OneSuit)),
            host.LoadSuitTable(LevelTables.Address(SuitHardType.TwoSuit)),
            host.LoadSuitTable(LevelTables.Address(SuitHardType.FourSuit)),
            host.LoadChallengeTable(LevelTables.ChallengeAddress));
        CheckLevelSeedAvailable([tables.Suit1, tables.Suit2, tables.Suit4]);
        return tables;
    }

    /// <summary>Logs every row of the suit tables that is not a valid deal of its table's suit count.</summary>
    private static void CheckLevelSeedAvailable(List<List<SuitLevelConfig>> bySuits)
    {
        GameLogger.Log("Check MainLevel");
        foreach (var suits in Enum.GetValues<SuitHardType>())
        {
            foreach (var row in bySuits[(int)suits].Where(r => DealCheck.Problem(r.speedStr, suits) != null))
                GameLogger.Log($"Error in CheckLevelSeedAvailable suit{LevelTables.SuitDigit(suits)}. {row.speedStr}", LogLevel.Error);
        }
    }

    /// <summary>The entry of the play buttons: opens the game screen for a deal of this mode and origin.</summary>
    public void ShowGame(EnterGameLevelParam param, bool isRePlay)
    {
        gameMode = param.gameMode;
        gameFrom = param.gameFrom;
        this.isRePlay = isRePlay;
        playHolderAni = true;
        HolderMgr.Instance.isLose = false;
        SolitaireHost.Current.ShowGameScreen();
        ResetBalloon();
    }

    /// <summary>Opens the game screen on a saved deal in progress (checked by <see cref="DealSnapshotCheck"/>) instead of a new deal.</summary>
    public void ShowSavedGame(DealSnapshot saved)
    {
        seedStr = saved.seed;
        gameId = saved.gameId;
        HolderMgr.Instance.pendingRestore = saved;
        ShowGame(new EnterGameLevelParam(saved.mode, saved.from), true);
    }

    /// <summary>Restarts play in place: a new deal, a replay or another suit count.</summary>
    public void StartGame(GameMode mode, GameFrom from, bool isRePlay)
    {
        gameMode = mode;
        gameFrom = from;
        this.isRePlay = isRePlay;
        playHolderAni = false;
        var mgr = HolderMgr.Instance;
        mgr.isLose = false;
        mgr.Clear();
        mgr.SetAllCardValue();
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameRestart, true);
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameShowCollection, false);
        ResetBalloon();
    }

    public static bool IsDailyChallengeMode() => Instance.gameMode is GameMode.DailyChallenge1 or GameMode.DailyChallenge2 or GameMode.DailyChallenge3;

    /// <summary>The cards of the current deal; a replay reads the previous deal string again.</summary>
    public List<CardValue> GetCardValueList()
    {
        if (!isRePlay) seedStr = GetSeedStr();
        return DealGenerator.GetSpiderCardsDataByCompressedStr(seedStr);
    }

    /// <summary>The deal string for the next game: forced, ordinary or challenge; the fallback deal when none is valid.</summary>
    public string GetSeedStr()
    {
        chosenSuits = null;
        var forced = GetBackDoorSeedStr();
        if (forced.Length > 0 && IsPlayable(forced)) return forced;
        var chosen = gameMode switch
        {
            GameMode.Normal => GetNorSeedStr(),
            GameMode.DailyChallenge1 or GameMode.DailyChallenge2 or GameMode.DailyChallenge3 => GetChallengeSeedStr(),
            _ => "",
        };
        if (chosen.Length > 0 && IsPlayable(chosen)) return chosen;
        if (chosen.Length != SpiderConst.AllCardNum)
            GameLogger.Log("Error in GetSeedStr. length is not 104. " + chosen + ". use a default one");
        gameId = 1;
        return DealGenerator.FallbackDeal;
    }

    private bool IsPlayable(string deal)
    {
        var problem = chosenSuits is { } suits ? DealCheck.Problem(deal, suits) : DealCheck.ProblemForAnySuitCount(deal);
        if (problem == null) return true;
        GameLogger.Log($"Error in GetSeedStr. level {gameId}: {problem}. {deal}. use a default one", LogLevel.Error);
        return false;
    }

    private static void ResetBalloon() => SolitaireHost.Current.ResetBalloon();
}
