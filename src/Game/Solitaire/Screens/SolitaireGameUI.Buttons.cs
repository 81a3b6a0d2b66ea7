using Spider.Engine.Animation;
using Spider.Engine.Input;

namespace Spider.Game.Solitaire.Screens;

/// <summary>The window's in and out: its fade, the lock of its buttons and of the background tap.</summary>
public sealed partial class SolitaireGameUI : IPointerClickHandler
{
    public const string InClip = "SolitaireGameUIin";
    public const string OutClip = "SolitaireGameUIout";
    public const float InOutSeconds = 0.25f;

    private ClipPlayer uiOutAnimation = null!;
    private Action? backgroundTap;

    public ClipPlayer UiOutAnimation => uiOutAnimation;

    /// <summary>In (true): the buttons unlock and the window fades in; out: they lock and it fades out.</summary>
    public void DoAnimation(bool isIn)
    {
        if (isIn) UnLockSelfButton();
        else LockSelfButton();
        uiOutAnimation.Play(isIn ? InClip : OutClip);
    }

    /// <summary>The window's lock, and the bars' buttons and the background tap stop answering.</summary>
    public void LockSelfButton()
    {
        LockAllButton();
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameUILockBtn);
        SetBackgroundTap(false);
    }

    /// <summary>The window's lock released, and the bars' buttons and the background tap answer again.</summary>
    public void UnLockSelfButton()
    {
        UnLockAllButton();
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameUIunLockBtn);
        SetBackgroundTap(true);
    }

    /// <summary>A tap on the felt: the hint stops; unless the toolbar is stabilised the bottom bar flips.</summary>
    public void OnClickHideButtomBar()
    {
        HintMgr.Instance.StopHint();
        if (!GameBottomUI.IsToolbarStabilized()) EventMgr<GameEventType>.Instance.Broadcast(GameEventType.BgClickChangeToolbar);
    }

    /// <summary>Taps on the window that nothing above takes land here.</summary>
    public void OnPointerClick(PointerEventData eventData) => backgroundTap?.Invoke();

    private void SetBackgroundTap(bool on) => backgroundTap = on ? OnClickHideButtomBar : null;

    private void BuildInOutAnimation(Node node)
    {
        node.AddComponent<CanvasGroup>();
        uiOutAnimation = node.AddComponent<ClipPlayer>()
            .Add(new AnimationClip(InClip).Curve("", AnimatedProperty.Alpha, new Keyframe(0, 0), new Keyframe(InOutSeconds, 1)))
            .Add(new AnimationClip(OutClip).Curve("", AnimatedProperty.Alpha, new Keyframe(0, 1), new Keyframe(InOutSeconds, 0)));
    }
}
