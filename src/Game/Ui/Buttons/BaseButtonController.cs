namespace Spider.Game.Ui;

/// <summary>
/// The button of nearly every window: clicks come through a <see cref="BasicInput"/> (so they
/// respect the input lock), the face sinks while pressed, and a click may play the click sound.
/// </summary>
public class BaseButtonController : Component
{
    private Action? callback;

    /// <summary>The rectangle whose scale a reset brings back to 1.</summary>
    public RectTransform? animTarget { get; set; }

    /// <summary>The graphic that takes the touches; its raycast flag is the button's on state.</summary>
    public Graphic? clickArea { get; set; }

    public ButtonPressLook? animator { get; set; }

    public bool clickAudio { get; set; }

    public BasicInput? basicInput { get; set; }

    /// <summary>Binds <paramref name="callback"/> to clicks, without the click sound.</summary>
    public virtual void Init(Action? callback) => Init(callback, false);

    /// <summary>Binds <paramref name="callback"/> to clicks; with <paramref name="clickAudioState"/> a click plays the click sound after it.</summary>
    public virtual void Init(Action? callback, bool clickAudioState)
    {
        EnsureInput();
        SetInitInfo(callback, clickAudioState);
    }

    public void SetInitInfo(Action? callback, bool clickAudioState)
    {
        clickAudio = clickAudioState;
        this.callback = callback;
        if (basicInput != null) basicInput.onClick = _ => OnClick();
    }

    public void IsMuteButton(bool muteState) => clickAudio = !muteState;

    public virtual void PlayAnim()
    {
    }

    /// <summary>Turns the button on or off; a button turned off lets touches through.</summary>
    public virtual void SetButtonState(bool raycaseState)
    {
        if (clickArea != null) clickArea.RaycastTarget = raycaseState;
    }

    public virtual bool GetBtnState() => clickArea?.RaycastTarget ?? false;

    public virtual void ResetToBaseState()
    {
        SetButtonState(true);
        if (animTarget != null) animTarget.LocalScale = Vector2.One;
    }

    /// <summary>Finds the input relay on the click area and binds the press look to it.</summary>
    protected void EnsureInput()
    {
        if (basicInput == null && clickArea != null) basicInput = BasicInput.Get(clickArea.Node);
        if (basicInput == null || animator == null) return;
        basicInput.onDown = _ => animator.Play(ButtonPressLook.ToPressed);
        basicInput.onUp = _ => animator.Play(ButtonPressLook.ToNormal);
    }

    private void OnClick()
    {
        callback?.Invoke();
        if (clickAudio) SoundConfigMgr.Instance.PlayAudio(SoundName.au_click);
    }
}
