/*
 * Checks PlayerInfoCtrl: win statistics by mode and suit count, the tee-up list, and the rules for
 * asking for a rating or for notifications. Tests make a DataScope first and then call Info, which
 * fills the config cache and sets the global game mode before it runs Init. Most then report wins
 * through OnLevelPass or write saveData directly, and read the result back from saveData or a
 * getter. Rating lists exist only after a rule has been parsed, so those tests call
 * OnLoadingBarFinished or UpdateRateUsConfigData first.
 */
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Solitaire;

namespace Spider.Game.Tests.Data;

[Collection(GameStatics.Name)]
public sealed class PlayerInfoCtrlTests
{
    /// <summary>
    /// The config text must be in the cache before GlobalConfigMgr.Init reads it, and the center
    /// gets its SettingCtrl before the controller is initialised with it. The game mode is global,
    /// so it is put back to Normal for each controller.
    /// </summary>
    private static PlayerInfoCtrl Info(DataScope scope, string triggerLevels = "8,25")
    {
        AllConfigs.configDataCache[AllConfigs.GlobalConfigAddress] = $"[{{\"Key\":\"RateUs_TriggerLevels\",\"Value\":\"{triggerLevels}\"}}]";
        GlobalConfigMgr.Init();
        LevelSeedMgr.Instance.gameMode = GameMode.Normal;
        var center = LogicCenter.Instance;
        center.settingCtrl = new SettingCtrl();
        var info = new PlayerInfoCtrl();
        info.Init(center);
        return info;
    }

    private static LevelResultData Result(float time, int moves, int score, SuitHardType suit = SuitHardType.TwoSuit) =>
        new() { playTime = time, gameStep = moves, score = score, suit = suit };

    [Fact]
    public void AFirstWinFillsTheStatisticsOfItsModeAndSuits()
    {
        using var scope = new DataScope();
        var info = Info(scope);
        info.OnLevelStart(GameMode.Normal, GameFrom.Play);
        info.OnLevelPass(GameMode.Normal, GameFrom.Play, Result(312.7f, 140, 1020));

        var stats = info.saveData.mainLevelSuit2;
        // Play time is kept in whole seconds, cut and not rounded: 312.7 becomes 312 in both the
        // fastest and the total time.
        Assert.Equal((1, 312, 140, 1020, 312), (stats.winTimes, stats.fastestWinTime, stats.fewestMove, stats.highestScore, stats.gameTotalTime));
        Assert.Equal(1, info.GetAllWinCount());
        Assert.Equal(1, info.GetWinCountToday());
        Assert.Equal(1, info.saveData.winCountTodayMainLevel);
        Assert.Equal(20240315, info.saveData.lastWinDayId);
        Assert.Equal(1, info.GetGameTotalCount());
    }

    /// <summary>
    /// Each figure is judged separately: the first win keeps the time of 300 and the 140 moves, the
    /// second brings the score of 1200, and the times add up to 700.
    /// </summary>
    [Fact]
    public void ALaterWinKeepsTheBestsItDoesNotBeat()
    {
        using var scope = new DataScope();
        var info = Info(scope);
        info.OnLevelPass(GameMode.Normal, GameFrom.Play, Result(300, 140, 1000));
        info.OnLevelPass(GameMode.Normal, GameFrom.Play, Result(400, 150, 1200));
        var stats = info.saveData.mainLevelSuit2;
        Assert.Equal((300, 140, 1200, 700), (stats.fastestWinTime, stats.fewestMove, stats.highestScore, stats.gameTotalTime));
    }

    /// <summary>
    /// Zero stands for no fastest time yet. A time of 0.6 is cut to 0, so like 0 it neither sets a
    /// first record nor replaces the 300 seconds reached later.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.6f)]
    public void AWinWhoseClockNeverRanIsNoFastestWin(float first)
    {
        using var scope = new DataScope();
        var info = Info(scope);
        info.OnLevelPass(GameMode.Normal, GameFrom.Play, Result(first, 0, 800));
        Assert.Equal(0, info.saveData.mainLevelSuit2.fastestWinTime);
        info.OnLevelPass(GameMode.Normal, GameFrom.Play, Result(300, 140, 1000));
        info.OnLevelPass(GameMode.Normal, GameFrom.Play, Result(first, 0, 800));
        Assert.Equal(300, info.saveData.mainLevelSuit2.fastestWinTime);
    }

    /// <summary>
    /// A zero on one side is passed over, since a plain minimum of 300 and 0 would give 0. Only
    /// when both sides are unset is the answer 0.
    /// </summary>
    [Theory]
    [InlineData(300, 0, 300)]
    [InlineData(300, 250, 250)]
    [InlineData(0, 0, 0)]
    public void TheFastestWinOfASuitCountIsTheSmallerOneThatIsSet(int main, int daily, int expected)
    {
        using var scope = new DataScope();
        var info = Info(scope);
        info.saveData.mainLevelSuit1.fastestWinTime = main;
        info.saveData.dailyChallengeSuit1.fastestWinTime = daily;
        Assert.Equal(expected, info.GetFastestWinTimeByHardType(SuitHardType.OneSuit));
    }

