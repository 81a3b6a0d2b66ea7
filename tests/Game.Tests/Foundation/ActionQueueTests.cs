/*
 * Steps the shared ActionQueueMgr frame by frame through a GameScope and checks the frame in which
 * each queued action starts, finishes or is dropped. Callbacks made by Note write text@frame into
 * one list, so a single comparison covers both order and timing. The manager is a singleton that
 * outlives a test, so queue ids are gathered in a list that Dispose stops. The numbering test
 * builds its own manager instead, because it overwrites the id counter.
 */
using Spider.Engine.Core;

namespace Spider.Game.Tests.Foundation;

[Collection(GameStatics.Name)]
public sealed class ActionQueueTests : IDisposable
{
    /// <summary>
    /// A power of two adds up without rounding in float and double, so 32 steps make exactly 0.5
    /// and a delay ends on a predictable frame.
    /// </summary>
    private const double Step = 1.0 / 64;
    private readonly GameScope scope = new();
    private readonly ActionQueueMgr queues = ActionQueueMgr.Instance;
    private readonly List<string> calls = [];
    private readonly List<int> mine = [];

    /// <summary>
    /// The extra frame comes after the stops and before the scope goes, the same stop-then-frame
    /// sequence after which the stopping test finds its queue no longer live.
    /// </summary>
    public void Dispose()
    {
        foreach (var id in mine) queues.StopQueue(id);
        scope.Frame(Step);
        scope.Dispose();
    }

    private int NewQueue()
    {
        var id = queues.StartNewQueue();
        mine.Add(id);
        return id;
    }

    /// <summary>
    /// The frame number is read when the callback runs, not when Note is called, so the text shows
    /// the time of the call.
    /// </summary>
    private Action Note(string text) => () => calls.Add($"{text}@{EngineTime.FrameCount}");

    [Fact]
    public void A_delay_calls_back_in_the_update_whose_gathered_time_reaches_it_and_is_gone_the_next_frame()
    {
        var id = queues.Delay(0.5f, Note("delay"));
        mine.Add(id);
        // 31 steps gather 31/64, just short of 0.5; the 32nd reaches it exactly.
        scope.Frames(31, Step);
        Assert.Empty(calls);
        scope.Frame(Step);
        Assert.Equal(["delay@32"], calls);
        // The queue outlives its callback by one frame, so an id is still live while its own work
        // runs.
        Assert.True(queues.IsLive(id));
        scope.Frame(Step);
        Assert.False(queues.IsLive(id));
    }

    [Fact]
    public void A_condition_that_already_holds_calls_back_in_the_first_update()
    {
        mine.Add(queues.Delay_Condition(() => true, Note("now")));
        var open = false;
        mine.Add(queues.Delay_Condition(() => open, Note("later")));
        scope.Frames(2, Step);
        // Opened after frame 2, so frame 3 is the first update that can see the condition hold.
        open = true;
        scope.Frame(Step);
        Assert.Equal(["now@1", "later@3"], calls);
    }

    [Fact]
    public void The_next_action_starts_in_the_frame_its_predecessor_leaves()
    {
        var id = NewQueue();
        // The delay is reached in frame 2 but leaves in frame 3, where the plain action starts at
        // once; that action's own completion follows in frame 4.
        queues.AddQueueAction(id, QueueActionFactory.CreateDelayAction(2 * (float)Step, Note("delay")));
        queues.AddQueueAction(id, QueueActionFactory.CreateThrowawayAction(Note("plain"), null, Note("plain done")));
        scope.Frames(4, Step);
        Assert.Equal(["delay@2", "plain@3", "plain done@4"], calls);
    }

    [Fact]
    public void A_blocking_delay_holds_one_input_lock_until_its_work_has_run()
    {
        var locks = InputBlockMgr.Instance;
        // The lock count is shared through a singleton, so it is brought to a known start before
        // absolute counts are compared.
        locks.ForceResetUnLock();
        var id = NewQueue();
        var heldDuringWork = -1;
        // The count is read inside the work itself. The starting -1 cannot be mistaken for a count
        // if the work never runs.
        queues.AddQueueAction(id, QueueActionFactory.CreateBlockDelayAction(3 * (float)Step, () => heldDuringWork = locks.blockTimer));
        // This action's test never passes, so the queue stays occupied and the final count of 0
        // cannot come from the queue running empty.
        queues.AddQueueAction(id, QueueActionFactory.CreateAction(null, () => false, null));
        scope.Frames(2, Step);
        Assert.Equal(1, locks.blockTimer);
        scope.Frames(3, Step);
        Assert.Equal((1, 0), (heldDuringWork, locks.blockTimer));
    }

    [Fact]
    public void A_blocking_action_that_keeps_waiting_gives_its_lock_back_only_once()
    {
        var locks = InputBlockMgr.Instance;
        locks.ForceResetUnLock();
        // This lock belongs to the test, not to the action. The action waits forever, so a release
        // repeated on each waiting frame would use this one up and leave less than 1.
        locks.AddLockToView();
        var waiting = new ViewLockQueueAction();
        waiting.Init(0, null, () => false, null);
        queues.AddQueueAction(NewQueue(), waiting);
        scope.Frames(5, Step);
        Assert.Equal(1, locks.blockTimer);
        locks.ForceResetUnLock();
    }

