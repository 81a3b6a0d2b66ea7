/*
 * Carries one left-button press from start to end, after ProcessPointer has refreshed the
 * pointer's position and hit. Press records the click candidate and the drag's starting node;
 * FollowDrag may turn the press into a drag; Release delivers up, click or end-drag, then clears
 * that state. Scroll stands apart and touches only ScrollDelta.
 */
using Spider.Engine.Scene;

namespace Spider.Engine.Input;

public sealed partial class EventSystem
{
    private void Press()
    {
        var hitNode = Pointer.Hit?.Node;
        Pointer.IsPressed = true;
        Pointer.Dragging = false;
        Pointer.EligibleForClick = true;
        Pointer.PressPosition = Pointer.Position;
        pressScreenPosition = Pointer.ScreenPosition;
        Pointer.PointerDrag = null;
        clickCandidate = ExecuteEvents.GetHandler<IPointerClickHandler>(hitNode);
        // With no down handler, the click candidate stands in, so it still gets the pointer-up.
        Pointer.PointerPress = ExecuteEvents.ExecuteUpwards<IPointerDownHandler>(hitNode, h => h.OnPointerDown(Pointer)) ?? clickCandidate;
        dragStart = hitNode;
        SetSelected(ExecuteEvents.GetHandler<ISelectHandler>(hitNode));
    }

    private void FollowDrag()
    {
        // Measured in window pixels, not canvas units: at the default threshold of 10, moving from
        // (0, 0) to (6, 8) starts a drag.
        if (!Pointer.Dragging && Vector2.Distance(Pointer.ScreenPosition, pressScreenPosition) >= DragThreshold) BeginDrag();
        if (Pointer.Dragging && Pointer.Delta != Vector2.Zero) ExecuteEvents.Execute<IDragHandler>(Pointer.PointerDrag, h => h.OnDrag(Pointer));
    }

    /// <summary>Offers the drag to each node with drag handlers from the pressed graphic upwards until one keeps it.</summary>
    private void BeginDrag()
    {
        // Set before any handler is asked and kept when all refuse: the press then drags nothing
        // and is not offered again.
        Pointer.Dragging = true;
        Pointer.EligibleForClick = false;
        for (var node = ExecuteEvents.GetHandler<IDragHandler>(dragStart); node is not null; node = ExecuteEvents.GetHandler<IDragHandler>(node.Parent))
        {
            // Reset for each node, so a child's refusal does not count against its parent.
            Pointer.DragRefused = false;
            ExecuteEvents.Execute<IBeginDragHandler>(node, h => h.OnBeginDrag(Pointer));
            if (Pointer.DragRefused) continue;
            Pointer.PointerDrag = node;
            return;
        }
    }

    private void Release()
    {
        var releasedOver = ExecuteEvents.GetHandler<IPointerClickHandler>(Pointer.Hit?.Node);
        ExecuteEvents.Execute<IPointerUpHandler>(Pointer.PointerPress, h => h.OnPointerUp(Pointer));
        if (Pointer.EligibleForClick && clickCandidate is not null && releasedOver == clickCandidate)
            ExecuteEvents.Execute<IPointerClickHandler>(clickCandidate, h => h.OnPointerClick(Pointer));
        if (Pointer.Dragging) ExecuteEvents.Execute<IEndDragHandler>(Pointer.PointerDrag, h => h.OnEndDrag(Pointer));
        Pointer.IsPressed = false;
        Pointer.Dragging = false;
        Pointer.PointerPress = null;
        Pointer.PointerDrag = null;
        clickCandidate = null;
        dragStart = null;
    }

    private void Scroll(Vector2 notches)
    {
        Pointer.ScrollDelta = notches;
        ExecuteEvents.ExecuteUpwards<IScrollHandler>(Pointer.Hit?.Node, h => h.OnScroll(Pointer));
        Pointer.ScrollDelta = Vector2.Zero;
    }
}
