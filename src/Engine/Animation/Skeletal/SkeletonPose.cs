namespace Spider.Engine.Animation.Skeletal;

/// <summary>A copy of a skeleton's local pose, kept while one animation blends into another.</summary>
internal sealed class SkeletonPose(int bones, int slots)
{
    public (float X, float Y, float Rotation, float ScaleX, float ScaleY)[] Bones { get; } = new (float, float, float, float, float)[bones];

    public string?[] Attachments { get; } = new string?[slots];

    public Color[] Colors { get; } = new Color[slots];
}
