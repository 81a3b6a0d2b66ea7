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
        if (!node.ActiveInHierarchy) return;
        if (!isLayerRoot && node.GetComponent<Canvas>() is { OverrideSorting: true }) return;
        blocks = OwnBlocking(node, blocks);
        var world = node.Transform.LocalMatrix * parentWorld;
        if (blocks) HitGraphics(node, world, point);
        foreach (var component in node.Components)
        {
            if (component is IChildClip clip && component.IsActiveAndEnabled && !clip.AllowsChildHit(point)) return;
        }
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

    private static bool OwnBlocking(Node node, bool inherited)
    {
        foreach (var component in node.Components)
        {
            if (component is CanvasGroup { IsActiveAndEnabled: true } group)
                inherited = group.IgnoreParentGroups ? group.BlocksRaycasts : inherited && group.BlocksRaycasts;
            else if (component is Canvas { Raycasts: false, IsActiveAndEnabled: true })
                inherited = false;
        }
        return inherited;
    }
}
