/*
 * Works out at which total win counts the player is asked to rate the game, and in which way. A
 * rule text is parsed into five pairs of step and count, LayOutRateLists turns them into lists of
 * win counts, and GetRateUsPopType looks the current count up in them. The saved baseRateLevelId
 * is where the lists start and decides whether the early (type 1) or late (type 2) lists apply; 0
 * means no base yet. The lists must be rebuilt whenever the base changes.
 */
namespace Spider.Game.Data;

public sealed partial class PlayerInfoCtrl
{
    private const int JumpListLength = 100;

    public List<int> rateUsTriggerLevelsInConfig = [];
    public List<int> rateUsLevelIdsForType1_1 = [];
    public List<int> rateUsLevelIdsForType1_2 = [];
    public List<int> rateUsLevelIdsForType1_3 = [];
    public List<int> rateUsLevelIdsForType2_1 = [];
    public List<int> rateUsLevelIdsForType2_2 = [];
    /// <summary>
    /// Upper limit on accepted jump prompts, not a list length: once okCountOfJumpToPlayStore
    /// reaches it, the early jump list gives no more prompts.
    /// </summary>
    public int rateOkCountType1_3;
    public int rateOkCountType2_2;

    /// <summary>
    /// Also true while no base is set, since 0 lies below the limit.
    /// </summary>
    public bool IsRateUsInEarlyPeriod() => saveData.rateUsData.baseRateLevelId < AppConst.RateUsLevelId_ForType;

    public bool CheckRateUsUseNewTipText() => saveData.rateUsData.baseRateLevelId > 0;

    /// <summary>
    /// Lays out the prompt lists from a rule "A_a,B_b,C_c;D_d,E_e". A malformed rule is logged and
    /// leaves the previous lists in force; so does a pair without two integers, which gives no step.
    /// </summary>
    public void UpdateRateUsConfigData(string? text, RateUsConfigSource source)
    {
        rateUsTriggerLevelsInConfig = GlobalConfigMgr.GetValueListByKey<int>(GlobalConfigName.RateUs_TriggerLevels);
        var rate = saveData.rateUsData;
        // The trigger levels above are refreshed even when the server repeats the stored rule and
        // the lists are left alone.
        if (source == RateUsConfigSource.FromServer && text == rate.configFromServer) return;
        if (string.IsNullOrEmpty(text))
        {
            GameLogger.Log(string.Format("Error in UpdateRateUsConfigData empty. {0}", source), LogLevel.Error, LogTag.Default);
            return;
        }
        var pairs = ParseRatePairs(text);
        if (pairs is null) return;
        // Without a base the steps start from the limit, so with positive steps the lists hold
        // only win counts above it, and below it only the configured trigger levels can prompt.
        LayOutRateLists(pairs, rate.baseRateLevelId == 0 ? AppConst.RateUsLevelId_ForType : rate.baseRateLevelId);
        GameLogger.Log("RateConfig Parse Success", LogLevel.Log, LogTag.Default);
        if (source != RateUsConfigSource.FromServer) return;
        rate.configFromServer = text;
        IsNeedSave = true;
    }

    /// <summary>
    /// The first matching list wins, so a count present in several lists gets the earliest kind
    /// tested here. Jump-only prompts also need the accepted jumps to be under their limit.
    /// </summary>
    public RateUsPopType GetRateUsPopType()
    {
        var n = GetAllWinCount();
        var rate = saveData.rateUsData;
        if (rate.baseRateLevelId == 0 && rateUsTriggerLevelsInConfig.Contains(n)) return RateUsPopType.InAppAndJump;
        if (IsRateUsInEarlyPeriod())
        {
            if (rateUsLevelIdsForType1_1.Contains(n)) return RateUsPopType.InAppAndJump;
            if (rateUsLevelIdsForType1_2.Contains(n)) return RateUsPopType.OnlyInApp;
            return rateUsLevelIdsForType1_3.Contains(n) && rate.okCountOfJumpToPlayStore < rateOkCountType1_3 ? RateUsPopType.OnlyJump : RateUsPopType.None;
        }
        if (rateUsLevelIdsForType2_1.Contains(n)) return RateUsPopType.OnlyInApp;
        return rateUsLevelIdsForType2_2.Contains(n) && rate.okCountOfJumpToPlayStore < rateOkCountType2_2 ? RateUsPopType.OnlyJump : RateUsPopType.None;
    }

    /// <summary>The player accepted a rate-us prompt; a first acceptance below 100 wins lays the early lists out from now.</summary>
    public void OnClickRateUsOk()
    {
        var n = GetAllWinCount();
        var rate = saveData.rateUsData;
        if (n < AppConst.RateUsLevelId_ForType && rate.baseRateLevelId == 0)
        {
            // The base has to be stored before the rebuild, which reads it as the lists' starting
            // point.
            rate.baseRateLevelId = n;
            IsNeedSave = true;
            RebuildRateUsLists();
        }
        // Chosen after the possible rebuild: with positive steps, lists just laid out from n start
        // above n, so that first acceptance is not counted as a jump.
        var jumpList = IsRateUsInEarlyPeriod() ? rateUsLevelIdsForType1_3 : rateUsLevelIdsForType2_2;
        if (jumpList.Contains(n)) rate.okCountOfJumpToPlayStore++;
    }

