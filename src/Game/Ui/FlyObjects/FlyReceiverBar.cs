using Spider.Engine.Animation;
using Spider.Game.Boot;

namespace Spider.Game.Ui;

/// <summary>What every receiver bar has: faded content, the icon point rewards land on, a hit animator and the controller hub.</summary>
public abstract class FlyReceiverBar : BaseBehaviour
{
    public CanvasGroup? contentCG;
    public RectTransform? itemIconPoint;
    public ClipPlayer? flyHitAnimator;
    public LogicCenter? logicCenterCtrl;

    private readonly BarFade fade = new();

    /// <summary>Where flying rewards land.</summary>
    public RectTransform? TargetIconPoint => itemIconPoint;

    /// <summary>Fades the bar in or out (or sets it at once); a running fade is completed first. Nothing without content.</summary>
    public virtual void ShowBar(bool isShow, bool withAni)
    {
        if (contentCG is not null) fade.Show(Node, contentCG, isShow, withAni);
    }
}
