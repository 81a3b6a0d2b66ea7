namespace Spider.Engine.Animation.Skeletal;

/// <summary>A sprite placed on a bone: centre offset, turn and size in the bone's space.</summary>
public sealed record AttachmentData(string Name, string Sprite, float X, float Y, float Rotation, float Width, float Height);
