using System.Runtime.CompilerServices;
using Spider.Engine.Scene;

namespace Spider.Engine.Ui;

/// <summary>
/// Finds the graphics under a canvas point, front-most first: layers from the highest sort order
/// down, and within a layer later-drawn graphics before earlier ones. A graphic counts when it is a
/// live raycast target, no canvas group above it lets raycasts through, no canvas above it has
/// its raycasts off, and no mask above it clips the point away. The tree is walked front to back,
/// so the pointer's own question, the front-most graphic only, ends at its first hit instead of
/// walking every layer under it.
/// </summary>
internal sealed class UiRaycaster
{
    private readonly List<Graphic> first = [];
    private List<Graphic> hits = [];
    private bool firstOnly;

    public void RaycastAll(IReadOnlyList<Canvas> layersBackToFront, Vector2 canvasPoint, List<Graphic> results) =>
        Raycast(layersBackToFront, canvasPoint, results, firstOnly: false);

    /// <summary>The front-most graphic under <paramref name="canvasPoint"/>: the first of <see cref="RaycastAll"/>, or null.</summary>
    public Graphic? RaycastFirst(IReadOnlyList<Canvas> layersBackToFront, Vector2 canvasPoint)
    {
        Raycast(layersBackToFront, canvasPoint, first, firstOnly: true);
        var hit = first.Count > 0 ? first[0] : null;
        first.Clear();
        return hit;
    }

    private void Raycast(IReadOnlyList<Canvas> layersBackToFront, Vector2 canvasPoint, List<Graphic> results, bool firstOnly)
    {
        results.Clear();
        (hits, this.firstOnly) = (results, firstOnly);
        for (var i = layersBackToFront.Count - 1; i >= 0; i--)
        {
            var layer = layersBackToFront[i];
            var parent = layer.Node.Parent;
            var blocks = parent is null || CanvasGroup.BlocksRaycastsAt(parent);
            if (Visit(layer.Node, parent?.Transform.WorldMatrix ?? Matrix3x2.Identity, canvasPoint, blocks, isLayerRoot: true)) return;
        }
    }

    // Children are drawn over their node and later children over earlier ones, so they are asked
    // first, last child first. True when the search is over: the first hit was all that was asked.
    private bool Visit(Node node, Matrix3x2 parentWorld, Vector2 point, bool blocks, bool isLayerRoot)
    {
        if (!node.ActiveInHierarchy || !Looked(node, point, isLayerRoot, ref blocks, out var targets, out var childrenHit)) return false;
        // A node the pointer cannot hit, with no child it can reach (a label, a picture), needs no placement worked out.
        if (!(blocks && targets) && (!childrenHit || node.Children.Count == 0)) return false;
        var world = node.Transform.LocalMatrix * parentWorld;
        if (childrenHit)
        {
            var children = node.Children.AsSpan();
            for (var i = children.Length - 1; i >= 0; i--)
                if (Visit(children[i], world, point, blocks, isLayerRoot: false)) return true;
        }
        return blocks && targets && HitGraphics(node, world, point);
    }

    private bool HitGraphics(Node node, Matrix3x2 world, Vector2 point)
    {
        Vector2? local = null;
        var components = node.Components.AsSpan();
        for (var i = components.Length - 1; i >= 0; i--)
        {
            if ((components[i].Kinds & ComponentKinds.Graphic) == 0 || Unsafe.As<Graphic>(components[i]) is not { RaycastTarget: true, IsActiveAndEnabled: true } graphic) continue;
            local ??= Matrix3x2.Invert(world, out var inverse) ? Vector2.Transform(point, inverse) : new Vector2(float.NaN);
            if (!graphic.HitTest(local.Value)) continue;
            hits.Add(graphic);
            if (firstOnly) return true;
        }
        return false;
    }

    /// <summary>
    /// One look at the node's components: false when the node is a layer of its own (its first
    /// canvas sorts itself); else folds its groups and canvases into <paramref name="blocks"/>, says
    /// whether it has a live raycast target and whether its clips let the point reach its children.
    /// </summary>
    private static bool Looked(Node node, Vector2 point, bool isLayerRoot, ref bool blocks, out bool targets, out bool childrenHit)
    {
        (targets, childrenHit) = (false, true);
        if ((node.Kinds & Sought) == 0) return true;
        var canvasSeen = isLayerRoot;
        // Told apart by the kinds each component was made with, not a type test per component.
        foreach (var component in node.Components.AsSpan())
        {
            var kinds = component.Kinds;
            if ((kinds & ComponentKinds.Canvas) != 0)
            {
                var canvas = Unsafe.As<Canvas>(component);
                if (!canvasSeen && canvas.OverrideSorting) return false;
                canvasSeen = true;
                if (canvas is { Raycasts: false, IsActiveAndEnabled: true }) blocks = false;
            }
            else if ((kinds & ComponentKinds.CanvasGroup) != 0 && component.IsActiveAndEnabled)
            {
                var group = Unsafe.As<CanvasGroup>(component);
                blocks = group.IgnoreParentGroups ? group.BlocksRaycasts : blocks && group.BlocksRaycasts;
            }
            else if ((kinds & ComponentKinds.Graphic) != 0 && Unsafe.As<Graphic>(component) is { RaycastTarget: true, IsActiveAndEnabled: true })
                targets = true;
            if ((kinds & ComponentKinds.ChildClip) != 0 && component.IsActiveAndEnabled && !Unsafe.As<IChildClip>(component).AllowsChildHit(point)) childrenHit = false;
        }
        return true;
    }

    private const ComponentKinds Sought = ComponentKinds.Canvas | ComponentKinds.CanvasGroup | ComponentKinds.Graphic | ComponentKinds.ChildClip;
}
