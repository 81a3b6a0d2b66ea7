namespace Spider.Game.Foundation;

/// <summary>
/// A single instance that is ticked once per frame by <see cref="BasicUpdate"/>, with two
/// slower ticks: one every <see cref="deltaFrame"/> + 1 frames and one whenever the scaled time
/// gathered since the last run exceeds <see cref="deltaTime"/>.
/// </summary>
public abstract class ManagedSingletonBase : TaskRunner
{
    /// <summary>Every managed singleton, in order of creation. Nothing is ever removed.</summary>
    protected static readonly List<ManagedSingletonBase> single_list = [];

    public bool initializing { get; set; }

    public bool initialized { get; set; }

    protected Action? onInitialized;

    public float deltaTime;

    public float curTime;

    public int deltaFrame;

    public int curFrame;

    /// <summary>How many managed singletons exist.</summary>
    public static int RegisteredCount => single_list.Count;

    /// <summary>
    /// Stores the callback and marks the instance as initialising. The callback is not called here:
    /// a derived class calls the base first, does its set-up, then sets <see cref="initialized"/>
    /// and calls <see cref="onInitialized"/> when it wants to report completion.
    /// </summary>
    public virtual void Init(Action? onInitialized)
    {
        this.onInitialized = onInitialized;
        initializing = true;
        initialized = false;
    }

    /// <summary>Returns both flags to false; the instance stays registered and ticked.</summary>
    public virtual void Dispose()
    {
        initializing = false;
        initialized = false;
    }

    /// <summary>Runs once per frame, in order of creation.</summary>
    public virtual void Update()
    {
    }

    /// <summary>Runs every <see cref="deltaFrame"/> + 1 frames, after <see cref="Update"/>.</summary>
    public virtual void Update_FrameInterval()
    {
    }

    /// <summary>Runs at most once a frame, whenever the gathered scaled time exceeds <see cref="deltaTime"/>.</summary>
    public virtual void Update_TimeInterval()
    {
    }

    /// <summary>Sets both intervals; the counters gathered so far are kept.</summary>
    public void SetUpdateInterval(int deltaFrame, float deltaTime)
    {
        this.deltaFrame = deltaFrame;
        this.deltaTime = deltaTime;
    }

    protected static void Register(ManagedSingletonBase item) => single_list.Add(item);

    /// <summary>
    /// The tick, called once per frame by the launcher's per-frame hook and by nothing else.
    /// Catches nothing: a failing item ends this frame's pass. An item created during the pass
    /// is appended and ticked later in the same pass.
    /// </summary>
    public static void BasicUpdate()
    {
        var dt = EngineTime.DeltaTime;
        for (var i = 0; i < single_list.Count; i++)
            Tick(single_list[i], dt);
    }

    private static void Tick(ManagedSingletonBase item, float dt)
    {
        item.Update();
        item.curFrame++;
        item.curTime += dt;
        if (item.curFrame > item.deltaFrame)
        {
            item.Update_FrameInterval();
            item.curFrame = 0;
        }
        if (item.curTime > item.deltaTime)
        {
            item.Update_TimeInterval();
            // With no interval nothing would ever be subtracted: the count would grow without end
            // and the tick would go on while game time stands still.
            item.curTime = item.deltaTime > 0 ? item.curTime - item.deltaTime : 0;
        }
    }
}
