using Spider.Engine.Ui;

namespace Spider.Engine.Scene;

/// <summary>
/// The kinds of component the draw and raycast walks look for, known from a component's type
/// when it is made; a node keeps those of its components together, so the walks pass over the
/// many nodes that have none of what they look for without a type test per component.
/// </summary>
[Flags]
internal enum ComponentKinds
{
    None = 0,
    Graphic = 1,
    Canvas = 2,
    CanvasGroup = 4,
    ChildClip = 8,
    ChildDrawScope = 16,
}

internal static class ComponentKindsOf
{
    public static ComponentKinds Of(Component component) =>
        (component is Graphic ? ComponentKinds.Graphic : 0)
        | (component is Canvas ? ComponentKinds.Canvas : 0)
        | (component is CanvasGroup ? ComponentKinds.CanvasGroup : 0)
        | (component is IChildClip ? ComponentKinds.ChildClip : 0)
        | (component is IChildDrawScope ? ComponentKinds.ChildDrawScope : 0);
}