    [Fact]
    public void DailyChallengeWinsCountApartAndANewDayClearsTodaysCounts()
    {
        using var scope = new DataScope();
        var info = Info(scope);
        // This comes after Info, which sets the global mode to Normal.
        LevelSeedMgr.Instance.gameMode = GameMode.DailyChallenge2;
        info.OnLevelPass(GameMode.DailyChallenge2, GameFrom.DailyChallenge2, Result(100, 90, 500, SuitHardType.OneSuit));
        Assert.Equal(1, info.saveData.dailyChallengeSuit1.winTimes);
        Assert.Equal((0, 1), (info.GetAllWinCount(GameMode.Normal), info.GetAllWinCount(GameMode.DailyChallenge2)));
        Assert.Equal(1, info.GetWinCountTodayByGameMode(GameMode.Normal)); // asks the current mode, not the argument
        // A new day clears the counts of today but leaves the overall win total at 1.
        info.EnterNewDay();
        Assert.Equal((0, 0, 1), (info.GetWinCountToday(), info.GetNewDealCountToday(), info.GetAllWinCount()));
    }

    [Fact]
    public void TheTeeUpListHoldsLevelsThreeToTwentySevenOnce()
    {
        using var scope = new DataScope();
        var info = Info(scope);
        Assert.Equal(Enumerable.Range(3, 25), info.GetTeeUpGameLvList());
        info.DelTeeUpGameLvFromList(3);
        // A second init must not refill a list that already exists, or level 3 would return: 25
        // levels less the deleted one leave 24.
        info.InitTeeUpGameLvList();
        Assert.Equal(24, info.GetTeeUpGameLvList().Count);
    }

    /// <summary>
    /// Each list goes on from the last level of the one before. The type 1 lists step by 50 from
    /// 100 to 250, by 70 to 460, then by 80 from 540. The type 2 lists start at 105 and step by 80
    /// to 425, then by 100 from 525.
    /// </summary>
    [Fact]
    public void TheDefaultRateUsRuleLaysOutItsListsFromOneHundred()
    {
        using var scope = new DataScope();
        var info = Info(scope);
        info.OnLoadingBarFinished();
        Assert.Equal([150, 200, 250], info.rateUsLevelIdsForType1_1);
        Assert.Equal([320, 390, 460], info.rateUsLevelIdsForType1_2);
        Assert.Equal(540, info.rateUsLevelIdsForType1_3[0]);
        Assert.Equal(620, info.rateUsLevelIdsForType1_3[1]);
        Assert.Equal(100, info.rateUsLevelIdsForType1_3.Count);
        Assert.Equal([105, 185, 265, 345, 425], info.rateUsLevelIdsForType2_1);
        Assert.Equal([525, 625], info.rateUsLevelIdsForType2_2.Take(2));
        Assert.Equal((2, 2), (info.rateOkCountType1_3, info.rateOkCountType2_2));
        Assert.Equal(AppConst.RateUsInfo, info.saveData.rateUsData.configFromServer);
    }

    [Fact]
    public void ABaseOfTwentyShiftsTheEarlyLists()
    {
        using var scope = new DataScope();
        var info = Info(scope);
        // The base has to be set before the rule is applied, because the lists are laid out at
        // that moment: 20 + 50 = 70, 170 + 70 = 240 and 380 + 80 = 460.
        info.saveData.rateUsData.baseRateLevelId = 20;
        info.UpdateRateUsConfigData(AppConst.RateUsInfo, RateUsConfigSource.FromHardCode);
        Assert.Equal([70, 120, 170], info.rateUsLevelIdsForType1_1);
        Assert.Equal([240, 310, 380], info.rateUsLevelIdsForType1_2);
        Assert.Equal(460, info.rateUsLevelIdsForType1_3[0]);
    }

    /// <summary>
    /// Level 8 comes from the configured trigger levels, 105 is the first entry of the first type 2
    /// list and 525 the first of the second. Neighbours such as 526 ask nothing, so the count must
    /// match exactly.
    /// </summary>
    [Theory]
    [InlineData(8, RateUsPopType.InAppAndJump)]
    [InlineData(50, RateUsPopType.None)]
    [InlineData(105, RateUsPopType.OnlyInApp)]
    [InlineData(525, RateUsPopType.OnlyJump)]
    [InlineData(526, RateUsPopType.None)]
    public void PromptKindsFollowTheWinCountWithoutARating(int wins, RateUsPopType expected)
    {
        using var scope = new DataScope();
        var info = Info(scope);
        info.OnLoadingBarFinished();
        // Starts one win short, so that the pass below brings the total to the number under test.
        info.saveData.totalWinCountMainLevel = wins - 1;
        info.OnLevelPass(GameMode.Normal, GameFrom.Play, Result(100, 100, 100));
        Assert.Equal(expected, info.GetRateUsPopType());
    }

