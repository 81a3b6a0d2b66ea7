/*
 * Plays one deal through LogicCenterSolitaireHost, start then pass, and checks what the tasks, the
 * calendar, the level result and the player's win count hold afterwards. The calendar's selected
 * day is set before the host is called, because the medal goes to that day and not to today.
 */
using Spider.Game.Home;
using Spider.Game.Solitaire;

namespace Spider.Game.Tests.Home;

/// <summary>What the running game's host tells the tasks and the calendar around a deal, and what it asks them.</summary>
[Collection(GameStatics.Name)]
public sealed class SettlementHooksTests
{
    private static readonly DateTime Today = new(2026, 3, 14);

    /// <summary>
    /// The case ten days back proves that the selected day gets the medal. A normal deal gives no
    /// medal, yet still a crown value of 4.
    /// </summary>
    [Theory]
    [InlineData(GameMode.DailyChallenge2, 0, 2, 2)]
    [InlineData(GameMode.DailyChallenge3, 10, 4, 3)]
    [InlineData(GameMode.Normal, 0, 0, 4)]
    public void A_won_deal_counts_for_the_tasks_and_gives_the_selected_days_medal_and_crown(GameMode mode, int daysBack, int medal, int crown)
    {
        // One challenge, or the first step of 1,3,5 normal deals, is reached by a single win, so
        // one task counts as just finished in all three cases.
        using var scope = new RewardsScope(Today.AddHours(9), global: new()
        {
            ["DailyTask_DailyChallengeLevelCount"] = "1",
            ["DailyTask_NormalLevelCountList"] = "1,3,5",
        });
        scope.Hub.playerInfoCtrl = new PlayerInfoCtrl();
        scope.Hub.playerInfoCtrl.Init(scope.Hub);
        var tasks = scope.Tasks;
        var day = Today.AddDays(-daysBack);
        scope.Calendar.SetCurSelectDate(day);
        var host = new LogicCenterSolitaireHost(new SolitaireDealSettings(SuitHardType.OneSuit, false, true));
        var from = mode == GameMode.Normal ? GameFrom.Play : GameFrom.DailyChallenge2;

        host.OnLevelStart(mode, from);
        host.OnLevelPass(mode, from, HolderMgr.Instance.levelResultData);

        Assert.Equal(day.DayOfYear, host.GetCurYearDay());
        Assert.Equal(1, host.GetFinishedTaskConfigJustNow(mode));
        Assert.Equal(1, mode == GameMode.Normal ? tasks.GetFinishedNormalLevelCount(true) : tasks.GetFinishedChallengeLevelCount(true));
        Assert.Equal(medal, scope.Calendar.GetMedalData(day));
        Assert.Equal(crown, HolderMgr.Instance.levelResultData.Crown);
        Assert.Equal(1, scope.Hub.playerInfoCtrl.GetAllWinCount());
    }
}
