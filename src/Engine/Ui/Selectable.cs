using Spider.Engine.Input;

namespace Spider.Engine.Ui;

/// <summary>
/// Base of the controls (buttons, toggles, sliders): tracks hover and press and reports the
/// visual state. A control takes the pointer through a raycast-target graphic on its node or below it.
/// </summary>
public abstract class Selectable : Scene.Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private bool interactable = true;
    private bool pointerInside;
    private bool pointerDown;

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            RefreshState();
        }
    }

    public SelectionState State { get; private set; }

    /// <summary>Raised when <see cref="State"/> changes (pressed, released, hovered, disabled).</summary>
    public event Action<SelectionState>? StateChanged;

    /// <summary>True when the control itself and every canvas group above it are interactable.</summary>
    public bool IsInteractable() => interactable && IsAttached && CanvasGroup.InteractableAt(Node);

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        pointerDown = IsInteractable();
        RefreshState();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        pointerDown = false;
        RefreshState();
    }

    public void OnPointerEnter(PointerEventData eventData)
    {
        pointerInside = true;
        RefreshState();
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        pointerInside = false;
        RefreshState();
    }

    /// <summary>Runs after <see cref="State"/> changed, before <see cref="StateChanged"/>; for press animations.</summary>
    protected virtual void OnStateChanged(SelectionState state)
    {
    }

    /// <summary>Picks up changes of canvas groups above the control.</summary>
    protected internal override void Update() => RefreshState();

    protected internal override void OnDisable()
    {
        pointerDown = false;
        pointerInside = false;
        RefreshState();
    }

    private void RefreshState()
    {
        var state = !IsInteractable() ? SelectionState.Disabled
            : pointerDown && pointerInside ? SelectionState.Pressed
            : pointerInside ? SelectionState.Highlighted
            : SelectionState.Normal;
        if (state == State) return;
        State = state;
        OnStateChanged(state);
        StateChanged?.Invoke(state);
    }
}
