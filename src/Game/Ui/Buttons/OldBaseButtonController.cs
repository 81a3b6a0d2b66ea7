namespace Spider.Game.Ui;

/// <summary>The older button form: clicks through a <see cref="BasicInput"/>, no press look, and it can also switch an engine button.</summary>
public class OldBaseButtonController : Component
{
    public RectTransform? animTarget { get; set; }

    public Button? clickButton { get; set; }

    public Graphic? clickArea { get; set; }

    /// <summary>Whether turning the button on and off also switches <see cref="clickButton"/>.</summary>
    public bool raycastControlBtn { get; set; }

    public bool clickAudio { get; set; }

    public BasicInput? basicInput { get; set; }

    public virtual void Init(Action? callback) => Init(callback, true);

    public virtual void Init(Action? callback, bool clickAudioState)
    {
        if (basicInput == null && clickArea != null) basicInput = BasicInput.Get(clickArea.Node);
        SetInitInfo(callback, clickAudioState);
    }

    public void SetInitInfo(Action? callback, bool clickAudioState)
    {
        clickAudio = clickAudioState;
        if (basicInput != null) basicInput.onClick = _ => callback?.Invoke();
        ResetToBaseState();
    }

    public void IsMuteButton(bool muteState) => clickAudio = !muteState;

    public virtual void PlayAnim()
    {
    }

    public virtual void SetButtonState(bool raycaseState)
    {
        if (clickArea != null) clickArea.RaycastTarget = raycaseState;
        if (raycastControlBtn && clickButton != null) clickButton.Interactable = raycaseState;
    }

    public virtual void ResetToBaseState()
    {
        SetButtonState(true);
        if (animTarget != null) animTarget.LocalScale = Vector2.One;
    }

    /// <summary>Activates or deactivates <paramref name="target"/>, touching it only when its state differs.</summary>
    public static void SetTargetObjState(Node? target, bool state)
    {
        if (target != null && target.ActiveSelf != state) target.SetActive(state);
    }
}
