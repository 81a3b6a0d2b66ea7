namespace Spider.Engine.Ui;

/// <summary>
/// What one node drew when the draw walk last drew it: its own drawing and the opening of its
/// scopes (<see cref="Head"/>), drawn before its children, and the closing of its scopes
/// (<see cref="Tail"/>) after them. A frame in which nothing marked the node does these again
/// instead of asking its components (see <see cref="UiRenderer"/>).
/// </summary>
internal sealed class NodeDrawing
{
    public DrawOpList Head { get; } = new();

    public DrawOpList Tail { get; } = new();

    /// <summary>The renderer's era the drawing was made in; one of another era is not used (the screen's fit changed, or a change named no node).</summary>
    public long Era { get; set; }

    /// <summary>False when the node and its subtree drew nothing (transparent): its children's drawings are then not its to use.</summary>
    public bool Shown { get; set; }

    /// <summary>For a layer's root: the placement and alpha it was drawn under, which changes above it do not mark on it.</summary>
    public (Matrix3x2 World, float Alpha) Entry { get; set; }

    /// <summary>True when the node's drawing used the backend itself (render targets, say): it is drawn anew next frame, since what it did is not all in the kept ops.</summary>
    public bool Unkept { get; set; }

    public void Clear()
    {
        Head.Clear();
        Tail.Clear();
        Unkept = false;
    }
}
