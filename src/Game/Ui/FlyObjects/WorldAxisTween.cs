namespace Spider.Game.Ui;

/// <summary>One world coordinate of a rectangle, x or y; the other stays whatever it is each frame, so a tween of it may run beside this one.</summary>
public sealed class WorldAxisTween : ValueTween<float>
{
    private readonly RectTransform trans;
    private readonly bool isX;

    private WorldAxisTween(RectTransform trans, bool isX, float end, float interval)
        : base(trans, interval, isX ? trans.Position.X : trans.Position.Y, end) => (this.trans, this.isX) = (trans, isX);

    public static WorldAxisTween X(RectTransform trans, float end, float interval) => new(trans, true, end, interval);

    public static WorldAxisTween Y(RectTransform trans, float end, float interval) => new(trans, false, end, interval);

    protected override float CurrentValue => isX ? trans.Position.X : trans.Position.Y;

    public override void DoUpdate(float progress) => Set(Lerp(startValue, endValue, progress));

    public override void Complete() => Set(endValue);

    private void Set(float value) => trans.Position = isX ? trans.Position with { X = value } : trans.Position with { Y = value };
}
