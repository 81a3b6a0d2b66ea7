using Spider.Engine.Scene;

namespace Spider.Engine.Animation;

/// <summary>
/// Plays named clips on its node, one at a time, in the behaviours' update. Playing a clip poses
/// the node at the clip's start at once; a clip that does not loop stops on its last pose and
/// raises <see cref="Finished"/>.
/// </summary>
public sealed class ClipPlayer : Behaviour
{
    private readonly Dictionary<string, AnimationClip> clips = [];
    private readonly ClipTimeline timeline = new();

    // Made once: a method group passed at every frame's advance would be a new delegate each time.
    private readonly Action<AnimationEvent> fire;

    public ClipPlayer() => fire = Fire;

    /// <summary>Played when the behaviour starts, when set.</summary>
    public string? PlayOnStart { get; set; }

    public float Speed { get; set; } = 1f;

    /// <summary>Runs on real time, ignoring the game's time scale.</summary>
    public bool UseUnscaledTime { get; set; }

    public IReadOnlyDictionary<string, AnimationClip> Clips => clips;

    public AnimationClip? Current => timeline.Clip;

    public float Time => timeline.Time;

    public bool IsPlaying => timeline.IsPlaying;

    /// <summary>Raised for each clip event the play passes, in time order.</summary>
    public event Action<AnimationEvent>? EventFired;

    /// <summary>Raised when a clip that does not loop reaches its end.</summary>
    public event Action<AnimationClip>? Finished;

    public ClipPlayer Add(AnimationClip clip)
    {
        clips[clip.Name] = clip;
        return this;
    }

    public bool IsPlayingClip(string name) => IsPlaying && Current?.Name == name;

    /// <summary>Starts the named clip from its beginning; false (and nothing changes) when there is no such clip.</summary>
    public bool Play(string name)
    {
        if (!clips.TryGetValue(name, out var clip)) return false;
        Play(clip);
        return true;
    }

    public void Play(AnimationClip clip) => timeline.Start(Node, clip, fire);

    /// <summary>Stops where it is; the pose stays.</summary>
    public void Stop() => timeline.Stop();

    protected internal override void Start()
    {
        if (PlayOnStart is not null) Play(PlayOnStart);
    }

    protected internal override void Update()
    {
        var dt = (UseUnscaledTime ? EngineTime.UnscaledDeltaTime : EngineTime.DeltaTime) * Speed;
        if (timeline.Advance(Node, dt, fire)) Finished?.Invoke(timeline.Clip!);
    }

    private void Fire(AnimationEvent e) => EventFired?.Invoke(e);
}
