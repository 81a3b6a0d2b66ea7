using Spider.Engine.Scene;
using Spider.Engine.Ui;

namespace Spider.Engine.Input;

/// <summary>The pointer as the event handlers see it; one instance lives as long as the event system.</summary>
public sealed class PointerEventData
{
    /// <summary>Window pixels, y down.</summary>
    public Vector2 ScreenPosition { get; internal set; }

    /// <summary>Root-canvas units, y up.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous frame, in canvas units.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the button went down, in canvas units.</summary>
    public Vector2 PressPosition { get; internal set; }

    public PointerButton Button { get; internal set; } = PointerButton.Left;

    /// <summary>Wheel notches of this frame (for scroll handlers); positive y = turned away from the user.</summary>
    public Vector2 ScrollDelta { get; internal set; }

    /// <summary>The front-most graphic under the pointer now, or null.</summary>
    public Graphic? Hit { get; internal set; }

    /// <summary>The node whose handler took the press, or null.</summary>
    public Node? PointerPress { get; internal set; }

    /// <summary>The node that owns the drag in progress, or null.</summary>
    public Node? PointerDrag { get; internal set; }

    public bool IsPressed { get; internal set; }

    /// <summary>True once the pointer has moved past the drag threshold during this press.</summary>
    public bool Dragging { get; internal set; }

    /// <summary>False once a drag has begun: releasing then clicks nothing.</summary>
    public bool EligibleForClick { get; internal set; }

    internal bool DragRefused { get; set; }

    /// <summary>
    /// Called by a begin-drag handler that does not want this drag (for example a vertical list
    /// asked to follow a sideways drag); the drag is then offered to the next handler up the tree.
    /// </summary>
    public void RefuseDrag() => DragRefused = true;
}
