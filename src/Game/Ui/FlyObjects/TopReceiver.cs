namespace Spider.Game.Ui;

/// <summary>A banner that drops in from above, stays a second and leaves.</summary>
public sealed class TopReceiver : BaseBehaviour
{
    public const string TemplateAddress = "Prefabs_FlyObjects_TopReceiver";
    public const float AniTime = 0.5f;
    public const float StayTime = 1f;

    public static readonly Vector2 OutPos = new(0, 200);

    public static TopReceiver? instance;

    public TweenSequence? sequence;
    public CanvasGroup? cg;
    public RectTransform? rect;

    /// <summary>Drops the banner in (fade and back-eased move), keeps it a second, then hides it; a running show is cut, not completed.</summary>
    public void Show()
    {
        if (cg is null || rect is null) return;
        if (sequence is not null) TweenShortcuts.DoKill(sequence);
        cg.Alpha = 0;
        rect.AnchoredPosition = OutPos;
        sequence = TweenShortcuts.Sequence_G(Node);
        sequence.AppendTween(TweenShortcuts.DoFade(cg, 1, AniTime));
        sequence.JoinTween(Move(Vector2.Zero, EaseType.InBack));
        sequence.InsertCallback(AniTime + StayTime, Hide);
    }

    /// <summary>Moves the banner back up while it fades out.</summary>
    public void Hide()
    {
        if (cg is null || rect is null) return;
        Move(OutPos, EaseType.Linear);
        TweenShortcuts.DoFade(cg, 0, AniTime);
    }

    /// <summary>The banner registers itself when it is created.</summary>
    protected override void OnAttached() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    private BaseTween Move(Vector2 to, EaseType ease) =>
        TweenShortcuts.StartTween(new LocalMoveTween(rect!, to, AniTime).SetEase(EaseUtil.GetEase(ease)));
}
