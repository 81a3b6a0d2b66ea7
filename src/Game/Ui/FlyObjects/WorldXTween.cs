namespace Spider.Game.Ui;

/// <summary>The world position x of a rectangle; y stays whatever it is each frame, so a y tween may run beside it.</summary>
public sealed class WorldXTween(RectTransform trans, float end, float interval)
    : ValueTween<float>(trans, interval, trans.Position.X, end)
{
    protected override float CurrentValue => trans.Position.X;

    public override void DoUpdate(float progress) => trans.Position = trans.Position with { X = Lerp(startValue, endValue, progress) };

    public override void Complete() => trans.Position = trans.Position with { X = endValue };
}
