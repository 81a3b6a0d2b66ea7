namespace Spider.Game.Data;

/// <summary>
/// The player bag as analytics parameters: the game background and card back in use with how many
/// of each are unlocked, and how many card faces the bag holds. The face ids in use are left out
/// until the bag records which faces are in use.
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
        yield return ("BgId", bag.usingGameBackground.ID);
        yield return ("BgNumber", bag.gameBackgrounds.Count);
        yield return ("CbId", bag.usingCardBackground.ID);
        yield return ("CbNumber", bag.cardBackgrounds.Count);
        yield return ("CfNumber", bag.cardSurfaces.Count);
    }
}
