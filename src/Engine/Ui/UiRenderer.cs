using System.Runtime.CompilerServices;
using Spider.Engine.Scene;

namespace Spider.Engine.Ui;

/// <summary>Draws canvas layers back to front: each node's graphics, then its children, inside its draw scopes.</summary>
internal sealed class UiRenderer(DrawContext context)
{
    private readonly List<IChildDrawScope> scopes = [];

    public void DrawLayer(Canvas canvas, UiScreen screen)
    {
        context.CanvasToWindow = screen.CanvasToWindow;
        var parent = canvas.Node.Parent;
        var parentWorld = parent?.Transform.WorldMatrix ?? Matrix3x2.Identity;
        var alpha = parent is null ? 1f : CanvasGroup.AlphaAt(parent);
        DrawNode(canvas.Node, parentWorld, alpha, isLayerRoot: true);
    }

    private void DrawNode(Node node, Matrix3x2 parentWorld, float alpha, bool isLayerRoot)
    {
        if (!node.ActiveInHierarchy || !Drawn(node, isLayerRoot, ref alpha)) return;
        var world = node.Transform.LocalMatrix * parentWorld;
        // Most nodes only place their children: the drawing state is set for the nodes that draw or clip.
        if ((node.Kinds & (ComponentKinds.Graphic | ComponentKinds.ChildDrawScope)) == 0)
        {
            foreach (var child in node.Children.AsSpan()) DrawNode(child, world, alpha, isLayerRoot: false);
            return;
        }
        var matrix = world * context.CanvasToWindow;
        SetState(matrix, alpha);
        var scopeStart = scopes.Count;
        foreach (var component in node.Components.AsSpan())
        {
            if (!component.IsActiveAndEnabled) continue;
            if ((component.Kinds & ComponentKinds.Graphic) != 0) Unsafe.As<Graphic>(component).OnDraw(context);
            if ((component.Kinds & ComponentKinds.ChildDrawScope) != 0) scopes.Add(Unsafe.As<IChildDrawScope>(component));
        }
        for (var i = scopeStart; i < scopes.Count; i++) scopes[i].BeginChildren(context);
        foreach (var child in node.Children.AsSpan()) DrawNode(child, world, alpha, isLayerRoot: false);
        if (scopes.Count == scopeStart) return;
        SetState(matrix, alpha);
        for (var i = scopes.Count - 1; i >= scopeStart; i--) scopes[i].EndChildren(context);
        scopes.RemoveRange(scopeStart, scopes.Count - scopeStart);
    }

    private void SetState(Matrix3x2 matrix, float alpha)
    {
        context.Matrix = matrix;
        context.Alpha = alpha;
    }

    /// <summary>
    /// Folds the node's canvas groups into <paramref name="alpha"/>, in one look at its components;
    /// false when the node is not drawn here: it is a layer of its own (its first canvas sorts
    /// itself) or it is fully transparent.
    /// </summary>
    private static bool Drawn(Node node, bool isLayerRoot, ref float alpha)
    {
        if ((node.Kinds & (ComponentKinds.CanvasGroup | ComponentKinds.Canvas)) == 0) return alpha > 0f;
        var canvasSeen = isLayerRoot;
        foreach (var component in node.Components.AsSpan())
        {
            if ((component.Kinds & ComponentKinds.CanvasGroup) != 0 && Unsafe.As<CanvasGroup>(component) is { IsActiveAndEnabled: true } group)
                alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
            else if (!canvasSeen && (component.Kinds & ComponentKinds.Canvas) != 0)
            {
                if (Unsafe.As<Canvas>(component).OverrideSorting) return false;
                canvasSeen = true;
            }
        }
        return alpha > 0f;
    }
}
