namespace Spider.Engine.Animation.Skeletal;

/// <summary>A named moment of a skeleton animation, with an optional text.</summary>
public sealed record SkeletonEvent(float Time, string Name, string? Text);
