using Spider.Engine.Storage;
using Spider.Game.Data;
using Spider.Game.Solitaire;

namespace Spider.App.Tests;

/// <summary>
/// A four-suit deal left unfinished with no move in it: the stock dealt out, every column's
/// one face-up card an odd rank (Aces to Nines), so none fits on another. The first three
/// columns hide only a few cards, the diamonds King to Two, so a wand can gather the diamonds
/// (the Ace is the first column's face-up card). The game restores the deal at start and the
/// hint key finds it lost.
/// </summary>
public static class StuckDeal
{
    // Diamonds and clubs of the ranks 1, 3, 5, 7 and 9, one column each.
    private const string Tops = "ANCPERGTIV";

    // The face-down cards of the first three columns.
    private static readonly string[] Shallow = ["MLKJ", "IHGF", "EDCB"];

    /// <summary>Stores the deal under its save key in the data folder, as the game writes it.</summary>
    public static void Store(string dataDir)
    {
        var prefs = FilePreferences.InDirectory(dataDir);
        prefs.SetString(DealSaveCtrl.Key, CryptoUtil.EncryptWithStringResult(JsonUtil.SerializeObject(Snapshot())));
        prefs.Save();
    }

    public static DealSnapshot Snapshot()
    {
        var deck = "ANan".SelectMany(suit => Enumerable.Range(0, 13).SelectMany(rank => new[] { (char)(suit + rank), (char)(suit + rank) })).ToList();
        foreach (var card in Tops + string.Concat(Shallow)) deck.Remove(card);
        var deep = SpiderConst.PlayHolderNum - Shallow.Length;
        var columns = Enumerable.Range(0, SpiderConst.PlayHolderNum)
            .Select(c => c < Shallow.Length ? Shallow[c] : string.Concat(deck.Where((_, i) => i % deep == c - Shallow.Length)))
            .Select((down, c) => string.Concat(down.Select(card => "#" + card)) + Tops[c]).ToList();
        var empty = Enumerable.Repeat("", SpiderConst.HelpHolderNum + SpiderConst.ResultHolderNum);
        var piles = columns.Concat(empty).ToList();
        var letters = string.Concat(piles.Select(p => p.Replace("#", "", StringComparison.Ordinal)));
        return new DealSnapshot { gameId = 1, mode = GameMode.Normal, from = GameFrom.Play, suit = SuitHardType.FourSuit, seed = letters, piles = piles, moves = 50, playTime = 200 };
    }
}
