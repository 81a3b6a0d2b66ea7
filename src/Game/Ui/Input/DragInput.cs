using Spider.Engine.Input;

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

    /// <summary>
    /// Hands a pointer event on to the objects beneath: runs <paramref name="function"/> on the nearest
    /// <typeparamref name="T"/> handler of every hit under the pointer other than the pointer's own hit.
    /// </summary>
    public static void PassEvent<T>(PointerEventData data, Action<T, PointerEventData> function) where T : class
    {
        if (GameHost.Loop is not { } loop) return;
        foreach (var graphic in loop.Ui.Events.RaycastAll(data.ScreenPosition))
        {
            if (graphic.Node == data.Hit?.Node) continue;
            ExecuteEvents.Execute<T>(ExecuteEvents.GetHandler<T>(graphic.Node), handler => function(handler, data));
        }
    }

    private void RelayAndDeafen(PointerHandler? handler)
    {
        if (!IsListening() || handler == null) return;
        handler(Node);
        BlockRaycastInOneFrame();
    }
}
