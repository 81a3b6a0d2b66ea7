namespace Spider.Game.Foundation;

/// <summary>Maps the time elapsed in a tween and its whole interval (same unit) to its progress; not clamped.</summary>
public delegate float EaseFunction(float time, float interval);
