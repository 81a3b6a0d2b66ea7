namespace Spider.Game.Ui;

/// <summary>
/// The path an award icon takes from a card on the table into a receiver: up a little, then over
/// into the end point while it grows and settles; it lands 1.05 s after it leaves.
/// </summary>
public static class AwardFlightPath
{
    public const float Rise = 40f;

    public static void Fly(Node owner, RectTransform flyObj, Vector2 from, Vector2 end, Action landed)
    {
        flyObj.Position = from;
        var path = TweenShortcuts.Sequence_G(owner);
        path.AppendTween(TweenShortcuts.StartTween(WorldAxisTween.Y(flyObj, from.Y + Rise, 0.35f).SetEase(Ease(EaseType.InOutSine))));
        path.AppendTween(TweenShortcuts.StartTween(WorldAxisTween.Y(flyObj, end.Y, 0.7f).SetEase(Ease(EaseType.InSine))));
        path.JoinTween(TweenShortcuts.StartTween(WorldAxisTween.X(flyObj, end.X, 0.7f).SetEase(Ease(EaseType.InCubic))));
        path.AppendCallback(landed);
        var grow = TweenShortcuts.Sequence_G(owner);
        grow.AppendTween(TweenShortcuts.DoScale(flyObj, new Vector3(2.5f), 0.45f).SetEase(Ease(EaseType.OutSine)));
        grow.AppendTween(TweenShortcuts.DoScale(flyObj, new Vector3(1.5f), 0.6f).SetEase(Ease(EaseType.InCubic)));
    }

    /// <summary>Slides the receiver in, and out again after its stay.</summary>
    public static void SlideInAndOut(Node owner, RectTransform receive, Vector2 inPos, Vector2 outPos, float slideSeconds, float staySeconds)
    {
        TweenShortcuts.StartTween(new LocalMoveTween(receive, inPos, slideSeconds));
        DelayCallMgr.Instance.DelayCall(owner, staySeconds, () => TweenShortcuts.StartTween(new LocalMoveTween(receive, outPos, slideSeconds)));
    }

    private static EaseFunction Ease(EaseType type) => EaseUtil.GetEase(type);
}
