namespace Spider.Game.Foundation;

/// <summary>The world position x of a rectangle; y stays whatever it is each frame.</summary>
public sealed class RectFloatTween(RectTransform rectTrans, float end, float interval)
    : FloatValueTween(rectTrans, interval, rectTrans.Position.X, end)
{
    public RectTransform rectTrans { get; set; } = rectTrans;

    protected override float Value
    {
        get => rectTrans.Position.X;
        set => rectTrans.Position = rectTrans.Position with { X = value };
    }
}
