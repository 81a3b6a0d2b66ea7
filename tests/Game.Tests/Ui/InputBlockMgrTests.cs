/*
 * Checks the counted input lock: locks add up, the mask shows while any is held, and a lock left
 * alone is cleared by a periodic scan. The manager is a static singleton, so the constructor
 * prepares its mask and Dispose drops remaining locks and restores the time scale. Time passes
 * only through scope.Frames, at 64 frames a second. Despite its name, blockTimer holds the number
 * of locks, not a time.
 */
using Spider.Engine.Core;
using Spider.Game.Boot;

namespace Spider.Game.Tests.Ui;

[Collection(GameStatics.Name)]
public sealed class InputBlockMgrTests : IDisposable
{
    private const string ScanError = "[Default] Error in Scan InputBlock, It should not happen";
    private const string ResetLine = "[Default] error in ForceResetUnLock. It's ok but out of mind. must be fixed next version";

    private readonly GameScope scope = new();
    private readonly InputBlockMgr locks = InputBlockMgr.Instance;

    public InputBlockMgrTests()
    {
        AAGameobjectPool.Reset();
        // Registered before Init, which gets the mask through this address.
        AAGameobjectPool.Prefabs.Register(InputBlockMgr.InputMaskAddress, () => new Node("InputMask"));
        locks.Init(null);
        // One lock taken and given back leaves the count at zero before each test.
        locks.AddLockToView();
        locks.RemoveLockFromView();
    }

    public void Dispose()
    {
        locks.ForceResetUnLock();
        EngineTime.TimeScale = 1;
        AAGameobjectPool.Reset();
        scope.Dispose();
    }

    /// <summary>
    /// Releases beyond the locks taken are ignored: one lock and three releases end at 0, not at
    /// -2.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 1, true)]
    [InlineData(2, 2, 0, false)]
    [InlineData(0, 1, 0, false)]
    [InlineData(1, 3, 0, false)]
    public void Locks_are_counted_and_never_go_below_zero(int taken, int released, int expected, bool blocked)
    {
        for (var i = 0; i < taken; i++) locks.AddLockToView();
        for (var i = 0; i < released; i++) locks.RemoveLockFromView();

        Assert.Equal(expected, locks.blockTimer);
        Assert.Equal(blocked, locks.IsRaycastBlocked);
        Assert.Equal(blocked, locks.mask!.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]   // every lock dropped by force before the late release
    public void A_hold_gives_back_only_its_own_lock_and_only_once(bool forcedUnlockBetween)
    {
        // Without the forced unlock the count goes 1, 2, 1, 1. With it the count goes 1, 0, 1, 1,
        // because the hold's own lock is already gone and its release must not take the newer one.
        var hold = locks.Hold();
        if (forcedUnlockBetween) locks.ForceResetUnLock();
        locks.AddLockToView();

        hold.Release();
        hold.Release();

        // The other holder's lock stands either way.
        Assert.Equal(1, locks.blockTimer);
    }

    [Fact]
    public void Locks_keep_counting_after_the_mask_node_is_destroyed()
    {
        locks.mask!.Destroy();

        locks.AddLockToView();
        Assert.True(locks.IsRaycastBlocked);
        locks.RemoveLockFromView();

        Assert.False(locks.IsRaycastBlocked);
        // The destroyed mask is dropped to null while the count goes on deciding whether input is
        // blocked.
        Assert.Null(locks.mask);
    }

    [Fact]
    public void A_lock_left_alone_for_ten_seconds_is_cleared_with_two_lines()
    {
        locks.AddLockToView();
        // Nine seconds are still inside the limit; the 64 frames after them complete the tenth.
        scope.Frames(9 * 64);
        Assert.True(locks.IsRaycastBlocked);

        scope.Frames(64);

        Assert.False(locks.IsRaycastBlocked);
        Assert.Equal([ScanError, ResetLine], scope.Log.Messages.Where(m => m.Contains("InputBlock") || m.Contains("ForceResetUnLock")));
    }

    [Fact]
    public void A_lock_held_while_others_come_and_go_is_never_cleared_by_the_scan()
    {
        locks.AddLockToView();
        for (var second = 0; second < 30; second += 5)
        {
            scope.Frames(5 * 64);
            locks.AddLockToView();
            // Each pair of calls changes the locks, which keeps the scan from treating the held
            // lock as forgotten, although 30 s pass in all.
            locks.RemoveLockFromView();
        }

        Assert.Equal(1, locks.blockTimer);
    }

    [Fact]
    public void A_timed_lock_released_early_leaves_the_count_at_zero()
    {
        locks.LockFewSeconds(2);
        scope.Frames(64);
        locks.RemoveLockFromView();
        Assert.Equal(0, locks.blockTimer);

        // Runs past the two seconds of the timed lock, whose own release then finds nothing to
        // take and must not push the count to -1.
        scope.Frames(2 * 64);

        Assert.Equal(0, locks.blockTimer);
    }

    [Fact]
    public void Paused_game_time_holds_both_the_timed_release_and_the_scan()
    {
        locks.LockFewSeconds(1);
        locks.AddLockToView();
        EngineTime.TimeScale = 0;
        // Twenty seconds of frames would outlast both the one second lock and the ten second scan
        // if they did not follow the scaled time.
        scope.Frames(20 * 64);

        Assert.Equal(2, locks.blockTimer);
        EngineTime.TimeScale = 1;
        // With time running again the timed lock ends after its second, and the plain lock
        // remains.
        scope.Frames(2 * 64);
        Assert.Equal(1, locks.blockTimer);
    }

    [Fact]
    public void Locks_taken_before_the_mask_arrives_show_it_on_arrival()
    {
        locks.AddLockToView();
        // Init runs while the count is already 1, so the mask it brings must be shown at once
        // instead of waiting for the next lock.
        locks.Init(null);

        Assert.True(locks.mask!.ActiveSelf);
    }
}
