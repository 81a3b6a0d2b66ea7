namespace Spider.Engine.Input;

// The pointer events a component can take. The event system finds the handler by walking up from
// the front-most graphic under the pointer to the first node with a live component of that kind,
// and calls every such component on that node.

/// <summary>The pointer came over the node (or one of its children) from elsewhere.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}

/// <summary>The pointer left the node for somewhere outside it.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}

/// <summary>The button went down over the node.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}

/// <summary>The button went up after going down over the node (wherever the pointer is now).</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}

/// <summary>Pressed and released over the same handler without a drag in between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}

/// <summary>The pressed pointer moved past the drag threshold; call <see cref="PointerEventData.RefuseDrag"/> to pass the drag on.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}

/// <summary>Each frame the pointer moves during a drag this node owns.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}

/// <summary>The button went up, ending a drag this node owns.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}

/// <summary>The wheel turned while the pointer was over the node.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}

/// <summary>The node became the selected one (it was pressed, or code selected it).</summary>
public interface ISelectHandler
{
    void OnSelect();
}

/// <summary>The node stopped being the selected one.</summary>
public interface IDeselectHandler
{
    void OnDeselect();
}

/// <summary>Once per frame, after the pointer events, while the node is the selected one.</summary>
public interface IUpdateSelectedHandler
{
    void OnUpdateSelected();
}

/// <summary>Once per frame, after the update-selected hook, while the node is the selected one and the input can type.</summary>
public interface ITextInputHandler
{
    void OnTextInput(ITextInputSource input);
}
