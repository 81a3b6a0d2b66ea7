using Spider.Engine.Input;

namespace Spider.Game.Ui;

/// <summary>
/// A button that repeats its action while held: a short tap fires once on release; a hold fires
/// every <see cref="triggerInterval"/> seconds of wall-clock time and nothing on release. Sliding
/// off the button cancels the tap.
/// </summary>
public sealed class LongPressButtonController : Selectable, IPointerExitHandler
{
    private Action? clickAction;

    public DateTime pointDownTime { get; private set; } = EngineTime.Wall.Now;

    public DateTime triggerTime { get; private set; } = EngineTime.Wall.Now;

    public bool isPressed { get; private set; }

    public float triggerInterval { get; private set; } = 0.5f;

    public void Init(Action? pClickAction) => clickAction = pClickAction;

    public void SetTriggerInterval(float pTriggerInterval) => triggerInterval = pTriggerInterval;

    public void SetButtonState(bool isEnable)
    {
        Interactable = isEnable;
        Enabled = isEnable;
        if (!isEnable) isPressed = false;
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        pointDownTime = EngineTime.Wall.Now;
        isPressed = true;
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        if (triggerTime < pointDownTime && isPressed) clickAction?.Invoke();
        isPressed = false;
    }

    void IPointerExitHandler.OnPointerExit(PointerEventData eventData)
    {
        OnPointerExit(eventData);
        isPressed = false;
    }

    protected override void Update()
    {
        base.Update();
        if (!isPressed) return;
        var now = EngineTime.Wall.Now;
        var since = pointDownTime > triggerTime ? pointDownTime : triggerTime;
        if ((now - since).TotalSeconds <= triggerInterval) return;
        clickAction?.Invoke();
        triggerTime = now;
    }
}
