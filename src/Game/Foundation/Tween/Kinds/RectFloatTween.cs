using Spider.Engine.Ui;

namespace Spider.Game.Foundation;

/// <summary>The world position x of a rectangle; y stays whatever it is each frame.</summary>
public sealed class RectFloatTween(RectTransform rectTrans, float end, float interval)
    : ValueTween<float>(rectTrans, interval, rectTrans.Position.X, end)
{
    public RectTransform rectTrans { get; set; } = rectTrans;

    protected override float CurrentValue => rectTrans.Position.X;

    public override void DoUpdate(float progress) => rectTrans.Position = rectTrans.Position with { X = Lerp(startValue, endValue, progress) };

    public override void Complete() => rectTrans.Position = rectTrans.Position with { X = endValue };
}
