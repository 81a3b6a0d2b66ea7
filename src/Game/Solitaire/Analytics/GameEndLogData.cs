namespace Spider.Game.Solitaire;

/// <summary>
/// The figures of the deal that ends, as the deal-end event ("G_O") carries them: which deal and
/// how, the player bag, then the level result's moves, time, score and counters. Read when the
/// event is logged, so it must be logged before a new deal resets them.
/// </summary>
public static class GameEndLogData
{
    public const string EventCode = "G_O";

    /// <summary>Logs the deal-end event of the deal in play with <paramref name="endWay"/>.</summary>
    public static void LogGameEnd(GameEndWay endWay)
    {
        List<AnalyticsParam> parameters = [];
        AppendGameEndParamList("", parameters, endWay);
        AnalyticsEventMgr.LogEvent(EventCode, parameters, false);
    }

    /// <summary>Appends the deal-end parameters, each name after <paramref name="prefix"/> except the bag's, which take "PlayBag_".</summary>
    public static void AppendGameEndParamList(string prefix, List<AnalyticsParam> parameters, GameEndWay endWay)
    {
        parameters.AddRange(Deal(endWay).Select(p => new AnalyticsParam(prefix + p.Name, p.Value)));
        PlayBagAnalyticsParams.AppendPlayerBagParams("PlayBag_", parameters);
        var result = HolderMgr.Instance.levelResultData;
        parameters.Add(new AnalyticsParam(prefix + "Moves", result.gameStep));
        // Through decimal, the seconds keep the float's own digits (12.3, not 12.300000190734863).
        parameters.Add(new AnalyticsParam(prefix + "Time", (double)(decimal)result.playTime));
        parameters.AddRange(Counters(result).Select(p => new AnalyticsParam(prefix + p.Name, p.Value)));
    }

    private static (string Name, int Value)[] Deal(GameEndWay endWay) =>
    [
        ("GameId", LevelSeedMgr.Instance.gameId),
        ("GameSuit", (int)SolitaireHost.Current.GetGameSuitHardType()),
        ("GameType", (int)LevelSeedMgr.Instance.gameMode),
        ("EndWay", (int)endWay),
    ];

    private static (string Name, int Value)[] Counters(LevelResultData result) =>
    [
        ("Score", result.score),
        ("Undo", result.undoCount),
        ("Hint", result.hintCount),
        ("NoMoves", result.NoMovesCount),
        ("HelpCard", result.HelpCardCount),
        ("intResultCard", result.intResultCardCount),
        ("Crown", result.Crown),
        ("MagicStick", result.MagicStick),
        ("MagicStickNoMoves", result.MagicStickNoMoves),
        ("MagicStickCoin", result.MagicStickCoin),
        ("MagicStickAd", result.MagicStickAd),
    ];
}
