/*
 * Feeds damaged JSON records to the game's controllers and checks the value each one works with
 * afterwards. A table row names the damage, the record, the controller that owns it, a way to read
 * the value back and the value expected. The theory builds a fresh hub, picks the owner from it,
 * loads the record and then looks at both the value and the log. A second test goes on playing
 * from a record with extreme numbers.
 */
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Tests.Home;

namespace Spider.Game.Tests.Data;

/// <summary>A record whose numbers the game could not work with is read with usable ones, and says so in the log.</summary>
[Collection(GameStatics.Name)]
public sealed class DamagedRecordTests
{
    /// <summary>
    /// Dates fail in different ways: 20261399 and 20260230 are not on the calendar, while 99991231
    /// is but lies too far ahead; all become 0. Counts near the 32-bit limit come down to
    /// RecordRange.MaxCount, and negative ones go up to 0. As a property this is built when asked
    /// for, after the static fields below have their values; a static field with an initializer
    /// here would take them while still null.
    /// </summary>
    public static TheoryData<string, string, Func<LogicCenter, Spider.Game.Data.BaseLogicCtrl>, Func<LogicCenter, long>, long> DamagedRecords => new()
    {
        { "a suit count of 3", """{"gameSuitHardType":3}""", Setting, hub => (long)hub.settingCtrl!.GetGameSuitHardType(), (long)SuitHardType.OneSuit },
        { "a suit count of -100", """{"gameSuitHardType":-100}""", Setting, hub => (long)hub.settingCtrl!.GetGameSuitHardType(), (long)SuitHardType.OneSuit },
        { "a suit count of 2^31-1", """{"gameSuitHardType":2147483647}""", Setting, hub => (long)hub.settingCtrl!.GetGameSuitHardType(), (long)SuitHardType.OneSuit },
        { "a player level of 2^31-1", """{"curLevel":2147483647,"expForNextLevelInCache":50}""", Level, hub => hub.playerLevelCtrl!.GetPlayerLevel(), PlayerLevelCtrl.MaxLevel },
        { "negative experience", """{"curLevel":3,"expForNextLevel":-5000}""", Level, hub => hub.playerLevelCtrl!.GetPlayerExp(), 0 },
        { "a negative win count", """{"totalWinCountMainLevel":-7}""", Info, hub => hub.playerInfoCtrl!.saveData.totalWinCountMainLevel, 0 },
        { "a win count about to overflow", """{"toalWinCount":2147483647}""", Info, hub => hub.playerInfoCtrl!.saveData.toalWinCount, RecordRange.MaxCount },
        { "a last win day that is no date", """{"lastWinDayId":20261399}""", Info, hub => hub.playerInfoCtrl!.saveData.lastWinDayId, 0 },
        { "a login day far in the future", """{"lastClaimLocalDayId":99991231,"curClaimDayIndex":2}""", Login, hub => hub.dailyLoginRewardCtrl!.saveData.lastClaimLocalDayId, 0 },
        { "a login cycle day of -3", """{"lastClaimLocalDayId":20260309,"curClaimDayIndex":-3}""", Login, hub => hub.dailyLoginRewardCtrl!.GetClaimedCountInThisWeekCycle(), 0 },
        { "a gift shown on day -1", """{"lastShownDayId":-1}""", Gift, hub => hub.dailyGiftPackCtrl!.saveData.lastShownDayId, 0 },
        { "a wheel spun after now", """{"lastPrizeTime":2147483647,"prizeGotTimes":1}""", Wheel, hub => hub.prizeWheelCtrl!.saveData.lastPrizeTime, Spider.Game.Foundation.TimeUtil.DateTimeToSec(Start) },
        { "a negative spin count", """{"prizeGotTimes":-9}""", Wheel, hub => hub.prizeWheelCtrl!.saveData.prizeGotTimes, 0 },
        { "a waiting medal of -1", """{"TempMediaCount":-1}""", Calendar, hub => hub.challengeCalendarCtrl!.saveData.TempMediaCount, 0 },
        { "a day holding more than three medals", """{"medalDataDic":{"20263":{"dayDataDic":{"9":2147483647}}}}""", Calendar, hub => hub.challengeCalendarCtrl!.GetMedalData(new DateTime(2026, 3, 9)), 7 },
        { "a task day that is no date", """{"lastLocalDayId":20260230}""", Tasks, hub => hub.dailyTaskCtrl!.saveData.lastLocalDayId, 0 },
        { "a negative deal count of the day", """{"normalLevelCount":-2}""", Tasks, hub => hub.dailyTaskCtrl!.saveData.normalLevelCount, 0 },
        { "a video count about to overflow", """{"rvFinishedCountInCache":2147483647}""", Tasks, hub => hub.dailyTaskCtrl!.saveData.rvFinishedCountInCache, RecordRange.MaxCount },
        { "a chest index of -5", """{"curDrawIndex":-5}""", Chest, hub => hub.starChestCtrl!.saveData.curDrawIndex, 0 },
        { "a negative open count", """{"openCount":-40}""", Service, hub => hub.appService!.recordData!.openCount, 0 },
        { "a play time about to overflow", """{"totalPlaySec":2147483647}""", Service, hub => hub.appService!.recordData!.totalPlaySec, RecordRange.MaxCount },
    };

