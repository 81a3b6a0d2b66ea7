namespace Spider.Engine.Animation;

/// <summary>
/// A move between states: from <paramref name="From"/> ("*" for any state) to <paramref name="To"/> when
/// <paramref name="Trigger"/> is set, or, without a trigger, when the state's clip has ended.
/// </summary>
public sealed record ClipTransition(string From, string To, string? Trigger);
