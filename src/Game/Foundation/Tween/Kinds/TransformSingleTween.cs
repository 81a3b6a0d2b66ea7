namespace Spider.Game.Foundation;

/// <summary>The rotation angle about Z in degrees, run from its start to its end without wrapping.</summary>
public sealed class TransformSingleTween(RectTransform trans, float end, float interval)
    : FloatValueTween(trans, interval, trans.Rotation, end)
{
    public RectTransform trans { get; } = trans;

    protected override float Value
    {
        get => trans.Rotation;
        set => trans.Rotation = value;
    }
}
