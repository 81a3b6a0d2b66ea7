namespace Spider.Game.Solitaire;

public sealed partial class LevelSeedMgr
{
    /// <summary>The deal the back door forces by new or old id; empty unless it may give a seed.</summary>
    public string GetBackDoorSeedStr()
    {
        var door = SolitaireHost.Current.BackDoor;
        if (!door.canGiveSeed) return "";
        return door.forceSeedNew > 0 ? GetSpeedStrById(true, door.forceSeedNew) : GetSpeedStrById(false, door.forceSeedOld);
    }

    /// <summary>Starter rows for a new one-suit player, else a random ordinary row of the player's suit count.</summary>
    public string GetNorSeedStr()
    {
        var host = SolitaireHost.Current;
        var suits = host.GetGameSuitHardType();
        var counter = host.GetTeeUpGameLvTotalCount();
        SuitLevelConfig? row;
        if (IsTeeUpGameLv()) row = suit1LevelConfigList.ElementAtOrDefault(counter);
        else if (IsTeeUpGameLv2()) row = suit1LevelConfigList.ElementAtOrDefault(DrawStarterRow());
        else
        {
            var table = AllConfigList[(int)suits];
            if (table.Count <= 29)
            {
                GameLogger.Log($"Error in GetNorSeedStr suitType:{suits}", LogLevel.Error);
                return "";
            }
            row = table[RandomUtil.GetIntRange(29, table.Count)];
        }
        if (string.IsNullOrEmpty(row?.speedStr))
        {
            GameLogger.Log($"Error in GetNorSeedStr teeUpGameLvTotalCount:{counter}", LogLevel.Error);
            gameId = 1;
            return DealGenerator.FallbackDeal;
        }
        var door = SolitaireHost.Current.BackDoor;
        door.forceSeedNew = row.levelId;
        door.forceSeedOld = row.oldId;
        door.LevelSeed = row.speedStr;
        gameId = row.levelId;
        chosenSuits = IsTeeUpGameLv() || IsTeeUpGameLv2() ? SuitHardType.OneSuit : suits;
        return row.speedStr;
    }

    /// <summary>The selected calendar day's deal of the challenge's suit count; the two-suit challenge draws any day's row.</summary>
    public string GetChallengeSeedStr()
    {
        var day = SolitaireHost.Current.GetCurYearDay();
        var id = gameFrom switch
        {
            GameFrom.DailyChallenge1 => challengeLevelConfigList.ElementAtOrDefault(day - 1)?.suit1Id ?? 0,
            GameFrom.DailyChallenge3 => challengeLevelConfigList.ElementAtOrDefault(day - 1)?.suit4Id ?? 0,
            GameFrom.DailyChallenge2 => challengeLevelConfigList.ElementAtOrDefault(RandomUtil.GetInt(366))?.suit2Id ?? 0,
            _ => 0,
        };
        gameId = id;
        seedStr = GetSpeedStrById(true, id);
        return seedStr;
    }

    /// <summary>The deal of the row with that level id (or old id); a match in a later table replaces an earlier one.</summary>
    public string GetSpeedStrById(bool isNew, int configId)
    {
        var result = "";
        foreach (var suits in Enum.GetValues<SuitHardType>())
        {
            var row = AllConfigList.ElementAtOrDefault((int)suits)?.Find(r => (isNew ? r.levelId : r.oldId) == configId);
            if (row == null) continue;
            result = row.speedStr;
            chosenSuits = suits;
            SolitaireHost.Current.BackDoor.forceSeedNew = row.levelId;
            SolitaireHost.Current.BackDoor.forceSeedOld = row.oldId;
        }
        return result;
    }

    /// <summary>One of the first three one-suit games of a new player, played in table order.</summary>
    public bool IsTeeUpGameLv() => StarterCandidate() && SolitaireHost.Current.GetTeeUpGameLvTotalCount() <= 2;

    /// <summary>One of the one-suit games 4 to 28 of a new player, drawn from the starter rows not yet played.</summary>
    public bool IsTeeUpGameLv2() => StarterCandidate() && SolitaireHost.Current.GetTeeUpGameLvTotalCount() is >= 3 and <= 27;

    private bool StarterCandidate() =>
        SolitaireHost.Current.GetGameSuitHardType() == SuitHardType.OneSuit && !IsDailyChallengeMode() && !isRePlay;

    // A starter row not played yet, removed from the player's list. Entries outside the starter
    // rows are ignored; when none is left a starter row is drawn without removal.
    private static int DrawStarterRow()
    {
        var host = SolitaireHost.Current;
        var left = host.GetTeeUpGameLvList().Where(r => r is >= 3 and <= 27).ToList();
        if (left.Count == 0) return RandomUtil.GetIntRange(3, 28);
        var row = left[RandomUtil.GetIntRange(0, left.Count)];
        host.DelTeeUpGameLvFromList(row);
        return row;
    }
}
