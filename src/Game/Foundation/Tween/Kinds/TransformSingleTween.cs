using Spider.Engine.Ui;

namespace Spider.Game.Foundation;

/// <summary>The rotation angle about Z in degrees, run from its start to its end without wrapping.</summary>
public sealed class TransformSingleTween(RectTransform trans, float end, float interval)
    : ValueTween<float>(trans, interval, trans.Rotation, end)
{
    public RectTransform trans { get; } = trans;

    protected override float CurrentValue => trans.Rotation;

    public override void DoUpdate(float progress) => trans.Rotation = Lerp(startValue, endValue, progress);

    public override void Complete() => trans.Rotation = endValue;
}
