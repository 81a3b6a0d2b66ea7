using Spider.Engine.Scene;

namespace Spider.Engine.Ui;

/// <summary>
/// Finds the graphics under a canvas point, front-most first: layers from the highest sort order
/// down, and within a layer later-drawn graphics before earlier ones. A graphic counts when it is a
/// live raycast target, no canvas group above it lets raycasts through, no canvas above it has
/// its raycasts off, and no mask above it clips the point away.
/// </summary>
internal sealed class UiRaycaster
{
    private readonly List<Graphic> layerHits = [];

    public void RaycastAll(IReadOnlyList<Canvas> layersBackToFront, Vector2 canvasPoint, List<Graphic> results)
    {
        results.Clear();
        for (var i = layersBackToFront.Count - 1; i >= 0; i--)
        {
            var layer = layersBackToFront[i];
            layerHits.Clear();
            var parent = layer.Node.Parent;
            var blocks = parent is null || CanvasGroup.BlocksRaycastsAt(parent);
            Visit(layer.Node, parent?.Transform.WorldMatrix ?? Matrix3x2.Identity, canvasPoint, blocks, isLayerRoot: true);
            for (var h = layerHits.Count - 1; h >= 0; h--) results.Add(layerHits[h]);
        }
    }

    private void Visit(Node node, Matrix3x2 parentWorld, Vector2 point, bool blocks, bool isLayerRoot)
    {
        if (!node.ActiveInHierarchy || !Looked(node, point, isLayerRoot, ref blocks, out var targets, out var childrenHit)) return;
        var world = node.Transform.LocalMatrix * parentWorld;
        if (blocks && targets) HitGraphics(node, world, point);
        if (!childrenHit) return;
        foreach (var child in node.Children) Visit(child, world, point, blocks, isLayerRoot: false);
    }

    private void HitGraphics(Node node, Matrix3x2 world, Vector2 point)
    {
        Vector2? local = null;
        foreach (var component in node.Components)
        {
            if (component is not Graphic { RaycastTarget: true, IsActiveAndEnabled: true } graphic) continue;
            local ??= Matrix3x2.Invert(world, out var inverse) ? Vector2.Transform(point, inverse) : new Vector2(float.NaN);
            if (graphic.HitTest(local.Value)) layerHits.Add(graphic);
        }
    }

    /// <summary>
    /// One look at the node's components: false when the node is a layer of its own (its first
    /// canvas sorts itself); else folds its groups and canvases into <paramref name="blocks"/>, says
    /// whether it has a live raycast target and whether its clips let the point reach its children.
    /// </summary>
    private static bool Looked(Node node, Vector2 point, bool isLayerRoot, ref bool blocks, out bool targets, out bool childrenHit)
    {
        var canvasSeen = isLayerRoot;
        (targets, childrenHit) = (false, true);
        foreach (var component in node.Components)
        {
            switch (component)
            {
                case Canvas canvas:
                    if (!canvasSeen && canvas.OverrideSorting) return false;
                    canvasSeen = true;
                    if (canvas is { Raycasts: false, IsActiveAndEnabled: true }) blocks = false;
                    break;
                case CanvasGroup { IsActiveAndEnabled: true } group:
                    blocks = group.IgnoreParentGroups ? group.BlocksRaycasts : blocks && group.BlocksRaycasts;
                    break;
                case Graphic { RaycastTarget: true, IsActiveAndEnabled: true }:
                    targets = true;
                    break;
            }
            if (component is IChildClip clip && component.IsActiveAndEnabled && !clip.AllowsChildHit(point)) childrenHit = false;
        }
        return true;
    }
}
