using Spider.Engine.Animation;

namespace Spider.Game.Ui;

/// <summary>
/// The card table's award flight: when a card that carries an event award reaches a finished run,
/// its icon rises, flies into a receiver that slides in from the side, and the receiver collects it.
/// </summary>
public sealed class FlyAwardCtr : BaseBehaviour
{
    public const float ReceiveSlideTime = 0.5f;
    public const float ReceiveStay = 1.5f;
    public const float Rise = 40f;

    public static FlyAwardCtr? instance;

    public RectTransform? flyObj;
    public RectTransform? receive;
    public ClipPlayer? receiveAni;
    public Node? fish;
    public Vector2 ReceiveInPos = new(-100, 500);
    public Vector2 ReceiveOutPos = new(100, 500);

    private static EaseFunction Ease(EaseType type) => EaseUtil.GetEase(type);

    /// <summary>Flies the award icon from a world position into the receiver: it lands 1.05 s later and is hidden at 1.55 s.</summary>
    public void Fly(Vector2 worldPosition)
    {
        if (flyObj is null || receive?.Node.FindChild("EndPos") is not { } endPos) return;
        // Aim where the end point will stand once the receiver has slid in, not where it stands now.
        var end = endPos.Transform.Position + (ReceiveInPos - receive.AnchoredPosition);
        ReceiveSlideIn();
        flyObj.Node.SetActive(true);
        fish?.SetActive(true);
        flyObj.Position = worldPosition;
        var path = TweenShortcuts.Sequence_G(Node);
        path.AppendTween(TweenShortcuts.StartTween(new WorldYTween(flyObj, worldPosition.Y + Rise, 0.35f).SetEase(Ease(EaseType.InOutSine))));
        path.AppendTween(TweenShortcuts.StartTween(new WorldYTween(flyObj, end.Y, 0.7f).SetEase(Ease(EaseType.InSine))));
        path.JoinTween(TweenShortcuts.DoAnchorXMove(flyObj, end.X, 0.7f).SetEase(Ease(EaseType.InCubic)));
        path.AppendCallback(FlyEnd);
        var grow = TweenShortcuts.Sequence_G(Node);
        grow.AppendTween(TweenShortcuts.DoScale(flyObj, new Vector3(2.5f), 0.45f).SetEase(Ease(EaseType.OutSine)));
        grow.AppendTween(TweenShortcuts.DoScale(flyObj, new Vector3(1.5f), 0.6f).SetEase(Ease(EaseType.InCubic)));
    }

    public void ReceiveSlideIn()
    {
        if (receive is null) return;
        receiveAni?.Play("Ship_restore");
        TweenShortcuts.StartTween(new LocalMoveTween(receive, ReceiveInPos, ReceiveSlideTime));
        DelayCallMgr.Instance.DelayCall(Node, ReceiveStay, ReceiveSlideOut);
    }

    public void ReceiveSlideOut()
    {
        if (receive is not null) TweenShortcuts.StartTween(new LocalMoveTween(receive, ReceiveOutPos, ReceiveSlideTime));
    }

    public void FlyEnd()
    {
        fish?.SetActive(false);
        receiveAni?.Play("Ship_Collect");
        DelayCallMgr.Instance.DelayCall(Node, 0.5f, () => flyObj?.Node.SetActive(false));
    }

    /// <summary>The controller registers itself when it is created.</summary>
    protected override void OnAttached() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