    /// <summary>
    /// The rows are made before a hub exists, so they hold functions that pick the controller from
    /// whichever hub the test creates.
    /// </summary>
    private static readonly Func<LogicCenter, Spider.Game.Data.BaseLogicCtrl> Setting = hub => hub.settingCtrl!, Level = hub => hub.playerLevelCtrl!,
        Info = hub => hub.playerInfoCtrl!, Login = hub => hub.dailyLoginRewardCtrl!, Gift = hub => hub.dailyGiftPackCtrl!, Wheel = hub => hub.prizeWheelCtrl!,
        Calendar = hub => hub.challengeCalendarCtrl!, Tasks = hub => hub.dailyTaskCtrl!, Chest = hub => hub.starChestCtrl!, Service = hub => hub.appService!;

    /// <summary>
    /// The rows depend on this moment: 20260309 is the day before it, so in the login cycle row
    /// only the index is damaged, and the wheel row expects a future spin time to be pulled back to
    /// exactly this second.
    /// </summary>
    private static readonly DateTime Start = new(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    [Theory]
    [MemberData(nameof(DamagedRecords))]
    public void A_value_out_of_range_is_replaced_at_load_with_a_log_line(string damage, string record, Func<LogicCenter, Spider.Game.Data.BaseLogicCtrl> ownerOf, Func<LogicCenter, long> read, long expected)
    {
        using var game = new DailyRewardsFixture(Start);
        var owner = ownerOf(game.Hub);

        // Called directly with plain JSON, so storage and deciphering play no part in the result.
        owner.LoadProfile(record);

        // Assert.True is used for its message, which names the damage next to the value read.
        Assert.True(expected == read(game.Hub), $"{damage}: read as {read(game.Hub)}, not {expected}");
        // Both parts must be in the same message, so a complaint about another controller's record
        // does not count.
        Assert.Contains(game.Scope.Messages, m => m.Contains($"Record \"{owner.SaveContentKey}\"", StringComparison.Ordinal) && m.Contains("cannot be used", StringComparison.Ordinal));
    }

    [Fact]
    public void A_player_at_the_highest_level_still_levels_and_claims_without_a_fault()
    {
        using var game = new DailyRewardsFixture(Start);
        var level = game.Hub.playerLevelCtrl!;
        // Level and cached experience both start at the largest 32-bit number. Plain int
        // arithmetic would turn 2147483647 + 1000 into -2147482649, so the steps below only work
        // on values brought into range.
        level.LoadProfile("""{"curLevel":2147483647,"expForNextLevelInCache":2147483647}""");

        level.AddExpOfCache(1000);
        // Experience is first gathered in the cache and only this call turns it into levels, so it
        // has to follow AddExpOfCache.
        level.TurnExpCacheToExp();

        // MaxLevel limits what a record may claim, not what play can reach: the experience may
        // still add up to two levels, and the honor lookup below must have a text for those too.
        Assert.InRange(level.GetPlayerLevel(), PlayerLevelCtrl.MaxLevel, PlayerLevelCtrl.MaxLevel + 2);
        Assert.False(string.IsNullOrEmpty(level.GetPlayerHonor(level.GetPlayerLevel())));
    }
}
