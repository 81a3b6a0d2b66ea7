namespace Spider.Engine.Animation;

/// <summary>A value at a time; the value moves linearly to the next key unless <paramref name="Hold"/> keeps it until then.</summary>
public readonly record struct Keyframe(float Time, float Value, bool Hold = false);
