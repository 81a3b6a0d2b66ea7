using Spider.Engine.Core;
using Spider.Game.Data;
using Spider.Game.Foundation;
using Spider.Game.Home;
using Spider.Game.Tests.Foundation;
using Spider.Game.Tests.Solitaire.Screens;
using Spider.Game.Ui;

namespace Spider.Game.Tests.Home;

/// <summary>The calendar window on the headless backend over a hub with a calendar, driven by pointer clicks.</summary>
[Collection(GameStatics.Name)]
public sealed class ChallengeCalendarWindowTests
{
    private static readonly DateTime Today = new(2026, 3, 11);

    [Fact]
    public void Yesterday_filling_up_animates_there_and_today_stays_playable_until_a_deal_is_asked_for()
    {
        using var rewards = new RewardsScope(Today.AddHours(9));
        using var screen = new GameScreenScope();
        EngineTime.Wall = new ManualClock(Today.AddHours(9));
        var calendar = rewards.Calendar;
        var yesterday = Today.AddDays(-1);
        calendar.AddMedalData(yesterday, 3);
        calendar.AddMedalData(yesterday, 4);
        calendar.AddTempMedalData(yesterday, 4);
        RewardWindows.Register(AddressObjectPool.Prefabs);
        var asked = new List<EnterGameLevelParam>();
        Action<EnterGameLevelParam> listen = asked.Add;
        GameEventDispatcher.Instance.AddListener(GameEventType.EnterGameLevelImmediately, listen);
        try
        {
            ChallengeCalendarUI.Show(ViewId.SolitaireGameUI);
            var window = screen.Shown<ChallengeCalendarUI>()!;
            Assert.True(screen.RunUntil(() => !calendar.HasMedalDraw(yesterday), 3));
            screen.App.Step(30);

            Assert.Equal(Today, calendar.curSelectDate);
            Assert.Equal(7, calendar.GetMedalData(yesterday));
            Assert.True(window.PlayButton.Node.ActiveSelf);
            Assert.False(window.GrayBtn.Node.ActiveSelf);

            screen.Click(window.PlayButton.Node, settle: false);
            screen.App.Step(30);
            var pop = screen.Shown<ChallengeCalendarPopUI>()!;
            screen.Click(pop.challengeItems[2].Play.Node, settle: false);
            screen.App.Step(5);

            Assert.Equal([new EnterGameLevelParam(GameMode.DailyChallenge3, GameFrom.DailyChallenge3)], asked);
            Assert.Null(screen.Shown<ChallengeCalendarUI>());
        }
        finally
        {
            GameEventDispatcher.Instance.RemoveListener(GameEventType.EnterGameLevelImmediately, listen);
        }
    }
}
