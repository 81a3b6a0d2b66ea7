namespace Spider.Game.Data;

/// <summary>
/// The player bag as analytics parameters: the game background and card back in use with how many
/// of each are unlocked, the card faces in use (one or two) and how many faces are unlocked apart
/// from the one being collected.
/// </summary>
public static class PlayBagAnalyticsParams
{
    /// <summary>Appends the bag's parameters, each name after <paramref name="prefix"/>.</summary>
    public static void AppendPlayerBagParams(string prefix, List<AnalyticsParam> parameters) =>
        parameters.AddRange(Values().Select(v => new AnalyticsParam(prefix + v.Name, v.Value)));

    /// <summary>The same parameters for a list of whole-number parameters (the deal start's).</summary>
    public static void AppendPlayerBagParams(string prefix, List<(string Name, int Value)> parameters) =>
        parameters.AddRange(Values().Select(v => (prefix + v.Name, v.Value)));

    private static IEnumerable<(string Name, int Value)> Values()
    {
        var bag = PlayerBagModel.Instance;
        var record = bag.profileData;
        yield return ("BgId", record.usingGameBackground);
        yield return ("BgNumber", bag.GetUnlockedGameBgCount());
        yield return ("CbId", record.usingCardBackground);
        yield return ("CbNumber", bag.GetUnlockedCardBackCount());
        if (record.usingCardFaces.Count >= 1) yield return ("CfId", record.usingCardFaces[0]);
        if (record.usingCardFaces.Count >= 2) yield return ("CfId2", record.usingCardFaces[1]);
        yield return ("CfNumber", bag.GetUnlockedCardFaceCountWithOutNum());
    }
}
