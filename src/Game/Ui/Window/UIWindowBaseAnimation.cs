namespace Spider.Game.Ui;

/// <summary>
/// Plays a window's "Open" and "Close" animations and reports their ends. A window without an
/// animation for a direction finishes that direction at once. Subclasses give the look: they
/// set <see cref="hasOpenAnimation"/> and <see cref="hasCloseAnimation"/>, play the named state in
/// <see cref="PlayState"/> and call the matching end operation when it is over.
/// </summary>
public class UIWindowBaseAnimation : Behaviour
{
    private Action? openAnimationAction;
    private Action? closeAnimationAction;

    /// <summary>How long before the end of the open look its end is reported.</summary>
    public float afterOpenEventPreTime { get; set; }

    /// <summary>How long before the end of the close look its end is reported.</summary>
    public float afterCloseEventPreTime { get; set; }

    public bool hasOpenAnimation { get; protected set; }

    public bool hasCloseAnimation { get; protected set; }

    /// <summary>Plays "Open"; <paramref name="finish"/> runs when it ends (at once without an open animation).</summary>
    public void PlayOpenAnimation(Action? finish)
    {
        openAnimationAction = finish;
        if (!hasOpenAnimation)
        {
            CallOnOpenAnimationEnd();
            return;
        }
        PlayState(AnimStateNames.Open);
    }

    /// <summary>Plays "Close"; <paramref name="finish"/> runs when it ends (at once without a close animation).</summary>
    public void PlayCloseAnimation(Action? finish)
    {
        closeAnimationAction = finish;
        if (!hasCloseAnimation)
        {
            CallOnCloseAnimationEnd();
            return;
        }
        PlayState(AnimStateNames.Close);
    }

    /// <summary>Reports the end of the open animation; a second call finds nothing pending.</summary>
    public void CallOnOpenAnimationEnd() => Take(ref openAnimationAction)?.Invoke();

    /// <summary>Reports the end of the close animation; a second call finds nothing pending.</summary>
    public void CallOnCloseAnimationEnd() => Take(ref closeAnimationAction)?.Invoke();

    /// <summary>Stops the open look; its end is never reported.</summary>
    public void StopOpenAnimation()
    {
        openAnimationAction = null;
        StopState(AnimStateNames.Open);
    }

    /// <summary>Stops the close look; its end is never reported.</summary>
    public void StopCloseAnimation()
    {
        closeAnimationAction = null;
        StopState(AnimStateNames.Close);
    }

    public void StopOnCoverAnimation()
    {
    }

    public void StopOnRevealAnimation()
    {
    }

    public void StopOnVisibleAnimation()
    {
    }

    public void StopOnInvisibleAnimation()
    {
    }

    /// <summary>Starts the look of <paramref name="state"/> ("Open" or "Close").</summary>
    protected virtual void PlayState(string state)
    {
    }

    /// <summary>Stops the look of <paramref name="state"/> where it is.</summary>
    protected virtual void StopState(string state)
    {
    }

    private static Action? Take(ref Action? pending)
    {
        var action = pending;
        pending = null;
        return action;
    }
}
