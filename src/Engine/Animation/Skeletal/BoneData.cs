namespace Spider.Engine.Animation.Skeletal;

/// <summary>A bone's setup pose; <see cref="Parent"/> is the index of its parent, -1 for a root.</summary>
public sealed record BoneData(string Name, int Parent, float X, float Y, float Rotation, float ScaleX, float ScaleY);
