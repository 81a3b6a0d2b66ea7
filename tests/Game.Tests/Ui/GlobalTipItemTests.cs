/*
 * Drives the global tip through its toasts, the temporary data notice and the daily task card, and
 * checks what each shows and for how long. Every test works on the one GlobalTipItem made in the
 * constructor and advances it with ui.Scope.Frames, where 64 frames make a second.
 */
namespace Spider.Game.Tests.Ui;

[Collection(GameStatics.Name)]
public sealed class GlobalTipItemTests : IDisposable
{
    private readonly UiFixture ui = new();
    private readonly GlobalTipItem tip;

    public GlobalTipItemTests()
    {
        // The ui field initializer has already run here, so the tip is created inside a ready
        // fixture.
        GlobalTipItem.CreateInstance();
        tip = GlobalTipItem.Instance!;
    }

    public void Dispose() => ui.Dispose();

    [Fact]
    public void The_temporary_data_notice_shows_its_text_long_enough_to_read()
    {
        // The notice's text is found by key in a shared dictionary, so the entry is added here and
        // taken out again in the finally block, even when an assertion fails.
        Spider.Game.Data.TextConfigMgr.Instance.allTextDict[TemporaryDataNotice.TextKey] =
            new Spider.Game.Data.TextConfig { TextKey = TemporaryDataNotice.TextKey, en = "Saved in a temporary folder" };
        try
        {
            TemporaryDataNotice.Show();
            ui.Scope.Frames(4 * 64);

            Assert.True(tip.messageLayer!.ActiveSelf);
            Assert.Equal("Saved in a temporary folder", tip.messageText!.Text);
        }
        finally
        {
            Spider.Game.Data.TextConfigMgr.Instance.allTextDict.Remove(TemporaryDataNotice.TextKey);
        }
    }

    [Fact]
    public void A_second_toast_while_one_shows_is_dropped()
    {
        tip.ShowMessageTip("first", null, 1);
        ui.Scope.Frames(32);
        tip.ShowMessageTip("second", null, 1);

        Assert.Equal("first", tip.messageText!.Text);
        // 32 and 45 frames add up to about 1.2 s, when the first toast is over. A second toast
        // started or queued at 0.5 s would still be up.
        ui.Scope.Frames(45);
        Assert.False(tip.messageLayer!.ActiveSelf);
    }

    [Fact]
    public void A_toast_whose_tip_is_destroyed_while_it_shows_ends_quietly()
    {
        tip.ShowMessageTip("gone", null, 1);
        // Destroys the node with the toast's ending still to come; the two seconds that follow run
        // past that moment, and no error may be logged.
        tip.Node.Destroy();

        ui.Scope.Frames(2 * 64);

        Assert.DoesNotContain(ui.Scope.Log.Lines, line => line.Level == Spider.Engine.Logging.LogLevel.Error);
    }

    /// <summary>
    /// Both rows fit 1.2 s divided by the speed: 1.2 s at speed 1 and 2 s at 0.6. Each is checked
    /// shortly before and shortly after that moment.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.1, 1.3)]
    [InlineData(0.6f, 1.9, 2.1)]
    public void A_toast_stays_for_its_time_at_its_speed(float speed, double stillUp, double gone)
    {
        var finished = 0;
        tip.ShowMessageTip("no ad", () => finished++, speed);
        ui.Scope.Frames((int)(stillUp * 64));
        Assert.True(tip.messageLayer!.ActiveSelf);

        ui.Scope.Frames((int)((gone - stillUp) * 64));
        Assert.False(tip.messageLayer.ActiveSelf);
        Assert.Equal(1, finished);
        // The animator is shared by later toasts, so a slower speed must not outlive its own
        // toast.
        Assert.Equal(1, tip.messageAnimator!.speed);
    }

    [Fact]
    public void The_daily_task_tip_fills_its_last_step_then_closes_by_itself()
    {
        tip.ShowDailyTaskTip("Win 3 deals", 3, 3);
        // The card opens one step behind the progress passed in, so 3 of 3 starts as 2/3 with the
        // 640 wide bar two thirds full, about 426.7, and fills up afterwards.
        Assert.Equal("2/3", tip.dailyTaskProgressBar!.contentText!.Text);
        Assert.Equal(640 * 2f / 3, tip.dailyTaskProgressBar.progressBar!.Transform.Size.X, 1);
        Assert.False(tip.finishedMarkLayer!.ActiveSelf);

        ui.Scope.Frames((int)(1.3 * 64));
        Assert.Equal("3/3", tip.dailyTaskProgressBar.contentText.Text);
        Assert.True(tip.finishedMarkLayer.ActiveSelf);
        Assert.False(tip.isClosing);

        ui.Scope.Frames((int)(1.3 * 64));
        Assert.True(tip.isClosing);
    }

    [Fact]
    public void A_closed_daily_task_tip_no_longer_takes_the_taps_over_what_lies_under_it()
    {
        tip.ShowDailyTaskTip("Win 1 deals", 1, 1);
        var card = tip.animator!.Node.GetComponent<Spider.Engine.Ui.CanvasGroup>()!;
        Assert.True(card.BlocksRaycasts);

        ui.Scope.Frames((int)(3 * 64));

        Assert.True(tip.isClosing);
        // Invisibility and letting taps through are separate properties, so both are checked.
        Assert.Equal((0f, false), (card.Alpha, card.BlocksRaycasts));
    }
}
