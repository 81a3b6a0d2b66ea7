namespace Spider.Game.Ui;

/// <summary>
/// Moves <see cref="movePoint"/> along the Bezier curve from <see cref="startPoint"/> through the
/// control points to <see cref="endPoint"/>, scaling it and, when asked, turning it, all over
/// <see cref="interval"/> seconds with the game's own tweens. The points are read when the path
/// starts; moving them later does not bend a path under way.
/// </summary>
public sealed class FlyObjectBeizer : BaseBehaviour
{
    public RectTransform? movePoint;
    public RectTransform? startPoint;
    public RectTransform? endPoint;
    public List<RectTransform> controlPointList = [];
    public float interval = FlyConst.CommonFlyTime;
    public EaseType speedEase;
    public float originScale = 1f;
    public float targetScale = 1f;
    public EaseType scaleEase;
    public bool isUseRotationZ;
    public float originZRoation;
    public float targetZRation;
    public EaseType rotaionEase;

    /// <summary>Moves the end point to a canvas-space position.</summary>
    public void SetEndPos(Vector2 worldPosition) => Required(endPoint, "move the end point").Position = worldPosition;

    /// <summary>Puts the moving object back on the start point's local position at scale 1.</summary>
    public void ResetMovePoint()
    {
        var mover = Required(movePoint, "reset the moving object");
        mover.LocalPosition = Required(startPoint, "reset the moving object").LocalPosition;
        mover.LocalScale = Vector2.One;
    }

    public void Play() => Play(null);

    /// <summary>Starts the path; <paramref name="onComplete"/> runs when the movement along it completes.</summary>
    public void Play(Action? onComplete)
    {
        var mover = Required(movePoint, "play a path");
        var start = Required(startPoint, "play a path").Position;
        var end = Required(endPoint, "play a path").Position;
        var controls = controlPointList.Select(point => point.Position).ToList();
        Fly(mover, start, end, controls, interval, (speedEase, scaleEase), (originScale, targetScale), onComplete);
        if (!isUseRotationZ) return;
        mover.Rotation = originZRoation;
        TweenShortcuts.DoRoateZ(mover, targetZRation, interval).SetEase(EaseUtil.GetEase(rotaionEase));
    }

    /// <summary>
    /// Moves <paramref name="mover"/> from <paramref name="start"/> through the control points to
    /// <paramref name="end"/> (canvas-space positions) over <paramref name="seconds"/>, scaling it
    /// from the first to the second scale; <paramref name="onComplete"/> runs when it arrives.
    /// </summary>
    public static BaseTween Fly(RectTransform mover, Vector2 start, Vector2 end, List<Vector2> controls, float seconds,
        (EaseType Path, EaseType Scale) ease, (float From, float To) scale, Action? onComplete)
    {
        mover.Position = start;
        mover.LocalScale = new Vector2(scale.From);
        var path = TweenShortcuts.DoBezier2D(mover, start, end, controls, seconds).SetEase(EaseUtil.GetEase(ease.Path));
        path.onComplete = onComplete;
        TweenShortcuts.DoScale(mover, new Vector3(scale.To), seconds).SetEase(EaseUtil.GetEase(ease.Scale));
        return path;
    }

    private static RectTransform Required(RectTransform? point, string action) =>
        point ?? throw new InvalidOperationException($"{nameof(FlyObjectBeizer)}: cannot {action} before its points are set");
}
