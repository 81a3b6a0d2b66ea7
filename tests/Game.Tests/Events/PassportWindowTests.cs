/*
 * Plays the passport window through the real UI manager on a headless screen, with wallet and
 * passport coming from a PassportScope. A test unlocks the passport, opens the window, claims or
 * scrolls, and steps the app until the animations are through. It then compares the wallet, the
 * rows and the chests with the values from before. Several tests also check that HoldsLock is
 * false at the end, because a lock left behind would keep the input blocked.
 */
using System.Numerics;
using Spider.Game.Events;
using Spider.Game.Home;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Tests.Solitaire.Screens;

namespace Spider.Game.Tests.Events;

/// <summary>The passport window on the headless screen: claims, the bottom bar's chests and the rows of the track.</summary>
[Collection(GameStatics.Name)]
public sealed class PassportWindowTests
{
    // Activity 90001's first row pays 7 coins and the given bottom-bar points on its free side, 9 coins and 2 wands on its video side.
    private static PassportScope Scope(int freeB = 5) => new("[" + string.Join(",",
        PassportScope.Rows(90001, 5, level => level == 0 ? $",\"NormalCoin\":7,\"NormalTheme\":{freeB},\"RvCoin\":9,\"RvMagic\":2" : ""),
        PassportScope.Rows(90002, 3)) + "]");

    /// <summary>
    /// The prefabs have to be registered before Show, which builds the window from them. The steps
    /// afterwards let the opening get far enough for the window to count as shown.
    /// </summary>
    private static PassportActivityUI Open(GameScreenScope screen)
    {
        EventsPrefabs.Register(AAGameobjectPool.Prefabs);
        HomePrefabs.Register(AAGameobjectPool.Prefabs);
        UIMgr.Show(ViewId.PassportActivityUI, null);
        screen.App.Step(30);
        return screen.Shown<PassportActivityUI>()!;
    }

    private static int Count(PassportScope scope, int item) => scope.Rewards.Wallet.GetItemCount(item, true);

    /// <summary>
    /// ClaimReward's second argument picks the side: false pays the free one (7 coins, 5 bar
    /// points), true the video one (9 coins, 2 wands). Repeated claims must still add up to 16
    /// coins, 2 wands and 5 points.
    /// </summary>
    [Fact]
    public void A_side_is_paid_once_however_often_its_claim_arrives()
    {
        using var scope = Scope();
        using var screen = new GameScreenScope();
        scope.Unlock();
        var window = Open(screen);
        var (coins, wands) = (Count(scope, ItemIds.GoldID), Count(scope, ItemIds.MagicWand));

        screen.Click(window.rowItems[0].right.btn.Node);
        window.ClaimReward(0, false);
        window.ClaimReward(0, true);
        window.ClaimReward(0, true);
        screen.App.Step(200);

        Assert.Equal((coins + 7 + 9, wands + 2, 5), (Count(scope, ItemIds.GoldID), Count(scope, ItemIds.MagicWand), scope.One.BNum));
        Assert.False(window.rowItems[0].right.btn.Node.ActiveSelf);
        Assert.True(window.rowItems[0].right.claimed.Node.ActiveSelf);
        Assert.False(window.HoldsLock);
    }

    /// <summary>
    /// The reward callback can outlive the window, so the test keeps the closed instance and claims
    /// on it. The 9 coins must arrive, but no lock may be taken that a closed window would not
    /// release.
    /// </summary>
    [Fact]
    public void A_video_reward_that_arrives_after_the_window_closed_is_paid_and_holds_no_lock()
    {
        using var scope = Scope();
        using var screen = new GameScreenScope();
        scope.Unlock();
        var window = Open(screen);
        var coins = Count(scope, ItemIds.GoldID);
        window.Close();
        screen.App.Step(30);

        window.ClaimReward(0, true);
        screen.App.Step(100);

        Assert.Equal(coins + 9, Count(scope, ItemIds.GoldID));
        Assert.False(window.HoldsLock);
        Assert.False(InputBlockMgr.Instance.IsRaycastBlocked);
    }

