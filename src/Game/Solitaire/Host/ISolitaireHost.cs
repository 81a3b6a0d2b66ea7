namespace Spider.Game.Solitaire;

/// <summary>
/// What the card game asks of the subsystems around it (window layer, saves and tables, player
/// records, settings, daily tasks, calendar, windows), under the names those subsystems give
/// the operations.
/// <para>
/// Frozen: the host keeps the members it has and grows no more (a test pins its size). The running
/// game answers them from the <c>LogicCenter</c> controllers (<see cref="LogicCenterSolitaireHost"/>
/// inside the screen host); the in-memory host is for tests, tools and runs without a data folder.
/// A feature added later reaches the card game, and is reached by it, through its controller on
/// <c>LogicCenter</c> or the event buses, not through new members here.
/// </para>
/// </summary>
public interface ISolitaireHost : IGameWindows
{
    // Window layer: screen adaptation and the counted input lock.
    float AspectRation { get; }
    float RootCanvasScale { get; }
    float LogicScreenHeight { get; }
    void AddLockToView();
    void RemoveLockFromView();
    void LockFewSeconds(float seconds);
    bool IsRaycastBlocked { get; }

    // Sounds and texts.
    void PlayAudio(string sound);
    string GetText(string key);

    // Tables and global configuration.
    List<SuitLevelConfig> LoadSuitTable(string address);
    List<ChallengeLevelConfig> LoadChallengeTable(string address);
    int GetGlobalInt(GlobalConfigName key);
    List<int> GetGlobalIntList(GlobalConfigName key);

    // Settings.
    SuitHardType GetGameSuitHardType();
    bool IsAutoHints { get; }
    bool IsSkipWinningAnimations { get; }

    // Player records and items.
    int GetTeeUpGameLvTotalCount();
    void AddTeeUpGameLvTotalCount(int count);
    List<int> GetTeeUpGameLvList();
    void DelTeeUpGameLvFromList(int row);
    void OnLevelStart(GameMode mode, GameFrom from);
    void OnLevelPass(GameMode mode, GameFrom from, LevelResultData result);
    void OnLevelStuck(GameMode mode, LevelResultData result);
    void OnExitLevelHalfWay(GameMode mode, LevelResultData result);
    int GetAllWinCount();
    LevelRewardData GameLevelReward { get; }
    bool IsJustLevelPass { get; set; }
    int GetItemCount(int itemId);
    /// <summary>Spends when enough are held; the counts of grants still flying to their counter are usable only with <paramref name="canUseTemp"/>.</summary>
    bool UseItem(int itemId, int count, ItemCostType cost = ItemCostType.InLevel, bool canUseTemp = true);
    void AddItem(int itemId, int count, ItemSourceType source);
    void ForeachSave();

    // Progression around a deal.
    int GetCurYearDay();
    int GetFinishedTaskConfigJustNow(GameMode mode);
    void AddExpOfCache(int exp);
    bool CanLevelUp();

    // Events, services and the back door around a deal.
    IBackDoorSeed BackDoor { get; }
    bool HasOneOffEvent(string name);
    void RecordOneOffEvent(string name);
    bool NeedShowJigsawGuideInGame();
    int GetJigsawPieceCountOnEnterLevel();
    void AddJigsawPiece(int count);
    bool IsPassportCorePlayGuide();
    bool CanPlacePassportBadge();
    void PassportOnLevelPass(int points);
    bool HasRewardedVideo();
    bool IsGardenEnabled();
    bool IsVip();
    void LogEvent(string code, params (string Name, int Value)[] parameters);
    void ResetBalloon();
    void HideBalloon();
    void CheckBalloonFly();

    // The card game's own windows, built with the game screen, besides those of IGameWindows.
    void ShowDailyTaskTip(string text, int from, int to);
}
