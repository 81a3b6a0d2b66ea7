/*
 * Keeps the play statistics current as deals start, are won, get stuck, are left or fail. Each of
 * these handlers picks the record for the mode and suit count, changes it in place inside saveData
 * and sets IsNeedSave, which leaves the writing to a later save. When no record fits the mode, the
 * per-suit figures are skipped but the overall counters still move. The daily counters live beside
 * the all-time ones and are cleared by EnterNewDay.
 */
using Spider.Game.Solitaire;

namespace Spider.Game.Data;

/// <summary>
/// The player's play statistics by game mode and suit count, today's and all-time wins, the
/// tee-up levels, and the rate-us and notification prompt rules, stored under "PlayerInfo".
/// </summary>
public sealed partial class PlayerInfoCtrl : BaseLogicCtrl
{
    public PlayerInfoSaveData saveData = new();
    /// <summary>
    /// Set by a win and by a stuck deal alike, and cleared by the next start; OnLevelFail and
    /// OnExitLevelHalfWay leave it as it is.
    /// </summary>
    public bool isLevelFinishedJustNow;

    public bool IsJustLevelPass { get; set; }

    public LevelRewardData GameLevelReward { get; set; } = new();

    public override string SaveContentKey => "PlayerInfo";

    public void OnLevelStart(GameMode mode, GameFrom origin)
    {
        // There is no result yet at the start, so the suit count comes from the settings, or is
        // one suit when no settings controller is there. The later handlers are given the suit
        // count by their caller.
        var suit = logicCenterCtrl?.settingCtrl?.GetGameSuitHardType() ?? SuitHardType.OneSuit;
        var stats = GetLevelPassDataForLog(mode, suit);
        if (stats is not null) stats.levelDealStartTotalTimes++;
        isLevelFinishedJustNow = false;
        saveData.isStuckJustNow = false;
        saveData.newDealCountToday++;
        saveData.gameTotalCount++;
        IsNeedSave = true;
    }

    public void OnLevelPass(GameMode mode, GameFrom origin, LevelResultData result)
    {
        isLevelFinishedJustNow = true;
        var stats = GetLevelPassDataForLog(mode, result.suit);
        if (stats is not null) stats.winTimes++;
        RetentionDotHelper.WinDeal?.Invoke(GetAllHardTypeWonTotalCount());
        saveData.lastWinDayId = TimeUtil.GetDayID(TimeUtil.LocalNow);
        saveData.winCountToday++;
        saveData.toalWinCount++;
        CountModeWin(mode);
        // Equality limits the event to a win at which the count exactly meets the garden's level.
        // Without a garden controller the left side is null, which equals no count.
        if (logicCenterCtrl?.gardenCtrl?.GetEnableLevel() == GetAllWinCount()) RetentionDotHelper.Unlock_Garden?.Invoke(1);
        if (stats is not null) RecordBests(stats, result);
        OnLevelPassForRateUs();
        IsNeedSave = true;
    }

    public void OnLevelStuck(GameMode mode, LevelResultData result)
    {
        isLevelFinishedJustNow = true;
        var stats = GetLevelPassDataForLog(mode, result.suit);
        if (stats is not null) stats.levelDealTotalStuckTimes++;
        // Stays set, also across a save, until the next start or a new day.
        saveData.isStuckJustNow = true;
        IsNeedSave = true;
    }

    public void OnExitLevelHalfWay(GameMode mode, LevelResultData result)
    {
        var stats = GetLevelPassDataForLog(mode, result.suit);
        // The cast drops the fraction, so 59.9 seconds add 59. Won deals add their time in
        // RecordBests.
        if (stats is not null) stats.gameTotalTime += (int)result.playTime;
        IsNeedSave = true;
    }

    public void OnLevelFail(GameMode mode, SuitHardType suit, bool isFirstStuck)
    {
        var stats = GetLevelPassDataForLog(mode, suit);
        if (stats is not null) stats.levelFailTimes++;
        IsNeedSave = true;
    }

