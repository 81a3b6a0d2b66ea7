using Spider.Engine.Scene;

namespace Spider.Engine.Animation;

/// <summary>
/// A small state machine of clips on its node. Each state plays one clip; triggers set by code
/// stay set until a transition uses them. Every update, the first matching transition out of the
/// current state (its own before any-state ones, in the order added) is taken, then the clip runs on.
/// </summary>
public sealed class ClipStateMachine : Behaviour
{
    public const string AnyState = "*";

    private readonly Dictionary<string, AnimationClip> states = [];
    private readonly List<ClipTransition> transitions = [];
    private readonly HashSet<string> triggers = [];
    private readonly ClipTimeline timeline = new();

    // Made once: a method group passed at every frame's advance would be a new delegate each time.
    private readonly Action<AnimationEvent> fire;

    public ClipStateMachine() => fire = Fire;

    /// <summary>Entered when the behaviour starts; the first state added when not set.</summary>
    public string? DefaultState { get; set; }

    public bool UseUnscaledTime { get; set; }

    public string? CurrentState { get; private set; }

    public float StateTime => timeline.Time;

    /// <summary>Raised with the state's name each time a state is entered.</summary>
    public event Action<string>? StateEntered;

    public event Action<AnimationEvent>? EventFired;

    public ClipStateMachine AddState(string name, AnimationClip clip)
    {
        states[name] = clip;
        DefaultState ??= name;
        return this;
    }

    public ClipStateMachine AddTransition(string from, string to, string? trigger = null)
    {
        if (!states.ContainsKey(to)) throw new ArgumentException($"ClipStateMachine: no state '{to}' to move to", nameof(to));
        transitions.Add(new ClipTransition(from, to, trigger));
        return this;
    }

    public void SetTrigger(string trigger) => triggers.Add(trigger);

    public void ResetTrigger(string trigger) => triggers.Remove(trigger);

    public bool IsTriggerSet(string trigger) => triggers.Contains(trigger);

    /// <summary>Enters <paramref name="state"/> now, from the start of its clip.</summary>
    public void Play(string state)
    {
        if (!states.TryGetValue(state, out var clip)) throw new ArgumentException($"ClipStateMachine: no state '{state}'", nameof(state));
        CurrentState = state;
        timeline.Start(Node, clip, fire);
        StateEntered?.Invoke(state);
    }

    protected internal override void Start()
    {
        if (CurrentState is null && DefaultState is not null) Play(DefaultState);
    }

    protected internal override void Update()
    {
        if (CurrentState is null) return;
        TakeTransition();
        timeline.Advance(Node, UseUnscaledTime ? EngineTime.UnscaledDeltaTime : EngineTime.DeltaTime, fire);
        if (timeline.HasEnded) TakeTransition();
    }

    private void TakeTransition()
    {
        var next = Find(CurrentState!) ?? Find(AnyState);
        if (next is null) return;
        if (next.Trigger is not null) triggers.Remove(next.Trigger);
        Play(next.To);
    }

    private ClipTransition? Find(string from)
    {
        foreach (var transition in transitions)
        {
            if (transition.From != from) continue;
            if (transition.Trigger is null ? timeline.HasEnded : triggers.Contains(transition.Trigger)) return transition;
        }
        return null;
    }

    private void Fire(AnimationEvent e) => EventFired?.Invoke(e);
}
