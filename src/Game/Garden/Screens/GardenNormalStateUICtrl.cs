namespace Spider.Game.Garden;

/// <summary>
/// The garden window's top and bottom bars. Hiding the top bar opens the progress panel in its
/// place (then says so, once its opening ends); hiding the bottom bar shows the item strip.
/// </summary>
public sealed class GardenNormalStateUICtrl : Component
{
    public const float SlideSeconds = 0.25f;

    public CanvasGroup? topBtnContainerCanvas { get; set; }
    public CanvasGroup? progressCanvas { get; set; }
    public CanvasGroup? bottomBtnContainerCanvas { get; set; }
    public CanvasGroup? switchContainerCanvas { get; set; }
    public bool topShowing { get; private set; } = true;
    public bool bottomShowing { get; private set; } = true;

    public void ShowTop(bool active)
    {
        if (topShowing == active) return;
        topShowing = active;
        Swap(topBtnContainerCanvas, progressCanvas, active);
        if (active) return;
        Frames.AddListener<string>(GameEventType.AnimationFrameEvent, OnTopFrame);
        DelayCallMgr.Instance.DelayCall(Node, SlideSeconds, () => Frames.Broadcast(GameEventType.AnimationFrameEvent, GardenConst.GARDEN_TOP_ANIM_FINISHED));
    }

    private static EventMgr<GameEventType> Frames => EventMgr<GameEventType>.Instance;

    private void OnTopFrame(string message)
    {
        if (message != GardenConst.GARDEN_TOP_ANIM_FINISHED) return;
        Frames.RemoveListener<string>(GameEventType.AnimationFrameEvent, OnTopFrame);
        EventMgr<GardenEventType>.Instance.Broadcast(GardenEventType.ShowProgressFinished);
    }

    protected override void OnDestroy()
    {
        Frames.RemoveListener<string>(GameEventType.AnimationFrameEvent, OnTopFrame);
        base.OnDestroy();
    }

    public void ShowBottom(bool active)
    {
        if (bottomShowing == active) return;
        bottomShowing = active;
        Swap(bottomBtnContainerCanvas, switchContainerCanvas, active);
    }

    // The buttons take touches while shown, the panel in their place while they are hidden.
    private void Swap(CanvasGroup? buttons, CanvasGroup? panel, bool buttonsShown)
    {
        Fade(buttons, buttonsShown);
        Fade(panel, !buttonsShown);
    }

    private static void Fade(CanvasGroup? group, bool on)
    {
        if (group is null) return;
        group.BlocksRaycasts = on;
        group.Interactable = on;
        TweenShortcuts.DoFade(group, on ? 1 : 0, SlideSeconds);
    }
}
