using Spider.Engine.Input;

namespace Spider.Engine.Ui;

/// <summary>A control that raises <see cref="Clicked"/> when pressed and released over it without a drag.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    /// <summary>Raised on a click while the button is interactable.</summary>
    public event Action? Clicked;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable()) Clicked?.Invoke();
    }
}
