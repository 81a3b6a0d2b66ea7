namespace Spider.Game.Foundation;

/// <summary>The local x scale; the y scale stays whatever it is each frame.</summary>
public sealed class TransformFloatTween(RectTransform trans, float end, float interval)
    : FloatValueTween(trans, interval, trans.LocalScale.X, end)
{
    public RectTransform trans { get; } = trans;

    protected override float Value
    {
        get => trans.LocalScale.X;
        set => trans.LocalScale = trans.LocalScale with { X = value };
    }
}
