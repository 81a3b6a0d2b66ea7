namespace Spider.Game.Tests.Data.PlayerBag;

/// <summary>
/// Bag tables and defaults for one test, made into a bag that answers VIP and downloads as told.
/// The stock tables: background 30001 and card back 40001 free, 50001 a free face, 50002 and
/// 50003 faces to collect, winning animations 60001 (free) and 60002.
/// </summary>
public sealed class BagTables
{
    public List<GameBackgroundConfig> Backgrounds { get; } = [Background(30001, ItemSourceType.Common)];

    public List<CardBackgroundConfig> CardBacks { get; } = [CardBack(40001, ItemSourceType.Common)];

    public List<CardSurfaceConfig> Faces { get; } = [Face(50001), Face(50002, "10,20,30"), Face(50003, "40")];

    public List<WinningAnimationConfig> WinAnims { get; } = [new() { ID = 60001 }, new() { ID = 60002, Cost = 500 }];

    public List<int> FreeBackgrounds { get; set; } = [30001];
    public List<int> FreeCardBacks { get; set; } = [40001];
    public List<int> FreeFaces { get; set; } = [50001];
    public List<int> FreeWinAnims { get; set; } = [60001];

    public int DefaultBackground { get; set; } = 30001;
    public int DefaultCardBack { get; set; } = 40001;
    public int DefaultFace { get; set; } = 50001;
    public int DefaultCollectingFace { get; set; } = 50002;
    public int DefaultWinAnim { get; set; } = 60001;

    public bool Vip { get; set; }

    /// <summary>Ids whose pictures are not at hand; every other id is.</summary>
    public HashSet<int> NotDownloaded { get; } = [];

    public static GameBackgroundConfig Background(int id, ItemSourceType way, int index = 0, float cost = 0) =>
        new() { ID = id, ObtainWay = (int)way, Index = index, Cost = cost };

    public static CardBackgroundConfig CardBack(int id, ItemSourceType way, int index = 0, float cost = 0) =>
        new() { ID = id, ObtainWay = (int)way, Index = index, Cost = cost };

    public static CardSurfaceConfig Face(int id, string cost = "", bool vip = false) => new() { ID = id, Cost = cost, IsVip = vip };

    public PlayerBagConfig Config()
    {
        var config = new PlayerBagConfig
        {
            FreeList = name => name switch
            {
                GlobalConfigName.Free_GameBackgrounds => [.. FreeBackgrounds],
                GlobalConfigName.Free_CardBackgrounds => [.. FreeCardBacks],
                GlobalConfigName.Free_CardSurfaces => [.. FreeFaces],
                _ => [.. FreeWinAnims],
            },
            defaultGameBackground = DefaultBackground,
            defaultCardBackground = DefaultCardBack,
            defaultCompleteCardSurface = DefaultFace,
            defaultCollectingCardSurface = DefaultCollectingFace,
            defaultWinningAnimation = DefaultWinAnim,
        };
        config.DealConfig(Backgrounds, CardBacks, Faces, WinAnims);
        return config;
    }

    /// <summary>A bag that loaded <paramref name="stored"/> as its record (a fresh one for ""), made the game's bag.</summary>
    public PlayerBagModel Make(DataScope scope, string stored = "")
    {
        if (stored.Length > 0) scope.Prefs.SetString(SaveContentKeys.PlayerBag, CryptoUtil.EncryptWithStringResult(stored));
        var bag = new PlayerBagModel { MakeConfig = Config, IsVipNow = () => Vip, Downloads = new Downloads(NotDownloaded) };
        bag.Init(null);
        PlayerBagModel.Use(bag);
        return bag;
    }

    /// <summary>A fresh bag of these tables made the game's bag, without a save manager (for tests of the bag's readers).</summary>
    public PlayerBagModel Fresh()
    {
        var bag = new PlayerBagModel { MakeConfig = Config, IsVipNow = () => Vip, Downloads = new Downloads(NotDownloaded) };
        bag.GetLoadProfile("");
        PlayerBagModel.Use(bag);
        return bag;
    }

    /// <summary>Makes a fresh bag whose only winning animations are <paramref name="inUse"/>, all in use.</summary>
    public static void UseWinningAnimations(params WinningAnimationInfo[] inUse)
    {
        var tables = new BagTables();
        tables.WinAnims.Clear();
        tables.WinAnims.AddRange(inUse.Select(info => new WinningAnimationConfig { ID = info.ID, IsCircle = info.IsCircle }));
        tables.Fresh().profileData.usingWinningAnimations = [.. inUse.Select(info => info.ID)];
    }

    /// <summary>A bag made and past its end of loading, as the player meets it.</summary>
    public PlayerBagModel Loaded(DataScope scope, string stored = "")
    {
        var bag = Make(scope, stored);
        bag.OnLoadingBarFinished();
        return bag;
    }

    private sealed class Downloads(HashSet<int> missing) : IBagDownloads
    {
        public bool GameBackground(int id) => !missing.Contains(id);

        public bool CardBack(int id) => !missing.Contains(id);

        public bool CardFace(int id) => !missing.Contains(id);
    }
}
