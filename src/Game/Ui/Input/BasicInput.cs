using Spider.Engine.Input;

namespace Spider.Game.Ui;

/// <summary>
/// Relays the pointer events of its node to callbacks set by code, unless the input lock is
/// engaged or the relay is deaf. After a click it stays deaf until the input lock's next tick,
/// so one touch is never taken as two clicks.
/// </summary>
public class BasicInput : Component, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>A pointer callback; it receives the node that carries the relay.</summary>
    public delegate void PointerHandler(Node target);

    public PointerHandler? onClick;
    public PointerHandler? onDown;
    public PointerHandler? onEnter;
    public PointerHandler? onExit;
    public PointerHandler? onUp;
    public PointerHandler? onSelect;
    public PointerHandler? onUpdateSelect;
    public PointerHandler? onBeginDrag;
    public PointerHandler? onDrag;
    public PointerHandler? onEndDrag;

    /// <summary>While false the relay ignores every event.</summary>
    public bool raycast { get; set; } = true;

    /// <summary>The node's relay, added when it has none.</summary>
    public static BasicInput Get(Node node) => node.GetComponent<BasicInput>() ?? node.AddComponent(new BasicInput());

    /// <summary>Deaf until <see cref="ResetRaycast"/>.</summary>
    public void BlockRaycast() => raycast = false;

    /// <summary>Deaf until the input lock's next tick.</summary>
    public void BlockRaycastInOneFrame()
    {
        raycast = false;
        InputBlockMgr.Instance.RegistNeedResetRaycastInput(this);
    }

    public void ResetRaycast() => raycast = true;

    /// <summary>Runs when the pointer clicks the node.</summary>
    public void OnPointerClick()
    {
        if (!IsListening() || onClick == null) return;
        onClick(Node);
        BlockRaycastInOneFrame();
    }

    /// <summary>Runs when the pointer goes down on the node.</summary>
    public void OnPointerDown() => Relay(onDown);

    /// <summary>Runs when the pointer that went down on the node is released.</summary>
    public void OnPointerUp() => Relay(onUp);

    void IPointerClickHandler.OnPointerClick(PointerEventData eventData) => OnPointerClick();

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData) => OnPointerDown();

    void IPointerUpHandler.OnPointerUp(PointerEventData eventData) => OnPointerUp();

    protected bool IsListening() => raycast && !InputBlockMgr.Instance.IsRaycastBlocked;

    /// <summary>Calls the handler with the node when the relay listens.</summary>
    protected void Relay(PointerHandler? handler)
    {
        if (IsListening()) handler?.Invoke(Node);
    }
}
