using Spider.Engine.Storage;
using Spider.Game.Data;
using Spider.Game.Services;
using Spider.Game.Solitaire;

namespace Spider.App.Tests;

/// <summary>Records of a data folder, written and read as the game does: a deal left unfinished, a player's wins, the guide, VIP, the wallet.</summary>
public static class SeededData
{
    // Diamonds and clubs of the ranks 1, 3, 5, 7 and 9, one column each.
    private const string StuckTops = "ANCPERGTIV";

    // The face-down cards of the stuck deal's first three columns.
    private static readonly string[] Shallow = ["MLKJ", "IHGF", "EDCB"];

    // One suit's run, King first, by the letter of its Ace.
    private static string Run(char ace) => string.Concat(Enumerable.Range(0, 13).Select(r => (char)(ace + 12 - r)));

    public static void StoreDeal(string dataDir, DealSnapshot deal) => Store(dataDir, DealSaveCtrl.Key, deal);

    /// <summary>A player who has won <paramref name="wins"/> normal deals.</summary>
    public static void StoreWins(string dataDir, int wins) => Store(dataDir, SaveContentKeys.PlayerInfo, new PlayerInfoSaveData { totalWinCountMainLevel = wins });

    /// <summary>A player who has agreed, won one deal and gone through the guide: each start opens the home screen.</summary>
    public static string StorePlayerAtHome(string dataDir)
    {
        StoreWins(AgreedLaunch.DataDir(dataDir), 1);
        StoreGuideFinished(dataDir);
        return dataDir;
    }

    /// <summary>A player who has gone through the new-player guide, so its finger holds no screen.</summary>
    public static void StoreGuideFinished(string dataDir) =>
        Store(dataDir, SaveContentKeys.Guide, new Spider.Game.Home.NewPlayerGuideSaveData { version = Spider.Game.Home.NewPlayerGuideCtrl.RecordVersion, curGuideStep = GuideStepCount });

    private static int GuideStepCount => new Spider.Game.Home.NewPlayerGuideCtrl().StepCount;

    /// <summary>A VIP whose subscription runs until <paramref name="endTime"/> (seconds since 2020).</summary>
    public static void StoreVip(string dataDir, int endTime) =>
        Store(dataDir, "ShopAndVIP", new ShopVipSaveData { isVip = true, vipStartTime = endTime - 30 * 86400, vipFirstStartTime = endTime - 30 * 86400, vipEndTime = endTime });

    /// <summary>
    /// A four-suit deal with no move in it: the stock dealt out, every column's one face-up card
    /// an odd rank (Aces to Nines), so none fits on another. The first three columns hide only a
    /// few cards, the diamonds King to Two, so a wand can gather the diamonds (the Ace is the
    /// first column's face-up card). The hint key finds the deal lost.
    /// </summary>
    public static DealSnapshot Stuck()
    {
        var deck = "ANan".SelectMany(suit => Enumerable.Range(0, 13).SelectMany(rank => new[] { (char)(suit + rank), (char)(suit + rank) })).ToList();
        foreach (var card in StuckTops + string.Concat(Shallow)) deck.Remove(card);
        var deep = SpiderConst.PlayHolderNum - Shallow.Length;
        var columns = Enumerable.Range(0, SpiderConst.PlayHolderNum)
            .Select(c => c < Shallow.Length ? Shallow[c] : string.Concat(deck.Where((_, i) => i % deep == c - Shallow.Length)))
            .Select((down, c) => string.Concat(down.Select(card => "#" + card)) + StuckTops[c]);
        return Deal(columns, Enumerable.Repeat("", SpiderConst.ResultHolderNum));
    }