    /// <summary>
    /// Sets a missing base to the current wins if the settings say the player has rated or the
    /// limit is reached, then builds the lists in every case.
    /// </summary>
    private void UpdateRateUsInfoOnLoadingFinish()
    {
        var rate = saveData.rateUsData;
        if (rate.baseRateLevelId == 0)
        {
            var settings = logicCenterCtrl?.settingCtrl;
            if (settings is null)
                GameLogger.Log("Error in UpdateRateUsSaveData", LogLevel.Error, LogTag.Default);
            else if (settings.IsRateUsInRateUsUI() || GetAllWinCount() >= AppConst.RateUsLevelId_ForType)
            {
                rate.baseRateLevelId = GetAllWinCount();
                IsNeedSave = true;
            }
        }
        RebuildRateUsLists();
    }

    /// <summary>
    /// A player who reaches the limit without a base gets the limit itself as base, which switches
    /// from the early lists to the late ones.
    /// </summary>
    private void OnLevelPassForRateUs()
    {
        var rate = saveData.rateUsData;
        if (GetAllWinCount() < AppConst.RateUsLevelId_ForType || rate.baseRateLevelId != 0) return;
        rate.baseRateLevelId = AppConst.RateUsLevelId_ForType;
        IsNeedSave = true;
        RebuildRateUsLists();
    }

    private void RebuildRateUsLists()
    {
        var rate = saveData.rateUsData;
        if (rate.configFromServer.Length > 0)
        {
            UpdateRateUsConfigData(rate.configFromServer, RateUsConfigSource.FromSaveData);
            return;
        }
        UpdateRateUsConfigData(AppConst.RateUsInfo, RateUsConfigSource.FromHardCode);
        // Stored like a server rule, so the next rebuild takes the branch above and a server
        // sending the same text is skipped.
        rate.configFromServer = AppConst.RateUsInfo;
        IsNeedSave = true;
    }

    /// <summary>
    /// Expects three pairs before the semicolon and two after it, and returns null for any other
    /// shape.
    /// </summary>
    private static (int step, int count)[]? ParseRatePairs(string text)
    {
        var segments = text.Split(';');
        var first = segments[0].Split(',', StringSplitOptions.RemoveEmptyEntries);
        var second = segments.Length > 1 ? segments[1].Split(',', StringSplitOptions.RemoveEmptyEntries) : [];
        if (first.Length != 3 || second.Length != 2)
        {
            GameLogger.Log("Error in UpdateRateUsConfigData intervalInfos1.Count != 3 || intervalInfos2 != 2", LogLevel.Error, LogTag.Default);
            return null;
        }
        var numbers = first.Concat(second).Select(ParseIntegers).ToArray();
        if (numbers.All(n => n.Count == 2)) return numbers.Select(n => (n[0], n[1])).ToArray();
        GameLogger.Log("Error in UpdateRateUsConfigData intValues1 != 2", LogLevel.Error, LogTag.Default);
        // Extra integers are logged but tolerated: "3_2_1" is used as step 3, count 2, while a
        // lone "3" rejects the whole rule.
        return numbers.All(n => n.Count >= 2) ? numbers.Select(n => (n[0], n[1])).ToArray() : null;
    }

    /// <summary>
    /// Stops at the first piece that is not an integer, so "5_x_7" gives only 5.
    /// </summary>
    private static List<int> ParseIntegers(string pair) =>
        pair.Split('_').Select(p => int.TryParse(p.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? (int?)v : null)
            .TakeWhile(v => v.HasValue).Select(v => v!.Value).ToList();

    /// <summary>
    /// Each list continues where the one before ended. From start 10, the early pairs 5_2, 10_3 and
    /// 20_4 give 15, 20, then 30, 40, 50, then 70, 90 and so on for 100 entries, with 4 as the
    /// limit of accepted jumps.
    /// </summary>
    private void LayOutRateLists((int step, int count)[] pairs, int start)
    {
        var v = start;
        v = Fill(rateUsLevelIdsForType1_1, pairs[0].count, pairs[0].step, v);
        v = Fill(rateUsLevelIdsForType1_2, pairs[1].count, pairs[1].step, v);
        Fill(rateUsLevelIdsForType1_3, JumpListLength, pairs[2].step, v);
        rateOkCountType1_3 = pairs[2].count;

        var w = start;
        rateUsLevelIdsForType2_1.Clear();
        var lateCount = pairs[3].count;
        // When the base is the limit itself, the first late prompt comes after the short interval
        // and uses up one of the count: a count of 3 gives one short step and two full ones.
        if (start == AppConst.RateUsLevelId_ForType)
        {
            w = start + AppConst.RateUsLevelInterval_Short;
            rateUsLevelIdsForType2_1.Add(w);
            lateCount--;
        }
        w = Append(rateUsLevelIdsForType2_1, lateCount, pairs[3].step, w);
        Fill(rateUsLevelIdsForType2_2, JumpListLength, pairs[4].step, w);
        rateOkCountType2_2 = pairs[4].count;
    }

    private static int Fill(List<int> list, int count, int step, int from)
    {
        list.Clear();
        return Append(list, count, step, from);
    }

    /// <summary>
    /// Adds count values, each one step beyond the last, and returns the final one for the next
    /// list to start from; a count of zero or less adds nothing and returns from unchanged.
    /// </summary>
    private static int Append(List<int> list, int count, int step, int from)
    {
        for (var i = 0; i < count; i++)
        {
            from += step;
            list.Add(from);
        }
        return from;
    }
}
