namespace Spider.Engine.Input;

public enum InputEventKind
{
    /// <summary>The pointer moves to the event's position.</summary>
    Move,

    /// <summary>The pointer moves to the position and the button goes down.</summary>
    Down,

    /// <summary>The pointer moves to the position and the button goes up.</summary>
    Up,

    /// <summary>The wheel turns by the event's wheel amount.</summary>
    Wheel,

    /// <summary>The event's key is tapped: pressed and released in the same frame.</summary>
    Key,

    /// <summary>The window is asked to close.</summary>
    Close,

    /// <summary>The window gains (amount x &gt; 0) or loses focus.</summary>
    Focus,

    /// <summary>The window is minimised (amount x &gt; 0) or restored.</summary>
    Minimize,

    /// <summary>The event's text is typed.</summary>
    Text,

    /// <summary>The event's editing key is pressed.</summary>
    Edit,
}