    /// <summary>
    /// Shortly after the opening every row stays active whatever the scroll position; later, rows
    /// wholly above the view are switched off.
    /// </summary>
    [Theory]
    // seconds after the opening, scrolled rows: the rows left active
    [InlineData(1, 2, "0,1,2,3,4")]
    [InlineData(4, 2, "2,3,4")]
    [InlineData(4, 0, "0,1,2,3,4")]
    public void Once_the_opening_is_over_scrolling_keeps_only_the_rows_in_view(int seconds, int scrolled, string active)
    {
        using var scope = Scope();
        using var screen = new GameScreenScope();
        scope.Unlock();
        var window = Open(screen);
        window.timeAfterEnter = seconds;

        // Two rows and 10 units up: rows 0 and 1 are out of view, while row 2 is only partly cut
        // and must stay active.
        window.contentRect.AnchoredPosition = new Vector2(0, scrolled * PassportLevelItem.RowHeight + 10);
        // The handler is called directly with the same argument for every case, so the result
        // depends on the content's position, not on the value passed.
        window.ScrollRectOnValueChanged(Vector2.Zero);

        Assert.Equal(active, string.Join(",", window.rowItems.Select((row, i) => (row, i)).Where(r => r.row.Node.ActiveSelf).Select(r => r.i)));
    }

    /// <summary>
    /// Without any points the player stands on row 0, so row 1 is already one too far: the claim
    /// leaves the coins alone and its button stays hidden.
    /// </summary>
    [Fact]
    public void A_row_ahead_of_the_player_cannot_be_claimed()
    {
        using var scope = Scope();
        using var screen = new GameScreenScope();
        scope.Unlock();
        var window = Open(screen);
        var coins = Count(scope, ItemIds.GoldID);

        window.ClaimReward(1, false);

        Assert.Equal(coins, Count(scope, ItemIds.GoldID));
        Assert.False(window.rowItems[1].right.btn.Node.ActiveSelf);
    }

    /// <summary>
    /// Box 4 belongs to chest 1 at 50 points and box 3 to chest 2 at 200, which is also the final
    /// chest. Going from 40 to 210 passes both, so they open as 4, then 3.
    /// </summary>
    [Theory]
    // bottom-bar points before, points the claim adds: the boxes that open in turn, final chest given
    [InlineData(10, 5, "", false)]
    [InlineData(45, 10, "4", false)]
    [InlineData(190, 15, "3", true)]
    [InlineData(40, 170, "4,3", true)]
    public void Every_chest_the_bar_passes_opens_in_turn(int before, int add, string boxes, bool final)
    {
        // The points to add are put into row 0's free reward, so the claim itself moves the bar.
        using var scope = Scope(add);
        using var screen = new GameScreenScope();
        scope.Unlock();
        scope.Model.AddB(before);
        var window = Open(screen);

        window.ClaimReward(0, false);
        var opened = new List<int>();
        // Up to three rounds for two chests, so a box opened twice would show up in the list. Each
        // box must be claimed before the next can be waited for, and its id is read before that.
        for (var i = 0; i < 3 && screen.RunUntil(() => screen.Shown<BoxClaimUI>() is not null, 6); i++)
        {
            opened.Add(BoxClaimUI.boxId);
            screen.Shown<BoxClaimUI>()!.Claim();
            screen.App.Step(10);
        }
        screen.App.Step(300);

        Assert.Equal(boxes, string.Join(",", opened));
        Assert.Equal(final, scope.One.hasGetFinalAward);
        Assert.False(window.HoldsLock);
    }

    [Fact]
    public void The_rows_are_built_again_for_an_activity_with_another_number_of_levels()
    {
        using var scope = Scope();
        using var screen = new GameScreenScope();
        scope.Unlock();
        var window = Open(screen);
        Assert.Equal(5, window.rowItems.Count);
        window.Close();
        screen.App.Step(30);

        // The next theme is marked as cached before the clock passes day 33, and CheckTime then
        // switches the activity before the window opens again.
        scope.MarkThemeCached(90002);
        scope.Wait(TimeSpan.FromDays(33));
        scope.Ctrl.CheckTime();
        window = Open(screen);

        Assert.Equal(90002, scope.Ctrl.CurActivityId);
        Assert.Equal(3, window.rowItems.Count);
        // Counting the parent's children as well catches old rows that were dropped from the list
        // but left in the window.
        Assert.Equal(3, window.itemParent.Children.Count(child => child.GetComponent<PassportLevelItem>() is not null));
        Assert.All(window.rowItems, row => Assert.Equal(90002, row.reward!.ActivityId));
    }

    [Fact]
    public void Opening_after_a_level_up_plays_it_on_the_row_just_reached()
    {
        using var scope = Scope();
        using var screen = new GameScreenScope();
        scope.Unlock();
        // Two points are exactly the cost of level 1, so row 1 is the one reached. Opening clears
        // the mark at once, while the lock lasts until the animation ends.
        scope.Model.AddA(2);
        var window = Open(screen);

        Assert.False(scope.Model.levelUp);
        Assert.True(window.HoldsLock);
        screen.App.Step(300);
        Assert.False(window.HoldsLock);
        Assert.True(window.rowItems[1].right.btn.Node.ActiveSelf);
    }
}
