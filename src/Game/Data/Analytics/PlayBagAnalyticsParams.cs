namespace Spider.Game.Data;

/// <summary>The player bag as analytics parameters: what is in use and how much is owned.</summary>
public static class PlayBagAnalyticsParams
{
    public static void AppendPlayerBagParams(string prefix, List<(string Name, int Value)> list)
    {
        var bag = PlayerBagModel.Instance;
        var record = bag.profileData;
        list.Add((prefix + "BgId", record.usingGameBackground));
        list.Add((prefix + "BgNumber", bag.GetUnlockedGameBgCount()));
        list.Add((prefix + "CbId", record.usingCardBackground));
        list.Add((prefix + "CbNumber", bag.GetUnlockedCardBackCount()));
        if (record.usingCardFaces.Count >= 1) list.Add((prefix + "CfId", record.usingCardFaces[0]));
        if (record.usingCardFaces.Count >= 2) list.Add((prefix + "CfId2", record.usingCardFaces[1]));
        list.Add((prefix + "CfNumber", bag.GetUnlockedCardFaceCountWithOutNum()));
    }
}
