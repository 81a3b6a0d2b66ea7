namespace Spider.Game.Garden;

/// <summary>Scales the 1080 x 1920 garden picture to cover its parent, whatever the window's shape.</summary>
public sealed class GardenBgScaler : Behaviour
{
    public const float DesignWidth = 1080, DesignHeight = 1920;

    protected override void LateUpdate()
    {
        if (Node.Parent?.Transform is not { } parent) return;
        var size = parent.Rect.Size;
        var scale = MathF.Max(size.X / DesignWidth, size.Y / DesignHeight);
        if (scale > 0 && MathF.Abs(Transform.LocalScale.X - scale) > 0.0001f) Transform.LocalScale = new Vector2(scale);
    }
}