    /// <summary>
    /// The rows break the form in turn: the semicolon stands one pair too early, the second half is
    /// missing, and one pair has no count. The rule is refused as a whole, so neither the lists nor
    /// the stored rule may change.
    /// </summary>
    [Theory]
    [InlineData("50_3,70_3;80_5,100_2")]
    [InlineData("50_3,70_3,80_2")]
    [InlineData("50_3,70,80_2;80_5,100_2")]
    public void AMalformedServerRuleIsRefusedAndChangesNothing(string rule)
    {
        using var scope = new DataScope();
        var info = Info(scope);
        info.OnLoadingBarFinished();
        var before = info.rateUsLevelIdsForType1_1.ToList();
        info.UpdateRateUsConfigData(rule, RateUsConfigSource.FromServer);
        Assert.Equal(before, info.rateUsLevelIdsForType1_1);
        Assert.Equal(AppConst.RateUsInfo, info.saveData.rateUsData.configFromServer);
        Assert.Contains(scope.Messages, m => m.StartsWith("[Default] Error in UpdateRateUsConfigData", StringComparison.Ordinal));
    }

    [Fact]
    public void TheSameServerRuleTwiceIsParsedOnce()
    {
        using var scope = new DataScope();
        var info = Info(scope);
        info.UpdateRateUsConfigData("10_1,10_1,10_1;10_1,10_1", RateUsConfigSource.FromServer);
        // Counted after the first call and compared after the second, so parses logged during
        // setup do not matter.
        var parses = scope.Messages.Count(m => m == "[Default] RateConfig Parse Success");
        info.UpdateRateUsConfigData("10_1,10_1,10_1;10_1,10_1", RateUsConfigSource.FromServer);
        Assert.Equal(parses, scope.Messages.Count(m => m == "[Default] RateConfig Parse Success"));
    }

    [Theory]
    [InlineData(6, true)]
    [InlineData(11, true)]
    [InlineData(5, false)]
    [InlineData(7, false)]
    [InlineData(10, false)]
    public void TheWinScreenAsksForNotificationsEveryFifthWinFromTheSixth(int wins, bool expected)
    {
        using var scope = new DataScope();
        var info = Info(scope);
        info.saveData.totalWinCountMainLevel = wins;
        // Puts the last prompt further back than the longest default wait of 604800 seconds, so
        // the waiting time cannot decide the result.
        info.saveData.lastNotifyPopTime = -10_000_000;
        using var android = new FakeAndroid(android13: true, allowed: false);
        Assert.Equal(expected, info.CheckCanShowNotifyUI(NotifyRequestPos.Win));
        // The win count binds only the Win position; Hot is allowed in each of these rows.
        Assert.True(info.CheckCanShowNotifyUI(NotifyRequestPos.Hot));
    }

    [Fact]
    public void TheDesktopNeverAsksForNotifications()
    {
        using var scope = new DataScope();
        var info = Info(scope);
        info.saveData.totalWinCountMainLevel = 6;
        Assert.False(info.CheckCanShowNotifyUI(NotifyRequestPos.Hot));
    }

    /// <summary>
    /// Rules are stored flat, as a win count followed by a wait in seconds: 86400 is one day and
    /// 604800 is seven. Unlike a rating rule, a bad pair is dropped with a message and the good one
    /// is kept. With 200 wins the only pair left, 50 and 3600, applies.
    /// </summary>
    [Fact]
    public void ANotificationRuleKeepsOnlyItsValidPairs()
    {
        using var scope = new DataScope();
        var info = Info(scope);
        Assert.Equal([100, 86400, 101, 604800], info.saveData.notifyCDConfigs);
        info.UpdateNotifyTriggerData("oops,50_3600");
        Assert.Equal([50, 3600], info.saveData.notifyCDConfigs);
        Assert.Single(scope.Messages, m => m == "[Default] Error in UpdateNotifyTriggerData 1");
        info.saveData.totalWinCountMainLevel = 200;
        Assert.Equal(3600, info.GetNotifyCdInSecond());
    }

    [Fact]
    public void StatisticsSurviveARestartAndAResetClearsOneSuitCount()
    {
        using var scope = new DataScope();
        var info = Info(scope);
        info.OnLevelPass(GameMode.Normal, GameFrom.Play, Result(100, 90, 700, SuitHardType.FourSuit));
        SaveLoadMgr.Instance.SaveAll();
        // Takes the first controller out of the save manager, so that the second one starts from
        // the stored text as after a restart.
        SaveLoadMgr.Instance.allSaveInterfaces.Clear();
        var again = Info(scope);
        Assert.Equal(700, again.GetHighestScoreByHardType(SuitHardType.FourSuit));
        again.ResetPlayerDataByHardType(SuitHardType.FourSuit);
        Assert.Equal(0, again.GetWonTotalCountByHardType(SuitHardType.FourSuit));
    }

    /// <summary>Pretends to run on a phone system for the notification questions.</summary>
    private sealed class FakeAndroid : IDisposable
    {
        /// <summary>
        /// The override is static and holds for every later question until Dispose sets it back to
        /// null, so an instance belongs in a using declaration.
        /// </summary>
        public FakeAndroid(bool android13, bool allowed)
        {
            Spider.Game.Data.AndroidNotificationSender.Override = (android13, allowed);
        }

        public void Dispose() => Spider.Game.Data.AndroidNotificationSender.Override = null;
    }
}
