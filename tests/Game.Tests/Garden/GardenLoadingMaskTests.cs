/*
 * Follows the garden's loading cover through its show and hide events, watching the input lock and
 * what lies in front on screen. Events on the game bus start and end the cover, and the screen
 * scope's clock carries it through its clips and waits. Mask builds one under the scene root and
 * records when it reports that it has covered. The bus and the lock manager are statics that
 * outlive a test, so leftover listeners and locks would reach the next one.
 */
using Spider.Game.Garden;
using Spider.Game.Tests.Solitaire.Screens;
using Spider.Game.Ui;

namespace Spider.Game.Tests.Garden;

/// <summary>The garden's loading mask: it covers, says so, holds the input until it is told to go, and never holds it for good.</summary>
[Collection(GameStatics.Name)]
public sealed class GardenLoadingMaskTests
{
    /// <summary>
    /// Looked up at each use, so no test keeps a bus instance of its own.
    /// </summary>
    private static EventMgr<GameEventType> Bus => EventMgr<GameEventType>.Instance;

    /// <summary>
    /// Parents the mask before Init and notes the unscaled time of each finish event. The listener
    /// is an anonymous lambda that cannot be removed singly, which is why tests clear the whole
    /// event type.
    /// </summary>
    private static (GardenLoadingMask Mask, List<double> Covered) Mask(GameScreenScope screen)
    {
        var mask = GardenLoadingMask.Build().GetComponent<GardenLoadingMask>()!;
        mask.Node.SetParent(screen.App.Loop.Scene.Root);
        mask.Init();
        var covered = new List<double>();
        Bus.AddListener(GameEventType.GardenLoadingMaskFinished, () => covered.Add(screen.App.Clock.UnscaledTime));
        return (mask, covered);
    }

    // Under the window manager's own root for it, as the launch places it, over a dealt table.
    [Fact]
    public void TheCoverLiesOverTheWindowsBeneathIt()
    {
        using var screen = new GameScreenScope();
        // Deals a real table first, so that the cover has something beneath it to hide.
        screen.Open(Spider.Game.Tests.Solitaire.StoredLevels.Table(SuitHardType.OneSuit)[0].SpeedStr);
        var mask = GardenLoadingMask.Build().GetComponent<GardenLoadingMask>()!;
        mask.Node.SetParent(screen.WindowManager.loadingMaskRootPoint!.Node);
        mask.Init();

        Bus.Broadcast(GameEventType.GardenLoadingAppear);
        // Runs a little past the opening clip, so the cover is fully drawn before the raycast.
        screen.App.RunFor(GardenLoadingMask.OpenClipSeconds + 0.1);

        // The cover's own input lock lies over everything; what it keeps from sight comes next.
        var front = screen.App.Loop.Ui.Events.RaycastAll(screen.ToWindow(new System.Numerics.Vector2(0, 300))).First(g => g.Node.GetComponentInParent<Spider.Engine.Ui.Canvas>()?.SortOrder != InputMaskPrefab.SortOrder);
        var cover = mask.gardenLoadingAnimator!.Node;
        // The hit may be the cover itself or a direct child of it; the node's name is printed if
        // something else lies in front.
        Assert.True(front.Node == cover || front.Node.Parent == cover, front.Node.Name);
        Bus.Clear(GameEventType.GardenLoadingMaskFinished);
        mask.Node.Destroy();
    }

    [Fact]
    public void AHideRightAfterTheShowStillCoversFirstThenGivesTheInputBack()
    {
        using var screen = new GameScreenScope();
        var (mask, covered) = Mask(screen);
        var start = screen.App.Clock.UnscaledTime;

        Bus.Broadcast(GameEventType.GardenLoadingAppear);
        // Hide follows show with no frame between them, the tightest order the two events can
        // have.
        Bus.Broadcast(GameEventType.GardenLoadingDisappear);
        Assert.True(InputBlockMgr.Instance.IsRaycastBlocked);
        screen.App.RunFor(0.3);
        // At 0.3 seconds the hide must not yet have freed the input; by 0.8 it must have.
        Assert.True(InputBlockMgr.Instance.IsRaycastBlocked);
        screen.App.RunFor(0.5);

        Assert.False(InputBlockMgr.Instance.IsRaycastBlocked);
        // Single also proves that the finish was announced only once. The time is measured from
        // before the show, and the tolerance of 0.05 allows for the event landing on a frame.
        var at = Assert.Single(covered) - start;
        Assert.InRange(at, GardenLoadingMask.HideDelay + GardenLoadingMask.OpenClipSeconds - 0.05, GardenLoadingMask.HideDelay + GardenLoadingMask.OpenClipSeconds + 0.05);
        // The mask's own count must return to zero too, or a later hide could release a lock
        // again.
        Assert.Equal(0, mask.heldLocks);
        Bus.Clear(GameEventType.GardenLoadingMaskFinished);
        mask.Node.Destroy();
    }

    [Fact]
    public void ACoverNobodyTakesDownGoesByItselfAndSaysSo()
    {
        using var screen = new GameScreenScope();
        using var log = new CapturedLog();
        var (mask, _) = Mask(screen);

        Bus.Broadcast(GameEventType.GardenLoadingAppear);
        // Checks one second before the limit and then, after two more, one second past it, so the
        // cover goes neither early nor late by more than that.
        screen.App.RunFor(GardenLoadingMask.LongestCover - 1);
        Assert.True(InputBlockMgr.Instance.IsRaycastBlocked);
        screen.App.RunFor(2);

        Assert.False(InputBlockMgr.Instance.IsRaycastBlocked);
        Assert.Contains(log.Messages, line => line.Contains("the garden cover was not taken down in time", StringComparison.Ordinal));
        Bus.Clear(GameEventType.GardenLoadingMaskFinished);
        mask.Node.Destroy();
    }

    [Fact]
    public void AHideWithoutAShowTakesNoLockItNeverHad()
    {
        using var screen = new GameScreenScope();
        var (mask, _) = Mask(screen);
        // This lock belongs to someone else. A hide that released without having shown would take
        // it away, so the test removes it itself at the end.
        InputBlockMgr.Instance.AddLockToView();

        Bus.Broadcast(GameEventType.GardenLoadingDisappear);
        screen.App.RunFor(1);

        Assert.True(InputBlockMgr.Instance.IsRaycastBlocked);
        InputBlockMgr.Instance.RemoveLockFromView();
        mask.Node.Destroy();
    }
}
