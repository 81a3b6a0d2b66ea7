/*
 * Tests the queue in which the home screen asks its judges, in list order, whether they want to
 * act. `ProcessEventOneByOne` lets the first willing judge act and returns whether one did, while
 * `CheckWillTriggerEventOneByOne` only asks. Tests of the queue's own rules swap the built-in
 * judges for logging ones; the others use the built-in steps. `WinUI.JustWin` and the event bus
 * are static state that the steps share, so tests set the flag they need before a run.
 */
using Spider.Game.Home;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Tests.Data;

namespace Spider.Game.Tests.Home;

/// <summary>
/// Tests of one xUnit collection do not run in parallel, which keeps others in it from changing
/// these statics midway.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class HomePopupQueueTests
{
    /// <summary>
    /// Writes each question and each action to a shared log, so a test can compare their exact
    /// order.
    /// </summary>
    private sealed class Judge(string name, List<string> log, Func<bool> wants) : IHomePopupJudge
    {
        public bool CheckWillTriggerEventOneByOne(HomeOpenData? data)
        {
            log.Add("ask " + name);
            return wants();
        }

        public void TryProcessEventOneByOne(HomeUI home) => log.Add("act " + name);
    }

    /// <summary>
    /// A bare component without the screen's prefab; it is set on top because the queue does not
    /// run on a covered screen.
    /// </summary>
    private static HomeUI Home(HomeOpenData? data = null)
    {
        var home = new Node("HomeUI").AddComponent(new HomeUI());
        home.IsTop = true;
        home.uiData = data ?? new HomeOpenData { fromView = ViewId.SolitaireGameUI };
        return home;
    }

    [Fact]
    public void ARunLetsTheFirstJudgeThatSaysYesActAndAsksNoFurther()
    {
        using var scope = new DataScope();
        var log = new List<string>();
        var home = Home();
        home.judgeList.Clear();
        home.judgeList.AddRange([new Judge("a", log, () => false), new Judge("b", log, () => true), new Judge("c", log, () => true)]);

        Assert.True(home.ProcessEventOneByOne());

        // "c" would say yes too, but is not asked once "b" has.
        Assert.Equal(["ask a", "ask b", "act b"], log);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void TheQueueRunsOnlyOnTopAndWhileNoDealIsStarting(bool covered, bool enteringLevel, bool runs)
    {
        using var scope = new DataScope();
        var log = new List<string>();
        var home = Home();
        home.judgeList.Clear();
        home.judgeList.Add(new Judge("a", log, () => true));
        home.IsTop = !covered;
        home.willEnterLevel = enteringLevel;

        Assert.Equal(runs, home.ProcessEventOneByOne());
        // An empty log shows that a blocked queue does not even ask its judges.
        Assert.Equal(runs ? ["ask a", "act a"] : [], log);
    }

    [Fact]
    public void WithNothingPendingEveryJudgeSaysNoAndTheColdStartRequestIsOfferedNoMore()
    {
        using var scope = new DataScope();
        WinUI.JustWin = false;
        // Coming from the launch screen marks a cold start, the case in which the request flag
        // matters.
        var home = Home(new HomeOpenData { fromView = ViewId.LaunchLoadingUI });
        var refreshes = 0;
        Spider.Game.Foundation.EventMgr<Spider.Game.Foundation.GameEventType>.Instance.AddListener<bool>(Spider.Game.Foundation.GameEventType.RefreshDailyTaskPro, _ => refreshes++);

        // Pins the number of built-in judges: adding or removing one means changing this number.
        Assert.Equal(15, home.judgeList.Count);
        // A run in which no judge acts returns false, yet still broadcasts the daily task refresh
        // once.
        Assert.False(home.ProcessEventOneByOne());
        Assert.False(home.ColdRebootForNotifyOneByOne);
        Assert.Equal(1, refreshes);
        Assert.False(home.CheckWillTriggerEventOneByOne());
    }

    [Fact]
    public void AWonDealThatPaidStarsFliesFirstAndOnlyOnce()
    {
        using var scope = new DataScope();
        var reward = new LevelRewardData { star = 1, exp = 10 };
        var data = new HomeOpenData { isJustLevelPass = true, gameLevelReward = reward };
        var judge = new FlyRewardStep();

        // The step needs both a deal just won and its reward; missing data, or a win without a
        // reward, gives no.
        Assert.True(judge.CheckWillTriggerEventOneByOne(data));
        Assert.False(judge.CheckWillTriggerEventOneByOne(null));
        Assert.False(judge.CheckWillTriggerEventOneByOne(new HomeOpenData { isJustLevelPass = true }));
        // First place in the list puts the flight ahead of all other steps.
        Assert.IsType<FlyRewardStep>(Home().judgeList[0]);
    }

    [Fact]
    public void ThePlayButtonHintIsHeldBackForAsManyRunsAsWereAddedAndThenJumps()
    {
        using var scope = new DataScope();
        var jump = new PlayJumpStep();
        var home = Home();
        home.judgeList.Clear();
        home.judgeList.Add(jump);
        WinUI.JustWin = true;
        jump.AddPlayJumpBlockCnt(2);

        // Each held-back run uses up one block: 2 becomes 1, then 0, and the third run jumps. The
        // jump also clears `JustWin`, so the same win does not cause a second one.
        Assert.Equal([false, false, true], new[] { home.ProcessEventOneByOne(), home.ProcessEventOneByOne(), home.ProcessEventOneByOne() });
        Assert.False(WinUI.JustWin);
    }

    [Fact]
    public void AskingWhetherAnythingWouldActChangesNothingThatARunChanges()
    {
        using var scope = new DataScope();
        WinUI.JustWin = true;
        var home = Home(new HomeOpenData { fromView = ViewId.LaunchLoadingUI });
        home.ColdRebootForNotifyOneByOne = true;
        // The play hint is the last judge, so it gets its turn only when no earlier one wants to
        // act.
        var jump = Assert.IsType<PlayJumpStep>(home.judgeList[^1]);
        jump.AddPlayJumpBlockCnt(1);
        var refreshes = 0;
        var bus = Spider.Game.Foundation.EventMgr<Spider.Game.Foundation.GameEventType>.Instance;
        Action<bool> onRefresh = _ => refreshes++;
        bus.AddListener(Spider.Game.Foundation.GameEventType.RefreshDailyTaskPro, onRefresh);
        try
        {
            // Three asks say no because one block is left, and they leave the block, the cold
            // start flag and the refresh count as they were.
            for (var ask = 0; ask < 3; ask++) Assert.False(home.CheckWillTriggerEventOneByOne());
            Assert.Equal((0, true, 1), (refreshes, home.ColdRebootForNotifyOneByOne, jump.playJumpBlockCnt));

            // The run also returns false, but it has side effects: one refresh, the flag cleared
            // and the block lowered from 1 to 0.
            Assert.False(home.ProcessEventOneByOne());
            Assert.Equal((1, false, 0), (refreshes, home.ColdRebootForNotifyOneByOne, jump.playJumpBlockCnt));
            // With the block used up and `JustWin` still set, the hint is now ready to act.
            Assert.True(home.CheckWillTriggerEventOneByOne());
        }
        finally
        {
            // The bus outlives the test, so the listener is removed even when an assertion fails.
            bus.RemoveListener(Spider.Game.Foundation.GameEventType.RefreshDailyTaskPro, onRefresh);
            WinUI.JustWin = false;
        }
    }
}
