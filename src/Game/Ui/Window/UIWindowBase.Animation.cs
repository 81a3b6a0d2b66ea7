namespace Spider.Game.Ui;

// Open and close animations, and hiding by position.
public abstract partial class UIWindowBase
{
    private static readonly Vector2 HiddenPosition = new(UIConst.NOT_ACTIVE_POSITION.X, UIConst.NOT_ACTIVE_POSITION.Y);

    private Action? pendingOpen;
    private Action? pendingClose;
    private bool isParked;

    /// <summary>Plays the open animation (at once without one); then <paramref name="finish"/>, then <see cref="AfterOpen"/>.</summary>
    public void StartOpenAnimation(Action? finish)
    {
        IsPlayFrameAnimation = false;
        pendingOpen = () =>
        {
            EndOpenAnimation();
            finish?.Invoke();
            AfterOpen();
        };
        if (windowAnimation != null) windowAnimation.PlayOpenAnimation(CompleteOpen);
        else CompleteOpen();
    }

    /// <summary>
    /// Plays the close animation (at once without one); then <paramref name="finish"/>, then
    /// <see cref="AfterClose"/>. An open animation still running is dropped: the window is leaving.
    /// </summary>
    public void StartCloseAnimation(Action? finish)
    {
        StopOpenAnimation();
        IsPlayFrameAnimation = false;
        pendingClose = () =>
        {
            EndCloseAnimation();
            finish?.Invoke();
            AfterClose();
        };
        if (windowAnimation != null) windowAnimation.PlayCloseAnimation(CompleteClose);
        else CompleteClose();
    }

    /// <summary>
    /// Ends a running close animation now, running its end steps once; false when no close
    /// animation is running. The animation's own end later finds nothing left to run.
    /// </summary>
    public bool CompleteCloseNow()
    {
        if (pendingClose == null) return false;
        windowAnimation?.StopCloseAnimation();
        CompleteClose();
        return true;
    }

    public void EndOpenAnimation() => IsPlayFrameAnimation = false;

    public void EndCloseAnimation() => IsPlayFrameAnimation = false;

    public void StopAllAnimation()
    {
        StopOpenAnimation();
        StopCloseAnimation();
    }

    /// <summary>Stops a running open animation; its end steps never run.</summary>
    public void StopOpenAnimation()
    {
        if (pendingOpen == null) return;
        pendingOpen = null;
        windowAnimation?.StopOpenAnimation();
    }

    /// <summary>Stops a running close animation; its end steps never run.</summary>
    public void StopCloseAnimation()
    {
        if (pendingClose == null) return;
        pendingClose = null;
        windowAnimation?.StopCloseAnimation();
    }

    public void PlayOnVisibleAnimation(Action? finish) => finish?.Invoke();

    public void PlayOnInvisibleAnimation(Action? finish) => finish?.Invoke();

    /// <summary>Shows the window on screen or parks it away.</summary>
    public void SetViewActive(bool show)
    {
        if (!IsAttached) return;
        hasFinishInit = show;
        RefreshPositionAndBanner();
    }

    private void RefreshPositionAndBanner()
    {
        if (!hasFinishInit)
        {
            PlayOnInvisibleAnimation(Park);
            return;
        }
        Unpark();
        if (Vector2.Distance(Transform.LocalPosition, HiddenPosition) >= 1) return;
        Transform.LocalPosition = Vector2.Zero;
        GameLog.Warning("FadeInFromInActive fade in view : " + Node.Name);
        FadeInFromInActive();
        PlayOnVisibleAnimation(null);
    }

    // A parked window sits beside the screen; on a wide window that place can still be in view,
    // so a parked window is also drawn fully transparent and lets the pointer through.
    private void Park()
    {
        Transform.LocalPosition = HiddenPosition;
        var group = Node.GetOrAddComponent<CanvasGroup>();
        group.Alpha = 0;
        group.BlocksRaycasts = false;
        isParked = true;
    }

    private void Unpark()
    {
        if (!isParked) return;
        isParked = false;
        var group = Node.GetOrAddComponent<CanvasGroup>();
        group.Alpha = 1;
        group.BlocksRaycasts = true;
    }

    private void CompleteOpen()
    {
        var open = pendingOpen;
        pendingOpen = null;
        open?.Invoke();
    }

    private void CompleteClose()
    {
        var close = pendingClose;
        pendingClose = null;
        close?.Invoke();
    }
}
