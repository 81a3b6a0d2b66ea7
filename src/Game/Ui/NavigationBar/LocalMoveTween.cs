namespace Spider.Game.Ui;

/// <summary>The anchored position of a rectangle, for moves inside a laid-out bar.</summary>
public sealed class LocalMoveTween(RectTransform trans, Vector2 end, float interval)
    : ValueTween<Vector2>(trans, interval, trans.AnchoredPosition, end)
{
    protected override Vector2 CurrentValue => trans.AnchoredPosition;

    public override void DoUpdate(float progress) => trans.AnchoredPosition = Vector2.Lerp(startValue, endValue, Math.Clamp(progress, 0, 1));

    public override void Complete() => trans.AnchoredPosition = endValue;
}
