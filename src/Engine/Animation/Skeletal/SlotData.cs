namespace Spider.Engine.Animation.Skeletal;

/// <summary>A drawing place on a bone with its setup attachment (null: empty) and colour.</summary>
public sealed record SlotData(string Name, int Bone, string? Attachment, Color Color);