    /// <summary>Called by the app-service controller on a new local day, and at the end of loading when the last win was before today.</summary>
    public void EnterNewDay()
    {
        saveData.newDealCountToday = 0;
        saveData.isStuckJustNow = false;
        ClearWinCountToday();
        IsNeedSave = true;
    }

    /// <summary>
    /// Leaves IsNeedSave alone, so a caller has to set it as EnterNewDay does. The all-time totals
    /// are not touched.
    /// </summary>
    public void ClearWinCountToday()
    {
        saveData.winCountToday = 0;
        saveData.winCountTodayMainLevel = 0;
        saveData.winCountTodayDailyChallenge = 0;
    }

    public void OnLoadingBarFinished()
    {
        // With a last win on day id 120, loading at 121 clears the daily counters, while loading
        // at 120 keeps them.
        if (saveData.lastWinDayId < TimeUtil.GetDayID(TimeUtil.LocalNow)) EnterNewDay();
        UpdateRateUsInfoOnLoadingFinish();
    }

    public void OnEnterHome()
    {
    }

    public void OnHotReboot()
    {
    }

    public void LoadDefaultData()
    {
    }

    public void OnShowInAppReviewSuccess()
    {
    }

    /// <summary>The statistics record of a mode and suit count; none (logged) for a mode that has none.</summary>
    public LevelPassDataForLog? GetLevelPassDataForLog(GameMode mode, SuitHardType suit)
    {
        if (mode == GameMode.Normal) return BySuit(suit, saveData.mainLevelSuit1, saveData.mainLevelSuit2, saveData.mainLevelSuit4);
        // Asks LevelSeedMgr rather than the mode argument, so the answer depends on its state at
        // the time of the call. CountModeWin, in contrast, goes by the argument.
        if (LevelSeedMgr.IsDailyChallengeMode())
            return BySuit(suit, saveData.dailyChallengeSuit1, saveData.dailyChallengeSuit2, saveData.dailyChallengeSuit4);
        GameLogger.Log("error in GetLevelPassDataForGta", LogLevel.Error, LogTag.Default);
        return null;
    }

    private void CountModeWin(GameMode mode)
    {
        if (mode == GameMode.Normal)
        {
            saveData.winCountTodayMainLevel++;
            saveData.totalWinCountMainLevel++;
        }
        else if (mode is GameMode.DailyChallenge1 or GameMode.DailyChallenge2 or GameMode.DailyChallenge3)
        {
            saveData.winCountTodayDailyChallenge++;
            saveData.totalWinCountDailyChallenge++;
        }
    }

    private static void RecordBests(LevelPassDataForLog stats, LevelResultData result)
    {
        var seconds = (int)result.playTime;
        // Zero means no best yet, so the first win sets it: from 0, a win in 120 moves stores 120,
        // a later 130 changes nothing and 110 replaces it.
        if (stats.fewestMove == 0 || stats.fewestMove > result.gameStep) stats.fewestMove = result.gameStep;
        // A win of less than a second is cut to 0 and skipped, because a stored 0 would read as no
        // best yet.
        if (seconds > 0 && (stats.fastestWinTime == 0 || stats.fastestWinTime > seconds)) stats.fastestWinTime = seconds;
        if (stats.highestScore == 0 || stats.highestScore < result.score) stats.highestScore = result.score;
        stats.gameTotalTime += seconds;
    }

    /// <summary>
    /// Every value other than two or four suits falls to the one-suit record, so this lookup itself
    /// has no failing case.
    /// </summary>
    private static LevelPassDataForLog BySuit(SuitHardType suit, LevelPassDataForLog one, LevelPassDataForLog two, LevelPassDataForLog four) =>
        suit switch
        {
            SuitHardType.TwoSuit => two,
            SuitHardType.FourSuit => four,
            _ => one,
        };
}
