/*
 * Holds the player's cosmetic items as rows in code and writes them out as four JSON tables. The
 * backgrounds, card backs and card faces are fixed lists built once through small row helpers,
 * while the winning animations are computed from their id range. Tables turns all four into text
 * keyed by address, and Generate writes each text to the path made from its address.
 */
using Spider.Game.Data;

namespace Spider.ContentGen.Data;

/// <summary>
/// Writes the four player-bag tables: the game backgrounds (the live ones with their creatures,
/// the fish backgrounds marked as such) and card backs with the way each is
/// obtained, the card faces with their card prices and value colours, and the winning animations
/// (60002 the cross figure, the others circling paths).
/// </summary>
public sealed class BagTableGenerator : IContentGenerator
{
    public string Name => "bag-tables";

    /// <summary>
    /// Together with the count this spans ids 60001 to 60032; the cross figure's id must stay
    /// inside that range, or no row becomes free and non-circling.
    /// </summary>
    public const int FirstWinAnimation = 60001;
    public const int WinAnimationCount = 32;
    public const int CrossWinAnimation = 60002;

    /// <summary>
    /// Index is the id minus 30001, and only the rows obtained by Coin carry a price. The two fish
    /// rows, 30002 and 30013, are also the pond ids in FishPondTableGenerator, so the two lists
    /// must change together.
    /// </summary>
    internal static IReadOnlyList<GameBackgroundConfig> GameBackgrounds { get; } =
    [
        Background(30001, ItemSourceType.Common, 0, 0),
        Background(30002, ItemSourceType.Common, 1, 0, fish: true, live: true),
        Background(30003, ItemSourceType.Coin, 2, 3000),
        Background(30004, ItemSourceType.StarBox, 3, 0),
        Background(30005, ItemSourceType.Coin, 4, 2500),
        Background(30006, ItemSourceType.StarBox, 5, 0),
        Background(30007, ItemSourceType.Common, 6, 0),
        Background(30008, ItemSourceType.Vip, 7, 0),
        Background(30009, ItemSourceType.DailyGiftByRv, 8, 0),
        Background(30010, ItemSourceType.Common, 9, 0),
        Background(30011, ItemSourceType.DailyGiftByRv, 10, 0),
        Background(30012, ItemSourceType.Coin, 11, 4000),
        Background(30013, ItemSourceType.Coin, 12, 3500, fish: true, live: true),
        Background(30014, ItemSourceType.Coin, 13, 3500, live: true),
        Background(30015, ItemSourceType.StarBox, 14, 0, live: true),
        Background(30016, ItemSourceType.Coin, 15, 3000, live: true),
        Background(30017, ItemSourceType.Vip, 16, 0, live: true),
    ];

    /// <summary>
    /// Same pattern as the backgrounds: Index is the id minus 40001, and a price other than 0
    /// appears only on Coin rows.
    /// </summary>
    internal static IReadOnlyList<CardBackgroundConfig> CardBacks { get; } =
    [
        CardBack(40001, ItemSourceType.Common, 0, 0),
        CardBack(40002, ItemSourceType.Common, 1, 0),
        CardBack(40003, ItemSourceType.Coin, 2, 2000),
        CardBack(40004, ItemSourceType.GardenPackage, 3, 0),
        CardBack(40005, ItemSourceType.Common, 4, 0),
        CardBack(40006, ItemSourceType.Coin, 5, 1500),
        CardBack(40007, ItemSourceType.StarBox, 6, 0),
        CardBack(40008, ItemSourceType.Vip, 7, 0),
        CardBack(40009, ItemSourceType.Common, 8, 0),
        CardBack(40010, ItemSourceType.GardenPackage, 9, 0),
        CardBack(40011, ItemSourceType.Coin, 10, 2500),
        CardBack(40012, ItemSourceType.Common, 11, 0),
    ];

    /// <summary>
    /// Cost is a comma-separated list of five rising prices, empty for the first face, and Color
    /// holds two hex colours split by a bar.
    /// </summary>
    internal static IReadOnlyList<CardSurfaceConfig> CardFaces { get; } =
    [
        Face(50001, 0, "", "000000|D0202A"),
        Face(50002, 1, "100,150,200,250,300", "1B1B1B|C8102E"),
        Face(50003, 2, "150,200,250,300,400", "1F222E|D0212F"),
        Face(50004, 3, "200,250,300,400,500", "1F222E|D0212F"),
    ];

    /// <summary>Each table's address and text.</summary>
    public static IReadOnlyDictionary<string, string> Tables() => new Dictionary<string, string>
    {
        [GameBackgroundConfig.Address] = ConfigTableText.Of(GameBackgrounds),
        [CardBackgroundConfig.Address] = ConfigTableText.Of(CardBacks),
        [CardSurfaceConfig.Address] = ConfigTableText.Of(CardFaces),
        [PlayerBagConfig.WinningAnimationAddress] = ConfigTableText.Of(WinningAnimations()),
    };

    public void Generate(ContentWriter output)
    {
        // Tables is keyed by address, so two tables sharing one address would leave only the later
        // text to be written.
        foreach (var (address, text) in Tables()) output.WriteText(ConfigPaths.Plain(address), text);
    }

    /// <summary>
    /// Prices climb by 100 and start again after eight ids: 60001 costs 800, 60003 costs 1000,
    /// 60008 costs 1500 and 60009 costs 800 again. The cross figure costs 0 but keeps its place in
    /// the cycle.
    /// </summary>
    private static IEnumerable<WinningAnimationConfig> WinningAnimations() =>
        Enumerable.Range(FirstWinAnimation, WinAnimationCount).Select(id => new WinningAnimationConfig
        {
            ID = id,
            Cost = id == CrossWinAnimation ? 0 : 800 + 100 * ((id - FirstWinAnimation) % 8),
            Index = id - FirstWinAnimation,
            IsCircle = id == CrossWinAnimation ? 0 : 1,
        });

    /// <summary>
    /// The obtain way is stored as the enum's number, so renumbering ItemSourceType changes the
    /// written tables.
    /// </summary>
    private static GameBackgroundConfig Background(int id, ItemSourceType way, int index, float cost, bool fish = false, bool live = false) =>
        new() { ID = id, ObtainWay = (int)way, Index = index, Cost = cost, isFishBg = fish, IsLive = live, BgAlpha = 100 };

    private static CardBackgroundConfig CardBack(int id, ItemSourceType way, int index, float cost) =>
        new() { ID = id, ObtainWay = (int)way, Index = index, Cost = cost };

    private static CardSurfaceConfig Face(int id, int index, string cost, string colours) =>
        new() { ID = id, Index = index, Cost = cost, Color = colours };
}
