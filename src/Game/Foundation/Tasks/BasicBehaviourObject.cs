namespace Spider.Game.Foundation;

/// <summary>The behaviour of the hidden "Singles" object: it only runs the shared stepwise tasks.</summary>
public sealed class BasicBehaviourObject : Behaviour
{
    internal StepTaskHost Host { get; } = new();

    /// <summary>Runs the tasks once per frame, after the launcher (earlier in the scene) has ticked the managed singletons.</summary>
    protected override void Update() => Host.Tick();
}
