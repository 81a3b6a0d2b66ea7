/*
 * Walks a subtree depth-first, so each node is sized and its children placed before the walk
 * descends.
 */
using Spider.Engine.Scene;

namespace Spider.Engine.Ui.Layout;

/// <summary>Runs the layout controllers of a subtree, parent before children.</summary>
internal static class LayoutPass
{
    public static void Run(Node node)
    {
        if (!node.ActiveInHierarchy) return;
        foreach (var component in node.Components)
        {
            if (component is ILayoutSelfController self && component.IsActiveAndEnabled) self.SetLayout();
        }
        // Needs its own loop: groups read the node's size, which self controllers must set first,
        // whatever the component order.
        foreach (var component in node.Components)
        {
            if (component is ILayoutController controller && component.IsActiveAndEnabled) controller.SetLayout();
        }
        // Reached after the controllers, so a child they just activated is laid out too.
        foreach (var child in node.Children) Run(child);
    }
}
