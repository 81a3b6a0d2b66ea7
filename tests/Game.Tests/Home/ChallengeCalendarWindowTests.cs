/*
 * Opens the calendar window and drives it with clicks and stepped frames, to check animations,
 * looks, texts and the windows it leads to. The window tests prepare a RewardsScope for the
 * calendar's data and a GameScreenScope for the app, set the wall clock to the same moment and
 * register the home prefabs before showing the window. Medals are put in place before that too,
 * because opening the window starts the animation of a medal that waits for one. The flight
 * formulas are checked at the end without a screen.
 */
using Spider.Game.Tests.Ui;
using Spider.Engine.Core;
using Spider.Engine.Text;
using Spider.Game.Boot;
using Spider.Game.Tests.Data;
using Spider.Game.Home;
using Spider.Game.Tests.Solitaire.Screens;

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
        // The wall clock gets the same moment as the rewards scope, so both sides agree on which
        // day is today.
        EngineTime.Wall = new ManualClock(Today.AddHours(9));
        var calendar = rewards.Calendar;
        var yesterday = Today.AddDays(-1);
        calendar.AddMedalData(yesterday, 3);
        calendar.AddMedalData(yesterday, 4);
        // The two medals above make 3 | 4 = 7, a full day; this call marks the 4 as still waiting
        // for its animation.
        calendar.AddTempMedalData(yesterday, 4);
        HomePrefabs.Register(AAGameobjectPool.Prefabs);
        var asked = new List<EnterGameLevelParam>();
        Action<EnterGameLevelParam> listen = asked.Add;
        EventMgr<GameEventType>.Instance.AddListener(GameEventType.EnterGameLevelImmediately, listen);
        try
        {
            ChallengeCalendarUI.Show(ViewId.SolitaireGameUI);
            var window = screen.Shown<ChallengeCalendarUI>()!;
            // The waiting mark goes away once the medal has been animated, so this waits for the
            // animation to finish.
            Assert.True(screen.RunUntil(() => !calendar.HasMedalDraw(yesterday), 3));
            screen.App.Step(30);

            // The animation ran on yesterday, which is full and would show the gray button. Today
            // must be the selected day for the play button to be there.
            Assert.Equal(Today, calendar.curSelectDate);
            Assert.Equal(7, calendar.GetMedalData(yesterday));
            Assert.True(window.PlayButton.Node.ActiveSelf);
            Assert.False(window.GrayBtn.Node.ActiveSelf);

            screen.Click(window.PlayButton.Node, settle: false);
            screen.App.Step(30);
            var pop = screen.Shown<ChallengeCalendarPopUI>()!;
            // Index 2 is the third challenge, which is why DailyChallenge3 is expected below.
            screen.Click(pop.challengeItems[2].Play.Node, settle: false);
            screen.App.Step(5);

            // Comparing the whole list also proves that one click asked for one deal, not two.
            Assert.Equal([new EnterGameLevelParam(GameMode.DailyChallenge3, GameFrom.DailyChallenge3)], asked);
            Assert.Null(screen.Shown<ChallengeCalendarUI>());
        }
        finally
        {
            // The bus is shared, so the listener has to go even when an assertion fails.
            EventMgr<GameEventType>.Instance.RemoveListener(GameEventType.EnterGameLevelImmediately, listen);
        }
    }

    [Fact]
    public void Every_fixed_text_of_the_open_calendar_follows_a_language_change()
    {
        using var rewards = new RewardsScope(Today.AddHours(9));
        using var screen = new GameScreenScope();
        EngineTime.Wall = new ManualClock(Today.AddHours(9));
        _ = rewards.Calendar;
        string[] keys = ["calendar_title", "week_short_name_0", "week_short_name_6", "calendar_full_days", "common_play", "calendar_day_done"];
        // Each text starts with its language code, so a label that missed the switch can be told
        // by its "en ".
        using var texts = new TwoLanguageTexts([.. keys.Select(key => new TextConfig { TextKey = key, en = "en " + key, de = "de " + key })]);
        HomePrefabs.Register(AAGameobjectPool.Prefabs);
        ChallengeCalendarUI.Show(ViewId.SolitaireGameUI);
        var window = screen.Shown<ChallengeCalendarUI>()!;

        TwoLanguageTexts.Switch(LocalizationType.de);

        var labels = new List<Label>();
        // Hidden labels are included, since a text not visible in the present state must change
        // language as well.
        window.Node.GetComponentsInChildren(labels, includeInactive: true);
        var shown = labels.Select(l => l.Text).ToHashSet();
        Assert.All(keys, key => Assert.Contains("de " + key, shown));
        // Two labels may share a key, and the check above passes when just one of them has
        // changed; this one finds the other.
        Assert.DoesNotContain(shown, text => text.StartsWith("en ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Unlocking costs 25 coins: without a video, 100 coins become 75, while 10 are too few and
    /// open the shop. With a video ready the coins stay untouched, even when there are enough.
    /// </summary>
    [Theory]
    // video ready, coins owned -> unlocked, coins left, video position asked, shop opened
    [InlineData(true, 0, true, 0, true, false)]
    [InlineData(true, 100, true, 100, true, false)]
    [InlineData(false, 100, true, 75, false, false)]
    [InlineData(false, 10, false, 10, false, true)]
    public void A_past_day_unlocks_by_video_while_one_is_ready_else_for_coins(bool videoReady, int coins, bool unlocked, int coinsLeft, bool videoAsked, bool shop)
    {
        using var rewards = new RewardsScope(Today.AddHours(9));
        using var screen = new GameScreenScope();
        EngineTime.Wall = new ManualClock(Today.AddHours(9));
        var ads = new PayingAds(videoReady);
        using var installed = ads.Install();
        var calendar = rewards.Calendar;
        // Adds the difference to what the wallet already holds, negative if it holds more, so it
        // ends at exactly the row's amount.
        rewards.Wallet.AddItem(ItemIds.GoldID, coins - rewards.Coins, ItemSourceType.BackDoor, false);
        HomePrefabs.Register(AAGameobjectPool.Prefabs);
        // Too few coins opens the shop through the coin bars' slot, as the services fill it at the end of loading.
        Spider.Game.Services.ServicesPrefabs.Register(AAGameobjectPool.Prefabs);
        FlyCoinBar.OpenShop = Spider.Game.Services.ShopUI.Show;
        var pastDay = Today.AddDays(-3);
        ChallengeCalendarUI.Show(ViewId.HomeUI);
        var window = screen.Shown<ChallengeCalendarUI>()!;
        screen.App.Step(30);
        // Selected after opening, because the window chooses a day of its own when it opens.
        calendar.SetCurSelectDate(pastDay);
        screen.App.Step(5);
        Assert.True(window.unlockByCoinBtn.Node.ActiveSelf);
        // The button is green while a video can pay and gray when coins must.
        Assert.Equal((videoReady, !videoReady), (window.unlockLooks.greenObject!.ActiveSelf, window.unlockLooks.grayObject!.ActiveSelf));
        // The price fills the {0} of the text; a text without that mark passes through Replace
        // unchanged.
        Assert.Equal(RewardParts.Text(videoReady ? "calendar_unlock_video" : "calendar_unlock_coins").Replace("{0}", "25", StringComparison.Ordinal), window.unlockByCoinBtn.text!.Text);

        screen.Click(window.unlockByCoinBtn.Node, settle: false);
        screen.App.Step(30);

        Assert.Equal((unlocked, coinsLeft, videoAsked), (calendar.HasUnlocked(pastDay), rewards.Coins, ads.Positions.Contains("V_CCU")));
        // A successful unlock leads straight on to the choice of challenges; a failed one leaves
        // the day locked and the play button hidden.
        Assert.Equal(unlocked, screen.Shown<ChallengeCalendarPopUI>() is not null);
        Assert.Equal(unlocked, window.PlayButton.Node.ActiveSelf);
        Assert.Equal(shop, screen.Shown<ComingSoonUI>() is not null || screen.Shown<Spider.Game.Services.ShopUI>() is not null);
    }

    [Fact]
    public void Today_the_days_played_the_days_missed_and_the_days_to_come_each_look_their_own_and_the_month_is_titled_with_one_space()
    {
        using var rewards = new RewardsScope(Today.AddHours(9));
        using var screen = new GameScreenScope();
        EngineTime.Wall = new ManualClock(Today.AddHours(9));
        // One medal makes this day a played one, while the day before it has none and counts as
        // missed.
        rewards.Calendar.AddMedalData(Today.AddDays(-2), 1);
        HomePrefabs.Register(AAGameobjectPool.Prefabs);
        ChallengeCalendarUI.Show(ViewId.SolitaireGameUI);
        var window = screen.Shown<ChallengeCalendarUI>()!;
        screen.App.Step(30);
        // Only cells with visible content count, and Single fails if the date is absent or appears
        // twice.
        ChallengeCalendarDay Cell(int daysFromToday) => window.days.Single(d => d.content.ActiveSelf && d.myDate == Today.AddDays(daysFromToday));
        (Color Plate, bool Marked, Color Mark) Look(int daysFromToday) =>
            (Cell(daysFromToday).background.Color, Cell(daysFromToday).CanSelImage.Node.ActiveSelf, Cell(daysFromToday).CanSelImage.Color);

        // With yesterday selected, the mark of today and the mark of the selected day fall on
        // different cells and can be told apart.
        rewards.Calendar.SetCurSelectDate(Today.AddDays(-1));
        screen.App.Step(5);

        var looks = new[] { Look(0), Look(-1), Look(-2), Look(-3), Look(1) };
        Assert.Equal(ChallengeCalendarDay.TodayColor, looks[0].Mark);
        Assert.True(looks[0].Marked);
        Assert.Equal((true, ChallengeCalendarDay.SelectedDayColor), (looks[1].Marked, looks[1].Mark));
        Assert.Equal(ChallengeCalendarDay.PlayedDayColor, looks[2].Plate);
        Assert.Equal((ChallengeCalendarDay.MissedDayColor, false), (looks[3].Plate, looks[3].Marked));
        Assert.Equal((ChallengeCalendarDay.FutureDayColor, false), (looks[4].Plate, looks[4].Marked));
        // The looks are tuples compared by value, so two days with the same plate, mark and mark
        // colour would lower the count.
        Assert.Equal(5, looks.Distinct().Count());
        var header = new List<ChallengeCalendarMonthSelect>();
        window.Node.GetComponentsInChildren(header);
        // The month name appears as its key between dashes; the point here is the single space
        // before the year.
        Assert.Equal("-month_short_name_3- 2026", Assert.Single(header).monthSelectText.Text);
    }

    [Fact]
    public void The_medal_that_fills_the_tenth_day_flies_to_the_month_bar_and_only_its_landing_opens_the_month_chest()
    {
        using var rewards = new RewardsScope(Today.AddHours(9));
        using var screen = new GameScreenScope();
        EngineTime.Wall = new ManualClock(Today.AddHours(9));
        var calendar = rewards.Calendar;
        // Days 1 to 9 are full and the 10th stays empty, so today, the 11th, becomes the tenth
        // full day.
        for (var day = 1; day <= 9; day++) calendar.AddMedalData(new DateTime(2026, 3, day), 7);
        calendar.AddMedalData(Today, 3);
        calendar.AddMedalData(Today, 4);
        calendar.AddTempMedalData(Today, 4);
        HomePrefabs.Register(AAGameobjectPool.Prefabs);

        ChallengeCalendarUI.Show(ViewId.SolitaireGameUI);
        var window = screen.Shown<ChallengeCalendarUI>()!;
        Assert.True(screen.RunUntil(() => window.days.Any(day => day.myDate == Today), 2));
        var cell = window.days.First(day => day.myDate == Today);
        var icon = cell.icon_Fly!;
        Assert.True(screen.RunUntil(() => icon.Node.ActiveSelf, 3));
        // The icon is in flight but has not landed: the medal still waits, the bar still reads 9
        // although ten days are saved as full, and no chest is open.
        Assert.True(calendar.HasMedalDraw(Today));
        var bars = new List<ChallengeCalendarSlider>();
        window.Node.GetComponentsInChildren(bars);
        var monthBar = Assert.Single(bars);
        Assert.Equal("9/31", monthBar.proText.Text);
        Assert.Null(screen.Shown<ChestClaimUI>());

        Assert.True(screen.RunUntil(() => !calendar.HasMedalDraw(Today), 3));
        // Read as soon as the waiting mark is gone and before the icon is hidden, to prove that
        // the mark is cleared at the target and not earlier.
        var landed = icon.Position;
        var target = cell.flyTarget!.Position;
        Assert.Equal(target.X, landed.X, 1);
        Assert.Equal(target.Y, landed.Y, 1);
        Assert.True(screen.RunUntil(() => !icon.Node.ActiveSelf, 1));
        Assert.True(screen.RunUntil(() => screen.Shown<ChestClaimUI>() is not null, 2));
        Assert.Equal(2, screen.Shown<ChestClaimUI>()!.uiData!.chestId);
    }

    [Fact]
    public void Tapping_a_month_chest_shows_its_reward_in_the_tip_and_the_trophy_tells_how_it_is_won()
    {
        using var rewards = new RewardsScope(Today.AddHours(9));
        using var screen = new GameScreenScope();
        EngineTime.Wall = new ManualClock(Today.AddHours(9));
        // March uses cycle 1 (3 % 3 = 0). Setting its gifts here fixes the second chest at 4
        // wands, the count expected in the tip.
        rewards.Calendar.rewardCycle1InConfig = [new CommonRewardItemData(ItemIds.GoldID, 300), new CommonRewardItemData(ItemIds.MagicWand, 4)];
        HomePrefabs.Register(AAGameobjectPool.Prefabs);
        var tip = GlobalRewardsTip.Create(screen.WindowManager.CommonTipRootPoint?.Node);
        try
        {
            ChallengeCalendarUI.Show(ViewId.SolitaireGameUI);
            screen.App.Step(60);
            var bars = new List<ChallengeCalendarSlider>();
            screen.Shown<ChallengeCalendarUI>()!.Node.GetComponentsInChildren(bars);
            var monthBar = Assert.Single(bars);

            screen.Click(monthBar.dropIcon20.Node, settle: false);
            screen.App.Step(2);
            Assert.True(tip.isShowInView);
            Assert.True(tip.rewardItemLayer.ActiveSelf);
            Assert.Equal("4", tip.itemsInView[0].countText.Text);

            // The trophy shows the tip's text layer instead of the reward items, so only the
            // presence of a description is checked.
            screen.Click(monthBar.dropIcon30.Node, settle: false);
            screen.App.Step(2);
            Assert.True(tip.textContentLayer.ActiveSelf);
            Assert.False(string.IsNullOrEmpty(tip.descriptionText.Text));
        }
        finally
        {
            // The tip is a static instance and would otherwise stay behind for later tests.
            GlobalRewardsTip.ResetInstance();
        }
    }

    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(100, -300, 300, 0)]
    [InlineData(-200, 400, 0, -400)]
    public void The_medal_flight_lasts_longer_the_farther_it_goes_and_bends_towards_the_bar(float fromX, float fromY, float toX, float toY)
    {
        var from = new System.Numerics.Vector2(fromX, fromY);
        var to = new System.Numerics.Vector2(toX, toY);
        // The distance is the horizontal plus the vertical gap, not the straight line. From (100,
        // -300) to (300, 0) it is 200 + 300 = 500, which gives 0.7 * 500 / 1102 + 0.186, about
        // 0.50. A distance of zero still takes about 0.186.
        var distance = MathF.Abs(fromX - toX) + MathF.Abs(fromY - toY);

        Assert.Equal(0.7f * distance / 1102 + 0.0859346642f + 0.1f, ChallengeCalendarDay.MedalFlyTime(from, to), 4);
        var control = ChallengeCalendarDay.MedalControlPoint(from, to);
        // The control point lies 30 percent of the gap away from the target in X but 30 percent
        // towards it in Y, which bends the path: the flight from (100, -300) to (300, 0) gets (40,
        // -210).
        Assert.Equal(fromX + 0.3f * (fromX - toX), control.X, 3);
        Assert.Equal(fromY - 0.3f * (fromY - toY), control.Y, 3);
    }
}
