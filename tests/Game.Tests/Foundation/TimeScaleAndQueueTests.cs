/*
 * Covers the time scale manager, the queue that initializes singletons one after another, the
 * escape key listener and the tick order set up by the launcher. Most tests create a headless
 * host, attach the launcher to its loop and step frames by hand. The private probe types differ in
 * how their Init finishes: at once with a callback, at once with just the flag, or after a delay.
 * The managers are static singletons, so state set on them outlives the headless host of one test.
 */
using Spider.Engine.Backends.Headless;
using Spider.Engine.Core;
using Spider.Engine.Input;
using Spider.Game.Boot;

namespace Spider.Game.Tests.Foundation;

[Collection(GameStatics.Name)]
public sealed class TimeScaleAndQueueTests : IDisposable
{
    private readonly GameScope scope = new();

    public void Dispose() => scope.Dispose();

    private sealed class SyncInit : TickProbe<SyncInit>
    {
        public int Inits { get; private set; }

        public override void Init(Action? onInitialized)
        {
            base.Init(onInitialized);
            Inits++;
            initialized = true;
            // The base Init does not invoke the callback, so this class does.
            onInitialized?.Invoke();
        }
    }

    /// <summary>
    /// Sets the flag without invoking the callback, which shows that the queue goes by initialized
    /// and does not depend on being called back.
    /// </summary>
    private sealed class SyncInit2 : TickProbe<SyncInit2>
    {
        public override void Init(Action? onInitialized)
        {
            base.Init(onInitialized);
            initialized = true;
        }
    }

    private sealed class SyncInit3 : TickProbe<SyncInit3>
    {
        public override void Init(Action? onInitialized)
        {
            base.Init(onInitialized);
            initialized = true;
        }
    }

    private sealed class SlowInit : TickProbe<SlowInit>
    {
        public int Inits { get; private set; }

        public override void Init(Action? onInitialized)
        {
            base.Init(onInitialized);
            Inits++;
            // Stays in the initializing state for 2 seconds, across many frames of the queue.
            DelayCallMgr.Instance.DelayCall(2f, () => initialized = true);
        }
    }

    [Fact]
    public void Pausing_and_running_restore_the_scale_found_at_init()
    {
        var manager = GameTimeScaleMgr.Instance;
        EngineTime.TimeScale = 0.75f;
        manager.Init(null);
        Assert.True(manager.initialized);
        manager.PauseGame();
        Assert.Equal((0f, true), (EngineTime.TimeScale, manager.isPause));
        // While paused a new scale is stored but not applied. RunGame then applies the stored 2,
        // not the 0.75 that was in force before the pause.
        manager.SetTimeScale(2f);
        Assert.Equal(0f, EngineTime.TimeScale);
        manager.RunGame();
        Assert.Equal((2f, false), (EngineTime.TimeScale, manager.isPause));
        // When not paused a new scale takes effect at once.
        manager.SetTimeScale(0.75f);
        Assert.Equal(0.75f, EngineTime.TimeScale);
    }

    [Fact]
    public void A_queue_of_synchronous_inits_finishes_on_the_third_frame()
    {
        var host = new HeadlessHost();
        // The launcher makes the loop tick the singletons and tasks.
        Launcher.Create(host.Loop);
        var queue = host.CanvasNode.AddComponent<SingleInitialQueue>();
        var done = 0;
        var reported = 0;
        queue.Enqueue(SyncInit.Instance, () => reported++);
        queue.Enqueue(SyncInit2.Instance, null);
        queue.Enqueue(SyncInit3.Instance, null);
        queue.StartQueue(() => done++);
        // Three items are still unfinished after two frames even though each Init completes at
        // once. The further steps also show that the completion callback runs just once.
        host.Step(2);
        Assert.Equal((0, true), (done, queue.initing));
        host.Step(3);
        Assert.Equal((1, false, 1, 1), (done, queue.initing, reported, SyncInit.Instance.Inits));
    }

    [Fact]
    public void A_slow_init_holds_the_queue_without_being_started_twice()
    {
        var host = new HeadlessHost();
        Launcher.Create(host.Loop);
        var queue = host.CanvasNode.AddComponent<SingleInitialQueue>();
        var done = false;
        queue.Enqueue(SlowInit.Instance, null);
        queue.StartQueue(() => done = true);
        // 1.9 s falls short of the 2 s delay and 2.1 s passes it. Inits stays at 1 although the
        // queue met the unfinished item on many frames.
        host.RunFor(1.9);
        Assert.False(done);
        host.RunFor(0.2);
        Assert.True(done);
        Assert.Equal(1, SlowInit.Instance.Inits);
        // A queue that has finished cannot be started again.
        Assert.Throws<InvalidOperationException>(() => queue.StartQueue(null));
    }

    [Fact]
    public void The_back_key_calls_the_stored_action_only_when_one_is_set()
    {
        var host = new HeadlessHost();
        Launcher.Create(host.Loop);
        var listener = EscapeKeyListener.Instance;
        listener.SetAction(null);
        // Pressed with no action set; the press must be used up and not reach the action stored
        // afterwards.
        host.Input.PressKey(Key.Escape);
        host.Step();
        var presses = 0;
        listener.SetAction(() => presses++);
        host.Step();
        host.Input.PressKey(Key.Escape);
        // The second frame shows that one press does not fire twice.
        host.Step(2);
        // The listener is a singleton, so the action is removed to keep it from later tests.
        listener.SetAction(null);
        Assert.Equal(1, presses);
    }

    [Fact]
    public void The_launcher_ticks_singletons_before_the_tasks_of_the_same_frame()
    {
        var host = new HeadlessHost();
        var order = new List<string>();
        // Scheduled before the launcher and the probe exist, so the expected order comes from the
        // launcher and not from the order of registration.
        DelayCallMgr.Instance.DelayCallByFrame(1, () => order.Add($"task@{EngineTime.FrameCount}"));
        Launcher.Create(host.Loop);
        OrderProbe.Instance.OnNextUpdate = () => order.Add($"tick@{EngineTime.FrameCount}");
        host.Step();
        Assert.Equal(["tick@1", "task@1"], order);
        Assert.Equal("Launcher", host.Loop.Scene.Root.Children[0].Name);
        Assert.NotNull(host.Loop.Scene.Root.FindChild(TaskRunner.HostName));
    }

    private sealed class OrderProbe : TickProbe<OrderProbe>;
}
