/*
 * Records the pointer calls a node receives as text in a list owned by the test. Probes given the
 * same list leave one sequence that shows the order of calls across nodes.
 */
using Spider.Engine.Input;

namespace Spider.Engine.Tests.Input;

/// <summary>Takes every pointer event and writes "tag.Event" to a shared list; can refuse drags.</summary>
internal sealed class PointerProbe : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public required List<string> Log { get; init; }

    public required string Tag { get; init; }

    public bool RefuseDrags { get; init; }

    public void OnPointerDown(PointerEventData eventData) => Log.Add($"{Tag}.Down");

    public void OnPointerUp(PointerEventData eventData) => Log.Add($"{Tag}.Up");

    public void OnPointerClick(PointerEventData eventData) => Log.Add($"{Tag}.Click");

    public void OnBeginDrag(PointerEventData eventData)
    {
        // Logged before the refusal, so a test can see that the drag was offered here even when it
        // goes on to another handler.
        Log.Add($"{Tag}.BeginDrag");
        if (RefuseDrags) eventData.RefuseDrag();
    }

    public void OnDrag(PointerEventData eventData) => Log.Add($"{Tag}.Drag");

    public void OnEndDrag(PointerEventData eventData) => Log.Add($"{Tag}.EndDrag");

    /// <summary>
    /// Writes just the vertical part, so a wheel delta of (0, -2) becomes "Scroll(-2)".
    /// </summary>
    public void OnScroll(PointerEventData eventData) => Log.Add($"{Tag}.Scroll({eventData.ScrollDelta.Y})");
}