    [Fact]
    public void A_plain_action_repeats_its_work_until_its_test_passes()
    {
        var id = NewQueue();
        var rounds = 0;
        // The third run brings rounds to 3 and lets the test pass; the done callback follows on
        // frame 4, and the fifth frame adds no further round.
        queues.AddQueueAction(id, QueueActionFactory.CreateAction(() => rounds++, () => rounds >= 3, Note("done")));
        scope.Frames(5, Step);
        Assert.Equal(3, rounds);
        Assert.Equal(["done@4"], calls);
    }

    [Fact]
    public void Inserting_past_the_end_is_ignored_and_at_the_end_appends()
    {
        var id = NewQueue();
        queues.PauseQueue(id, true);
        var first = QueueActionFactory.CreateThrowawayAction(null, null, null);
        var second = QueueActionFactory.CreateThrowawayAction(null, null, null);
        queues.AddQueueAction(id, first);
        // With one action queued, index 2 lies past the end and changes nothing, while index 1 is
        // the end itself and appends.
        queues.InsertQueueAction(id, 2, second);
        Assert.Equal(-1, queues.GetActionIndex(id, second));
        queues.InsertQueueAction(id, 1, second);
        Assert.Equal(1, queues.GetActionIndex(id, second));
        queues.InsertQueueAction(id, 0, null);
        Assert.Equal(0, queues.GetActionIndex(id, first));
        // An unknown queue gives the same -1 as an action that is not in the queue, so callers
        // cannot tell the two apart.
        Assert.Equal(-1, queues.GetActionIndex(9999, first));
    }

    [Fact]
    public void Stopping_twice_or_a_dead_number_is_harmless()
    {
        var id = NewQueue();
        queues.StopQueue(id);
        queues.StopQueue(id);
        queues.StopQueue(-5);
        scope.Frame(Step);
        Assert.False(queues.IsLive(id));
        // The id is dead by now: adding and pausing must neither throw nor bring the queue back.
        queues.AddQueueAction(id, QueueActionFactory.CreateAction(Note("never"), null, null));
        queues.PauseQueue(id, true);
        scope.Frame(Step);
        Assert.Empty(calls);
    }

    [Fact]
    public void A_completion_action_on_an_idle_queue_is_appended_then_run_on_the_next_update()
    {
        var id = NewQueue();
        scope.Frame(Step);
        // Added after frame 1 to a queue with nothing in it. Frame 2 only moves the action into
        // the queue, so it runs in frame 3.
        queues.AddQueueCompleteAction(id, QueueActionFactory.CreateThrowawayAction(Note("appended"), null, null));
        scope.Frame(Step);
        Assert.Empty(calls);
        scope.Frame(Step);
        Assert.Equal(["appended@3"], calls);
    }

    [Fact]
    public void A_completion_callback_that_appends_during_removal_gets_it_run_in_the_same_frame()
    {
        var id = NewQueue();
        queues.AddQueueAction(id, QueueActionFactory.CreateThrowawayAction(Note("first"), null, null));
        // Unlike on an idle queue, no frame is lost: the first action's removal in frame 2 appends
        // this one, and it runs in that same frame.
        queues.AddQueueCompleteAction(id, QueueActionFactory.CreateThrowawayAction(Note("second"), null, null));
        scope.Frames(2, Step);
        Assert.Equal(["first@1", "second@2"], calls);
    }

    [Fact]
    public void A_paused_queue_freezes_its_head_timer()
    {
        var id = NewQueue();
        queues.AddQueueAction(id, QueueActionFactory.CreateDelayAction(3 * (float)Step, Note("delay")));
        scope.Frame(Step);
        queues.PauseQueue(id, true);
        // The five paused frames add no time. One step before and two after make the three needed,
        // so the call lands on frame 1 + 5 + 2 = 8.
        scope.Frames(5, Step);
        queues.PauseQueue(id, false);
        scope.Frames(2, Step);
        Assert.Equal(["delay@8"], calls);
    }

    [Fact]
    public void A_queue_started_during_the_pass_is_updated_in_it()
    {
        var id = NewQueue();
        // The inner queue is created while the manager is walking its queues, and its zero delay
        // still ends in frame 1.
        queues.AddQueueAction(id, QueueActionFactory.CreateThrowawayAction(() => mine.Add(queues.Delay(0, Note("inner"))), null, null));
        scope.Frame(Step);
        Assert.Equal(["inner@1"], calls);
    }

    [Fact]
    public void Numbers_count_up_and_wrap_past_numbers_in_use()
    {
        var manager = new ActionQueueMgr();
        Assert.Equal([0, 1, 2], new[] { manager.StartNewQueue(), manager.StartNewQueue(), manager.GetUnusedId() });
        // GetUnusedId reported 2 without occupying it. After int.MaxValue - 1 is handed out the
        // counter wraps to 0, skips 0 and 1, which are in use, and gives 2.
        manager.unusedId = int.MaxValue - 1;
        Assert.Equal(int.MaxValue - 1, manager.StartNewQueue());
        Assert.Equal(2, manager.StartNewQueue());
        Assert.Equal(3, manager.GetUnusedId());
    }
}
