namespace Spider.Engine.Ui;

public enum SelectionState
{
    Normal,

    /// <summary>The pointer is over the control.</summary>
    Highlighted,

    /// <summary>The control was pressed and the pointer is still over it.</summary>
    Pressed,

    /// <summary>Not interactable (itself or through a canvas group above it).</summary>
    Disabled,
}
