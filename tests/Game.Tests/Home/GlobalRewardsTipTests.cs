/*
 * Drives the shared reward tip on a headless screen and reads its nodes directly. Tests run inside
 * WithTip, which builds the surroundings, hands over the screen and the tip, and resets the tip's
 * shared instance afterwards. Time passes only when a test steps the app, so the stay is measured
 * in steps, not in real waiting.
 */
using System.Numerics;
using Spider.Game.Home;
using Spider.Game.Tests.Solitaire.Screens;

namespace Spider.Game.Tests.Home;

/// <summary>The reward tip on the headless backend: what it lists, where it stands and what hides it.</summary>
[Collection(GameStatics.Name)]
public sealed class GlobalRewardsTipTests
{
    private static CommonRewardItemData Coins(int count) => new(ItemIds.GoldID, count);

    /// <summary>
    /// The rewards scope is set up first and, as using declarations end in reverse order, disposed
    /// last. One step runs before the test so the new tip has been through a frame. The reset sits
    /// in finally, because a failed assertion would otherwise leave this tip as the instance for
    /// the next test.
    /// </summary>
    private static void WithTip(Action<GameScreenScope, GlobalRewardsTip> test)
    {
        using var rewards = new RewardsScope(new DateTime(2026, 3, 11, 9, 0, 0));
        using var screen = new GameScreenScope();
        var tip = GlobalRewardsTip.Create(screen.WindowManager.CommonTipRootPoint?.Node);
        screen.App.Step(1);
        try
        {
            test(screen, tip);
        }
        finally
        {
            GlobalRewardsTip.ResetInstance();
        }
    }

    /// <summary>
    /// A count of 1 leaves the text empty and its node inactive; from 2 on the plain number
    /// appears.
    /// </summary>
    [Theory]
    [InlineData(1, "", false)]
    [InlineData(2, "2", true)]
    [InlineData(150, "150", true)]
    public void A_single_reward_shows_no_count_and_more_shows_the_number(int count, string shown, bool countVisible) => WithTip((_, tip) =>
    {
        tip.ShowRewards(Vector2.Zero, [Coins(count)], null, 0);

        Assert.Equal(shown, tip.itemsInView[0].countText.Text);
        Assert.Equal(countVisible, tip.itemsInView[0].countText.Node.ActiveSelf);
    });

    [Fact]
    public void A_new_tip_replaces_the_one_shown_and_shows_at_most_three_rewards() => WithTip((_, tip) =>
    {
        // Four rewards meet three item views, so the fourth is dropped without an error.
        tip.ShowRewards(Vector2.Zero, [Coins(5), Coins(6), Coins(7), Coins(8)], "four", 0);
        Assert.All(tip.itemsInView, item => Assert.True(item.Node.ActiveSelf));

        tip.ShowRewards(Vector2.Zero, [Coins(9)], null, 0);

        // The second and third views must be switched off again, or the earlier tip's rewards
        // would stay beside the new one. The null title likewise hides the title left by "four".
        Assert.Equal([true, false, false], tip.itemsInView.Select(item => item.Node.ActiveSelf));
        Assert.Equal("9", tip.itemsInView[0].countText.Text);
        Assert.False(tip.titleText.Node.ActiveSelf);
        Assert.True(tip.rewardItemLayer.ActiveSelf);
        Assert.False(tip.textContentLayer.ActiveSelf);

        tip.ShowTextContent(Vector2.Zero, "Fill every day", null, 0);
        Assert.False(tip.rewardItemLayer.ActiveSelf);
        Assert.Equal("Fill every day", tip.descriptionText.Text);
    });

    [Fact]
    public void The_tip_hides_after_its_stay_and_a_new_show_starts_the_stay_again() => WithTip((screen, tip) =>
    {
        tip.ShowRewards(Vector2.Zero, [Coins(5)], null, 0);
        screen.App.Step(150);
        Assert.True(tip.isShowInView);
        // Shown again at step 150, so at step 300 the tip has used only 150 steps of its new stay.
        tip.ShowRewards(Vector2.Zero, [Coins(6)], null, 0);
        screen.App.Step(150);
        Assert.True(tip.isShowInView);

        Assert.True(screen.RunUntil(() => !tip.isShowInView, 3));
        Assert.False(tip.parentLayer.Node.ActiveSelf);
    });

    [Fact]
    public void Any_touch_hides_the_tip_at_once() => WithTip((_, tip) =>
    {
        tip.ShowRewards(Vector2.Zero, [Coins(5)], null, 0);

        // The app's per-frame step with a fresh press, as a touch anywhere on the screen makes it.
        (AppServiceHelper.instance ?? new AppServiceHelper()).Tick(0, true);

        Assert.False(tip.isShowInView);
        Assert.False(tip.parentLayer.Node.ActiveSelf);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tip_near_a_side_slides_onto_the_screen_with_its_arrow_still_on_the_target(bool right) => WithTip((_, tip) =>
    {
        // The screen side moved inwards by the required distance: Right minus the distance, or
        // Left plus it.
        var edge = (right ? tip.Transform.Rect.Right : tip.Transform.Rect.Left) - (right ? 1 : -1) * GlobalRewardsTip.DistanceToScreenEdge;
        // The target lies 20 units further in, so it is inside the allowed area itself, but a
        // panel centred on it would reach past the edge.
        var target = tip.Transform.LocalToWorld(new Vector2(edge - (right ? 20 : -20), -300));

        tip.ShowRewards(target, [Coins(1), Coins(2), Coins(3)], null, tip.Transform.LocalToWorld(Vector2.Zero).Y);

        var panel = tip.parentLayer;
        var half = panel.SizeDelta.X / 2;
        // Both panel sides are checked against the allowed range, with 0.01 of slack for float
        // rounding where the panel touches a limit.
        Assert.InRange(panel.AnchoredPosition.X - half, tip.mostLeftPos - 0.01f, tip.mostRightPos);
        Assert.InRange(panel.AnchoredPosition.X + half, tip.mostLeftPos, tip.mostRightPos + 0.01f);
        // The arrow's X must match the target's to one decimal place, so it does not move along
        // when the panel slides inwards.
        Assert.Equal(tip.Transform.WorldToLocal(target).X, tip.arrowLayer.Transform.AnchoredPosition.X, 1);
        // Below the given height the tip opens upwards, its arrow under it.
        Assert.True(panel.AnchoredPosition.Y > -300);
        Assert.True(tip.arrowBottom.ActiveSelf);
        Assert.False(tip.arrowTop.ActiveSelf);
    });
}
