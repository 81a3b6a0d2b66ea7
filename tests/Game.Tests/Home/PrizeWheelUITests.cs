/*
 * Drives the prize wheel window on the headless backend, from opening through the spin to the
 * grant, the skip video and the used-up state. The constructor builds the window layer and shares
 * the fixture hub's controllers with LogicCenter, so the window and the assertions look at the
 * same data. OpenAndSpin starts the first spin, and RunSeconds then advances frames until the
 * wheel has stopped.
 */
using Spider.Engine.Backends.Headless;
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Tests.Ui;

namespace Spider.Game.Tests.Home;

[Collection(GameStatics.Name)]
public sealed class PrizeWheelUITests : IDisposable
{
    private readonly DailyRewardsFixture game = new(new DateTime(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc));
    private readonly PayingAds ads = new();

    public PrizeWheelUITests()
    {
        UIConst.RowSource = UIViewConfigTable.All;
        UiArt.Backend = new HeadlessBackend(540, 960);
        UiPrefabs.Register(AAGameobjectPool.Prefabs);
        UIMgr.CreateInstance();
        HomePrefabs.Register(AAGameobjectPool.Prefabs);
        ads.Install();
        LogicCenter.Instance.prizeWheelCtrl = game.Hub.prizeWheelCtrl;
        // A player the interstitial applies to.
        LogicCenter.Instance.playerInfoCtrl = game.Hub.playerInfoCtrl;
        game.Hub.playerInfoCtrl!.saveData.totalWinCountMainLevel = 5;
        // All the weight is on index 2, so the result is known beforehand: 300 coins, and the
        // sector from 180 to 270 degrees.
        game.Hub.prizeWheelCtrl!.config = PrizeWheelConfig.Of(4, [100, 200, 300, 400], [0, 0, 100, 0], 3, [1, 2, 3], [60, 300]);
    }

    public void Dispose() => game.Dispose();

    private PrizeWheelUI OpenAndSpin()
    {
        PrizeWheelUI.Show();
        game.Scope.Game.Frames(40);
        var window = Assert.IsType<PrizeWheelUI>(UIMgr.Instance!.GetViewActiveByID(ViewId.PrizeWheelUI));
        window.OnStartBtnClick();
        Assert.True(window.IsSpinning);
        return window;
    }

    /// <summary>
    /// Counts 64 frames to a second; the extra frame makes up for the fraction the cast drops. Half
    /// a second gives 33 frames.
    /// </summary>
    private void RunSeconds(double seconds) => game.Scope.Game.Frames((int)(seconds * 64) + 1);

    /// <summary>
    /// The second row gives the interstitial two endings, and the total must still be 300 coins,
    /// not a second grant on top.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void The_prize_is_granted_once_after_the_wheel_stops_however_the_interstitial_ends(bool interstitial, int endings)
    {
        ads.HasInterstitial = interstitial;
        ads.InterstitialEndings = endings;
        var window = OpenAndSpin();

        RunSeconds(PrizeWheelUI.SpinSeconds + PrizeWheelUI.AdGrantDelay + 0.5);

        Assert.False(window.IsSpinning);
        Assert.Equal(300, game.Coins);
        Assert.Equal(1, game.Hub.prizeWheelCtrl!.GetPrizeGotTimes());
        // The first spin was paid at multiplier 1; the window has already moved on to the
        // multiplier of the next spin.
        Assert.Equal(2, window.currPrizeScale);
    }

    [Fact]
    public void The_wheel_stops_with_the_pointer_inside_the_drawn_sector()
    {
        var window = OpenAndSpin();

        RunSeconds(PrizeWheelUI.SpinSeconds + 0.1);

        // The remainder keeps the sign of its left side in C#, so 360 is added and the remainder
        // taken again. A rotation of 495 gives -135, then 225.
        var underPointer = ((-window.prizeWheelObj!.Transform.Rotation) % 360 + 360) % 360;
        // Sector 2 covers 180 to 270 degrees; the margin of 15 on both sides narrows the accepted
        // range to 195 to 255, away from the borders.
        Assert.InRange(underPointer, 2 * 90 + 15, 3 * 90 - 15);
    }

    [Fact]
    public void The_video_skips_the_wait()
    {
        var window = OpenAndSpin();
        RunSeconds(PrizeWheelUI.SpinSeconds + 0.5);
        Assert.True(game.Hub.prizeWheelCtrl!.IsInCd());

        window.OnSkipCdBtnClick();

        Assert.Equal(["V_PWU"], ads.Positions);
        Assert.False(game.Hub.prizeWheelCtrl.IsInCd());
    }

    [Fact]
    public void Once_the_days_spins_are_used_the_start_button_turns_grey_and_answers_no_more()
    {
        var window = OpenAndSpin();
        var face = Assert.IsType<Spider.Engine.Ui.Image>(window.startBtn!.clickArea);
        var green = face.Sprite;
        // OpenAndSpin has already started spin 1, so each pass first lets the running spin finish
        // and then starts the next. The third pass leaves before skipping, as no spin remains.
        for (var spin = 1; spin <= 3; spin++)
        {
            RunSeconds(PrizeWheelUI.SpinSeconds + 0.5);
            if (spin == 3) break;
            Assert.Same(green, face.Sprite);
            window.OnSkipCdBtnClick();
            window.OnStartBtnClick();
        }

        Assert.Equal(3, game.Hub.prizeWheelCtrl!.GetPrizeGotTimes());
        Assert.NotSame(green, face.Sprite);
        Assert.False(window.startBtn.GetBtnState());
        window.OnStartBtnClick();
        Assert.False(window.IsSpinning);
    }

    // A reset of the window layer destroys the window without closing it; the next day's news then
    // reached a window whose buttons were gone.
    [Fact]
    public void A_window_destroyed_without_closing_hears_no_new_day()
    {
        PrizeWheelUI.Show();
        game.Scope.Game.Frames(40);
        var window = Assert.IsType<PrizeWheelUI>(UIMgr.Instance!.GetViewActiveByID(ViewId.PrizeWheelUI));

        // Destroying the node goes round the normal closing path. The test has no assertion: it
        // passes when the broadcast below returns without an exception.
        window.Node.Destroy();

        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.EnterNewLocalDay);
    }
}
