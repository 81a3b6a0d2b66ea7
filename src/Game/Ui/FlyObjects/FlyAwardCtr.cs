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

    public static FlyAwardCtr? instance;

    public RectTransform? flyObj;
    public RectTransform? receive;
    public ClipPlayer? receiveAni;
    public Node? fish;
    public Vector2 ReceiveInPos = new(-100, 500);
    public Vector2 ReceiveOutPos = new(100, 500);

    /// <summary>Flies the award icon from a world position into the receiver: it lands 1.05 s later and is hidden at 1.55 s.</summary>
    public void Fly(Vector2 worldPosition)
    {
        if (flyObj is null || receive?.Node.FindChild("EndPos") is not { } endPos) return;
        // Aim where the end point will stand once the receiver has slid in, not where it stands now.
        var end = endPos.Transform.Position + (ReceiveInPos - receive.AnchoredPosition);
        ReceiveSlideIn();
        flyObj.Node.SetActive(true);
        fish?.SetActive(true);
        AwardFlightPath.Fly(Node, flyObj, worldPosition, end, FlyEnd);
    }

    public void ReceiveSlideIn()
    {
        if (receive is null) return;
        receiveAni?.Play("Ship_restore");
        AwardFlightPath.SlideInAndOut(Node, receive, ReceiveInPos, ReceiveOutPos, ReceiveSlideTime, ReceiveStay);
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