    /// <summary>
    /// A four-suit deal one move from its win: seven runs gathered, the spades King to Two in the
    /// first column and the Ace of spades alone in the second.
    /// </summary>
    public static DealSnapshot OneMoveFromWin()
    {
        var spades = Run('n');
        var columns = new[] { spades[..12], spades[12..] }.Concat(Enumerable.Repeat("", SpiderConst.PlayHolderNum - 2));
        return Deal(columns, [Run('A'), Run('A'), Run('N'), Run('N'), Run('a'), Run('a'), Run('n'), ""]);
    }

    /// <summary>
    /// A four-suit deal with two long columns on five face-down cards each: the hearts King to Ace
    /// and the diamonds King to Six in the first (21 face-up cards), the spades King to Ace in the
    /// second; the third holds two face-down cards under the spade Seven, and each other column one
    /// card: the spade Five (which fits on the first column's Six) in the fourth, the diamond Five in
    /// the fifth, the diamond Four in the sixth. The other 50 cards are the stock.
    /// </summary>
    public static DealSnapshot LongColumns()
    {
        var deck = "ANan".SelectMany(suit => Enumerable.Range(0, 13).SelectMany(rank => new[] { (char)(suit + rank), (char)(suit + rank) })).ToList();
        string Take(string cards)
        {
            foreach (var card in cards.Where(char.IsLetter)) Assert.True(deck.Remove(card), $"SeededData: no {card} left for the long-columns deal");
            return cards;
        }
        var columns = new List<string> { Take("#N#O#P#Q#R" + Run('a') + "MLKJIHGF"), Take("#S#T#U#V#W" + Run('n')), Take("#X#Yt"), Take("r"), Take("E"), Take("D") };
        columns.AddRange(Enumerable.Range(0, 4).Select(_ => Take(deck[0].ToString())));
        var stock = Enumerable.Range(0, SpiderConst.HelpHolderNum).Select(p => string.Concat(deck.Skip(10 * p).Take(10).Select(card => "#" + card))).ToList();
        return Deal(columns, Enumerable.Repeat("", SpiderConst.ResultHolderNum), stock);
    }

    private static DealSnapshot Deal(IEnumerable<string> columns, IEnumerable<string> results, IEnumerable<string>? stock = null)
    {
        var piles = columns.Concat(stock ?? Enumerable.Repeat("", SpiderConst.HelpHolderNum)).Concat(results).ToList();
        var letters = string.Concat(piles.Select(p => p.Replace("#", "", StringComparison.Ordinal)));
        return new DealSnapshot { gameId = 1, mode = GameMode.Normal, from = GameFrom.Play, suit = SuitHardType.FourSuit, seed = letters, piles = piles, moves = 50, playTime = 200 };
    }

    /// <summary>The deal in progress as the game stored it.</summary>
    public static DealSnapshot SavedDeal(string dataDir) => Read<DealSnapshot>(dataDir, DealSaveCtrl.Key);

    /// <summary>The jigsaw record as the game stored it.</summary>
    public static Spider.Game.Events.JigsawSaveData SavedJigsaw(string dataDir) => Read<Spider.Game.Events.JigsawSaveData>(dataDir, SaveContentKeys.JigsawPuzzle);

    /// <summary>How many of an item the wallet holds, the amounts still on their way to it included.</summary>
    public static int ItemCount(string dataDir, int itemId)
    {
        var wallet = Read<PlayerPropertySaveData>(dataDir, "PlayerProperty");
        return wallet.playerPropertyDic.GetValueOrDefault(itemId) + wallet.tempPlayerPropertyDic.GetValueOrDefault(itemId);
    }

    private static T Read<T>(string dataDir, string key) where T : class =>
        JsonUtil.DeserializeObject<T>(CryptoUtil.DecryptWithStringContent(FilePreferences.InDirectory(dataDir).GetString(key, "")))!;

    private static void Store(string dataDir, string key, object record)
    {
        var prefs = FilePreferences.InDirectory(dataDir);
        prefs.SetString(key, CryptoUtil.EncryptWithStringResult(JsonUtil.SerializeObject(record)));
        prefs.Save();
    }
}
