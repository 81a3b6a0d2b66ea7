using Spider.Engine.Ui;

namespace Spider.Game.Foundation;

/// <summary>The local x scale; the y scale stays whatever it is each frame.</summary>
public sealed class TransformFloatTween(RectTransform trans, float end, float interval)
    : ValueTween<float>(trans, interval, trans.LocalScale.X, end)
{
    public RectTransform trans { get; } = trans;

    protected override float CurrentValue => trans.LocalScale.X;

    public override void DoUpdate(float progress) => trans.LocalScale = trans.LocalScale with { X = Lerp(startValue, endValue, progress) };

    public override void Complete() => trans.LocalScale = trans.LocalScale with { X = endValue };
}
