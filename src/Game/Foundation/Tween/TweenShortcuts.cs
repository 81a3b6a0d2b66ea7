namespace Spider.Game.Foundation;

/// <summary>
/// The entry points that make the game's tweens. Each builds the tween (most take the target's
/// current value as the start), registers it so that it runs from the next tween tick, and returns
/// it; set an ease with <see cref="BaseTween.SetEase(EaseFunction)"/> and a completion action on it.
/// </summary>
public static class TweenShortcuts
{
    public static BaseTween DoMove(RectTransform transform, Vector3 end, float interval) => StartTween(new MoveTween(transform, end, interval));

    public static BaseTween DoAnchorMove(RectTransform transform, Vector2 end, float interval) => StartTween(new AnchorMoveTween(transform, end, interval));

    public static BaseTween DoAnchorXMove(RectTransform transform, float endX, float interval) => StartTween(new RectFloatTween(transform, endX, interval));

    public static BaseTween DoScale(RectTransform transform, Vector3 end, float interval) => StartTween(new TransformVector3Tween(transform, end, interval));

    public static BaseTween DoScaleX(RectTransform transform, float endX, float interval) => StartTween(new TransformFloatTween(transform, endX, interval));

    public static BaseTween DoRoate(RectTransform transform, Vector3 endEuler, float interval) => StartTween(new RotateTween(transform, endEuler, interval));

    public static BaseTween DoRoateZ(RectTransform transform, float endZ, float interval) => StartTween(new TransformSingleTween(transform, endZ, interval));

    public static BaseTween DoFillAmount(Image image, float endFill, float interval) => StartTween(new FillAmountTween(image, endFill, interval));

    public static BaseTween DoFade(CanvasGroup canvasGroup, float endAlpha, float interval) => StartTween(new CanvasGroupFadeTween(canvasGroup, endAlpha, interval));

    public static BaseTween DoBezier2D(RectTransform transform, Vector2 start, Vector2 target, List<Vector2> controlPoints, float interval) =>
        StartTween(new BezierTween2D(transform, start, target, controlPoints, interval));

    public static BaseTween DoBezier3D(RectTransform transform, Vector3 start, Vector3 target, List<Vector3> controlPoints, float interval) =>
        StartTween(new BezierTween3D(transform, start, target, controlPoints, interval));

    public static BaseTween DoMoveInVectorAction(BaseHasVector2Action target, Vector2 start, Vector2 end, float interval) =>
        StartTween(new Vector2ActionTween(target, start, end, interval));

    public static BaseTween DoSineCurveY(RectTransform transform, float startY, float endY, float interval) =>
        StartTween(new SwingTween(transform, startY, endY, interval));

    public static BaseTween DoXXCurveY(RectTransform transform, float startY, float endY, float interval) =>
        StartTween(new CurveYTween(transform, startY, endY, interval));

    /// <summary>An empty sequence anchored to the node; add its entries before the next tween tick.</summary>
    public static TweenSequence Sequence_G(Node node)
    {
        var sequence = new TweenSequence(node);
        StartTween(sequence);
        return sequence;
    }

    /// <summary>Registers the tween; it is driven from the next tick.</summary>
    public static BaseTween StartTween(BaseTween tween)
    {
        TweenMgr.Instance.RegistTween(tween);
        return tween;
    }

    /// <summary>Drops the tween at the next tick: the target keeps its last value and no completion runs.</summary>
    public static void DoKill(BaseTween tween) => TweenMgr.Instance.DisregistTween(tween);

    /// <summary>The exact end value and the completion action at once, then the tween is dropped.</summary>
    public static void DoComplete(BaseTween tween)
    {
        tween.DoComplete();
        TweenMgr.Instance.DisregistTween(tween);
    }
}
