using Spider.Engine.Input;
using Spider.Engine.Scene;

namespace Spider.Game.Ui;

/// <summary>A relay that also reports enter and exit, selection and drag.</summary>
public sealed class DragInput : BasicInput, IPointerEnterHandler, IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>The node's drag relay, added when it has none.</summary>
    public static new DragInput Get(Node node) => node.GetComponent<DragInput>() ?? node.AddComponent(new DragInput());

    public void OnPointerEnter() => RelayAndDeafen(onEnter);

    public void OnPointerExit() => RelayAndDeafen(onExit);

    public void OnSelect() => Relay(onSelect);

    public void OnUpdateSelected() => Relay(onUpdateSelect);

    public void OnBeginDrag() => Relay(onBeginDrag);

    public void OnDrag() => Relay(onDrag);

    public void OnEndDrag() => Relay(onEndDrag);

    void IPointerEnterHandler.OnPointerEnter(PointerEventData eventData) => OnPointerEnter();

    void IPointerExitHandler.OnPointerExit(PointerEventData eventData) => OnPointerExit();

    void IBeginDragHandler.OnBeginDrag(PointerEventData eventData) => OnBeginDrag();

    void IDragHandler.OnDrag(PointerEventData eventData) => OnDrag();

    void IEndDragHandler.OnEndDrag(PointerEventData eventData) => OnEndDrag();

    private void RelayAndDeafen(PointerHandler? handler)
    {
        if (!IsListening() || handler == null) return;
        handler(Node);
        BlockRaycastInOneFrame();
    }
}
