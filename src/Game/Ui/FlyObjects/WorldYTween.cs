namespace Spider.Game.Ui;

/// <summary>The world position y of a rectangle; x stays whatever it is each frame.</summary>
public sealed class WorldYTween(RectTransform trans, float end, float interval)
    : ValueTween<float>(trans, interval, trans.Position.Y, end)
{
    protected override float CurrentValue => trans.Position.Y;

    public override void DoUpdate(float progress) => trans.Position = trans.Position with { Y = Lerp(startValue, endValue, progress) };

    public override void Complete() => trans.Position = trans.Position with { Y = endValue };
}
