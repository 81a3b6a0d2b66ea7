using Spider.Engine.Scene;

namespace Spider.Engine.Ui.Layout;

/// <summary>
/// The layout phase without a tree walk: the live layout controllers under the root canvases, in
/// the order <see cref="LayoutPass"/> reaches them (parents first; on each node its self
/// controllers, then the others), gathered again only when the tree's shape changed. A controller
/// that changes the tree's shape as it lays out (shows a child, say) has that frame laid out again
/// by the full walk, from the start, so a newly live controller below it is still laid out in the
/// frame it appeared; laying out sets the same values when run twice.
/// </summary>
internal sealed class LayoutOrder
{
    private readonly List<Action> controllers = [];
    private long structure = -1;

    public void Run(IReadOnlyList<Canvas> roots)
    {
        if (SceneChanges.Structure != structure) Collect(roots);
        foreach (var setLayout in controllers)
        {
            setLayout();
            if (SceneChanges.Structure == structure) continue;
            foreach (var canvas in roots) LayoutPass.Run(canvas.Node);
            structure = -1;
            return;
        }
    }

    private void Collect(IReadOnlyList<Canvas> roots)
    {
        structure = SceneChanges.Structure;
        controllers.Clear();
        foreach (var canvas in roots) Add(canvas.Node);
    }

    private void Add(Node node)
    {
        if (!node.ActiveInHierarchy) return;
        foreach (var component in node.Components)
        {
            if (component is ILayoutSelfController self && component.IsActiveAndEnabled) controllers.Add(self.SetLayout);
        }
        foreach (var component in node.Components)
        {
            if (component is ILayoutController controller && component.IsActiveAndEnabled) controllers.Add(controller.SetLayout);
        }
        foreach (var child in node.Children) Add(child);
    }
}
