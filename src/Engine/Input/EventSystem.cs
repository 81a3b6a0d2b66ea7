using Spider.Engine.Scene;
using Spider.Engine.Ui;

namespace Spider.Engine.Input;

/// <summary>
/// Turns the mouse into pointer events on the UI, once per frame before the behaviours update.
/// Only the left button drives the UI (one pointer: no multi-touch). A press goes to the
/// front-most graphic's nearest down handler; moving past <see cref="DragThreshold"/> while
/// pressed offers a drag up the tree until a handler accepts it, and a drag suppresses the
/// click; a release over the same click handler that was pressed is a click. The wheel goes to
/// the nearest scroll handler under the pointer. Escape raises <see cref="BackPressed"/>.
/// </summary>
public sealed partial class EventSystem
{
    private readonly UiRaycaster raycaster = new();
    private IReadOnlyList<Canvas> layers = [];
    private UiScreen screen = new();
    private Node? hovered;
    private Node? clickCandidate;
    private Node? dragStart;
    private Vector2 pressScreenPosition;

    /// <summary>Distance in window pixels the pressed pointer must move before a drag begins.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>While false, the pointer reaches nothing (the back key still works).</summary>
    public bool PointerEnabled { get; set => SceneChanges.Set(ref field, value); } = true;

    public PointerEventData Pointer { get; } = new();

    /// <summary>Raised on the frame Escape (the back key) is pressed, after the pointer events.</summary>
    public event Action? BackPressed;

    /// <summary>
    /// The selected node: the nearest node with a select handler above the last press (none when
    /// the press found none), or what code set. It gets its update-selected hook every frame.
    /// </summary>
    public Node? Selected { get; private set; }

    /// <summary>Selects <paramref name="node"/> (null: nothing), telling the old and the new selection.</summary>
    public void SetSelected(Node? node)
    {
        if (node == Selected) return;
        var old = Selected;
        Selected = node;
        ExecuteEvents.Execute<IDeselectHandler>(old, h => h.OnDeselect());
        ExecuteEvents.Execute<ISelectHandler>(node, h => h.OnSelect());
    }

    /// <summary>The graphics under a window-pixel point, front-most first, as the last frame's layers stand.</summary>
    public IReadOnlyList<Graphic> RaycastAll(Vector2 windowPosition)
    {
        var results = new List<Graphic>();
        raycaster.RaycastAll(layers, screen.ToCanvas(windowPosition), results);
        return results;
    }

    /// <param name="sceneChanged">False when nothing changed since the last frame: a pointer that neither moved nor pressed then hits what it hit.</param>
    internal void Process(IInputSource input, IReadOnlyList<Canvas> layers, UiScreen screen, bool sceneChanged = true)
    {
        this.layers = layers;
        this.screen = screen;
        if (PointerEnabled && (sceneChanged || PointerActed(input))) ProcessPointer(input);
        else Pointer.Delta = Vector2.Zero;
        UpdateSelected();
        if (input is ITextInputSource text && Selected is { ActiveInHierarchy: true } selected) ExecuteEvents.Execute<ITextInputHandler>(selected, h => h.OnTextInput(text));
        if (input.WasKeyPressed(Key.Escape)) BackPressed?.Invoke();
    }

    private void ProcessPointer(IInputSource input)
    {
        UpdatePosition(input.PointerPosition);
        UpdateHover();
        var pressed = input.WasPressed(PointerButton.Left);
        var released = input.WasReleased(PointerButton.Left);
        if (Pointer.IsPressed)
        {
            // A release and a new press in one frame: the old press ends before the new one starts.
            FollowDrag();
            if (released) Release();
            if (released && pressed) Press();
            if (released && pressed && !input.IsDown(PointerButton.Left)) Release();
        }
        else if (pressed)
        {
            Press();
            if (released) Release();
        }
        if (input.Wheel != Vector2.Zero) Scroll(input.Wheel);
    }

    private bool PointerActed(IInputSource input) =>
        input.PointerPosition != Pointer.ScreenPosition || input.WasPressed(PointerButton.Left) || input.WasReleased(PointerButton.Left) || input.Wheel != Vector2.Zero;

    private void UpdateSelected()
    {
        if (Selected is { IsDestroyed: true }) Selected = null;
        if (Selected is { ActiveInHierarchy: true } selected) ExecuteEvents.Execute<IUpdateSelectedHandler>(selected, h => h.OnUpdateSelected());
    }

    private void UpdatePosition(Vector2 screenPosition)
    {
        var position = screen.ToCanvas(screenPosition);
        Pointer.Delta = position - Pointer.Position;
        Pointer.ScreenPosition = screenPosition;
        Pointer.Position = position;
        Pointer.Hit = raycaster.RaycastFirst(layers, position);
    }

    private void UpdateHover()
    {
        var target = Pointer.Hit?.Node;
        if (target == hovered) return;
        var enter = ExecuteEvents.GetHandler<IPointerEnterHandler>(target);
        var exit = ExecuteEvents.GetHandler<IPointerExitHandler>(hovered);
        if (exit is not null && !IsAncestorOrSelf(exit, target)) ExecuteEvents.Execute<IPointerExitHandler>(exit, h => h.OnPointerExit(Pointer));
        if (enter is not null && !IsAncestorOrSelf(enter, hovered)) ExecuteEvents.Execute<IPointerEnterHandler>(enter, h => h.OnPointerEnter(Pointer));
        hovered = target;
    }

    private static bool IsAncestorOrSelf(Node ancestor, Node? node)
    {
        for (var up = node; up is not null; up = up.Parent)
        {
            if (up == ancestor) return true;
        }
        return false;
    }
}
